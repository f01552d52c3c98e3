/*
 * Holds the clubs and actions of a promotional match, wrapped from its record by BuildSubHandlers.
 * Both lists are empty until that has run.
 */
namespace Fiveside.Game.Data.Config.Scripts;

/// <summary>A second script, for recording promotional matches.</summary>
public sealed class MarketingCH : ModelCH<MarketingCHData>
{
    public List<ScriptableMatchClubSubCH> m_ClubHandlers { get; private set; } = [];
    public List<MatchActionSubCH> m_ScriptableMatchActionHandlers { get; private set; } = [];

    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        // The main handler of this type would have to be a ScriptableMatchCH, which this class
        // isn't, so null is passed.
        m_ClubHandlers = Data.m_ClubDatas.Wrap(row => new ScriptableMatchClubSubCH(row, Context, null));
        m_ScriptableMatchActionHandlers = Data.m_ScriptableMatchActions.Wrap(row => new MatchActionSubCH(
            row,
            Context,
            null
        ));
    }
}
