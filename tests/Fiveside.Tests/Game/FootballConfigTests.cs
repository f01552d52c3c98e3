/*
 * Pins down how the configuration handlers turn their tables into numbers: what happens off the
 * ends of a table, how rows blend, how values round and what an unknown id gives. Build makes a
 * handler from a scrap of JSON small enough to work out the expected values by hand. Tests that
 * pass no JSON read the tables the handler has without it, and check rules that must hold for
 * those, such as steadily rising values.
 */
namespace Fiveside.Tests.Game;

public sealed class FootballConfigTests : StageTest
{
    [Fact]
    public void LevelLookupsClampToTheirTables()
    {
        var map = Build<LDProgressionCH>(
            """{"m_SCRewardsPenalty":[3,2,1],"m_DifficultyModes":[{"m_Id":2,"m_AddedRanks":2,"m_SpecificLevelsAddedRanks":[0,1,5],"m_AddedSkillLevels":[7,8]}]}"""
        );

        // Stars are held between 0 and the number of penalties, here 3.
        Assert.Equal([0, 0, 1, 2, 3, 3], new[] { -1, 0, 1, 2, 3, 7 }.Select(map.GetStars));
        // The penalty is found by the size of the number, its sign ignored, counting from 1: -2
        // reads the second entry, 2, while 0 reads the first and 10 the last.
        Assert.Equal([3f, 3, 2, 1, 1, 2], new[] { 0, 1, 2, 3, 10, -2 }.Select(map.GetScRevenuePenalty));
        // Levels count from 1 in the specific ranks, which add to the mode's 2: level 3 gives 2 +
        // 5 = 7. Levels 0 and 4 lie outside the list and get the plain 2; the last entry is not
        // carried on.
        Assert.Equal(
            [2, 2, 3, 7, 2],
            Enumerable.Range(0, 5).Select(level => map.GetPlayerAddedRanks(LevelDifficultyMode.Hard, level))
        );
        Assert.Equal(7, map.GetPlayerAddedSkillsLevel(LevelDifficultyMode.Hard, SkillTier.none));
        Assert.Equal(map.MaxLevel, map.GetLevelConfigByLevel(map.MaxLevel + 5).Level);
        Assert.Equal(-1, map.GetSpecialOfferNarrationScreenId(999, NarrationEventLevelContext.AfterLevel));
    }

    [Fact]
    public void BalanceCurvesBlendRowsAndTakeOvertimeStepsAndLevelFactors()
    {
        // Two rows at deltas -10 and 10 put delta 0 exactly halfway. The last two arguments of the
        // lookups below are the overtime step and the level.
        var match = Build<MatchCH>(
            """
            {"m_FirstMatchesFactors":{"m_Levels":[1],"m_TackleSuccessWeight":[0.5]},"m_OvertimeIntensityTimers":[10,20],
             "m_DeltaBalanceValues":[
              {"m_PlayersDelta":-10,"m_MidfieldTackleSuccessWeight":2,"m_OvertimeMidfieldTackleSuccessWeight":[10,20]},
              {"m_PlayersDelta":10,"m_MidfieldTackleSuccessWeight":5,"m_OvertimeMidfieldTackleSuccessWeight":[30,40]}]}
            """
        );

        // Beyond the rows the nearest one holds, and halfway gives (2 + 5) / 2 = 3.5. Step 7 plays
        // no part outside overtime, and level 9 has no factor of its own.
        Assert.Equal(
            [2, 3.5f, 5],
            new[] { -20f, 0, 25 }.Select(delta => match.GetTackleSuccessWeightByDelta(delta, false, 7, 9))
        );
        // Step 7 is past the two listed and takes the last: (20 + 40) / 2 = 30.
        Assert.Equal(30, match.GetTackleSuccessWeightByDelta(0, true, 7, 9));
        // Step 0 blends to (10 + 30) / 2 = 20, which level 1's factor of 0.5 halves.
        Assert.Equal(10, match.GetTackleSuccessWeightByDelta(0, true, 0, 1));
        // The step is the number of timers reached, and a timer counts from its exact value: 10 is
        // already step 1.
        Assert.Equal([0, 1, 1, 2], new[] { 9.9f, 10, 19, 20 }.Select(match.GetOvertimeStep));
    }

