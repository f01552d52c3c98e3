/*
 * Shows the home button of a map, with a badge and two speech bubbles that can rise over it. The
 * owner sets the two narrator flags in any order, and the animator decides which bubble shows. A
 * waiting chest takes precedence over training, so the two bubbles never show together. Presses on
 * the button and on the training bubble arrive as separate signals.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map;

/// <summary>The way home from a map. It speaks up when the squad needs training or a chest is waiting.</summary>
public sealed class WorldMapReturnButton : Widget
{
    private const string LoseMatchKey = "GameNarratorLoseMatch";
    private const string ChestAvailableKey = "GameNarratorChestavailable";
    private readonly KitButton m_Button = Kit.Button(
            Tone.Secondary,
            Picture("Icon_House", 72),
            Kit.Label("WorldMap_Home", Styles.Button)
        )
        .Named("BackHome");
    private readonly Label m_TooltipTeamValue = Text("", Styles.Heading.Sized(44));
    private readonly Button m_TooltipTeamButton = new();
    private readonly Node m_TeamHint = Point().On(Anchor.Top).Hidden();
    /// <summary>
    /// Lets presses through, since this bubble has no button of its own, unlike the training one.
    /// </summary>
    private readonly Node m_ChestHint = Point().On(Anchor.Top).PassThrough().Hidden();

    public NotificationBadge Badge { get; } = new();
    public Signal OnButtonClicked => m_Button.Clicked;
    public Signal OnTooltipTeamButtonClicked => m_TooltipTeamButton.Clicked;

    public bool GameNarratorLoseMatch
    {
        set => Animator.SetBool(LoseMatchKey, value);
    }

    public bool GameNarratorChestAvailable
    {
        set => Animator.SetBool(ChestAvailableKey, value);
    }

    public float TooltipTeamValue
    {
        // The invariant culture keeps the decimal point: 1.5 reads "1.5" even where the user's
        // culture would write "1,5".
        set => m_TooltipTeamValue.Text = FormattableString.Invariant($"{value}");
    }

    protected override Node Compose() =>
        Layers(
            m_Button,
            Badge.On(Anchor.TopRight, -12, -8),
            m_TeamHint.Holding(
                Bubble(Column(Picture("Icon_Ball", 56), m_TooltipTeamValue), "WorldMap_TrainHint")
                    .With(m_TooltipTeamButton)
                    .Named("TrainHint")
            ),
            m_ChestHint.Holding(Bubble(Picture("Icon_Gift", 80), "WorldMap_ChestHint"))
        );

    protected override Animator Animate() =>
        new(
            Flag(LoseMatchKey),
            Flag(ChestAvailableKey, Clip(0.25f).Show(m_ChestHint).PopIn(m_ChestHint)),
            When(
                a => a.GetBool(LoseMatchKey) && !a.GetBool(ChestAvailableKey),
                Clip(0.25f).Show(m_TeamHint).PopIn(m_TeamHint)
            )
        );

    private static Node Bubble(IElement icon, string textKey) =>
        Row(gap: Space.Medium, icon, Kit.Label(textKey, TooltipStyles.Content).AtMost(440))
            .Padded(TooltipStyles.Padding)
            .With(new SpeechBubble { Direction = TooltipPositions.Top.Direction() });
}
