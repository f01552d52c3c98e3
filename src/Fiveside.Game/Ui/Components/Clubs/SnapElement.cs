namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>One choice in the club editor. Each kind takes what it can show and ignores the rest.</summary>
public abstract class SnapElement : SubView
{
    /// <summary>It has had its first frame.</summary>
    public bool IsReady { get; private set; }

    public virtual void CopyContent(string key) { }

    public virtual void ApplyColor(IReadOnlyList<Color> colors, bool invertColor) { }

    public virtual void SetText(string str) { }

    protected override void OnStart() => IsReady = true;
}
