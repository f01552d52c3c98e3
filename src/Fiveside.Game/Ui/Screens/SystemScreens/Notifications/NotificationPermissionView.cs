/*
 * Lays out the reminder question and turns its button presses into events. A press travels from
 * the button's signal, through the listener added in OnCreate, to a method that raises the
 * matching event, which the controller subscribes to. Display chooses whether the third button
 * appears, by way of an animator flag.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Notifications;

/// <summary>The bell, why reminders help, and yes, no or never.</summary>
[Asset("NotificationPermission")]
public sealed class NotificationPermissionView : MainView
{
    /// <summary>
    /// Names the flag in both the ShowNeverAskAgain setter and Animate; the two must use the same
    /// key or the button would not react.
    /// </summary>
    private const string NeverAskAgainKey = "NeverAskAgain";

    private readonly KitButton m_OkButton = Kit.Button(Tone.Go, "NotificationPermission_Ok")
        .Sounding(KeySounds.Tap_Open);
    private readonly KitButton m_NoButton = Kit.Button(Tone.Secondary, "NotificationPermission_No")
        .Sounding(KeySounds.Tap_Close);
    /// <summary>
    /// Starts hidden; only the animator's flag brings it out.
    /// </summary>
    private readonly KitButton m_NeverAskAgainButton = Kit.Button(Tone.Close, "NotificationPermission_NeverAskAgain")
        .Small()
        .Sounding(KeySounds.Tap_Close)
        .Hidden();

    /// <summary>Which look the popup takes; the game leaves it at its first value.</summary>
    private NotificationPermissionState m_StateNPPopup = NotificationPermissionState.NotViewed;

    /// <summary>
    /// These events carry the answers to the controller. Raising one with no subscriber does
    /// nothing.
    /// </summary>
    public event Action? OnOkClicked;
    public event Action? OnNoClicked;
    public event Action? OnNeverAskAgainClicked;

    public Signal OnButtonOkClicked => m_OkButton.Clicked;
    public Signal OnButtonNoClicked => m_NoButton.Clicked;
    public Signal OnButtonNeverAskAgainClicked => m_NeverAskAgainButton.Clicked;

    public bool ShowNeverAskAgain
    {
        get;
        // Keeps the value for the getter and passes it to the animator in one step, so the two
        // agree.
        set => Animator.SetBool(NeverAskAgainKey, field = value);
    }

    public void AcceptNotification() => OnOkClicked?.Invoke();

    public void RefuseNotification() => OnNoClicked?.Invoke();

    public void NeverAskAgain() => OnNeverAskAgainClicked?.Invoke();

    public override void Display(bool instant)
    {
        Sounds?.PlayOpenSfx();
        // Offers the third button only when the state is NeverAskAgain. With NotViewed the
        // comparison gives false and just yes and no are shown.
        ShowNeverAskAgain = m_StateNPPopup == NotificationPermissionState.NeverAskAgain;
        base.Display(instant);
    }

    protected override void OnCreate()
    {
        // Joins each signal to the method that raises its event; without this the controller would
        // hear no press.
        OnButtonOkClicked.AddListener(AcceptNotification);
        OnButtonNoClicked.AddListener(RefuseNotification);
        OnButtonNeverAskAgainClicked.AddListener(NeverAskAgain);
    }

    protected override Node Compose() =>
        Kit.Popup(
                "NotificationPermission_Title",
                Kit.Showcase(
                    Picture("Icon_Bell", 200).Playing(bell => Clip(1.6f).Wobble(bell).Loop()),
                    Palette.Gold,
                    220
                ),
                Kit.Body("NotificationPermission_Body").FillWidth(),
                Gap(Space.Tiny),
                Row(gap: Space.Medium, m_NoButton.Grow(), m_OkButton.Grow()).FillWidth(),
                m_NeverAskAgainButton
            )
            .WithoutClose();

    /// <summary>
    /// Ties the flag to the button's visibility, so setting ShowNeverAskAgain is enough to show or
    /// hide it.
    /// </summary>
    protected override Animator Animate() => new(Flag(NeverAskAgainKey, Show(m_NeverAskAgainButton)));
}
