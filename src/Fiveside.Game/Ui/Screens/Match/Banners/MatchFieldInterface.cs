/*
 * Layers the dimming filter, both sides' screen effects, the tackle signs and the critical outcome
 * banner, and plays them through animator keys. A critical outcome takes its text and mode first,
 * then TriggerCriticalOutcomeStart: the banner's entry starts the idle wait, and the end of that
 * wait fires the trigger that sends the banner off. Two speeds are kept, one for the game and one
 * for the screen effects, so that the effects can be slowed or frozen alone.
 */
namespace Fiveside.Game.Ui.Screens.Match.Banners;

/// <summary>What is drawn over the field: team effects, warnings of tackles, the dimming filter and critical outcomes.</summary>
public sealed class MatchFieldInterface : Widget
{
    private const string DisplayKey = "display";
    private const string ModeKey = "mode";
    private const string StartKey = "start";
    private const string EndKey = "end";

    /// <summary>A tackle coming is told lowest at its edge, nearest the players; a skill used out of sight over it.</summary>
    public const int TackleRow = 0;

    private readonly Canvas m_Canvas = new();
    private readonly Canvas m_FilterCanvas = new();
    private readonly Panel m_Filter = Solid(Palette.Night.WithAlpha(0.6f));
    private readonly EdgeSign m_HomeTackleSign = TackleSign(MatchSide.Home);
    private readonly EdgeSign m_AwayTackleSign = TackleSign(MatchSide.Away);
    private readonly Label m_CriticalOutcomeTackle = OutcomeText();
    private readonly Label m_CriticalOutcomeGoalSave = OutcomeText();
    /// <summary>
    /// Made in Compose, and used by both Animate and Dress, so the node tree has to be composed
    /// before either runs.
    /// </summary>
    private MatchBanner m_CriticalOutcome = null!;
    private float m_GameSpeed = 1;
    private float m_FxGameSpeed = 1;
    private float m_CriticalOutcomeIdleTime;
    private Routine? m_CriticalOutcomeWait;

    /// <summary>A tackle, or a save at one side's goal.</summary>
    public enum CriticalOutcomeMode
    {
        /// <summary>
        /// Numbered from 1, so 0 is no mode. The number itself travels through the animator's
        /// integer and is cast back for Dress.
        /// </summary>
        tackle = 1,
        homeGoal,
        awayGoal,
    }

    public ScreenFxAppearanceView HomeScreenFx { get; } = new();
    public ScreenFxAppearanceView AwayScreenFx { get; } = new() { Mirrored = true };
    /// <summary>
    /// Takes effect at the next RefreshFxAnimationSpeed or SetFxGameSpeed, not when it is set. The
    /// effects' speed is kept meanwhile, so thawing returns to it.
    /// </summary>
    public bool IsFxGameFrozen { get; set; }
    /// <summary>
    /// The last tackler announced. It is not cleared when the sign goes, so a value here does not
    /// mean that a warning still shows.
    /// </summary>
    public IElement? m_TacklingPlayerIncoming { get; private set; }

    /// <summary>Adds where the warnings of a tackle stand on the screen, those that show.</summary>
    public void AddSignAreas(List<Rect> into)
    {
        if (m_HomeTackleSign.Area is { } home)
            into.Add(home);
        if (m_AwayTackleSign.Area is { } away)
            into.Add(away);
    }

    public Rect? AwayTackleSignArea => m_AwayTackleSign.Area;

    /// <summary>A tackle coming is being announced at one side or the other.</summary>
    public bool IsTackleSignShown => m_HomeTackleSign.Area is not null || m_AwayTackleSign.Area is not null;

    /// <summary>Play is over: the warnings of tackles go, and stay away.</summary>
    public bool IsEndGame
    {
        set => m_HomeTackleSign.IsWithdrawn = m_AwayTackleSign.IsWithdrawn = value;
    }

    public bool FieldFilter
    {
        set => Animator.SetBool(DisplayKey, value);
    }

    /// <summary>A text key.</summary>
    public string SetCriticalOutcomeTackleText
    {
        set => m_CriticalOutcomeTackle.Text = value.Translate();
    }

    /// <summary>A text key.</summary>
    public string SetCriticalOutcomeGoalSaveText
    {
        set => m_CriticalOutcomeGoalSave.Text = value.Translate();
    }

    public CriticalOutcomeMode SetCriticalOutcomeMode
    {
        set => Animator.SetInteger(ModeKey, (int)value);
    }

    /// <summary>
    /// Signs and banner share a sorting layer with the screen effects and are told apart by order,
    /// 2 against 1; the filter sorts in a layer of its own.
    /// </summary>
    public void SetMatchfieldInterface()
    {
        m_Canvas.SortAt("5", 2);
        m_FilterCanvas.SortAt("3", 0);
        HomeScreenFx.Initialization("5", 1);
        AwayScreenFx.Initialization("5", 1);
    }

