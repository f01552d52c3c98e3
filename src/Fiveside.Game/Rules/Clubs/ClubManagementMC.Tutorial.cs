namespace Fiveside.Game.Rules.Clubs;

// The first squad is signed in an order: some positions wait for others to be filled.
public sealed partial class ClubManagementMC
{
    public bool GetFtueLockedState(PlayerPosition position) =>
        m_Club.m_AvailablePlayers.Count < PlayersAwaitedBy(position);

    public bool GetIfFtueTopslot(PlayerPosition position) => PlayersAwaitedBy(position) > 0;

    private int PlayersAwaitedBy(PlayerPosition position) =>
        Config.GetCH<FtueCH>().RequiredPlayersPerPosition[(int)position];
}
