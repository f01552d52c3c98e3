/*
 * Checks the rules of the level ladder: opponents built from the level table, the effect of the
 * difficulty mode, the balance of power, and what progress and stars open up. The tests share the
 * map configuration, the level manager and the saved progress. No match is played: a test writes
 * to the progress or configuration directly, then asks the manager again.
 */
namespace Fiveside.Tests.Game.Rules;

public sealed class LevelRuleTests : SquadTest
{
    private LDProgressionManagementMC Levels => Game.GetMC<LDProgressionManagementMC>();
    private LDProgressionCH Map => Game.GetCH<LDProgressionCH>();
    private LDProgressionSubGSH Progress => Save.User.LDProgression;

    [Fact]
    public void AnOpponentMatchesItsTableAndHardensInPlaceWithTheMode()
    {
        var rows = Map.GetLevelConfigByLevel(12).LDPlayerData;
        var club = Levels.GetClub(12);
        Assert.Equal(rows.Ranks, club.m_AvailablePlayers.Select(player => player.Rank));
        Assert.Equal(rows.PlayerNames, club.m_AvailablePlayers.Select(player => player.LastNameID));

        var normal = club.DisplayedTeamValue;
        // The normal value is stored first because GetClub returns the same object under Hard,
        // with its value raised. Returning to Normal must restore the exact figure, so added
        // strength cannot pile up.
        Progress.CurrentDifficultyMode = LevelDifficultyMode.Hard;
        Assert.Same(club, Levels.GetClub(12));
        Assert.True(club.DisplayedTeamValue > normal);
        Progress.CurrentDifficultyMode = LevelDifficultyMode.Normal;
        Assert.Equal(normal, club.DisplayedTeamValue);
    }

    [Fact]
    public void AModeCannotPushAnOpponentOffTheRankTable()
    {
        // Ten times the highest rank overshoots the table for any player, so Hell can only be
        // valued if ranks are held within it.
        Map.GetDifficultyMode(LevelDifficultyMode.Hell).Data.m_AddedRanks = 10 * PlayerConfig.MaxRank;
        Assert.True(
            Levels.GetLdClubActualValue(1, LevelDifficultyMode.Hell)
                > Levels.GetLdClubActualValue(1, LevelDifficultyMode.Normal)
        );
    }

    [Fact]
    public void TheBalanceOfPowerFollowsItsThresholds()
    {
        // The expected values lie on straight lines through 0, 0.2, 0.4, 0.5, 0.6, 0.8 and 1 at
        // these thresholds: 25 is a quarter of the way from 20 to 40, so 0.8 + 0.25 * 0.2 = 0.85.
        Map.Data.m_BOPTeamValueDifference = [-40, -20, -10, 0, 10, 20, 40];
        var empty = Save.GenerateClub(1);
        foreach (
            var (difference, value, rating) in ((float, float, int)[])
                [
                    (-50, 0, -3),
                    (-20, 0.2f, -2),
                    (-5, 0.45f, -1),
                    (0, 0.5f, 0),
                    (1, 0.51f, 1),
                    (10, 0.6f, 2),
                    (25, 0.85f, 3),
                ]
        )
        {
            var balance = Levels.GetBalanceOfPower(empty, empty, difference);
            Assert.Equal(value, balance.Value, tolerance: 1e-5);
            Assert.Equal(rating, balance.Class);
        }
    }

    [Fact]
    public void ProgressOpensRegionsAndModesAndImprovesTheRanking()
    {
        Assert.False(Levels.HasNextUnlockedRegion(1) || Levels.GetIfUndiscoveredDifficultyMode(out _));
        Assert.Equal(Levels.GetMaxRanking(), Levels.GetUserRanking());

        // A loss at the required level is enough to open the mode; no win is recorded here.
        Progress.SetHighestLostLevel(Map.GetDifficultyMode(LevelDifficultyMode.Hard).RequiredLevel[0]);
        Assert.True(Levels.GetIfUndiscoveredDifficultyMode(out var mode));
        Assert.Equal(LevelDifficultyMode.Hard, mode);

        Progress.CurrentLevel = Map.MaxLevel / 2;
        Assert.True(Levels.HasNextUnlockedRegion(1) && Levels.HasPreviousRegionNotComplete(Progress.CurrentLevel));
        Assert.True(Levels.GetUserRanking() < Levels.GetMaxRanking());
    }

    [Fact]
    public void AStarWonInOneModeLeavesOnlyItsStandardRewardForTheOthers()
    {
        var level = Map.m_LevelHandlers.First(row => row.GetSpecialRewardsCount() == 2);
        Progress.CompleteLevel(level.Level, stars: 2);
        Assert.Equal([true, true, false], Levels.GetSpecialRewards(level).Select(reward => reward.IsCollected));

        // The first entry is skipped, so entries 1 and 2 match special quantities 0 and 1. The
        // second star, won in Normal, now offers its standard reward; the third, not yet won,
        // keeps its one-time reward.
        Progress.CurrentDifficultyMode = LevelDifficultyMode.Hard;
        Assert.Equal(
            [
                (level.StandardRewards.m_SpecialRewardQuantities[0], false),
                (level.OneTimeRewards.m_SpecialRewardQuantities[1], false),
            ],
            Levels.GetSpecialRewards(level).Skip(1).Select(reward => ((int)reward.Amount, reward.IsCollected))
        );
    }

    [Fact]
    public void EveryRewardALevelOffersHasAName()
    {
        // Failures are gathered as level and sprite key, so one run lists them all.
        var nameless = Map
            .m_LevelHandlers.SelectMany(level =>
                Levels.GetSpecialRewards(level).Select(reward => (level.Level, reward))
            )
            .Where(entry => entry.reward.Name.Length == 0 || entry.reward.Name.Contains('_'))
            .Select(entry => $"{entry.Level}: {entry.reward.SpriteKey}");
        Assert.Empty(nameless);
    }
}
