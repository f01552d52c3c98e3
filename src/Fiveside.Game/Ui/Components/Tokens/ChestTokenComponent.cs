namespace Fiveside.Game.Ui.Components.Tokens;

/// <summary>
/// One item out of a chest, on a card that pops up when it is displayed. A named card says above its picture what the
/// item is, in two lines at most, and stands taller for it.
/// </summary>
public sealed class ChestTokenComponent(float width = 210, bool named = false) : Widget
{
    private const string TypeKey = "Type";
    private const string DisplayedKey = "Displayed";
    private const string SkipAnimationKey = "SkipAnimation";

    // The name keeps clear of the plate's rounded rim, with room above it for an accented capital, and shrinks to its
    // two lines rather than reach the rim at the sides.
    private const float NameMargin = Space.Small;
    private const float NameTop = Space.Medium;
    private static readonly TextStyle NameStyle = Styles.Tag.Sized(30) with { Wrap = true, MinSize = 28 };

    // A named card is an unnamed one with a band for the name on top: its picture, ornament and all, starts under the
    // band, a little smaller so that a chest's summary of them still fits between its title and the chest, and keeps to
    // the amount below it just as on an unnamed card.
    private static readonly float NameBand = NameTop + NameStyle.HeightOf(2) + Space.Tiny;
    private const float NamedPictureScale = 0.875f;

    private readonly Panel m_Plate = Plates.Tile(Palette.Indigo);
    private readonly Image m_SkillTier = Picture(null, Ornament(width, named))
        .On(Anchor.Center, 0, PictureShift(width, named));
    private readonly Image m_TokenImage = Picture(null, Ornament(width, named) * 0.875f)
        .On(Anchor.Center, 0, PictureShift(width, named));
    private readonly Label m_NameText = Text("", NameStyle);
    private readonly Label m_AmountText = Text("", Styles.Sticker.Sized(width * 0.22f));
    private readonly Image m_Flash = Kit.Glow(Color.White, width * 2).Faded(0);
    private CurrencyType m_Type;

    public string Name => m_NameText.Text;

    public void Init(
        Sprite? sprite,
        CurrencyType type,
        double amount,
        Func<double, string>? formatter = null,
        Sprite? skillTierSprite = null,
        string name = ""
    )
    {
        (m_Type, m_TokenImage.Sprite, m_SkillTier.Sprite) = (type, sprite, skillTierSprite);
        m_NameText.Text = named ? name : "";
        m_AmountText.Text = formatter?.Invoke(amount) ?? "Generic_Multiplicator".Translate(amount);
    }

    public void UpdateAnimationState(bool display, bool skipAnimation)
    {
        Animator.SetInteger(TypeKey, (int)m_Type);
        Animator.SetBool(DisplayedKey, display);
        if (skipAnimation && display)
            Animator.SetTrigger(SkipAnimationKey);
    }

    protected override Node Compose() =>
        Box(
                m_Plate
                    .Fill()
                    .Holding(
                        Kit.Glow(Color.White.WithAlpha(0.5f), Ornament(width, named) * 1.25f)
                            .Shifted(0, PictureShift(width, named)),
                        m_SkillTier,
                        m_TokenImage,
                        m_NameText.FillWidth(NameMargin).Tall(NameStyle.HeightOf(2)).At(Anchor.Top, 0, -NameTop),
                        m_AmountText.FillWidth(Space.Small).Tall(width * 0.3f).At(Anchor.Bottom, 0, Space.Tiny)
                    ),
                m_Flash
            )
            .Sized(width, Height(width, named))
            .PassThrough();

    protected override Animator Animate()
    {
        var reveal = Clip(0.35f).PopIn(m_Plate).Rotate(m_Plate, -20, 0, Ease.OutBack).FadeOut(m_Flash);
        return new(
            Choice(TypeKey, type => m_Plate.Shaded(ColorOf((CurrencyType)type))),
            Flag(DisplayedKey, Set(() => Animator.Play("Revealing", 0)), Set(() => Animator.Play("Hidden"))),
            Trigger(SkipAnimationKey, Set(() => Animator.Play("Revealing", 1))),
            State("Hidden", Clip().Scale(m_Plate, 0, 0).Fade(m_Flash, 0, 0)),
            State("Revealing", reveal)
        );
    }

    /// <summary>The size of a skill's ornament, the largest of the pictures; an item's own picture is 7/8 of it.</summary>
    private static float Ornament(float width, bool named) => width * 0.8f * (named ? NamedPictureScale : 1);

    // An unnamed card's ornament runs from 0.08 of its width under the top to 0.32 above the bottom, where the amount
    // overlaps it; a named card's from under its name band to the same 0.32 above the bottom.
    private static float Height(float width, bool named) =>
        named ? NameBand + Ornament(width, named) + width * 0.32f : width * 1.2f;

    /// <summary>How far above the card's middle its picture sits: under the name, if any, and over the amount.</summary>
    private static float PictureShift(float width, bool named) =>
        named ? Height(width, named) / 2 - NameBand - Ornament(width, named) / 2 : width * 0.12f;

    private static Color ColorOf(CurrencyType type) =>
        type switch
        {
            CurrencyType.SC => Palette.Orange,
            CurrencyType.HC or CurrencyType.JOKER_TOKEN => Palette.Purple,
            CurrencyType.REQUIREMENT_TOKEN => Palette.Grass,
            CurrencyType.SKILL => Palette.Indigo,
            _ => Palette.Blue,
        };
}
