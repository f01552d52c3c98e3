namespace Fiveside.Game.Ui.Screens.Club.Map.Progression;

/// <summary>Where a rung of the club's ladder stands from its rank. Stored in its animator as the number.</summary>
public enum ProgressionULUState
{
    Previous,
    Current,
    Unlockable,
    Locked,
}
