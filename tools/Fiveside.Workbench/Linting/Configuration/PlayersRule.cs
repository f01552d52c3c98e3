/*
 * Checks the tables from which players are generated, upgraded and priced. Check tests the curves
 * and the numbering of ranks, potentials and positions, then sends each row to CheckPotential,
 * CheckPosition or CheckRank. These three share SkillLists, which holds their skill lists to the
 * lengths found in the first position, because entries at the same index are multiplied together.
 * CheckPosition also pairs its position with each potential, since whether a skill can be drawn
 * depends on both.
 */
namespace Fiveside.Workbench.Linting.Configuration;

/// <summary>Any player can be generated, trained and priced.</summary>
public sealed class PlayersRule : ConfigurationRule<PlayerCH>
{
    private const int Tiers = 6,
        TokenKinds = 7;

    protected override void Check(Lint lint, PlayerCH players)
    {
        var data = players.Data;
        // Each star must stand for a whole number of points: with 5 stars a maximum of 100 passes
        // and 102 fails.
        lint.That(players.MaxExp > 0 && players.MaxExp % players.NbStarInTotal == 0);
        lint.Ascending(data.m_PlayerExperience.Select(level => level.m_XpPointsNeeded));
        lint.Ascending(data.m_PlayerLevels.Select(point => point.m_BaseUpgradeLevel));
        lint.Ascending(data.m_PlayerDisplayValue.Select(point => point.m_PlayerActualValue));
        lint.That(players.GetBasicUpgradeStateByNbBU(0) == 0);
        lint.Contiguous(data.m_PlayerRanks.Select(rank => rank.m_Rank), players.MinRank, "the ranks");
        // Subtracts each rank's addition from the next one's and keeps the distinct steps.
        // Additions of 0, 5, 10 leave only 5 and pass; 0, 5, 12 leave 5 and 7 and fail. A single
        // rank has no step, so it fails too.
        var steps = data
            .m_PlayerRanks.Zip(data.m_PlayerRanks.Skip(1), (low, high) =>
                high.m_AttributeActualAdd - low.m_AttributeActualAdd
            )
            .Distinct();
        lint.That(steps.ToList() is [> 0], "the ranks' attribute additions don't rise evenly");
        lint.Count(data.m_PlayerPotentials, Five);
        lint.Contiguous(data.m_PlayerPotentials.Select(row => row.m_PotentialId), 0, "the potentials");
        lint.Count(data.m_PlayerPositions, Five);
        lint.Contiguous(data.m_PlayerPositions.Select(row => row.m_PositionId), 0, "the positions");
        // The first weight is the keeper's and must be exactly 0. Of the others two must be
        // positive, so 0, 3, 3, 0, 0 is enough.
        lint.That(
            players.GetKickoffWeights() is [0, .. var outfield] && outfield.Count(weight => weight > 0) >= 2,
            "two outfielders, and no keeper, must kick off"
        );

        lint.Rows(data.m_PlayerLevels, (at, point) =>
        {
            Steps(at, point.m_PlayerRankThresholdsRevenue, point.m_BaseRevenueGeneration);
            Steps(at, point.m_PlayerRankThresholdsCosts, point.m_BaseUpgradeCosts);
            Steps(at, point.m_ClubRankThresholds, point.m_ClubRankCostFactors);
        });
        lint.Rows(players.m_PlayerPotentialsHandlers, CheckPotential);
        lint.Rows(players.m_PlayerPositionsHandlers, CheckPosition);
        lint.Rows(players.m_PlayerRanksHandlers, CheckRank, rank => rank.Rank);
    }

    /// <summary>
    /// Each threshold has its own value, and a curve without thresholds still needs one: three
    /// thresholds take three values, none takes one.
    /// </summary>
    private static void Steps(Lint lint, List<int> thresholds, List<double> values)
    {
        lint.Ascending(thresholds);
        lint.Count(values, Math.Max(1, thresholds.Count));
    }

