namespace Fiveside.Workbench.Playing;

/// <summary>Opens the home screen on a club that has left the tutorial behind, for pictures and tests.</summary>
public static class HomeScenes
{
    /// <param name="game">Loaded, with no screen open.</param>
    /// <param name="level">The level the club has reached; 0 is before its first match.</param>
    /// <param name="prepare">Further changes to the save, made before the screen opens.</param>
    public static HomeController Open(GameSession game, int level, Action<GlobalGSH>? prepare = null)
    {
        var save = game.GetGSH<GlobalGSH>();
        game.Stage.Run(() =>
        {
            SignSquad(game.GetMC<ClubManagementMC>());
            save.Ftue.SkipFullTutorial();
            save.Ftue.DisplayHomeTeamValueTooltip = false;
            save.SelectedClub!.m_AvailablePlayers.ForEach(player => player.IsNewStarter = false);
            if (level > 0)
                Reach(save, level);
            prepare?.Invoke(save);
        });
        return game.Open(new HomeController(false, "") { PreventAutoPopupTrigger = true }, 2);
    }

    /// <summary>Puts a chest in the first empty slot and starts its timer, to end after so many seconds; the free
    /// chest waits longer.</summary>
    public static void OpenChestIn(GlobalGSH save, long seconds)
    {
        var slots = save.User.ChestSlotHandlers;
        if (slots.Find(slot => slot.SlotType == ChestSlotType.Free_Chest)?.FreeChestTimer is { } cooldown)
        {
            cooldown.SetDuration(TimerData.Milliseconds(seconds * 2));
            cooldown.RestartTimer();
        }
        var slot = slots.Find(slot => slot.SlotType == ChestSlotType.Chest_Empty)!;
        slot.SetChest(save.Config.GetCH<ChestGenerationCH>().ChestHandlers[0].ChestId);
        slot.SlotType = ChestSlotType.Chest_Unlockable;
        slot.Chest.StartOpenningTimer();
        slot.Chest.OpenningTimer!.SetDuration(TimerData.Milliseconds(seconds));
    }

    private static void SignSquad(ClubManagementMC clubs)
    {
        foreach (var position in Enum.GetValues<PlayerPosition>())
            clubs.AddAndReplacePlayer(
                clubs.GetAvailablePlayerInTheMarket(
                    clubs.m_Club,
                    TransferMarketMode.Normal,
                    isFtueFirstPlayer: true,
                    position
                )[0],
                isFirstPlayer: true
            );
    }

    private static void Reach(GlobalGSH save, int level)
    {
        var progress = save.User.LDProgression;
        save.UserInfos.RegisterMatchFinished(MatchResult.Win);
        for (var won = 1; won < level; won++)
            progress.CompleteLevel(won, stars: 1 + won % 3);
        progress.CurrentLevel = progress.LastLevelReachedHome = progress.LastLevelReachedWorldMap = level;
    }
}
