/*
 * Builds players and clubs from weighted or random draws on the configuration. GeneratePlayer
 * makes the player and fills in his rank limit, skills and tokens; GenerateCandidate wraps it,
 * completes the result and refreshes the attributes, and serves both the replacements here and the
 * transfer market. Putting a player on a list is left to the caller, as GenerateReplacementPlayers
 * does before it saves. Clubs take a separate path: a random appearance first, then colours and
 * kit, then a check on the logo.
 */
namespace Fiveside.Game.Rules.Clubs;

public sealed partial class ClubManagementMC
{
    /// <summary>Leaves a player's looks to the draw for his country.</summary>
    public const int NoEthnicOverride = -1;

    /// <summary>
    /// Stands in for a country or a name that the configuration can't supply, so generation goes
    /// on.
    /// </summary>
    private const string NotDefined = "NotDefined";
    private const int GeneratedClubRank = 1;
    /// <summary>
    /// Slots 0 and 1 are Common and slots 2 and 3 are drawn by weight, four offers in all.
    /// </summary>
    private const int CommonReplacements = 2;
    private const int DrawnReplacements = 2;
    /// <summary>
    /// Bounds the redraws, so the loop ends even when the unavailable logo is the only one.
    /// </summary>
    private const int LogoRedraws = 10;

    /// <summary>A new player who wears the club's kit and is on none of its lists yet.</summary>
    public PlayerSubGSH GeneratePlayer(
        ClubSubGSH club,
        string clubCountry,
        int rank,
        PlayerPotential potential,
        PlayerPosition position,
        PlayerRecruitmentSource source = PlayerRecruitmentSource.None,
        int overrideEthnics = NoEthnicOverride
    )
    {
        var country = m_ClubCH.GetRandomCountryByTag(clubCountry) ?? NotDefined;
        // One group supplies both the looks and the name, so that they agree. An override changes
        // the looks alone; the name still follows the country.
        var group = m_PlayerGenerationConfig.GetRandomEthnicGroupByCountry(country);
        var looks = m_PlayerGenerationConfig.GenerateAppearance(
            overrideEthnics >= 0 ? overrideEthnics : group.m_EthnicId,
            position,
            (int)potential
        );
        var (firstName, lastName) = GetRandomNameByID(club, group.m_NameGenerationId, rank);
        var player = club.NewPlayerHandler(
            new(firstName, lastName, looks, rank, potential, position) { m_Country = country }
        );
        // Needs the finished player, since the limit is worked out from his own rank and
        // potential.
        ResetMaxRank(player);
        GeneratePlayerSkills(player, source);
        GenerateRequirementToken(player);
        player.SetClub(club);
        return player;
    }

    public void GeneratePlayerSkills(PlayerSubGSH player, PlayerRecruitmentSource source) =>
        player.GenerateSkills(source);

    public void GenerateRequirementToken(PlayerSubGSH player) => player.GenerateRequirementToken();

    public (string FirstName, string LastName) GetRandomNameByID(ClubSubGSH club, int ethnicNameGenerationId, int rank)
    {
        // The pattern fails for a missing row as well as for an empty list of first or last names;
        // each case ends in the logged error and the NotDefined pair. Only last names are checked
        // against those in use.
        if (
            m_PlayerGenerationConfig.m_NameGeneration.Find(row => row.Id == ethnicNameGenerationId) is
            { FirstName.Length: > 0, LastName.Length: > 0 } names
        )
            return (names.FirstName.Rand(), CheckNameGeneration(club, [.. names.LastName], rank).Rand());
        Log.Error($"Empty array registered for name generation ID : {ethnicNameGenerationId}");
        return (NotDefined, NotDefined);
    }

    /// <summary>The last-name keys least in use in the squad and on the market, compared as they are shown.</summary>
    public List<string> CheckNameGeneration(ClubSubGSH club, List<string> nameToCheck, int rank)
    {
        var inSquad = club.m_AvailablePlayers.Select(player => player.LastName).ToHashSet();
        var onMarket = club.m_MarketPlayerHandlers.Select(player => player.LastName).ToHashSet();
        // The configured number for each kind of use ranks the names: the lowest group wins, and a
        // negative number rules its names out.
        var leastUsed = nameToCheck
            .GroupBy(key => m_PlayerGenerationConfig.GetListTagByIDCheck(Usage(key.Translate())))
            .Where(names => names.Key >= 0)
            .MinBy(names => names.Key);
        // With nothing left after the filter, the whole list goes back, so the caller still has
        // names to draw from.
        return [.. leastUsed ?? nameToCheck.AsEnumerable()];

        // The squad is looked at first, so a name found in both places counts as used in the team.
        IDCheckNames Usage(string name) =>
            inSquad.Contains(name) ? IDCheckNames.UsedInTeam
            : onMarket.Contains(name) ? IDCheckNames.UsedInTM
            : IDCheckNames.NotUsed;
    }

    /// <summary>One above the player's own limit, within the ranks that exist.</summary>
    public int GetReplacementRank(PlayerSubGSH player) => ClampRank(player.MaxRank + 1);

    /// <summary>
    /// Refills the offers that m_Club keeps for this player's position.
    /// </summary>
    public void GenerateReplacementPlayers(PlayerSubGSH player) =>
        GenerateReplacementPlayers(player, m_Club.GetReplacementPlayers(player.Position));

