/*
 * Shows a short text on a coloured pill whose look is chosen by animator triggers. Active compares
 * the request with what is shown, sends the trigger for the new state, then stores state and text.
 * Triggers go through a QuorvelAnimator, which holds them while the animator is not running, so a
 * badge can be set before it is on display.
 */
namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>A red count, a gold warning, a green word, or nothing.</summary>
public enum BadgeState
{
    Notification,
    Warning,
    Long,
    Hidden,
}

/// <summary>The badge on a button, a tab or a place on the map. It starts hidden.</summary>
public sealed class NotificationBadge : Widget
{
    private const string HiddenKey = "Hidden";
    private const string NotificationKey = "Notification";
    private const string WarningKey = "Warning";
    private const string LongKey = "LongBadge";
    private readonly Label m_ValueText = Text("", Styles.Tag);
    private readonly Panel m_Plate = Plates.Pill(Palette.Red);
    private readonly Node m_Body;

    public NotificationBadge()
    {
        m_Body = Layers(m_ValueText).Padded(16, 0).AtLeast(54, 54).With(m_Plate);
        // Scaled to nothing from the start, to match the initial Hidden state before any clip has
        // played.
        m_Body.PoseScale = Vector2.Zero;
    }

    public BadgeState State { get; private set; } = BadgeState.Hidden;

    private QuorvelAnimator Triggers => field ??= Node.Attach(new QuorvelAnimator(Animator));

    public void Active(int value, BadgeState state) => Active($"{value}", state);

    public void Active(string text, BadgeState state)
    {
        // Must run before the fields are overwritten. A new text alone also sends the trigger:
        // going from 3 to 4 notifications sends Notification again, while repeating 3 sends
        // nothing.
        if (state != State || text != m_ValueText.Text)
            Triggers.SetExclusiveTrigger(KeyOf(state));
        (State, m_ValueText.Text) = (state, text);
    }

    public void UnActive() => Active("", BadgeState.Hidden);

    protected override Node Compose() => Layers(m_Body).PassThrough();

    /// <summary>
    /// Each state is named after the trigger that enters it; the wobble loops only in the warning
    /// state.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Trigger(HiddenKey),
            Trigger(NotificationKey),
            Trigger(WarningKey),
            Trigger(LongKey),
            Layer(
                Motion.State(HiddenKey, Clip(0.12f).ScaleTo(m_Body, 0)).EnteredBy(HiddenKey),
                Shown(NotificationKey, Palette.Red),
                Shown(WarningKey, Palette.Orange),
                Shown(LongKey, Palette.Green)
            ),
            When(a => a.IsIn(WarningKey), Clip(0.6f).Wobble(m_Body, 14).Next(1.4f).Loop())
        );

    private static string KeyOf(BadgeState state) =>
        state switch
        {
            BadgeState.Warning => WarningKey,
            BadgeState.Long => LongKey,
            BadgeState.Hidden => HiddenKey,
            _ => NotificationKey,
        };

    /// <summary>
    /// The colour is set by the clip itself, which swells the body to 1.25 and settles it at 1.
    /// </summary>
    private AnimatorState Shown(string key, Color color) =>
        Motion
            .State(
                key,
                Clip(0.14f).Set(() => m_Plate.Shaded(color)).ScaleTo(m_Body, 1.25f).Next(0.12f).ScaleTo(m_Body, 1)
            )
            .EnteredBy(key);
}