    [Fact]
    public void SafeguardsFollowTheScoreAndFadeIn()
    {
        var match = Build<MatchCH>(
            """
            {"m_EfficiencyFactorTimePlayed":[0,90],"m_EfficiencyFactors":[0,1],"m_EfficiencyFactorLevelExcluded":[4],
             "m_DeltaBalanceValues":[{"m_ResultSafeguardScoreRange":[-3,0,3]}]}
            """
        );

        // Values past an end take the end's index and a listed value its own. A value of 1,
        // between 0 and 3, matches no entry and gives index 0.
        Assert.Equal([0, 1, 0, 2], new[] { -7, 0, 1, 5 }.Select(match.GetResultSafeguardIndex));
        // The factor asked for, 0.5, comes in as time runs: at 45 of 90 half of it applies, 1 -
        // 0.5 × 0.5 = 0.75.
        Assert.Equal(
            [1, 0.75f, 0.5f],
            new[] { 0f, 45, 90 }.Select(time => match.GetEfficiencyOverTimeFactor(time, 1, 0.5f))
        );
        // Level 4 is excluded from the fading, so its factor is the full 0.5 from time 0, and its
        // addition is 0 even at time 90.
        Assert.Equal(
            (0.5f, 0f),
            (match.GetEfficiencyOverTimeFactor(0, 4, 0.5f), match.GetEfficiencyOverTimeAddition(90, 4, 0.5f))
        );
    }

    /// <summary>
    /// A VIP passes the level requirement too: speed 2 asks for level 5 but opens at level 0. Speed
    /// 3 asks for no level, yet stays shut to others.
    /// </summary>
    [Theory]
    [InlineData(false, 4, new[] { 1 })]
    [InlineData(false, 5, new[] { 1, 2 })]
    [InlineData(true, 0, new[] { 1, 2, 3 })]
    public void SpeedsOpenByLevelOrForVips(bool vip, int level, int[] speeds)
    {
        var match = Build<MatchCH>(
            """{"m_MatchSpeeds":[1,2,3],"m_MatchSpeedRequirementVip":[false,false,true],"m_MatchSpeedRequirementLevel":[0,5,0]}"""
        );
        Assert.Equal(speeds, match.GetListAvailableToggleMatchSpeed(vip, level));
    }

    [Fact]
    public void TrainingCostsStepByRankRoundToEvenAndBlendAlongExperience()
    {
        var players = Build<PlayerCH>(
            """
            {"m_PlayerExperience":[{},{"m_XpPointsNeeded":10},{"m_XpPointsNeeded":25}],"m_PlayerLevels":[
              {"m_PlayerRankThresholdsCosts":[10,20],"m_BaseUpgradeCosts":[12.5,100],"m_ClubRankThresholds":[1],"m_ClubRankCostFactors":[1],"m_BaseUpgradeCostTutorial":1},
              {"m_BaseUpgradeLevel":10,"m_PlayerRankThresholdsCosts":[10],"m_BaseUpgradeCosts":[13.5],"m_ClubRankThresholds":[1],"m_ClubRankCostFactors":[1],"m_BaseUpgradeCostTutorial":3}]}
            """
        );

        // Upgrade level 5 lies halfway between the rows at 0 and 10, so the tutorial prices 1 and
        // 3 blend to 2.
        Assert.Equal(2, players.GetBaseUpgradeCostByBULevel(5, 10, 1, isTutorial: true));
        // At rank 19 the tutorial price no longer applies, though the flag is set. Being short of
        // the threshold 20, the rank still pays the first costs, 12.5 and 13.5; halves rounded to
        // even make these 12 and 14, which blend to 13.
        Assert.Equal(13, players.GetBaseUpgradeCostByBULevel(5, 19, 1, isTutorial: true));
        // The first entry names no points and so starts at 0; a level is reached at exactly its
        // points, and fewer than none is still level 0.
        Assert.Equal([0, 0, 1, 1, 2, 2], new[] { -1, 9, 10, 24, 25, 99 }.Select(players.GetLevelByBasicUpgrade));
    }

