using Fiveside.Workbench.Balancing;

namespace Fiveside.Workbench.Playing;

/// <summary>
/// A club that has won its way, against the odds, past every level it is stronger than in each mode open to it, then
/// lost as many matches in a row as the map bears at the next, and is no stronger than when the defeats began: the
/// map's region, once opened, finds no open level within reach. The matches are settled by the rules, as the result
/// screen settles them, with the score that each needs.
/// </summary>
public sealed class OutOfReachSave : PreparedSave
{
    public override string Name => "out-of-reach";

    protected override void Prepare(GameSession game)
    {
        var bot = new ClubBot(game).Arrive();
        var levels = game.GetMC<LDProgressionManagementMC>();
        var config = game.GetCH<LDProgressionCH>();
        var (progress, mode) = (bot.Progress, bot.Progress.CurrentDifficultyMode);
        if (bot.Club.m_AvailablePlayers.Count == 0)
            throw new WorkbenchException("the save has no squad to lose with");
        // Each win may open a mode, so which modes are in reach is asked again after every one.
        while (
            Enum.GetValues<LevelDifficultyMode>()
                .Where(open => levels.IsDifficultyModeEnabled(open) && levels.GetBeatableUnfinishedLevels(open) > 0)
                .Select(open => (LevelDifficultyMode?)open)
                .FirstOrDefault()
                is { } beatable
        )
        {
            var level = progress.GetCurrentLevel(beatable);
            if (level > config.MaxLevel)
                throw new WorkbenchException(
                    $"{beatable} is won to its end and its last level stays within reach, so the club cannot be out of reach"
                );
            progress.CurrentDifficultyMode = beatable;
            Settle(game, level, won: true);
        }
        progress.CurrentDifficultyMode = levels.IsDifficultyModeEnabled(mode) ? mode : LevelDifficultyMode.Normal;
        for (var defeat = 0; defeat < config.NbMaxDefeats; defeat++)
            Settle(game, progress.CurrentLevel, won: false);
        // The club has not grown since the streak began, and has not yet been warned during it.
        (progress.LastUserTeamValue, progress.NbConfirmationDisplayed) = (levels.GetTeamActualValue(bot.Club), 0);
    }

    private static void Settle(GameSession game, int level, bool won)
    {
        var (save, levels) = (game.GetGSH<GlobalGSH>(), game.GetMC<LDProgressionManagementMC>());
        var theme = game.GetCH<LDProgressionCH>().GetLevelConfigByLevel(level).Theme;
        var match = new MatchData(
            save.UserClub,
            levels.GetClub(level),
            MatchSide.Home,
            game.GetCH<MatchCH>(),
            level,
            theme
        );
        (won ? match.UserTeam : match.BotTeam).m_GoalScored = 1;
        MatchSettlement.Settle(game.GetMC<UserManagementMC>().Mediators, match);
    }
}
