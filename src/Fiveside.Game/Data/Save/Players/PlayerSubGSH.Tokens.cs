namespace Fiveside.Game.Data.Save.Players;

public sealed partial class PlayerSubGSH
{
    /// <summary>What the player asks before he signs. Players on the free market ask nothing.</summary>
    public List<RequirementToken> RequirementTokens =>
        Club?.m_FreePlayerMarketPlayerHandlers.Contains(this) == true ? [] : Data.m_RequirementTokens ?? [];

    /// <summary>Draws some kinds of token, asks one of each, and spreads the rest of the price over them.</summary>
    public void GenerateRequirementToken()
    {
        var potential = PlayerConfig.GetSpecsByPotential(Potential);
        var row = potential.Data;
        var needed = row.m_RTokenNeededQuantities.GetRandomIntFromWeights(row.m_RTokenNeededWeights);
        var total = (int)(RankRow.m_RTokenFactors[(int)Potential] * needed * PositionRow.m_CostRTokenFactor);
        var kinds = row.m_RTokenTypesQuantities.GetRandomIntFromWeights(row.m_RTokenTypesWeights);
        var ids = DrawDistinct(row.m_RTokenIds, row.m_RTokenIdWeights.ConvertAll(weight => (float)weight), kinds);
        var tokens = Data.m_RequirementTokens = ids.ConvertAll(id => new RequirementToken(id, 1));
        if (tokens.Count == 0)
            return;

        var weights = potential.GetTokenIdsWeight(ids);
        for (var asked = tokens.Count; asked < total; asked++)
            tokens[ids.IndexOf(ids.GetRandomIntFromWeights(weights))].Amount++;
    }
}
