namespace Fiveside.Workbench.Playing;

public sealed partial class GameSession
{
    /// <summary>The class names of the open screens' controllers, back to front.</summary>
    public List<string> Screens => [];
}
