namespace Fiveside.Desktop;

/// <summary>Why the game cannot start, in one line for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
