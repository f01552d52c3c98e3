/*
 * Turns a finished match into rewards and saved progress, and keeps the figures for the result
 * screen. Settle is the only way in: the constructor reads the state before the match, then a win
 * is priced and recorded, while a draw or a loss only updates the losing counters. Both paths end
 * in one save. The order matters, since prices and star rewards depend on progress that recording
 * the win then changes.
 */
namespace Fiveside.Game.Rules.Levels;

/// <summary>What a finished match did to the save: its rewards, its stars and the club's way up the map.</summary>
public sealed class MatchSettlement
{
    private readonly ContextMC m_Rules;
    private readonly LDProgressionCH m_Levels;
    private readonly UserSubGSH m_User;
    private readonly int m_Level;

    private MatchSettlement(ContextMC rules, MatchData match)
    {
        // These fields come first because Progress and Level read them further down the
        // constructor.
        var user = rules.GetMC<UserManagementMC>();
        (m_Rules, m_Levels, m_User, m_Level) = (rules, user.LDProgressionCH, user.UserData, match.Level);
        var lead = match.UserTeam.m_GoalScored - match.BotTeam.m_GoalScored;
        Result =
            lead > 0 ? MatchResult.Win
            : lead == 0 ? MatchResult.Draw
            : MatchResult.Lose;
        // After a draw or a loss both star counts stay 0 and ClimbsRanking stays false.
        if (Result == MatchResult.Win)
        {
            (StartStars, EndStars) = (Progress.GetStarsByLevel(m_Level), m_Levels.GetStars(lead));
            // Compared before RecordWin moves the current level, so that a first win can be told
            // from a replay.
            ClimbsRanking = Level.IsRankedTeam && m_Level >= Progress.GetMaxLevelReached();
        }
        // The place must be read before the win is recorded, or the climb could not be shown.
        PlaceBefore = rules.GetMC<LDProgressionManagementMC>().GetUserRanking();
    }

    public MatchResult Result { get; }
    public int StartStars { get; }
    public int EndStars { get; }

    /// <summary>A ranked club was beaten for the first time, and the user takes its place.</summary>
    public bool ClimbsRanking { get; }
    public int PlaceBefore { get; }

    /// <summary>The level had been won before, or this win earned no star, so the rewards are smaller.</summary>
    public bool AlreadyReceived => EndStars < 1 || StartStars > 0;
    /// <summary>
    /// Price sets the income, tokens, experience and best player's boost for a win only; otherwise
    /// they stay 0.
    /// </summary>
    public double Income { get; private set; }
    public int ChestTokens { get; private set; }
    public int Experience { get; private set; }

    /// <summary>The boost that the best player is owed. It is the result screen that starts it.</summary>
    public float BestPlayerMultiplier { get; private set; }
    public float BestPlayerSeconds { get; private set; }
    public MatchSpecialReward? TwoStarReward { get; private set; }
    public MatchSpecialReward? ThreeStarReward { get; private set; }
    public LevelDifficultyCurveSubCH Level => m_Levels.GetLevelConfigByLevel(m_Level);

    private LDProgressionSubGSH Progress => m_User.LDProgression;

    /// <summary>Credits the match, records it and saves. Call it once for each match.</summary>
    public static MatchSettlement Settle(ContextMC rules, MatchData match)
    {
        var settlement = new MatchSettlement(rules, match);
        rules
            .GetMC<MatchManagementMC>()
            .ProceedEnfOfMatch(match, settlement.Result, out var income, out var tokens, out var experience);
        settlement.Progress.TryConsumeRvAdActivation(match.Level);
        if (settlement.Result == MatchResult.Win)
        {
            settlement.Price(income, tokens, experience);
            settlement.RecordWin();
        }
        else
        {
            // A draw lands here too and counts as a loss in the streaks.
            settlement.RecordLoss();
        }
        rules.GetMC<UserManagementMC>().Save(true);
        return settlement;
    }

