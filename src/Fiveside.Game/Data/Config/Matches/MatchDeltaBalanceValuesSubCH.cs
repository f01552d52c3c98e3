namespace Fiveside.Game.Data.Config.Matches;

/// <summary>One row of the balance table.</summary>
public sealed class MatchDeltaBalanceValuesSubCH(
    MatchDeltaBalanceValuesSubCHData data,
    GlobalDataManager.DataContext context,
    MatchCH mainHandler
) : ModelSubCH<MatchDeltaBalanceValuesSubCHData, MatchCH>(data, context, mainHandler);
