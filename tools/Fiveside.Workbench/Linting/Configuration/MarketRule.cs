/*
 * Checks that the transfer market's slots, first-batch lists and generation rows can supply a
 * draw. Check tests the market as a whole first, then hands each generation row to a nested lint
 * labelled with its rank differences.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>A batch of the transfer market can always be filled.</summary>
public sealed class MarketRule : ConfigurationRule<TransferMarketCH>
{
    protected override void Check(Lint lint, TransferMarketCH market)
    {
        var rows = market.m_RankAndPotentialGenerationHandlers;
        Lists(lint, market.Data, name => name.Contains("PerPo") || name.Contains("Potentiel"), Five);
        // The smaller total has to cover a batch, so ordinary and VIP slots must each suffice
        // alone: totals of 12 and 15 pass for a batch of 12 and fail for 13.
        lint.That(
            Math.Min(market.MaxSlotsPerPosition.Sum(), market.VIPMaxSlotsPerPosition.Sum()) >= market.NbPlayerPerBatch,
            "a batch has more players than slots"
        );
        lint.Count(market.FTUEBatchPosition, market.FTUEBatchPotential.Count);
        lint.That(market.PlayersRank_BestPlayersAverage == 3);
        lint.That(market.PlayerReplacementPotentielWeighs is [> 0, ..]);
        lint.Unique(rows.Select(row => row.RankDifferenceValues));
        Weights(lint, rows.Select(row => row.RankDifferenceWeight));
        Weights(lint, rows.Select(row => row.VIPRankDifferenceWeight));
        lint.Rows(
            rows,
            (at, row) =>
            {
                Lists(at, row.Data, _ => true, Five);
                // The pattern needs a first entry above 0 in both lists, so an empty list fails as
                // well.
                at.That(
                    row is { PotentialWeights: [> 0, ..], VIPPotentialWeights: [> 0, ..] },
                    "nothing can be drawn while only common players are unlocked"
                );
            },
            row => row.RankDifferenceValues
        );
    }
}
