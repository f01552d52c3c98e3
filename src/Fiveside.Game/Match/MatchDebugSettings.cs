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
    public const int Slots = 4;

    /// <summary>Counted from 1, as the panel shows it.</summary>
    public int PlayerPosition;
    public int Rank = 10;
    public int Stars;
    public int Potential = (int)PlayerPotential.Uncommon;
    public (int Id, int Level) ActiveSkill;
    public (int Id, int Level) PassiveSkill1;
    public (int Id, int Level) PassiveSkill2;
    public (int Id, int Level) PassiveSkill3;

    /// <summary>The attack skill, then the three passives.</summary>
    public IEnumerable<(int Id, int Level)> Skills => [ActiveSkill, PassiveSkill1, PassiveSkill2, PassiveSkill3];

    public (int Id, int Level) this[int slot]
    {
        get => Skills.ElementAt(slot);
        set
        {
            switch (slot)
            {
                case 0:
                    ActiveSkill = value;
                    break;
                case 1:
                    PassiveSkill1 = value;
                    break;
                case 2:
                    PassiveSkill2 = value;
                    break;
                default:
                    PassiveSkill3 = value;
                    break;
            }
        }
    }
}
