namespace Fiveside.Game.Ui.Screens.Club.Map.Panels;

/// <summary>What an upgrade panel offers just now. Stored in its animator as the number.</summary>
public enum UpgradeState
{
    Upgradable,
    Not_Enough_Currencies,
    Not_Meet_Requirement,
    Upgrading,
    Not_Avaibable,
    Max_Level,
    Max_Boon_Upgrading,
}
