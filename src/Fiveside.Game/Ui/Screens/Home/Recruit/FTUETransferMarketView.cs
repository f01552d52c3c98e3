/*
 * Shows a position's name and a prompt over a two-column grid that starts empty. The controller
 * sets the top-player flag, loads the cards into GridContainer, and then calls DealCards to bring
 * them in.
 */
namespace Fiveside.Game.Ui.Screens.Home.Recruit;

/// <summary>A position's name over a grid of market cards.</summary>
[Asset("FTUETransferMarket")]
public sealed class FTUETransferMarketView : MainView
{
    private const string m_AnimKeyTopPlayer = "topPlayer";

    private readonly Label m_PlayerPositionText = Text("", Styles.Title);
    private readonly KitButton m_CloseButton = Kit.CloseButton();
    private readonly Label m_Prompt = Kit.Label("FtueMarket_Prompt", Styles.Sticker);
    private readonly Label m_TopPrompt = Kit.Label("FtueMarket_TopPlayer", Styles.Sticker.In(Palette.Lemon)).Hidden();
    private readonly Node m_TopLight = Box(Kit.Rays(Palette.Gold.WithAlpha(0.55f), 2300), Kit.Sparkles(10)).Hidden();

    public FTUETransferMarketView() => ClosesOnBack = true;

    public Signal OnCloseButtonClicked => m_CloseButton.Clicked;
    public Node GridContainer { get; } = Grid(columns: 2, gap: Space.Medium);

    public bool AnimKeyIsTopPlayer
    {
        set => Animator.SetBool(m_AnimKeyTopPlayer, value);
    }

    public PlayerPosition PlayerPosition
    {
        // The enum member's name is part of the translation key, so renaming a position needs a
        // matching key.
        set => m_PlayerPositionText.Text = $"PlayerPosition_{value}".Translate();
    }

    /// <summary>
    /// Each card starts 0.07 seconds after the one before it, so the fourth starts 0.21 seconds
    /// after the first. Cards added later are not animated.
    /// </summary>
    public void DealCards() =>
        this.Play(Clip(0.3f).Stagger(GridContainer.Children, 0.07f, (clip, card) => clip.PopIn(card)));

    protected override Node Compose() =>
        Kit.Screen(
                Kit.Backdrop(),
                m_TopLight,
                Column(
                    gap: Space.Small,
                    Kit.Banner(m_PlayerPositionText),
                    Layers(m_Prompt, m_TopPrompt),
                    GridContainer
                ),
                m_CloseButton.At(Anchor.TopRight, -Space.Medium, -Space.Large)
            )
            .Opaque();

    /// <summary>
    /// Both prompts lie in the same place, so the flag hides the usual one as it shows the other
    /// and the light.
    /// </summary>
    protected override Animator Animate() =>
        new(Flag(m_AnimKeyTopPlayer, Show(m_TopLight, m_TopPrompt).Hide(m_Prompt)));
}
