namespace Fiveside.Game.Match;

/// <summary>What the developer panel forces or hides. None of it is saved.</summary>
public sealed class MatchDebugSettings
{
    /// <summary>The three overrides below are in force.</summary>
    public bool IsActive { get; set; }
    public PlayerPosition Tackler { get; set; } = PlayerPosition.AttackerRight;
    public TackleResult TackleResult { get; set; } = TackleResult.Failure;
    public GSOResult GSOResult { get; set; } = GSOResult.Failure;

    public bool SimulationMode { get; set; }
    public bool GodMode { get; set; }
    public bool RivalMode { get; set; }

    /// <summary>For screen captures: false hides the interface, and a listed position hides its player.</summary>
    public bool ShowsInterface { get; set; } = true;
    public HashSet<PlayerPosition> HiddenPlayers { get; } = [];
}

/// <summary>One player of the opponent that the developer panel generates. A skill id of 0 keeps what was drawn.</summary>
internal sealed class DebugPlayer
{
    public int Rank = 10;
    public int Stars;
    public int Potential = (int)PlayerPotential.Uncommon;

    /// <summary>The attack skill, then three passives.</summary>
    public (int Id, int Level)[] Skills { get; } = new (int, int)[4];
}
