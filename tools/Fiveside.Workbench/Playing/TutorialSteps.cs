namespace Fiveside.Workbench.Playing;

/// <summary>The tutorial's tasks on the home field, step by step.</summary>
public static class TutorialSteps
{
    private const string CollectButton = "CollectTask";

    extension(GameSession game)
    {
        /// <summary>Opens the home screen as it is after the first match and its narrator: with nobody signed.</summary>
        public GameSession AtFirstTask()
        {
            game.GetGSH<GlobalGSH>().Ftue.NextTutorialNarratorNeeded = NarratorPopupStep.none;
            game.Open(new HomeController(true, ""));
            return game;
        }

        public GameSession Signing(params PlayerPosition[] positions)
        {
            foreach (var position in positions)
            {
                game.TapWhenSeen($"Slot_{position}");
                game.WaitFor(nameof(FTUETransferMarketController));
                game.Wait(0.6);
                game.Tap("MarketCard");
            }
            game.Wait(0.3);
            return game;
        }

        public GameSession SigningEveryone() => game.Signing(Enum.GetValues<PlayerPosition>());

        /// <summary>Swipes across the cards until the wallet holds what the task asks for.</summary>
        public GameSession SavingUp()
        {
            for (var swipes = 0; swipes < 100 && !game.GetGSH<GlobalGSH>().Ftue.CurrentTutorialTaskCompleted; swipes++)
            {
                game.Wait(1);
                foreach (var place in game.Stage.Root.FindAll<PlayerCardPosition>().ToList())
                {
                    var (x, y) = (place.Node.ScreenPosition.X, Camera.ScreenSize.Y - place.Node.ScreenPosition.Y);
                    game.Drag(new(x - 120, y), new(x + 120, y), 0.1);
                }
            }
            return game;
        }

        /// <summary>Stands in for the training screen: buys each player a session in turn, out of an endless purse.</summary>
        public GameSession Training()
        {
            var (save, players) = (game.GetGSH<GlobalGSH>(), game.GetMC<PlayerManagementMC>());
            var squad = save.UserClub.m_AvailablePlayers;
            for (var session = 0; session < 500 && !save.Ftue.CurrentTutorialTaskCompleted; session++)
                game.Stage.Run(() => players.TryBasicUpgrade(squad[session % squad.Count], cost: 0, nbUpgrades: 1));
            return game;
        }

        public GameSession FoundingClub()
        {
            foreach (var target in new[] { "ClubLogo", "Name1", "Colors1", "Create" })
            {
                game.TapWhenSeen(target);
                game.Wait(0.6);
            }
            return game;
        }

        public GameSession CollectingReward()
        {
            game.TapWhenSeen(CollectButton);
            game.Wait(1.5);
            return game;
        }

        private void TapWhenSeen(string target)
        {
            game.WaitFor(target);
            game.Tap(target);
        }
    }
}
