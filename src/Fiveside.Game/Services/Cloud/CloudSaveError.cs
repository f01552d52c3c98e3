namespace Fiveside.Game.Services.Cloud;

public enum CloudSaveState
{
    FETCHED,
    LOADED,
    ERROR,
    LINKED,
}

public enum CloudSaveErrorType
{
    SAVE_ERROR,
    LOAD_ERROR,
    FETCH_ERROR,
    SIGNIN_ERROR,
    OK,
    NOT_CONNECTED,
    DELETE_ERROR,
}

/// <summary>What went wrong with the cloud save, with the code that the device gave.</summary>
public sealed record CloudSaveError(CloudSaveErrorType Code, int NativeErrorCode, string Message);
