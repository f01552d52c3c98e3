/*
 * Turns the player entries of a shop special offer into players who can be shown and bought. An
 * offer's player items lead to shop rows by id, and each row becomes a generated player with a
 * club of his own. GetSpecialOfferPlayers keeps those it makes in m_SpecialOfferPlayers, so it has
 * to run before GetSpecialOfferPlayer for both to give the same player.
 */
namespace Fiveside.Game.Rules.Clubs;

public sealed partial class ClubManagementMC
{
    private const string AllStarsOfferId = "AllStars_001";

    // Kept for the run, so that the player who is bought is the one who was shown.
    private readonly Dictionary<int, PlayerSubGSH> m_SpecialOfferPlayers = [];

    /// <summary>
    /// Players are kept by row id and not by offer, so two offers that list the same row share one
    /// player, and the squad is consulted only when he is first generated.
    /// </summary>
    public List<PlayerSubGSH> GetSpecialOfferPlayers(SpecialOfferSubCH SOConfig) =>
        [
            .. OfferPlayerRows(SOConfig)
                .Select(row =>
                    m_SpecialOfferPlayers.GetValueOrDefault(row.Id)
                    ?? (m_SpecialOfferPlayers[row.Id] = GenerateSpecialOfferPlayer(row))
                ),
        ];

    /// <summary>The player on offer under that id, or else a new one that is not kept. Null for an unknown id.</summary>
    public PlayerSubGSH? GetSpecialOfferPlayer(int id) =>
        m_SpecialOfferPlayers.GetValueOrDefault(id)
        ?? (FindOfferPlayerRow(id) is { } row ? GenerateSpecialOfferPlayer(row) : null);

    public PlayerSubGSH? GetBestSpecialOfferPlayer(SpecialOfferSubCH SOConfig) =>
        GetSpecialOfferPlayers(SOConfig).MaxBy(player => player.ActualBasketBallAttribute);

    /// <summary>
    /// Reads the shop row alone and generates nobody, so an All-Stars move is not reflected here.
    /// </summary>
    public PlayerPosition GetSpecialOfferPlayerPosition(SpecialOfferSubCH SOConfig) =>
        OfferPlayerRows(SOConfig).FirstOrDefault()?.PlayerPosition ?? PlayerPosition.GoalKeeper;

    public PlayerSubGSH GenerateSpecialOfferPlayer(SpecialOfferPlayersSubCH playerConfig)
    {
        // A squad base of 12 and a starter at 15 give 15, while an empty position counts as 0 and
        // leaves 12.
        var rank = Math.Max(
            SquadBaseRank(m_ShopCH.RankAveragePlayersCount) ?? m_PlayerConfig.MinRank,
            m_Club.GetCurrentPlayerAtPosition(playerConfig.PlayerPosition)?.Rank ?? 0
        );

        // The shop's settings count potentials from 1.
        var player = GenerateCandidate(
            GenerateOfferPlayerClub(playerConfig),
            rank,
            playerConfig.PlayerPotential - 1,
            CheckSpecialOfferSafeguardPlayerPosition(playerConfig),
            PlayerRecruitmentSource.None,
            playerConfig.PlayerCustomId
        );
        (player.FirstNameID, player.LastNameID) = (playerConfig.PlayerFirstName, playerConfig.PlayerLastName);
        player.GenerateSkills(playerConfig.PlayerSkills);
        return player;
    }

    public ClubSubGSH GenerateOfferPlayerClub(SpecialOfferPlayersSubCH playerConfig)
    {
        var club = m_GlobalData.GenerateClub(GeneratedClubRank).Built();
        club.UpdateAppearance(
            club.SetRandomClubAppearance() with
            {
                m_ClubColors = [.. playerConfig.ClubColors],
                m_TeamKitKey = playerConfig.TeamKitId,
            }
        );
        return club;
    }

    /// <summary>An All-Stars player goes where the squad's potential is lowest, looking from his own position onwards.</summary>
    public PlayerPosition CheckSpecialOfferSafeguardPlayerPosition(SpecialOfferPlayersSubCH playerConfig)
    {
        var own = playerConfig.PlayerPosition;
        if (
            m_ShopCH.SpecialOffers.Find(offer => offer.Id == AllStarsOfferId) is not { } allStars
            || !OfferPlayerIds(allStars).Contains(playerConfig.Id)
        )
            return own;
        // Positions before his own are skipped without wrapping round, and one with no starter
        // drops out because a comparison with null is false. With a minimum of 3 and starters of
        // potential 3, 1 and 1 from his own position on, the second is chosen, since MinBy keeps
        // the first of equals.
        return m_ShopCH
            .SafeguardPositionList.Select(position => (PlayerPosition)position)
            .SkipWhile(position => position != own)
            .Select(m_Club.GetCurrentPlayerAtPosition)
            .Where(starter => starter?.Potential < playerConfig.SafeguardPotentialMin)
            .MinBy(starter => starter!.Potential)
            ?.Position
            ?? own;
    }

    private static IEnumerable<int> OfferPlayerIds(SpecialOfferSubCH offer) =>
        offer.Items.Where(item => item.m_Type == SpecialOfferItemType.Player).Select(item => item.m_ID);

    /// <summary>
    /// OfType drops the null of an id that has no shop row, so such an item is left out and the
    /// others keep their order.
    /// </summary>
    private IEnumerable<SpecialOfferPlayersSubCH> OfferPlayerRows(SpecialOfferSubCH offer) =>
        OfferPlayerIds(offer).Select(FindOfferPlayerRow).OfType<SpecialOfferPlayersSubCH>();

    private SpecialOfferPlayersSubCH? FindOfferPlayerRow(int id) =>
        m_ShopCH.m_SpecialOfferPlayerHandlers.Find(row => row.Id == id);
}
