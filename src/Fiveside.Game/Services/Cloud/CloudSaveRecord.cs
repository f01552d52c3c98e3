namespace Fiveside.Game.Services.Cloud;

/// <summary>A whole save as the cloud keeps it, with the figures that say how far it has come.</summary>
public sealed class CloudSaveRecord
{
    public const string SaveName = "Quorvel_Cloud_Save";

    public string Name = SaveName;
    public string DeviceName = "";

    /// <summary>Tells apart the installs that share a cloud folder.</summary>
    public string Origin = "";
    public long SaveDate;
    public RetrocompatibilityCounter Version;

    /// <summary>In seconds.</summary>
    public float TimePlayed;
    public int ClubRank;
    public float TeamValue;
    public double HCAmount;

    /// <summary>The stored text of each save root, by its key.</summary>
    public Dictionary<string, string> Roots = [];

    /// <summary>An earlier copy from the same install is never ahead, although signing a player can lower the team value.</summary>
    public bool IsAheadOf(CloudSaveRecord other) =>
        (Origin != other.Origin || TimePlayed > other.TimePlayed)
        && (ClubRank, TeamValue, TimePlayed).CompareTo((other.ClubRank, other.TeamValue, other.TimePlayed)) > 0;
}
