namespace Fiveside.Workbench.Playing;

/// <summary>Puts a club on the map with every story told so far, for pictures and tests.</summary>
public static class MapScenes
{
    /// <summary>Leaves no screen open.</summary>
    /// <param name="prepare">Further changes to the save.</param>
    public static GameSession At(GameSession game, int level, Action<GlobalGSH>? prepare = null)
    {
        HomeScenes.Open(game, level, save =>
        {
            var progress = save.User.LDProgression;
            progress.LastRegionReached = game.GetMC<LDProgressionManagementMC>().GetCurrentRegionToDisplay(level);
            progress.CurrentSocialPostStartLevel = progress.CurrentSpecialOfferStartLevel = level;
            progress.CurrentSocialPostEndLevel = progress.CurrentSpecialOfferEndLevel = level - 1;
            prepare?.Invoke(save);
        });
        return game.Cleared();
    }
}
