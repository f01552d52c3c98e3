/*
 * Plays the sheet's feedback around the player's figure: the slide of a page turn, the arrows and
 * floating gain of a training, and the thumbs-up for a new star. The thumbs-up is a small chain:
 * TriggerPlayerHappyAnimation starts the intro, and OnFigureEvent moves on to the outro and back
 * to idle as the figure's own events arrive. The remaining effects start and end by themselves.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Player.Details;

public sealed partial class PlayerInformationView
{
    private const string TrainedKey = "Trained";
    private const string NewStarKey = "NewStar";
    private const int FewestArrows = 4;
    private const int MostArrows = 18;

    /// <summary>
    /// True from the start of the thumbs-up until its outro has ended, so that it is not restarted
    /// halfway.
    /// </summary>
    private bool m_PlayerIsCurrentlyHappy;
    private Routine? m_PageTurn;
    private int m_GainSide = 1;

    public void SetPlayerAppearance(PlayerAppearance appearance) =>
        m_PlayerAppearance.SoccerPlayerInitialization(appearance);

    public void SetPlayerCardAppearance(PlayerPotential potential) =>
        m_PlayerBackground.Initialize(AssetBank, potential);

    /// <param name="direction">1 brings the player in from the right, -1 from the left.</param>
    public void ShowPageTurn(int direction)
    {
        // A slide still running is stopped first, so that quick page turns do not move the figure
        // from two sides at once.
        StopTask(m_PageTurn);
        m_PageTurn = this.Play(
            Clip(0.28f)
                .SlideIn(m_Walk, direction * 420, 0, Ease.OutBack)
                .Punch(m_PlayerName, 0.08f)
                .Punch(PlayerRank, 0.15f)
        );
    }

    public void ShowTraining(int points, int talentGained)
    {
        Sounds?.PlaySfx(KeySounds.PRU_UpdateValue);
        Animator.SetTrigger(TrainedKey);
        // One point gives 4 + 1 = 5 arrows and ten give 14; from fourteen points on it stays at
        // 18, however large the purchase.
        m_Arrows.Emit(Math.Min(FewestArrows + points, MostArrows));
        if (talentGained > 0)
            FloatGain(talentGained);
    }

    public void TriggerPlayerHappyAnimation()
    {
        Sounds?.PlaySfx(KeySounds.Player_NewStar);
        Animator.SetTrigger(NewStarKey);
        m_StarBurst.Emit(14);
        // Another star during the thumbs-up still gets its sound and burst, but leaves the
        // animation to finish.
        if (m_PlayerIsCurrentlyHappy)
            return;
        m_PlayerIsCurrentlyHappy = true;
        m_PlayerAppearance.SetAnimation(ATTITUDE_ThumbsUp_NoBall_Intro, loop: false);
        m_PlayerAppearance.SetAnimation(EXPRESSION_Happy, loop: false);
    }

    private void OnFigureEvent(string name)
    {
        if (name == SpineSoccerPlayerEvents.Trigger_ThumbsUp_Intro_End)
            m_PlayerAppearance.SetAnimation(ATTITUDE_ThumbsUp_NoBall_Outro, loop: false);
        else if (name == SpineSoccerPlayerEvents.Trigger_ThumbsUp_Outro_End)
        {
            // The idle loop must be set again here, since the thumbs-up clips play only once.
            m_PlayerAppearance.SetAnimation(IdleCards, loop: true);
            m_PlayerAppearance.SetAnimation(EXPRESSION_Smile, loop: false);
            m_PlayerIsCurrentlyHappy = false;
        }
    }

    // A gain floats free and never shrinks to fit; it pops in from a part of its size at which it still reads.
    private static readonly TextStyle GainStyle = Styles.Figure.In(Palette.Lemon) with { MinSize = Styles.Figure.Size };
    private const float GainLeastScale = 0.5f;

    // Gains rise to his left and right in turn, so that quick presses can all be read.
    private void FloatGain(int talent)
    {
        // Flipped before use, so with a start of 1 the first gain appears at -190, on the left,
        // and the next at 190. The same sign sets its tilt and sideways drift.
        m_GainSide = -m_GainSide;
        var gain = m_Gains.Add(
            Kit.Amount(Picture("Icon_Ball", 60), Text("Generic_Add".Translate(talent), GainStyle))
                .On(Anchor.Center, m_GainSide * 190, -90)
                .Rotated(m_GainSide * -8)
        );
        // Each gain destroys its own node once it has slid out, so they do not pile up in m_Gains.
        gain.Play(
            Clip(0.9f)
                .SlideOut(gain, m_GainSide * 40, 170, Ease.Out)
                .Then(gain.Node.Destroy)
                .From(0, 0.2f)
                .PopIn(gain, GainLeastScale)
                .From(0.6f, 0.3f)
                .FadeOut(gain)
        );
    }
}