    /// <summary>
    /// Drops the earlier offers before adding new ones, and saves once when the set is complete.
    /// </summary>
    public void GenerateReplacementPlayers(PlayerSubGSH player, ReplacementPlayersSubGSH replacementPlayers)
    {
        replacementPlayers.ClearPlayers();
        for (var i = 0; i < CommonReplacements + DrawnReplacements; i++)
        {
            // The weighted draw is cast straight to PlayerPotential, so the weights must stand in
            // the order of the enum's values.
            var potential =
                i < CommonReplacements
                    ? PlayerPotential.Common
                    : (PlayerPotential)m_TransferMarketConfig.PlayerReplacementPotentielWeighs.RandWeighted();
            replacementPlayers.AddPlayerHandler(GenerateReplacementPlayer(player, potential));
        }
        UserMC.Save(true);
    }

    /// <summary>
    /// A player without a club gets a replacement made for m_Club, in its country and kit.
    /// </summary>
    public PlayerSubGSH GenerateReplacementPlayer(PlayerSubGSH player, PlayerPotential potential) =>
        GenerateCandidate(
            player.Club ?? m_Club,
            GetReplacementRank(player),
            potential,
            player.Position,
            PlayerRecruitmentSource.BasicReplacement
        );

    /// <summary>
    /// The first logo key is passed as the unavailable one, so the opponent is steered away from
    /// it; with no keys it is null.
    /// </summary>
    public ClubSubGSH GenerateRandomOpponentClub() =>
        GenerateRandomClub(GeneratedClubRank, m_ClubCH.GetClubLogoKeys().FirstOrDefault());

    /// <summary>A club with a random look and no players, outside the save.</summary>
    public ClubSubGSH GenerateRandomClub(int orderNumber, string? unavailableLogo)
    {
        var club = m_GlobalData.GenerateClub(orderNumber).Built();
        club.SetRandomClubAppearance();
        // Comes after the random appearance, which supplies what this step leaves alone and the
        // kit it falls back on.
        UpdateAIClubAppearance(club, unavailableLogo);
        return club;
    }

    public void UpdateAIClubAppearance(ClubSubGSH club, string? unavailableLogo)
    {
        // Without a drawn colour set, the club keeps its colours and kit; the logo is checked
        // either way.
        if (m_ClubCH.m_AiClubColorsHandlers.Rand(row => row.Weight) is { } set)
            club.UpdateAppearance(
                club.Appearance with
                {
                    m_ClubColors = set.GenerateColors(),
                    m_TeamKitKey = m_ClubCH.GetTeamKitStringId(set.GetTeamKitId()) ?? club.TeamKitKey,
                }
            );
        SafeguardAIClubLogo(club, unavailableLogo);
    }

    public void SafeguardAIClubLogo(ClubSubGSH club, string? unavailableLogo)
    {
        for (var draw = 0; draw < LogoRedraws && club.LogoKey == unavailableLogo; draw++)
            club.UpdateAppearance(club.Appearance with { m_LogoKey = m_ClubCH.GetClubLogoKeys().Rand() });
    }

    /// <summary>
    /// Attributes are refreshed last, once skills and rank limit are set. A caller that changes
    /// either afterwards must refresh again, as GenerateTutorialPlayer and ForcePotential do.
    /// </summary>
    private PlayerSubGSH GenerateCandidate(
        ClubSubGSH club,
        int rank,
        PlayerPotential potential,
        PlayerPosition position,
        PlayerRecruitmentSource source,
        int looks = NoEthnicOverride
    )
    {
        var player = GeneratePlayer(club, club.CountryTag, rank, potential, position, source, looks).Built();
        PlayerMC.RefreshPlayerAttributes(player);
        return player;
    }

    /// <summary>
    /// Rank 5 with an upgrade of 3 gives a limit of 8. Call it again whenever the potential
    /// changes, since the upgrade depends on it.
    /// </summary>
    private void ResetMaxRank(PlayerSubGSH player) =>
        player.BaseMaxRank = player.Data.m_Rank + m_PlayerConfig.GetSpecsByPotential(player.Potential).MaxRankUpgrade;

    /// <summary>
    /// Keeps a replacement for a player whose limit is already the top rank at that rank.
    /// </summary>
    private int ClampRank(int rank) => Math.Clamp(rank, m_PlayerConfig.MinRank, m_PlayerConfig.MaxRank);

    /// <summary>The floored mean of some of the squad's ranks: its <paramref name="best"/> highest, made up to number with its lowest.</summary>
    private int? SquadBaseRank(int best)
    {
        var ranks = m_Club.m_AvailablePlayers.Select(player => player.Rank).OrderDescending().ToList();
        // Removes the rank just behind the best until the number fits. With best 3 and a size of
        // 5, 9 8 7 6 5 4 3 loses 6, then 5, leaving 9 8 7 4 3; the sum of 31 gives 6. The floor of
        // 1 keeps one rank of any squad that has players.
        while (ranks.Count > Math.Max(m_TransferMarketConfig.PlayersRank_BestPlayersAverage, 1))
            ranks.RemoveAt(Math.Min(best, ranks.Count - 1));
        // Null tells the caller that the squad is empty, instead of dividing by zero.
        return ranks.Count == 0 ? null : ranks.Sum() / ranks.Count;
    }
}