    /// <summary>
    /// Overwrites a separate effects speed too, so a caller who wants the effects to differ must
    /// call SetFxGameSpeed afterwards.
    /// </summary>
    public void SetGameSpeed(float speed)
    {
        SetFxGameSpeed(m_GameSpeed = speed);
        SetAnimationSpeed(speed);
    }

    public void SetFxGameSpeed(float speed)
    {
        m_FxGameSpeed = speed;
        RefreshFxAnimationSpeed();
    }

    public void RefreshFxAnimationSpeed()
    {
        HomeScreenFx.SetAnimationSpeed(IsFxGameFrozen ? 0 : m_FxGameSpeed);
        AwayScreenFx.SetAnimationSpeed(IsFxGameFrozen ? 0 : m_FxGameSpeed);
    }

    /// <summary>
    /// The signs have animators of their own, which would otherwise keep their old pace. The game
    /// speed that the idle wait is divided by is left as it was.
    /// </summary>
    public void SetAnimationSpeed(float speed) =>
        Animator.Speed = m_HomeTackleSign.Animator.Speed = m_AwayTackleSign.Animator.Speed = speed;

    public void SetNewTackler(IElement newTackler, MatchSide side)
    {
        m_TacklingPlayerIncoming = newTackler;
        (side == MatchSide.Away ? m_AwayTackleSign : m_HomeTackleSign).Announce();
    }

    /// <summary>
    /// A wait left from an earlier outcome is stopped first, or its end would send this new banner
    /// off too early.
    /// </summary>
    public void TriggerCriticalOutcomeStart(float idleTime)
    {
        StopTask(m_CriticalOutcomeWait);
        m_CriticalOutcomeIdleTime = idleTime;
        Animator.SetTrigger(StartKey);
    }

    /// <summary>
    /// Called by the banner's clip once it has entered. The delay is worked out here once: an idle
    /// time of 2 at game speed 2 waits 1, and a later change of speed does not alter a wait already
    /// begun.
    /// </summary>
    public void TriggerCriticalOutcomeIdleTime() =>
        m_CriticalOutcomeWait = Stage.Current.Tasks.After(
            m_CriticalOutcomeIdleTime / m_GameSpeed,
            TriggerCriticalOutcomeEnd,
            this
        );

    public void TriggerCriticalOutcomeEnd() => Animator.SetTrigger(EndKey);

    protected override Node Compose() =>
        Box(
                m_Filter.With(m_FilterCanvas),
                Box(HomeScreenFx.With(new Canvas()), AwayScreenFx.With(new Canvas()))
                    .FillHeight(MatchFooterView.Height),
                Box(
                        m_HomeTackleSign.AtEdge(TackleRow),
                        m_AwayTackleSign.AtEdge(TackleRow),
                        m_CriticalOutcome = new MatchBanner(
                            170,
                            Palette.Orange,
                            m_CriticalOutcomeTackle,
                            m_CriticalOutcomeGoalSave
                        ).On(Anchor.Center, 0, 300)
                    )
                    .With(m_Canvas)
            )
            .PassThrough();

    /// <summary>
    /// The banner's layer moves from Hidden to Shown to Leaving by the start and end triggers. The
    /// drift in Shown lasts 1 second of the clip, but the idle wait decides when the banner leaves;
    /// the filter is hidden only after it has faded out.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(
                DisplayKey,
                Clip(0.2f).Show(m_Filter).FadeTo(m_Filter, 1),
                Clip(0.15f).FadeTo(m_Filter, 0).Next(0).Hide(m_Filter)
            ),
            Choice(ModeKey, mode => Dress((CriticalOutcomeMode)mode)),
            Trigger(StartKey),
            Trigger(EndKey),
            Layer(
                State("Hidden"),
                State(
                        "Shown",
                        m_CriticalOutcome.Hold(m_CriticalOutcome.Enter(Clip()).Then(TriggerCriticalOutcomeIdleTime), 1)
                    )
                    .EnteredBy(StartKey),
                State("Leaving", m_CriticalOutcome.Leave(Clip())).EnteredBy(EndKey)
            )
        );

    // Long enough for its word to be read, which still leaves it gone before the tackler is in sight.
    private static EdgeSign TackleSign(MatchSide side) =>
        new(side, Palette.Red, Picture("Icon_Warning"), 0.7f, "Match_Sign_Tackle");

    private static Label OutcomeText() => Text("", Styles.Hero.Sized(104)).Wide(960).On(Anchor.Center);

    /// <summary>
    /// Both labels lie at the banner's centre, so just one may be active. Any mode but a tackle
    /// counts as a save, and only awayGoal sweeps leftwards.
    /// </summary>
    private void Dress(CriticalOutcomeMode mode)
    {
        var isTackle = mode == CriticalOutcomeMode.tackle;
        (m_CriticalOutcomeTackle.Node.Active, m_CriticalOutcomeGoalSave.Node.Active) = (isTackle, !isTackle);
        m_CriticalOutcome.Color = isTackle ? Palette.Orange : Palette.Sky;
        m_CriticalOutcome.Leftwards = mode == CriticalOutcomeMode.awayGoal;
    }
}