    private void Price(double income, int chestTokens, int experience)
    {
        m_Rules.GetMC<MatchManagementMC>().GetPostMatchBestPlayerBonus(out var multiplier, out var seconds);
        // How far the level lies behind the current one, taken before RecordWin raises it: with 12
        // current, a replay of level 9 gives 3. The penalties are looked up by this distance.
        var behind = Progress.CurrentLevel - m_Level;
        BestPlayerMultiplier = multiplier;
        BestPlayerSeconds = AlreadyReceived ? (int)(seconds * m_Levels.GetBestPlayerBonusPenalty(behind)) : seconds;
        Income = income * (AlreadyReceived ? m_Levels.GetScRevenuePenalty(behind) : Level.SCRewardFactor);
        // A repeat replaces the tokens of the match by the penalty table's number; a first win
        // keeps them and adds the level's extra.
        ChestTokens = AlreadyReceived
            ? m_Levels.GetChestTokenPenalty(behind)
            : chestTokens + Level.ChestSlotRewardAdditionalValue;
        // The cast drops the fraction: 15 points at a factor of 0.5 give 7.
        Experience = (int)(experience * (AlreadyReceived ? m_Levels.GetExpPenalty(behind) : Level.XPFactor));
    }

    private void RecordWin()
    {
        m_User.Currency.Add(CurrencyType.SC, Income);
        // The star rewards on the next line are worked out before CompleteLevel takes the new
        // stars, so that the count over all difficulties is still the one from before this match.
        m_Rules.GetMC<UserManagementMC>().AddXp(Experience);
        (TwoStarReward, ThreeStarReward) = (RewardOfStar(2), RewardOfStar(3));
        Progress.CompleteLevel(m_Level, EndStars);
        // Winning level 9 with 9 current moves on to 10, while a replay of level 4 leaves the 9 in
        // place.
        Progress.CurrentLevel = Math.Max(Progress.CurrentLevel, m_Level + 1);
        (Progress.NbLossInARow, Progress.NbSameLevelLossInARow) = (0, 0);

        // Chest tokens save the game as they arrive, so they come once the win is on record.
        Credit(TwoStarReward);
        Credit(ThreeStarReward);
        m_User.Currency.Add(CurrencyType.CHEST_TOKEN, ChestTokens);
    }

    /// <summary>
    /// Gives a reward only for a star first earned in this match: going from one star to three pays
    /// both, from two to three only the last. Star 2 is the config's reward 0, hence the
    /// subtraction.
    /// </summary>
    private MatchSpecialReward? RewardOfStar(int star)
    {
        if (EndStars < star || StartStars >= star)
            return null;
        var reward = Level.GetMatchSpecialReward(star - 2, Progress.GetStarsByLevelAllDifficulties(m_Level) >= star);
        // A negative SubId becomes 0 here, because Credit looks the currency up by it.
        return reward with { SubId = Math.Max(reward.SubId, 0) };
    }

    private void Credit(MatchSpecialReward? starReward)
    {
        if (starReward is not { } reward)
            return;
        // A currency that the save lacks is logged and skipped, and the rest of the settlement
        // goes on.
        if (m_User.Currency.Get(reward.Id, reward.SubId) is null)
            Log.Error($"config issue: currency {reward.Id} ({reward.SubId}) does not exist");
        else
            m_User.Currency.Add(reward.Id, reward.Quantity, reward.SubId);
    }

    private void RecordLoss()
    {
        Progress.SetHighestLostLevel(m_Level);
        Progress.NbLossInARow++;
        Progress.FailLevel(m_Level);
        // Must be compared before the last loss is overwritten below. Losses at levels 7, 7 and 8
        // in one mode count 1, 2 and 1; the same level in another mode starts again at 1.
        var again = Progress.LastLevelLost == m_Level && Progress.LastdifficultyLost == Progress.CurrentDifficultyMode;
        Progress.NbSameLevelLossInARow = again ? Progress.NbSameLevelLossInARow + 1 : 1;
        (Progress.LastLevelLost, Progress.LastdifficultyLost) = (m_Level, Progress.CurrentDifficultyMode);
    }
}
