/*
 * Holds a scripted match: its starting state comes straight from the record, and its clubs,
 * narration, actions and cut-scenes are wrapped in handlers. BuildSubHandlers fills the four
 * lists, which are empty before then. Each handler receives this object as its main handler.
 */
namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>The first match of a new game, which is played from a script.</summary>
public sealed class ScriptableMatchCH : ModelCH<ScriptableMatchCHData>
{
    public List<ScriptableMatchClubSubCH> m_ClubHandlers { get; private set; } = [];
    public List<ScriptableMatchNarrationSubCH> m_ScriptableMatchNarrationHandlers { get; private set; } = [];
    public List<MatchActionSubCH> m_ScriptableMatchActionHandlers { get; private set; } = [];
    public List<ScriptableMatchGsoSubCH> m_ScriptableMatchGsoCutscenesHandlers { get; private set; } = [];

    public MatchSide InitialPossession => Data.m_InitialBallPossession;
    public float FieldInitialPosition => Data.m_FieldInitialPosition;
    public float InitialCooldown => Data.m_InitialCooldown;
    public List<int> InitialGsoPlayers => Data.m_InitialGsoPlayers;

    /// <summary>
    /// The record must hold two scores, home first, since its list starts out empty and the indexer
    /// throws on a missing entry.
    /// </summary>
    public int HomeInitialScore => Data.m_InitialScores[0];
    public int AwayInitialScore => Data.m_InitialScores[1];

    /// <summary>
    /// Supplies a script made in code by BuiltInFirstMatch.
    /// </summary>
    protected override ScriptableMatchCHData CreateBuiltInData() => BuiltInFirstMatch.Create();

    public override void BuildSubHandlers()
    {
        // The base step runs first, and each list is then replaced as a whole, so a reference
        // taken before a rebuild still points to the old handlers.
        base.BuildSubHandlers();
        m_ClubHandlers = Data.m_ClubDatas.Wrap(row => new ScriptableMatchClubSubCH(row, Context, this));
        m_ScriptableMatchNarrationHandlers = Data.m_ScriptableMatchNarrations.Wrap(
            row => new ScriptableMatchNarrationSubCH(row, Context, this)
        );
        m_ScriptableMatchActionHandlers = Data.m_ScriptableMatchActions.Wrap(row => new MatchActionSubCH(
            row,
            Context,
            this
        ));
        m_ScriptableMatchGsoCutscenesHandlers = Data.m_ScriptableMatchGsoCutscenes.Wrap(
            row => new ScriptableMatchGsoSubCH(row, Context, this)
        );
    }
}
