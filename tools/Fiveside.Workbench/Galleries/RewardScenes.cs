namespace Fiveside.Workbench.Galleries;

/// <summary>Brings a running game to the moments at which it hands out rewards.</summary>
public static class RewardScenes
{
    extension(GameSession game)
    {
        /// <summary>Skips the tutorial, with the five starters signed.</summary>
        public GameSession WithStarters()
        {
            var clubs = game.Loaded().Cleared().GetMC<ClubManagementMC>();
            foreach (var position in Enum.GetValues<PlayerPosition>())
                clubs.AddAndReplacePlayer(
                    clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.Normal, true, position)[0],
                    isFirstPlayer: true
                );
            game.GetGSH<GlobalGSH>().Ftue.SkipFullTutorial();
            return game;
        }

        /// <summary>Opens the result of a match that ended on this score.</summary>
        public PostmatchController Finish(int level, int scored, int conceded, double settleSeconds = 3)
        {
            var (club, rival) = (
                game.GetGSH<GlobalGSH>().UserClub,
                game.GetMC<LDProgressionManagementMC>().GetClub(level)
            );
            var theme = game.GetCH<LDProgressionCH>().GetLevelConfigByLevel(level).Theme;
            var match = new MatchData(club, rival, MatchSide.Home, game.GetCH<MatchCH>(), level, theme);
            (match.UserTeam.m_GoalScored, match.BotTeam.m_GoalScored) = (scored, conceded);
            return game.Open(new PostmatchController(match, null), settleSeconds);
        }

        /// <summary>Fills the next slot with tokens.</summary>
        public ChestSlotSubGSH EarnChest()
        {
            var user = game.GetGSH<GlobalGSH>().User;
            user.Currency.Add(CurrencyType.CHEST_TOKEN, game.GetCH<ChestGenerationCH>().NbTokenToUnlock);
            return user.ChestSlotHandlers.FindLast(slot => slot.SlotType == ChestSlotType.Chest_Unlockable)!;
        }
    }
}
