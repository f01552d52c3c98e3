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

    /// <summary>
    /// The highest a skill's name may stand on the screen, counted from its bottom: under the header and the rivals'
    /// cards at its top.
    /// </summary>
    private const float SignCeiling = Camera.ScreenHeight - 470;

    private static readonly Comparison<(float X, SkillLabel Sign, Rect Area, bool Newest)> s_NewestFromTheLeft = (
        a,
        b
    ) => a.Newest != b.Newest ? b.Newest.CompareTo(a.Newest) : a.X.CompareTo(b.X);

    // The skills' names of this frame, and the areas of those placed and of the signs at the sides.
    private readonly List<(float X, SkillLabel Sign, Rect Area, bool Newest)> m_Signs = new(PlayersASide * 4);
    private readonly List<Rect> m_Placed = new(PlayersASide * 4 + 4);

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

    // Two players side by side would show their skills' names one on the other, the names cut, and at the side of the
    // screen they are pushed in to one place, where the signs of a tackle or a skill coming from out of sight stand too:
    // the newest first and then from the left, each that meets one already placed stands above it, and one that would
    // rise over the rivals' cards is put away until there is room.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        GiveTheMomentToOneMessage();
        m_Signs.Clear();
        foreach (var player in Players)
        {
            player.SettleSigns();
            player.AddSkillSigns(m_Signs);
        }
        m_Signs.Sort(s_NewestFromTheLeft);
        m_Placed.Clear();
        MatchFieldInterface.AddSignAreas(m_Placed);
        Cutscenes.AddSignAreas(m_Placed);
        foreach (var (_, sign, area, _) in m_Signs)
        {
            var lifted = area;
            // Lifted over one, it may meet another already passed, so the search starts again; it only goes up.
            for (var j = 0; j < m_Placed.Count; j++)
            {
                if (m_Placed[j].Overlaps(lifted))
                    (lifted, j) = (lifted with { Y = m_Placed[j].Top + LabelGap }, -1);
            }
            var crowded = lifted.Top > SignCeiling;
            MatchPlayerField.Lift(sign, crowded ? 0 : lifted.Y - area.Y, crowded);
            if (!crowded)
                m_Placed.Add(lifted);
        }
    }

    // One moment, one message: a tackle coming is told first, at its edge; over the players' heads only the skill used
    // last keeps its name and shouts, those of skills used before it fading at once; and a ready skill's label waits
    // while either shows, coming back when the moment has passed.
    private void GiveTheMomentToOneMessage()
    {
        MatchPlayerField? newest = null;
        foreach (var player in Players)
        {
            if (player.ShowsUsedSkill && (newest is null || player.SkillUsedAt > newest.SkillUsedAt))
                newest = player;
        }
        var tackleComing = MatchFieldInterface.IsTackleSignShown;
        foreach (var player in Players)
        {
            player.IsUsedSkillOutshone =
                newest is not null && player != newest && player.SkillUsedAt < newest.SkillUsedAt;
            player.IsReadySkillWaiting = newest is not null || tackleComing;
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
