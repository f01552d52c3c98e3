namespace Fiveside.Engine.Hosting;

/// <summary>A shell that only remembers what it was asked.</summary>
public sealed class MemoryShell : IShell
{
    public List<(string Title, string Text)> Messages { get; } = [];
    public List<string> Links { get; } = [];

    public void ShowMessage(string title, string text) => Messages.Add((title, text));

    public bool OpenLink(string address)
    {
        Links.Add(address);
        return true;
    }
}
