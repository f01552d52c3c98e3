namespace Fiveside.Engine.Hosting;

/// <summary>What the desktop around the game can do for it.</summary>
public interface IShell
{
    /// <summary>Shows the system's own message box, and returns once it is dismissed.</summary>
    void ShowMessage(string title, string text);

    /// <summary>Opens a web or mail address in the user's program for it. False when nothing was opened.</summary>
    bool OpenLink(string address);
}
