/*
 * Wraps one club record and keeps the roster handlers, the saved roster and the outgoing events in
 * step. Setting up takes two steps: BuildData derives the economic specs and the market state,
 * then BuildPlayerData creates the player handlers. After that, signings go through
 * AddAndReplacePlayer, which removes the player at the same position, adds the new one and then
 * raises OnReplacePlayer. Attribute changes of roster players are passed on as OnUpdatePlayer, so
 * adding and removing must also subscribe and unsubscribe.
 */
namespace Fiveside.Game.Data.Save.Clubs;

/// <summary>A club with its roster, markets and look. Its handler lists run parallel to the record's lists and change with them.</summary>
public sealed partial class ClubSubGSH(ClubSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<ClubSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    public List<PlayerSubGSH> m_AvailablePlayers = [];

    /// <summary>The player who left, if any, and the one who came.</summary>
    public event Action<PlayerSubGSH?, PlayerSubGSH>? OnReplacePlayer;
    public event Action<int>? OnClubRankChange;
    public event Action? OnUpdatePlayer;
    public event Action? OnChangeDisplayedTeamValue;

    public ClubCH ClubConfig { get; } = context.Config.GetCH<ClubCH>();
    public EconomicGlobalCH GlobalConfig { get; } = context.Config.GetCH<EconomicGlobalCH>();
    /// <summary>
    /// Null until BuildData runs. From then on it follows Rank.
    /// </summary>
    public ClubEconomicSpecsSubCH ConfigEconomicOrder { get; set; } = null!;

    public ClubSubGSHData ClubData => Data;
    /// <summary>
    /// Writing through this reference changes the record directly and raises no event.
    /// </summary>
    public ref string CountryTag => ref Data.m_CountryTag;

    public int Rank
    {
        get => Data.m_Rank;
        set
        {
            Data.m_Rank = value;
            // Looked up before the event, so that listeners see the specs of the new rank. The
            // event is raised even if the rank is set to the value it had.
            ConfigEconomicOrder = ClubConfig.GetSpecsByClubRank(value);
            OnClubRankChange?.Invoke(value);
        }
    }

    public int DisplayedTeamValue
    {
        get => Data.m_DisplayedTeamValue;
        set
        {
            // The event depends on TrySet returning true, so a refused write stays silent.
            if (Change.TrySet(ref Data.m_DisplayedTeamValue, value))
                OnDisplayedTeamValueChanged(value);
        }
    }

    /// <summary>
    /// Max throws on an empty sequence of integers, hence the 0 for an empty roster.
    /// </summary>
    public int HighestPlayerRank => m_AvailablePlayers.Count == 0 ? 0 : m_AvailablePlayers.Max(player => player.Rank);

    /// <summary>Training counts too: each level is worth a share of a rank.</summary>
    public float AveragePlayersRank =>
        m_AvailablePlayers.Count == 0
            ? 0
            : m_AvailablePlayers.Average(player =>
                player.Rank + player.PlayerConfig.GetLevelSpecsByLevel(player.Level).RankIncreaseValue
            );

    public override void BuildData()
    {
        base.BuildData();
        // Loading puts the rank in the record without passing through the Rank setter, so the
        // specs have to be looked up here.
        ConfigEconomicOrder = ClubConfig.GetSpecsByClubRank(Rank);
        BuildMarketState();
    }

    /// <summary>Opponents have a roster only; the user's club also has markets and replacement candidates.</summary>
    public void BuildPlayerData(bool isUserClub)
    {
        m_AvailablePlayers = BuildPlayers(Data.m_AvailablePlayers);
        // Subscribed after the players are built, so changes made while building do not reach
        // OnUpdatePlayer. Market players are not subscribed.
        m_AvailablePlayers.ForEach(player => player.OnChangePlayerAttribute += OnPlayerUpdated);
        if (isUserClub)
            BuildMarketPlayers();
    }

    /// <summary>A handler that is neither built nor added.</summary>
    public PlayerSubGSH NewPlayerHandler(PlayerSubGSHData playerData) => new(playerData, Context, MainHandler);

    /// <summary>
    /// Gives the first match in roster order, or null when the position is vacant.
    /// </summary>
    public PlayerSubGSH? GetCurrentPlayerAtPosition(PlayerPosition position) =>
        m_AvailablePlayers.Find(player => player.Position == position);

    /// <summary>
    /// The player is subscribed and given his club before he is built, so anything that build
    /// changes can already reach OnUpdatePlayer.
    /// </summary>
    public void AddPlayerHandler(PlayerSubGSH playerHandler)
    {
        m_AvailablePlayers.Add(playerHandler);
        Data.m_AvailablePlayers.Add(playerHandler.Data);
        playerHandler.OnChangePlayerAttribute += OnPlayerUpdated;
        playerHandler.SetClub(this);
        playerHandler.Built();
    }

    public bool RemovePlayer(PlayerSubGSH? playerHandler)
    {
        // AddAndReplacePlayer passes null when the position was vacant.
        if (playerHandler is null)
            return false;
        playerHandler.OnChangePlayerAttribute -= OnPlayerUpdated;
        // Must come before Release, which spares players still on the roster and so would not
        // destroy this one.
        m_AvailablePlayers.Remove(playerHandler);
        Release(playerHandler);
        return RemoveFromData(Data.m_AvailablePlayers, playerHandler.Data);
    }

    public void AddAndReplacePlayer(PlayerSubGSH newPlayer)
    {
        // Looked up before the new player joins; afterwards a vacant position would yield the new
        // player himself.
        var replaced = GetCurrentPlayerAtPosition(newPlayer.Position);
        RemovePlayer(replaced);
        newPlayer.IsNewStarter = true;
        newPlayer.ResetLastGenerationDate();
        newPlayer.ResetAvailableAmount();
        AddPlayerHandler(newPlayer);
        // Raised once both lists are up to date. The replaced player has been released by then,
        // and is null if the position was vacant.
        OnReplacePlayer?.Invoke(replaced, newPlayer);
    }

    public bool RemoveFromData(List<PlayerSubGSHData> playersData, PlayerSubGSHData player) =>
        playersData.Remove(player);

    /// <summary>
    /// Listeners learn that some player changed, but neither which one nor the value.
    /// </summary>
    public void OnPlayerUpdated(float value) => OnUpdatePlayer?.Invoke();

    public void OnDisplayedTeamValueChanged(int value) => OnChangeDisplayedTeamValue?.Invoke();

    /// <summary>Lets go of a player taken off a list, unless that is because he has just been signed.</summary>
    internal void Release(PlayerSubGSH player)
    {
        // The roster alone decides. A signing therefore has to add the player before he is taken
        // off his market, and a removal has to take him off the roster first.
        if (!m_AvailablePlayers.Contains(player))
            player.Destroy();
    }

    private List<PlayerSubGSH> BuildPlayers(List<PlayerSubGSHData> records)
    {
        // ConvertAll keeps the order, so the handler at an index belongs to the record at the same
        // index.
        var players = records.ConvertAll(record => NewPlayerHandler(record).Built());
        players.ForEach(player => player.SetClub(this));
        return players;
    }
}
