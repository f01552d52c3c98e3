/*
 * Presents one signed player and lets the controller replace him between two clips. The controller
 * sets the properties, and TriggerCutscene starts the exit, at whose end ContentCanUpdate raises
 * OnContentCanUpdate to ask for the next player. The figure has its own sequence: the reveal clip
 * starts a thumbs-up intro, and the event at the intro's end turns it into a looping idle.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Player.Signing;

/// <summary>A new player under his club's crest, with his name, position and potential. Its clips say when the next may be shown.</summary>
[Asset("Signing")]
public sealed partial class SigningView : MainView
{
    /// <summary>
    /// Both the trigger's declaration in Animate and TriggerCutscene use this key, and the Reveal
    /// state leaves on it.
    /// </summary>
    private const string TRIGGER_KEY = "Trigger";
    private const string LAST_PLAYER_KEY = "IsLastPlayer";

    public SigningView() => ClosesOnBack = true;

    /// <summary>The transition has hidden the last player, and the next may take his place.</summary>
    public event Action? OnContentCanUpdate;

    public Signal OnNextButtonClicked => m_NextButton.Clicked;
    public Signal OnReplaceButtonClicked => m_ReplaceButton.Clicked;

    public bool IsLastPlayer
    {
        set => Animator.SetBool(LAST_PLAYER_KEY, value);
    }

    public ClubAppearance ClubAppearance
    {
        set
        {
            // A missing crest is logged and passed over, so the rest of the player is still shown.
            if (m_ClubLogo is null)
                Log.Error("SigningView > Missing Home Club Logo");
            else
                m_ClubLogo.SetClubLogoAppearance(value);
        }
    }

    public string PlayerName
    {
        get => m_PlayerName.Text;
        set => m_PlayerName.Text = value;
    }

    /// <summary>The starter who left the club to make room, if the newcomer took anybody's place.</summary>
    public string? ReplacedPlayer
    {
        set
        {
            // The label is emptied and deactivated for null, since the view is reused and would
            // otherwise keep the name from the player before.
            m_Replaced.Text = value is null ? "" : "Signing_Replaced".Translate(value);
            m_Replaced.SetActive(value is not null);
        }
    }

    public PlayerPositionType PlayerPositionType
    {
        // The type's name becomes part of the translation key, so each value of the enum needs a
        // text of its own.
        set => m_PlayerPosition.Text = $"PlayerPosition_{value}".Translate();
    }

    /// <summary>
    /// Claims the club logo dictionaries for this view, which shows a crest.
    /// </summary>
    public override void DeclareAssetDependencies(AssetDependencyClaim claim) =>
        claim.NeedDictionaries(AssetManagerId.ClubLogos);

    public void SetPlayerPotential(PlayerPotential potential)
    {
        m_PlayerPotential.Init(potential);
        // One rarity colour tints the whole stage: rays lighter by 0.3 at 0.6 alpha, glow lighter
        // by 0.45, sky darker by 0.45, so the figure stands out against the back.
        var color = Rarity.Of(potential);
        (m_Rays.Color, m_Glow.Color) = (color.Lighter(0.3f).WithAlpha(0.6f), color.Lighter(0.45f));
        m_Background.Shaded(color.Darker(0.45f));
    }

    public void SetPlayerAppearance(PlayerAppearance appearance)
    {
        m_PlayerAppearance.SoccerPlayerInitialization(appearance);
        // The same figure is used for each player, so the handler is removed before it is added.
        // Otherwise it would be attached once more with each player and run several times per
        // event.
        m_PlayerAppearance.OnSpineEvent -= CheckPlayerAppearanceAnimationTrigger;
        m_PlayerAppearance.OnSpineEvent += CheckPlayerAppearanceAnimationTrigger;
    }

    public void TriggerCutscene() => Animator.SetTrigger(TRIGGER_KEY);

    /// <summary>
    /// Called by the Switch clip when it ends, not by the controller.
    /// </summary>
    public void ContentCanUpdate() => OnContentCanUpdate?.Invoke();

    public void SetPlayerSigningAnimation()
    {
        // Neither animation loops: the intro has to end for its event to start the idle pose.
        m_PlayerAppearance.SetAnimation(ATTITUDE_ThumbsUp_Ball_Intro, loop: false);
        m_PlayerAppearance.SetAnimation(EXPRESSION_Happy, loop: false);
    }

    public void CheckPlayerAppearanceAnimationTrigger(string name)
    {
        // Other events of the figure are ignored; only the end of the intro moves it on to the
        // loop.
        if (name == SpineSoccerPlayerEvents.Trigger_ThumbsUp_Intro_End)
            m_PlayerAppearance.SetAnimation(ATTITUDE_ThumbsUp_Ball_Idle, loop: true);
    }
}
