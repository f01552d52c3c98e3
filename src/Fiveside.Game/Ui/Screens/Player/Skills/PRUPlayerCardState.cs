namespace Fiveside.Game.Ui.Screens.Player.Skills;

/// <summary>How a small player card looks. Only <see cref="OPEN_SLOT"/> means something to the card itself: it empties it.</summary>
public enum PRUPlayerCardState
{
    NOT_SELECTED,
    SELECTED,
    DISABLED,
    OPEN_SLOT,
    LOCKED_SLOT,
    FILLED_SLOT,
    DAILY_DEALS_COLLECTED,
    INSTANT_RECRUIT,
}

/// <summary>The skill badge of a card: the player lacks it, has it, or can upgrade it now.</summary>
public enum PRUPlayerSkillState
{
    Disabled,
    Enabled,
    EnabledAndUp,
}
