/*
 * Shows a token picture over a pill with its amount, filled by one of three Init methods. They set
 * the texts and sprites directly but leave visibility to the animator, whose two parameters are
 * independent: Enough drives the tick and the add button, Type chooses between the plain picture
 * and the skill token. Each Init method sets just one of the two, and the other stays as it was.
 */
namespace Fiveside.Game.Ui.Components.Tokens;

/// <summary>A token with the number held, or the number held against the number needed.</summary>
public sealed class RequirementTokenComponent(float size = 120, bool withAddButton = false) : Widget
{
    private const string EnoughKey = "Enough";
    private const string TypeKey = "Type";
    /// <summary>
    /// Has no case of its own in Animate; only SkillLook does.
    /// </summary>
    private const int CurrencyLook = 0;
    private const int SkillLook = 1;

    private readonly Image m_TokenImage = Picture(null).Fill();
    private readonly SkillTokenSubView m_SkillToken = new SkillTokenSubView().Sized(size).Hidden();
    private readonly Label m_AmountText = Text("", Styles.Tag.Sized(34));
    private readonly Image m_Tick = Picture("Icon_Check", size * 0.42f).On(Anchor.TopRight, -12, -12);
    private readonly KitButton m_AddButton = Kit.IconButton(Tone.Go, "Icon_Plus", 96).AtLeast(0).Named("AddToken");

    public Action? OnAddButtonClicked { get; set; }

    public void InitWithEnoughState(Sprite? sprite, int amount, int totalNeeded)
    {
        // Holding exactly the number needed is enough: 5 of 5 passes, 4 of 5 does not.
        var enough = amount >= totalNeeded;
        m_TokenImage.Sprite = sprite;
        m_AmountText.Text = (enough ? "RequirementToken_Enough" : "RequirementToken_NotEnough").Translate(
            amount,
            totalNeeded
        );
        Animator.SetBool(EnoughKey, enough);
    }

    /// <summary>
    /// The default multiplier text is used when there is no formatter or when it returns null.
    /// </summary>
    public void InitNoEnoughState(Sprite? sprite, double amount, Func<double, string>? formatter = null)
    {
        Animator.SetInteger(TypeKey, CurrencyLook);
        m_TokenImage.Sprite = sprite;
        m_AmountText.Text = formatter?.Invoke(amount) ?? "Generic_Multiplicator".Translate(amount);
    }

    /// <summary>
    /// The sprite goes to the skill token, since this look hides m_TokenImage. The amount is left
    /// to RefreshSkill, which can later change the count alone.
    /// </summary>
    public void InitSkill(Sprite? sprite, int amount, SkillTier tier)
    {
        Animator.SetInteger(TypeKey, SkillLook);
        (m_SkillToken.IconSprite, m_SkillToken.Tier) = (sprite, tier);
        RefreshSkill(amount);
    }

    public void RefreshSkill(int amount) => m_AmountText.Text = "Generic_Multiplicator".Translate(amount);

    protected override Node Compose()
    {
        // The delegate is read at each press, so an owner may set or replace it after composition.
        m_AddButton.Clicked.AddListener(() => OnAddButtonClicked?.Invoke());
        // The negative gap lets the pill overlap the foot of the token.
        return Column(
            gap: -Space.Tiny,
            Box(
                    m_TokenImage,
                    m_SkillToken,
                    m_Tick,
                    withAddButton ? m_AddButton.On(Anchor.TopRight, 0, -Space.Large) : null
                )
                .Sized(size),
            Layers(m_AmountText)
                .Padded(Space.Small, 2)
                .AtLeast(size * 0.8f)
                .With(Plates.Pill(Palette.Navy))
                .PassThrough()
        );
    }

    protected override Animator Animate() =>
        new(
            Flag(EnoughKey, Clip(0.25f).PopIn(m_Tick).Hide(m_AddButton)),
            Choice(TypeKey, Case(SkillLook, Show(m_SkillToken).Hide(m_TokenImage)))
        );
}
