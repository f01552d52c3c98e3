/*
 * Holds the candidates for one position, as handlers beside the saved records. ClubSubGSH creates
 * the sets, on request or from the save, and gives loaded candidates their club. Adding and
 * clearing change both lists together.
 */
namespace Fiveside.Game.Data.Save.Clubs;

/// <summary>The stored candidates to replace the player at one position.</summary>
public sealed class ReplacementPlayersSubGSHData(PlayerPosition position) : GameSaveData
{
    public PlayerPosition m_TargetPlayerPosition = position;
    public List<PlayerSubGSHData> m_Players = [];

    public ReplacementPlayersSubGSHData()
        : this(default) { }
}

/// <summary>The candidates to replace the player at one position.</summary>
public sealed class ReplacementPlayersSubGSH(
    ReplacementPlayersSubGSHData data,
    DataContext context,
    GlobalGSH mainHandler
) : ModelSubGSH<ReplacementPlayersSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    public List<PlayerSubGSH> m_Players = [];

    public PlayerPosition TargetPlayerPosition => Data.m_TargetPlayerPosition;

    public override void BuildData()
    {
        base.BuildData();
        // The club is not known here; ClubSubGSH sets it on these players once the sets are built.
        m_Players = Data.m_Players.ConvertAll(record => new PlayerSubGSH(record, Context, MainHandler).Built());
    }

    public void ClearPlayers()
    {
        // Release spares a candidate who has joined the roster. One without a club is dropped from
        // the lists without being released.
        m_Players.ForEach(player => player.Club?.Release(player));
        m_Players.Clear();
        Data.m_Players.Clear();
    }

    /// <summary>
    /// Does not set the club. The player is built after both lists hold him.
    /// </summary>
    public void AddPlayerHandler(PlayerSubGSH playerHandler)
    {
        m_Players.Add(playerHandler);
        Data.m_Players.Add(playerHandler.Data);
        playerHandler.Built();
    }
}
