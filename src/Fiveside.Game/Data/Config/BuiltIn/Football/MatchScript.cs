namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>Writes a scripted match beat by beat, and keeps the times that must coincide equal.</summary>
internal sealed class MatchScript
{
    /// <summary>How long before the ball arrives a shot or a kick-off is cued, so that it is due when looked up.</summary>
    private const float ShotCue = 0.5f,
        KickoffCue = 0.25f;

    /// <summary>Between the two key points of a jump of the ball; shorter than any frame.</summary>
    private const float Instant = 0.001f;

    private readonly List<MatchActionSubCHData> m_Actions = [];

    public List<MatchActionSubCHData> Actions => [.. m_Actions.OrderBy(action => action.m_Time)];

    /// <summary>Where the ball is, from -100 at the user's goal to 100 at the other.</summary>
    public MatchScript Ball(float time, float place) => Add(time, ActionType.FieldJaugePosition, value: place);

    /// <summary>The kick-off at the start, or after the goal scored at that time. The receiver runs with the ball.</summary>
    public MatchScript Kickoff(
        float time,
        MatchSide side,
        PlayerPosition taker,
        PlayerPosition receiver,
        params int[] lines
    )
    {
        var cue = Math.Max(0, time - KickoffCue);
        Add(cue, ActionType.KickoffPlayer1, side, taker).Add(cue, ActionType.KickoffPlayer2, side, receiver);
        return Lines(cue, ActionType.TriggerKickoffNarration, lines).Ball(time == 0 ? 0 : time + Instant, 0);
    }

    public MatchScript Join(float time, MatchSide side, PlayerPosition player) =>
        Add(time, ActionType.TriggerNewAlly, side, player);

    public MatchScript Tackle(float time, MatchSide side, PlayerPosition player, ScriptedActionResult result) =>
        Add(time, ActionType.TriggerTackle, side, player, (int)result);

    public MatchScript Skill(float time, MatchSide side, PlayerPosition player) =>
        Add(time, ActionType.TriggerSkill, side, player);

    /// <summary>Fills one of a home player's gauges between two times.</summary>
    public MatchScript Charge(ActionType gauge, PlayerPosition player, float from, float to, float percent) =>
        Add(from, gauge, MatchSide.Home, player).Add(to, gauge, MatchSide.Home, player, percent);

    /// <summary>Stops play until the user launches a player's tackling skill.</summary>
    public MatchScript PromptTackle(float time, PlayerPosition player, ScriptedActionResult result, int line) =>
        Say(time, line)
            .Add(time, ActionType.SkillOutcome, MatchSide.Home, player, (int)result)
            .Add(time, ActionType.TriggerSkillFreeze, MatchSide.Home, player)
            // Or the gauge would go on following its last key point, and refill at once.
            .Add(time + Instant, ActionType.ManaPointDefense, MatchSide.Home, player);

    /// <summary>Stops play until the user passes from one place to another.</summary>
    public MatchScript PromptPass(float time, float from, float to, int line, params PlayerPosition[] receivers)
    {
        var distance = (to - from) / 100 * BuiltInMatch.HalfField;
        Add(time - KickoffCue, ActionType.TriggerPassingOpportunity, value: distance, list: receivers);
        return Ball(time, from).Say(time, line).Add(time, ActionType.TriggerPassingOppFreeze).Ball(time + Instant, to);
    }

    public MatchScript Goal(float time, MatchSide side, int cutscene, int line)
    {
        var cue = time - ShotCue;
        Add(cue, ActionType.GSOResolution, side, value: 1).Add(cue, ActionType.GsoCutsceneFlow, side, value: cutscene);
        return Lines(cue, ActionType.GsoEndNarration, line).Ball(time, side == MatchSide.Home ? 100 : -100);
    }

    public MatchScript Say(float time, params int[] lines) => Lines(time, ActionType.TriggerNarration, lines);

    public MatchScript Whistle(float time) => Add(time, ActionType.ForceEndOfMatch);

    private MatchScript Lines(float time, ActionType type, params int[] lines)
    {
        foreach (var line in lines)
            Add(time, type, value: line);
        return this;
    }

    private MatchScript Add(
        float time,
        ActionType type,
        MatchSide side = MatchSide.Home,
        PlayerPosition player = default,
        float value = 0,
        PlayerPosition[]? list = null
    )
    {
        m_Actions.Add(
            new()
            {
                m_Time = time,
                m_ActionType = type,
                m_Team = side,
                m_Position = player,
                m_SpecificValue = value,
                m_SpecificListValues = [.. (list ?? []).Select(position => (float)position)],
            }
        );
        return this;
    }
}
