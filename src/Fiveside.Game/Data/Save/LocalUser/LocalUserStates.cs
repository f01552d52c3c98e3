namespace Fiveside.Game.Data.Save.LocalUser;

/// <summary>Whether the next start reads the save or makes a new one.</summary>
public enum GameSaveStateType
{
    Ok = 0,
    NewUser = 1,
    Restart = 2,
}

/// <summary>The user's answer to the data-protection consent.</summary>
public enum GDPRState
{
    Accepted = 0,
    Refused = 1,
    Notviewed = 2,
}

/// <summary>The user's answer to the game's own tracking consent.</summary>
public enum ATTCustomConsentStatus
{
    Accepted = 0,
    Refused = 1,
    Notviewed = 2,
}

/// <summary>The device's tracking authorisation, as last reported.</summary>
public enum ATTStatus
{
    NotDefined = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}

/// <summary>How the last sign-in to the game service went.</summary>
public enum CloudSaveStatus
{
    FirstConnection = 0,
    Refused = 1,
    Accepted = 2,
}

/// <summary>Whether the user allows notifications.</summary>
public enum NotificationPermissionState
{
    NotViewed = 0,
    Accepted = 1,
    Refused = 2,
    NeverAskAgain = 3,
}
