namespace Fiveside.Game.Ui.Screens.Club.Map;

/// <summary>What the club map's panels share in their looks.</summary>
public static class ClubMapLooks
{
    /// <summary>How long a panel's new buttons take no press after they appear.</summary>
    public const float SettleSeconds = 0.35f;
}