    private void CheckPotential(Lint lint, PlayerPotentialsSubCH potential)
    {
        SkillLists(lint, potential.Data);
        // Bots and other players of a potential must gain the same addition.
        lint.That(potential.AttributesActualAddition == potential.AttributesActualAdditionBot);
        lint.Count(potential.PRUSkillUpgradePercentagePerTier, Tiers);
        lint.That(potential.RTokenIds.All(id => id is >= 1 and <= TokenKinds));
        // Weights and the entries they belong to are matched by index, here and in the two lines
        // below.
        lint.Count(potential.RTokenIdWeights, potential.RTokenIds.Count);
        lint.Count(potential.RTokenTypesWeights, potential.RTokenTypesQuantities.Count);
        lint.Count(potential.RTokenNeededWeights, potential.RTokenNeededQuantities.Count);
        Weights(lint, potential.RTokenTypesWeights);
        Weights(lint, potential.RTokenNeededWeights);
        // Ids of weight 0 can't be drawn, so only the others count: if up to three types may be
        // asked for, three ids need a positive weight.
        lint.AtLeast(potential.RTokenIdWeights.Where(weight => weight > 0), potential.RTokenTypesQuantities.Max());
    }

    private void CheckPosition(Lint lint, PlayerPositionsSubCH position)
    {
        SkillLists(lint, position.Data);
        // Pairs the enum's values, in ascending order, with the three lists, so attack, defence
        // and passive must keep that order. Zip stops at the shorter side, and a further skill
        // type would go unchecked until its list is added.
        foreach (
            var (type, ids) in Enum.GetValues<SkillType>()
                .Zip([position.AttackSkillsIds, position.DefenseSkillsIds, position.PassiveSkillsIds])
        )
            lint.That(ids.All(id => Players.GetPlayerSkillById(id)?.Type == type), $"a skill isn't of type {type}");

        // A skill can be drawn only if both its weight and its factor are positive: weights 2, 0,
        // 1 with factors 1, 1, 0 leave one.
        static int Drawable(List<float> weights, List<float> factors) =>
            weights.Zip(factors).Count(pair => pair.First * pair.Second > 0);
        lint.Rows(Players.m_PlayerPotentialsHandlers, (at, potential) =>
        {
            // Position and potential each add to the number of passives: 2 and 1 call for three
            // that can be drawn.
            at.That(
                Drawable(position.PassiveSkillsBaseWeights, potential.PassiveSkillsFactors)
                    >= potential.NbPassiveSkills + position.PassiveSkillsNumber,
                "too few passives to draw"
            );
            // Leaves only the callback for this potential, so a keeper is held to the passives
            // alone.
            if (position.PositionId == (int)PlayerPosition.GoalKeeper)
                return;
            // Relies on the attackers having the highest numbers in the enum, with AttackerRight
            // the first of them.
            var attacks = position.PositionId >= (int)PlayerPosition.AttackerRight;
            at.That(
                Drawable(
                    position.AttackSkillsBaseWeights,
                    attacks ? potential.AttackerAttackSkillsFactors : potential.DefenderAttackSkillsFactors
                ) > 0,
                "no attack skill to draw"
            );
            at.That(
                Drawable(
                    position.DefenseSkillsBaseWeights,
                    attacks ? potential.AttackerDefenseSkillsFactors : potential.DefenderDefenseSkillsFactors
                ) > 0,
                "no defence skill to draw"
            );
        });
    }

    private void CheckRank(Lint lint, PlayerRanksSubCH rank)
    {
        SkillLists(lint, rank.Data);
        lint.Count(rank.RTokenFactors, Five);
        // One cost is needed for each rank still to climb: rank 7 of 10 needs at least three, and
        // the top rank none.
        lint.AtLeast(rank.MPRUCosts, Players.MaxRank - rank.Rank);
        lint.That(rank.MPRUCosts.All(cost => cost >= 1));
        lint.That(rank.GenerationDelay > 0 && rank.IncomeRateFactor > 0 && rank.BasicUpgradeCostFactor > 0);
        // Nobody is upgraded to the lowest rank, so it alone may have no cost.
        lint.That(rank.Rank == Players.MinRank || rank.RankUpgradeCost > 0);
        lint.Count(rank.SkillsLevelFactors, Players.m_PlayerRanksHandlers[0].SkillsLevelFactors.Count);
    }

    /// <summary>Weights and factors are multiplied entry by entry across position, potential and rank.</summary>
    private void SkillLists(Lint lint, object row)
    {
        // The first position sets the lengths for every table, itself included, so at least one
        // position must exist.
        var first = Players.m_PlayerPositionsHandlers[0];
        Lists(lint, row, name => name.Contains("AttackSkills"), first.AttackSkillsIds.Count);
        Lists(lint, row, name => name.Contains("DefenseSkills"), first.DefenseSkillsIds.Count);
        Lists(lint, row, name => name.Contains("PassiveSkills"), first.PassiveSkillsIds.Count);
    }
}
