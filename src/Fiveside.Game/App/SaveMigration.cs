/*
 * Applies the steps that an old save needs, chosen by the version counter stored in it, and then
 * updates that counter. The steps work only on the selected club and change its objects in place.
 * Replacement players are moved from the single players to the club first, because the earring
 * step goes through the club's replacement lists.
 */
namespace Fiveside.Game.App;

/// <summary>Brings an older save up to date, in memory. The next save stores the result.</summary>
public static class SaveMigration
{
    private const int SignatureEarring = 1;

    public static void HandleGameSaveRetrocompatibility(GlobalGSH save)
    {
        var (version, current) = (save.RetrocompatibilityCounter, GlobalGSH.CurrentRetrocompatibilityCounter);
        // The verdict is for the log only. Each step below makes its own test of the version.
        var verdict = version < current ? "Retrocompatibility needed " : "No Retrocompatibility needed ";
        Log.Info($"<color=magenta><b>Retrocomp</b></color> {verdict}{version} vs 1 / {current}");
        if (save.SelectedClub is { } club)
        {
            if (version <= RetrocompatibilityCounter.v09e)
                MoveReplacementsToClub(club);
            // Has to stay after the move above: FixEarrings reaches the replacements through the
            // club's lists, which the move fills.
            if (version == RetrocompatibilityCounter.v0)
                FixEarrings(club);
        }
        // Reached with or without a selected club, and also when no step applied.
        save.UpdateRetrocompatibilityCounter();
    }

    private static void MoveReplacementsToClub(ClubSubGSH club)
    {
        foreach (var player in club.m_AvailablePlayers.Where(player => player.m_ReplacementPlayers.Count > 0))
        {
            var replacements = club.GetReplacementPlayers(player.Position);
            // Emptied first, so that the club's list for this position ends up with this player's
            // candidates and not a mix with earlier ones.
            replacements.ClearPlayers();
            foreach (var candidate in player.m_ReplacementPlayers)
            {
                replacements.AddPlayerHandler(candidate);
                candidate.Club = club;
            }
            // Must wait until the loop is over, since the loop reads this very list. Once emptied,
            // the player no longer passes the Count test above.
            player.ClearReplacementPlayers();
        }
    }

    // The first saves gave everybody an earring; it belongs to one player only.
    private static void FixEarrings(ClubSubGSH club)
    {
        // Both name IDs have to match for the earring to stay. Every other available player is set
        // to 0.
        foreach (var player in club.m_AvailablePlayers)
            player.PlayerAppearance.m_Earrings = player
                is { FirstNameID: "Fn_WMP_094", LastNameID: "Ln_WMP_LASTNAME_246" }
                ? SignatureEarring
                : 0;
        // Two available players in the same position bring up the same list twice, which does no
        // harm because setting 0 again changes nothing.
        var replacements = club.m_AvailablePlayers.SelectMany(player =>
            club.GetReplacementPlayers(player.Position).m_Players
        );
        foreach (
            var player in replacements.Concat([
                .. club.m_FreePlayerMarketPlayerHandlers,
                .. club.m_MarketPlayerHandlers,
                .. club.m_VIPMarketPlayerHandlers,
            ])
        )
            player.PlayerAppearance.m_Earrings = 0;
    }
}
