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

    // The name keeps clear of the plate's rounded rim: it shrinks to its two lines rather than reach it.
    private const float NameMargin = Space.Small;
    private static readonly TextStyle NameStyle = Styles.Tag.Sized(30) with { Wrap = true, MinSize = 28 };
    private static readonly float NameHeight = NameStyle.HeightOf(2) + NameMargin - Space.Tiny;

    private readonly Panel m_Plate = Plates.Tile(Palette.Indigo);
    private readonly Image m_SkillTier = Picture(null, width * 0.8f).On(Anchor.Center, 0, PictureShift(width, named));
    private readonly Image m_TokenImage = Picture(null, width * 0.7f).On(Anchor.Center, 0, PictureShift(width, named));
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
                        Kit.Glow(Color.White.WithAlpha(0.5f), width).Shifted(0, PictureShift(width, named)),
                        m_SkillTier,
                        m_TokenImage,
                        m_NameText.FillWidth(NameMargin).Tall(NameStyle.HeightOf(2)).At(Anchor.Top, 0, -NameMargin),
                        m_AmountText.FillWidth(Space.Small).Tall(width * 0.3f).At(Anchor.Bottom, 0, Space.Tiny)
                    ),
                m_Flash
            )
            .Sized(width, width * 1.2f + (named ? NameHeight - Space.Small : 0))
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

    /// <summary>How far below the card's middle its picture sits: between the name, if any, and the amount.</summary>
    private static float PictureShift(float width, bool named) =>
        named ? (NameHeight - width * 0.3f) / 2 : width * 0.12f;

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
