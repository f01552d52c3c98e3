namespace Fiveside.Game.Ui.Screens.Match.Field;

/// <summary>The field of the match screen: the stadium, the actors, and the overlays that belong to them.</summary>
public sealed partial class MatchFieldSubView : SubView
{
    public const int MidfieldZoomState = 1;
    public const int GoalZoomState = 2;
    private const int PlayersASide = 5;

    /// <summary>Far enough from the centre for its circle not to be drawn.</summary>
    private const float AwayFromCenter = 5;

    /// <summary>Between two skill labels that stand one above the other, in screen units.</summary>
    private const float LabelGap = 6;

    // By where the players stand, for at the side of the screen their labels are pushed in to one place.
    private static readonly Comparison<(MatchPlayerField Player, Rect Area)> s_FromTheLeft = (a, b) =>
        a.Player.Node.ScreenPosition.X.CompareTo(b.Player.Node.ScreenPosition.X);

    // The ready labels of this frame, as they are placed.
    private readonly List<(MatchPlayerField Player, Rect Area)> m_ReadyLabels = new(PlayersASide * 2);

    public event Action? OnGoalCloseEnough;

    public FieldScroll FieldScroll { get; } = new();
    public BallField Ball { get; } = new();
    public MatchFieldInterface MatchFieldInterface { get; } = new();
    public Cutscenes Cutscenes { get; } = new();
    public MatchCutsceneFlowSubView MatchCutsceneFlow { get; } = new();

    /// <summary>By <see cref="PlayerPosition"/>.</summary>
    public IReadOnlyList<MatchPlayerField> HomePlayers { get; } = NewTeam();
    public IReadOnlyList<MatchPlayerField> AwayPlayers { get; } = NewTeam();
    public MatchPlayerField[] Players => field ??= [.. HomePlayers, .. AwayPlayers];
    public Node SkillReadySignContainer => m_SkillReadySigns.Node;
    public Signal OnPassingOpportunityClicked => m_PassingOpportunityButton.Clicked;

    public bool IsOvertime
    {
        set => Animator.SetBool("IsOvertime", value);
    }

    public void InitializeView(int theme)
    {
        FieldScroll.Initialize(theme);
        FieldScroll.OnCheckGoalDistance += CheckDistanceBetweenScreenAndGoal;
        foreach (var goal in FieldScroll.Goals)
        {
            goal.Collider.Watch(Ball);
            goal.Collider.OnTriggerEnter += OnGoalTriggerObject;
        }
        MatchFieldInterface.SetMatchfieldInterface();
        FieldScroll.RefreshPosition(0, AwayFromCenter, displayGoal: false);
    }

    public override void Dispose(bool immediate)
    {
        FieldScroll.OnCheckGoalDistance -= CheckDistanceBetweenScreenAndGoal;
        foreach (var goal in FieldScroll.Goals)
            goal.Collider.OnTriggerEnter -= OnGoalTriggerObject;
        base.Dispose(immediate);
    }

    public void SetZoomState(int state) => Animator.SetInteger("ZoomState", state);

