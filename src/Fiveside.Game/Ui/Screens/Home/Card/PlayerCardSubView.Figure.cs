/*
 * Plays the moods of the player's portrait: a neutral smile, a short joy or a thumbs-up that is
 * held. TriggerPlayerHappyAnimation starts the joy, and a timer or the end of the thumbs-up leads
 * to CalmDown. Until then m_PlayerIsCurrentlyHappy bars a new one.
 */
namespace Fiveside.Game.Ui.Screens.Home.Card;

public sealed partial class PlayerCardSubView
{
    private const float HappySeconds = 1;

    private bool m_PlayerIsCurrentlyHappy;
    private bool m_PlayerStayHappy;

    public PlayerAppearanceView PlayerAppearanceView { get; } = PlayerAppearanceView.Portrait(PortraitHeight);

    public void Initialization(PlayerAppearance playerAppearance)
    {
        PlayerAppearanceView.SoccerPlayerInitialization(playerAppearance);
        // Assigned, not added, so filling the card again does not make an event count twice.
        PlayerAppearanceView.OnSpineEvent = GetOnSpineEvent;
    }

    public void TriggerPlayerHappyAnimation(bool stayHappy)
    {
        // Another swipe can collect within the second; a joy under way is neither restarted nor
        // given a second timer.
        if (m_PlayerIsCurrentlyHappy)
            return;
        (m_PlayerIsCurrentlyHappy, m_PlayerStayHappy) = (true, stayHappy);
        PlayerAppearanceView.SetAnimation(SpineSoccerPlayerAnimations.EXPRESSION_Happy, loop: false);
        if (stayHappy)
            PlayerAppearanceView.SetAnimation(SpineSoccerPlayerAnimations.ATTITUDE_ThumbsUp_NoBall_Intro, loop: false);
        else
            StartHappyTimer();
    }

    /// <summary>A smile lasts its while, then the player calms down.</summary>
    public void StartHappyTimer() => Stage.Current.Tasks.After(HappySeconds, CalmDown, this);

    public void TriggerPlayerNeutralAnimation() =>
        PlayerAppearanceView.SetAnimation(SpineSoccerPlayerAnimations.EXPRESSION_Smile, loop: false);

    public void GetOnSpineEvent(string playerEvent)
    {
        // A held thumbs-up goes from its intro into an idle that loops, so it does not reach
        // CalmDown by itself.
        if (playerEvent == SpineSoccerPlayerEvents.Trigger_ThumbsUp_Intro_End)
            PlayerAppearanceView.SetAnimation(
                m_PlayerStayHappy
                    ? SpineSoccerPlayerAnimations.ATTITUDE_ThumbsUp_NoBall_Idle
                    : SpineSoccerPlayerAnimations.ATTITUDE_ThumbsUp_NoBall_Outro,
                loop: m_PlayerStayHappy
            );
        else if (playerEvent == SpineSoccerPlayerEvents.Trigger_ThumbsUp_Outro_End)
        {
            PlayerAppearanceView.SetAnimation(SpineSoccerPlayerAnimations.IdleCards, loop: true);
            CalmDown();
        }
    }

    private void CalmDown()
    {
        TriggerPlayerNeutralAnimation();
        m_PlayerIsCurrentlyHappy = false;
    }
}
