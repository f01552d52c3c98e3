namespace Fiveside.Core.Utils;

public enum LogType
{
    GameLogic,
    Data,
    AssetManagment,
    View,
    Controller,
}

/// <summary>Logs a line under the area it comes from.</summary>
public static class GameplayLog
{
    public static void Log(LogType type, string content) => Engine.Hosting.Log.Info($"{type} {content}");
}