    [Fact]
    public void SkillCostsAreIndexedByTheLevelLeftAndFallBackToTheLast()
    {
        var players = Build<PlayerCH>("""{"m_PlayerSkills":[{"m_Id":5,"m_UpgradeCostPerLevel":[0,10,20,40]}]}""");

        // Id 0 means no skill and gives null quietly, unlike the unknown id 6 below, which also
        // logs an error. The log keeps growing through the test, so the order of these checks
        // matters.
        Assert.Null(players.GetPlayerSkillById(0));
        // The entry for level 0 is not used as a price: level 0, like level 4 past the end, costs
        // the last entry, 40.
        Assert.Equal(
            [40d, 10, 20, 40, 40],
            Enumerable.Range(0, 5).Select(players.GetPlayerSkillById(5)!.GetUpgradeCostByLevel)
        );
        Assert.DoesNotContain(Logged.Lines, line => line.Level == LogLevel.Error);
        Assert.Null(players.GetPlayerSkillById(6));
        Assert.Single(Logged.Lines, line => line.Level == LogLevel.Error);
    }

    [Fact]
    public void LooksRespectPotentialsAndSurviveBrokenLists()
    {
        var generation = Build<PlayerGenerationCH>();
        var group = generation.Data.m_EthnicGroup[0];
        // At potential 0 only haircut 1 is in range. The nose has no option in range and must
        // still yield 3, and the empty beard list must yield 0.
        group.m_Haircut = [Option(1, 0, 0), Option(2, 1, 4)];
        group.m_NoseType = [Option(3, 4, 4)];
        group.m_Beard = [];

        // The query is lazy: the looks are made while Assert.All walks them, so the check on the
        // log has to come after it.
        var looks = Enumerable
            .Range(0, 20)
            .Select(_ => generation.GenerateAppearance(-1, PlayerPosition.GoalKeeper, 0));

        Assert.All(looks, look =>
        {
            Assert.Equal((true, 1, 3, 0), (look.m_IsGoalKeeper, look.m_Haircut, look.m_NoseType, look.m_Beard));
            // The beard takes the very list of the hair's colours, not an equal one.
            Assert.Same(look.m_HairColors, look.m_BeardColors);
        });
        Assert.Contains(Logged.Lines, line =>
            line.ToString().Contains("no data with valid weights for m_Beard for id 1")
        );

        static AssetPortrait Option(int id, int from, int to) =>
            new()
            {
                m_Id = id,
                m_Weight = 1,
                m_PotentialRange = [from, to],
            };
    }

    [Fact]
    public void MarketWeightsAreHandedOutAsCopies()
    {
        var market = Build<TransferMarketCH>();
        // Emptying the returned list must not reach the handler's own table, which the next caller
        // reads.
        market.GetPotentialWeights(0, isVIP: false).Clear();
        Assert.Equal(5, market.GetPotentialWeights(0, isVIP: false).Count);
    }

    [Fact]
    public void EveryTrainingStepAndRankUpMakesAPlayerStrongerAndRicher()
    {
        var players = Build<PlayerCH>();
        // Experience runs from 0 to its top within each rank, so neighbours in this list are
        // either one training step or a rank-up, from the top of one rank to the bottom of the
        // next.
        var career = players
            .m_PlayerRanksHandlers.SelectMany(rank => Enumerable.Range(0, players.MaxExp + 1).Select(xp => (rank, xp)))
            .ToList();
        // The displayed value is asked for attributes scaled by what the last rank adds over the
        // one before it.
        var step = career[^1].rank.AttributeActualAdd - players.m_PlayerRanksHandlers[^2].AttributeActualAdd;

        AssertRises(
            career.Select(at =>
                (double)
                    players.GetPlayerDisplayedValue(
                        step * (at.rank.AttributeActualAdd + players.GetBaseActualAttributeByBULevel(at.xp))
                    )
            )
        );
        AssertRises(
            career.Select(at =>
                players.GetBaseRevenueGenerationByBULevel(at.xp, at.rank.Rank)
                * at.rank.IncomeRateFactor
                * players.GetLevelSpecsByBasicUpgrade(at.xp).IncomeBoost
            )
        );

        // Each value is paired with the next, and the rise must be strict: two equal neighbours
        // fail.
        static void AssertRises(IEnumerable<double> values) =>
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.True(pair.First < pair.Second));
    }

    /// <summary>
    /// Takes a handler through its set-up in order: context, data, then sub-handlers. The default
    /// empty object sets no field, so the handler keeps the tables it already has.
    /// </summary>
    private static T Build<T>(string json = "{}")
        where T : ModelHandlerSO, new()
    {
        var handler = new T();
        handler.AssignContext(new(new(handler)));
        handler.SetDataFromJSON(json);
        handler.BuildSubHandlers();
        return handler;
    }
}