    // Two players side by side would show their ready skills' labels one on the other, the names cut: from the left,
    // each label that meets one already placed stands above it.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        m_ReadyLabels.Clear();
        foreach (var player in Players)
        {
            if (player.ReadyLabelArea is { } area)
                m_ReadyLabels.Add((player, area));
        }
        m_ReadyLabels.Sort(s_FromTheLeft);
        for (var i = 0; i < m_ReadyLabels.Count; i++)
        {
            var (player, area) = m_ReadyLabels[i];
            var lifted = area;
            // Lifted over one, it may meet another already passed, so the search starts again; it only goes up.
            for (var j = 0; j < i; j++)
            {
                if (m_ReadyLabels[j].Area.Overlaps(lifted))
                    (lifted, j) = (lifted with { Y = m_ReadyLabels[j].Area.Top + LabelGap }, -1);
            }
            player.ReadyLabelLift = lifted.Y - area.Y;
            m_ReadyLabels[i] = (player, lifted);
        }
    }

    public void SetfieldScroll(bool scrolls) => Animator.SetBool("FieldScroll", scrolls);

    public void SetPassingEvent(bool offered) => Animator.SetBool("PassingEvent", offered);

    public void SetPassingEventHelp(bool shown) => Animator.SetBool("PassingEventHelp", shown);

    public void SetOvertimeStep(int step) => Animator.SetInteger("OvertimeStep", step);

    public void TriggerImmediateGso() => Animator.SetTrigger("TriggerImmediateGso");

    public void SetAnimatorSpeed(float speed) => Animator.Speed = speed;

    /// <summary>The camera races along the field, after the ball if it is in play, until <see cref="SetfieldScroll"/> stops it.</summary>
    public void StartDash(int direction)
    {
        m_Dash.Aim(direction, Ball.Node.Active ? Ball : null);
        SetfieldScroll(true);
    }

    /// <summary>Shakes the camera.</summary>
    public void Jolt() => Animator.SetTrigger("Jolt");

    public void ShowImpact(Vector2 place)
    {
        m_Impact.Node.AnchoredPosition = place * Pitch.Unit;
        Animator.SetTrigger("Impact");
    }

    public MatchPlayerField GetPlayerView(MatchPlayerData player) => GetPlayerView(player.m_TeamSide, player.Position);

    public MatchPlayerField GetPlayerView(MatchSide side, PlayerPosition position) =>
        (side == MatchSide.Away ? AwayPlayers : HomePlayers)[(int)position];

    public void SetPlayerToStockPosition(MatchPlayerData player, bool immediate, bool revert) =>
        SetPlayerToStockPosition(player.m_TeamSide, player.Position, immediate, revert);

    /// <param name="revert">To the other side's stock.</param>
    public void SetPlayerToStockPosition(MatchSide side, PlayerPosition position, bool immediate, bool revert)
    {
        var (actor, stock) = (GetPlayerView(side, position), GetTackledEndSlot(side, revert));
        if (immediate)
            actor.SetPosition(stock);
        actor.Reach(stock, actor.ClearAllTracks);
    }

    public void SetPlayerToIdle(MatchSide side, PlayerPosition position)
    {
        var actor = GetPlayerView(side, position);
        actor.SetPosition(actor.m_Position);
        actor.SetIdle();
    }

    public bool IsOnScreen(MatchPlayerField actor) =>
        MathF.Abs(actor.m_Position.X) * m_Camera.PoseScale.X <= Camera.WorldSize.X / 2;

    public void TriggerSkill(MatchPlayerData player, SkillSubGSH skill, bool cutscene)
    {
        if (skill.SkillConfig is { } config)
            GetPlayerView(player)
                .SetSkillDisplay(config.Name.Translate(), Sprites.Get(config.IconID), config.Tier, cutscene);
    }

    public void EndTriggerSkill(MatchPlayerData player) => GetPlayerView(player).EndSkill();

    /// <summary>The task in which the side that beat this keeper dances, and the crowd with them.</summary>
    public IEnumerator RunCelebration(bool goalKeeperIsHome, Action? onEnd)
    {
        foreach (var actor in goalKeeperIsHome ? AwayPlayers : HomePlayers)
            actor.SetCelebrationDance();
        FieldScroll.Cheer(CelebrationDuration);
        yield return Wait.Seconds(CelebrationDuration);
        onEnd?.Invoke();
    }

    private static MatchPlayerField[] NewTeam() =>
        [.. Enumerable.Range(0, PlayersASide).Select(_ => new MatchPlayerField())];

    private void OnGoalTriggerObject(string layerName)
    {
        // On its way out from the keeper's hands, the ball is no goal.
        if (layerName != BallField.LayerName || Ball.m_MatchBallState != MatchBallState.GsoCeleb)
            return;
        Ball.HasTrail = false;
        Ball.SetActive(false);
        Ball.SetSpeed(NettedBallSpeed);
        FieldScroll.ShownGoal.TakeBall(Ball.m_Position);
        StartTask(RunCelebration(goalKeeperIsHome: FieldScroll.ShownGoal == FieldScroll.GoalOf(MatchSide.Home), null));
        Jolt();
    }

    private void CheckDistanceBetweenScreenAndGoal(float distance)
    {
        if (distance <= MinDistanceBetweenPositionAndGoal)
            OnGoalCloseEnough?.Invoke();
    }
}
