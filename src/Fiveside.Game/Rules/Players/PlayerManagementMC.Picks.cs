/*
 * Sorts positions into lines of the team, picks the highest or lowest player of a list by one
 * trait, and remembers where the player of the last story event stood. The pickers share one
 * helper and differ in the key they compare. Rank-ups and skill upgrades record a position in the
 * save's Ftue data before they save, and the getter turns it back into a player.
 */
namespace Fiveside.Game.Rules.Players;

public sealed partial class PlayerManagementMC
{
    public PlayerPositionType GetPositionType(PlayerPosition position) =>
        position switch
        {
            PlayerPosition.GoalKeeper => PlayerPositionType.GoalKeeper,
            PlayerPosition.DefenderRight or PlayerPosition.DefenderLeft => PlayerPositionType.Defender,
            _ => PlayerPositionType.Attacker,
        };

    public BoonType GetBasketBallTalentBoonType(PlayerPosition position) => PlayerSubGSH.TalentBoonOf(position);

    /// <summary>
    /// The list must hold at least one player: for an empty one Extreme gives null and the index
    /// then throws.
    /// </summary>
    public PlayerSubGSH GetPlayerViaPotential(List<PlayerSubGSH> players, bool highest) =>
        Extreme(players, player => player.Potential, highest) ?? players[0];

    public PlayerSubGSH GetPlayerViaRank(List<PlayerSubGSH> players, bool highest) =>
        Extreme(players, player => player.Rank, highest) ?? players[0];

    public PlayerSubGSH GetPlayerViaValue(List<PlayerSubGSH> players, bool highest) =>
        Extreme(players, player => player.GetPlayerTeamValue(), highest) ?? players[0];

    /// <summary>Compares each player's better active skill. A player with an empty slot counts as having none.</summary>
    public PlayerSubGSH GetPlayerViaSkill(List<PlayerSubGSH> players, bool highest) =>
        Extreme(
            players,
            player =>
                player is { AttackSkill: { } attack, DefenseSkill: { } defense }
                    ? Math.Max(attack.Level, defense.Level)
                    : 0,
            highest
        ) ?? players[0];

    /// <summary>
    /// Drops an undefined type, which LastPosition would otherwise file under recruitment.
    /// </summary>
    public void SetNarrationSelectionLastPlayer(NarrationLastPlayerType type, PlayerPosition position)
    {
        if (Enum.IsDefined(type))
            LastPosition(type) = position;
    }

    /// <summary>
    /// Only the position is stored, so this gives whoever holds it now in the selected club.
    /// </summary>
    public PlayerSubGSH? GetNarrationSelectionLastPlayer(NarrationLastPlayerType type) =>
        Club.GetCurrentPlayerAtPosition(Enum.IsDefined(type) ? LastPosition(type) : PlayerPosition.GoalKeeper);

    // Both keep the first of equals.
    private static PlayerSubGSH? Extreme<TKey>(
        List<PlayerSubGSH> players,
        Func<PlayerSubGSH, TKey> key,
        bool highest
    ) => highest ? players.MaxBy(key) : players.MinBy(key);

    /// <summary>
    /// Returns a reference to the field itself, so that one switch serves both reading and writing.
    /// </summary>
    private ref PlayerPosition LastPosition(NarrationLastPlayerType type)
    {
        var ftue = m_GlobalGameData.Ftue;
        switch (type)
        {
            case NarrationLastPlayerType.PRU:
                return ref ftue.LastPlayerPRU;
            case NarrationLastPlayerType.PSU:
                return ref ftue.LastPlayerPSU;
            case NarrationLastPlayerType.MPRU:
                return ref ftue.LastPlayerMPRU;
            default:
                return ref ftue.LastPlayerRecruited;
        }
    }
}
