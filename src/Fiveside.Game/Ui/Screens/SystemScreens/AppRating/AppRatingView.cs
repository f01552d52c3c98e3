/*
 * Moves between three looks, Initial, WantToRate and DontLike, by firing animator triggers, and
 * reports the player's choices as events. Button presses reach the public methods wired in
 * OnCreate; those either change CurrentGraphicalState or raise an event for the controller. The
 * view never closes itself: OnClosePopup only asks for it. Two extra elements, the never-ask-again
 * button and the won't-leave-game note, follow flags recomputed at each state change.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.AppRating;

/// <summary>
/// Asks whether the game is liked, then whether it may be rated. Its controller goes straight to the device's own
/// request, so these steps are seen only if it stays open.
/// </summary>
[Asset("AppRating")]
public sealed class AppRatingView : MainView
{
    private const string NeverAskAgainKey = "IsNeverAskAgainPrinted";
    private const string WontLeaveGameKey = "IsWontLeaveGamePrinted";

    /// <summary>The look of each step, as animator triggers.</summary>
    public enum AppRatingStates
    {
        Initial,
        WantToRate,
        DontLike,
    }

    private readonly Label m_Question = Kit.Label("AppRating_Question", Styles.Body.Sized(44));
    private readonly Label m_WantToRate = Kit.Label("AppRating_WantToRate", Styles.Body.Sized(44)).Hidden();
    private readonly Label m_DontLike = Kit.Label("AppRating_DontLike", Styles.Body.Sized(44)).Hidden();
    private readonly Label m_WontLeaveGame = Kit.Label("AppRating_WontLeaveGame", Styles.Note).Hidden();
    private readonly KitButton m_InitialYes = Kit.Button(Tone.Go, "AppRating_Yes");
    private readonly KitButton m_InitialNo = Kit.Button(Tone.Secondary, "AppRating_No");
    private readonly KitButton m_Sure = Kit.Button(Tone.Go, "AppRating_Sure");
    private readonly KitButton m_WantToRateNo = Kit.Button(Tone.Secondary, "AppRating_NotNow")
        .Sounding(KeySounds.Tap_Open);
    private readonly KitButton m_Maybe = Kit.Button(Tone.Secondary, "AppRating_Maybe").Sounding(KeySounds.Tap_Close);
    private readonly KitButton m_NeverAskAgain = Kit.Button(Tone.Close, "AppRating_NeverAskAgain")
        .Small()
        .Sounding(KeySounds.Tap_Close)
        .Hidden();
    /// <summary>
    /// Both button rows are assigned inside Compose and read by Animate, so Compose has to run
    /// first.
    /// </summary>
    private Node m_InitialButtons = null!;
    private Node m_WantToRateButtons = null!;
    private AppRatingStates m_CurrentGraphicalState;

    public event Action? OnSwitchingToSDKRating;
    public event Action? OnClosePopup;
    public event Action? OnNeverAskAgainClicked;
    public event Action<bool>? OnAppRatingChosen;

    /// <summary>
    /// Permissions rather than visibility: the state setter combines them with the current step to
    /// decide what is shown.
    /// </summary>
    public bool NeverAskAgainAllow { get; set; }
    public bool WontLeaveGameAllow { get; set; }

    /// <summary>
    /// The backing field remembers the last value for readers, since the setter otherwise only
    /// passes it to the animator.
    /// </summary>
    public bool CanNeverAskAgainButtonBePrinted
    {
        get;
        set => Animator.SetBool(NeverAskAgainKey, field = value);
    }

    public bool CanWontLeaveGameTextBePrinted
    {
        get;
        set => Animator.SetBool(WontLeaveGameKey, field = value);
    }

    public AppRatingStates CurrentGraphicalState
    {
        get => m_CurrentGraphicalState;
        set
        {
            m_CurrentGraphicalState = value;
            // The enum name is the trigger key, so WantToRate fires "WantToRate". Animate builds
            // its keys from the same enum, and a new member needs a Trigger of its own there.
            Animator.SetTrigger($"{value}");
            // When allowed, the button shows in Initial and WantToRate but goes away in DontLike,
            // where the Maybe button is the way out.
            CanNeverAskAgainButtonBePrinted = NeverAskAgainAllow && value != AppRatingStates.DontLike;
            // The note needs both its permission and the WantToRate step, so leaving that step
            // clears it.
            CanWontLeaveGameTextBePrinted = WontLeaveGameAllow && value == AppRatingStates.WantToRate;
        }
    }

    /// <summary>
    /// Each display starts over from the first question, whatever step the view was left in.
    /// </summary>
    public override void Display(bool instant)
    {
        Sounds?.PlayOpenSfx();
        base.Display(instant);
        CurrentGraphicalState = AppRatingStates.Initial;
    }

    public void GoOnWantToRateState()
    {
        // The state changes before the event is raised, so a listener that reads
        // CurrentGraphicalState already sees the new step.
        CurrentGraphicalState = AppRatingStates.WantToRate;
        OnAppRatingChosen?.Invoke(true);
    }

    public void GoOnDontLikeState()
    {
        CurrentGraphicalState = AppRatingStates.DontLike;
        OnAppRatingChosen?.Invoke(false);
    }

    /// <summary>
    /// No choice is reported here, because true was already sent on entering the WantToRate step.
    /// </summary>
    public void WantToRate() => OnSwitchingToSDKRating?.Invoke();

    /// <summary>
    /// Sends false just as GoOnDontLikeState does, so the argument alone does not tell a listener
    /// which refusal it was. The choice goes out before the close request, while the popup is still
    /// open.
    /// </summary>
    public void DontWantToRate()
    {
        OnAppRatingChosen?.Invoke(false);
        OnClosePopup?.Invoke();
    }

    public void ClosePopup() => OnClosePopup?.Invoke();

    public void NeverAskAgainClicked() => OnNeverAskAgainClicked?.Invoke();

    /// <summary>
    /// The first pair of buttons changes the step, while the other four raise events and leave the
    /// look alone.
    /// </summary>
    protected override void OnCreate()
    {
        m_InitialYes.Clicked.AddListener(GoOnWantToRateState);
        m_InitialNo.Clicked.AddListener(GoOnDontLikeState);
        m_Sure.Clicked.AddListener(WantToRate);
        m_WantToRateNo.Clicked.AddListener(DontWantToRate);
        m_Maybe.Clicked.AddListener(ClosePopup);
        m_NeverAskAgain.Clicked.AddListener(NeverAskAgainClicked);
    }

    /// <summary>
    /// The nodes of the later steps start hidden, which matches the Initial look before any trigger
    /// has fired. The popup is built without a close, so the way out is through its buttons.
    /// </summary>
    protected override Node Compose() =>
        Kit.Popup(
                "AppRating_Title",
                Kit.Showcase(Picture("Icon_Heart", 200), Palette.Pink, 220),
                m_Question.FillWidth(),
                m_WantToRate.FillWidth(),
                m_DontLike.FillWidth(),
                m_WontLeaveGame.FillWidth(),
                m_InitialButtons = Row(gap: Space.Medium, m_InitialNo.Grow(), m_InitialYes.Grow()).FillWidth(),
                m_WantToRateButtons = Row(gap: Space.Medium, m_WantToRateNo.Grow(), m_Sure.Grow()).FillWidth().Hidden(),
                m_Maybe.Wide(520).Hidden(),
                m_NeverAskAgain
            )
            .WithoutClose();

    /// <summary>
    /// Each trigger shows its own step's nodes and hides those of the other two, so the steps can
    /// be entered in any order. A node added to one step must also be hidden in the others. The
    /// never-ask-again button and the note stay out of the triggers because their flags control
    /// them separately.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Trigger(
                $"{AppRatingStates.Initial}",
                Show(m_Question, m_InitialButtons).Hide(m_WantToRate, m_DontLike, m_WantToRateButtons, m_Maybe)
            ),
            Trigger(
                $"{AppRatingStates.WantToRate}",
                Clip(0.25f)
                    .Show(m_WantToRate, m_WantToRateButtons)
                    .Hide(m_Question, m_DontLike, m_InitialButtons, m_Maybe)
                    .PopIn(m_WantToRateButtons)
            ),
            Trigger(
                $"{AppRatingStates.DontLike}",
                Clip(0.25f)
                    .Show(m_DontLike, m_Maybe)
                    .Hide(m_Question, m_WantToRate, m_InitialButtons, m_WantToRateButtons)
                    .PopIn(m_Maybe)
            ),
            Flag(NeverAskAgainKey, Show(m_NeverAskAgain)),
            Flag(WontLeaveGameKey, Show(m_WontLeaveGame))
        );
}
