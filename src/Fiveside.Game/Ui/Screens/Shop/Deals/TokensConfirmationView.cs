/*
 * Draws the popup for a single deal: title, picture, amount given, what is held before and after,
 * and the buy button. The setters write straight to labels and images made with the view, while
 * the token type and the upgrade flag pass through the Animator, whose callbacks switch parts on
 * and off. Compose lays the parts out and creates the frame, which the close signal reads. Presses
 * beside the popup are passed on as an event.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Deals;

/// <summary>What a deal gives, how many the club holds now and after, and the price.</summary>
[Asset("TokensConfirmation")]
public sealed class TokensConfirmationView : MainView
{
    private const string UpgradeKey = "UpgradeAvailable";
    /// <summary>
    /// Links the TokenType setter to the Choice in Animate; both must use the same key for the
    /// callback to run.
    /// </summary>
    private const string TypeKey = "TokenType";
    private readonly Label m_Title = Text("", Styles.Title);
    private readonly Label m_Count = Text("", Styles.Hero with { UpperCase = false, Color = Palette.Lemon });
    private readonly Label m_Current = Text("", Styles.Figure.In(Palette.Ink) with { Outline = 0 });
    private readonly Label m_Next = Text("", Styles.Figure.In(Palette.Grass.Darker(0.1f)) with { Outline = 0 });
    private readonly Label m_Upgrades = Text("", Styles.Caption).Hidden();
    private readonly Label m_About = Text("", Styles.Body.Sized(36) with { MinSize = 28 });
    private readonly Image m_Icon = Picture(null, 260);
    /// <summary>
    /// Shares the showcase with m_Icon and starts hidden, until JokerIcon is set.
    /// </summary>
    private readonly Image m_Joker = Picture(null, 260).Hidden();
    private PopupFrame m_Frame = null!;

    /// <summary>
    /// Hidden until the token type is SKILL. The controller loads its content separately, so
    /// showing it and filling it are two steps.
    /// </summary>
    public SkillTokenSubView SkillToken { get; } = new SkillTokenSubView().Hidden();
    public CurrencyButton BuyButton { get; } = new CurrencyButton().Wide(480).Named("BuyTokens");
    public Signal OnCloseButtonClicked => m_Frame.CloseButton.Clicked;

    /// <summary>The dimmed screen around the popup.</summary>
    public event Action? OnBackgroundButtonClicked;

    public string Title
    {
        set => m_Title.Text = value;
    }
    public string NbToken
    {
        set => m_Count.Text = value;
    }
    public string CurrentAmount
    {
        set => m_Current.Text = value;
    }
    public string NextAmount
    {
        set => m_Next.Text = value;
    }
    public string NbUpgradeAvailable
    {
        set => m_Upgrades.Text = value;
    }
    /// <summary>
    /// Turns the icon on but leaves the joker picture as it was. That suits a popup that shows one
    /// deal of one kind.
    /// </summary>
    public string IconID
    {
        set => (m_Icon.Sprite, m_Icon.Node.Active) = (Sprites.Find(value), true);
    }
    /// <summary>
    /// Swaps the pictures: the joker comes on and the plain icon goes off, in one assignment.
    /// </summary>
    public string JokerIcon
    {
        set => (m_Joker.Sprite, m_Joker.Node.Active, m_Icon.Node.Active) = (Sprites.Find(value), true, false);
    }
    /// <summary>
    /// Setting the type also decides whether the skill token and the explanatory line appear,
    /// through the callback in Animate.
    /// </summary>
    public CurrencyType TokenType
    {
        set => Animator.SetInteger(TypeKey, (int)value);
    }

    public void UpgradeAvailable(bool available) => Animator.SetBool(UpgradeKey, available);

    // What the tokens are for, in a line, for the kinds of token that a deal sells.
    private void Explain(CurrencyType type)
    {
        // SKILL, for instance, reads the text DailyDeals_About_SKILL. CUP isn't in the list, so
        // its line is emptied and switched off, leaving no blank label in the column.
        var known = type is CurrencyType.SKILL or CurrencyType.JOKER_TOKEN or CurrencyType.REQUIREMENT_TOKEN;
        m_About.Text = known ? $"DailyDeals_About_{type}".Translate() : "";
        m_About.Node.SetActive(known);
    }

    /// <summary>
    /// The lambda looks the event up at each press, so a handler added after the popup was composed
    /// is still called, and a press with no handler does nothing.
    /// </summary>
    protected override Node Compose() =>
        m_Frame = Kit.Popup(
                m_Title,
                Kit.Showcase(Layers(m_Icon, m_Joker, SkillToken.Sized(230)), Palette.Violet, 330)
                    .Holding(m_Count.On(Anchor.BottomRight, -30, 40).Rotated(-8)),
                m_About.FillWidth(),
                Row(
                        gap: Space.Medium,
                        Kit.Caption("DailyDeals_Owned"),
                        m_Current,
                        Picture("Icon_Next", 56),
                        m_Next,
                        m_Upgrades
                    )
                    .Padded(Space.Large, Space.Small)
                    .With(Plates.Well()),
                BuyButton
            )
            .OnPressBeside(() => OnBackgroundButtonClicked?.Invoke());

    /// <summary>
    /// The animator carries the type as an integer, hence the casts here and in the setter. The
    /// flag shows or hides m_Upgrades.
    /// </summary>
    protected override Animator Animate() => new(Choice(TypeKey, type =>
            {
                SkillToken.Node.Active = type == (int)CurrencyType.SKILL;
                Explain((CurrencyType)type);
            }), Flag(UpgradeKey, Show(m_Upgrades)));
}
