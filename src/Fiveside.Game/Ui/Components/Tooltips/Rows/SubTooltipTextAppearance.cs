namespace Fiveside.Game.Ui.Components.Tooltips.Rows;

/// <summary>A title and a sentence. The icon stands before them, or after them when inverted.</summary>
public sealed class SubTooltipTextAppearance : SubTooltipAppearance
{
    public SubTooltipTextAppearance(LocalizedField? content)
        : this(null, content) { }

    public SubTooltipTextAppearance(LocalizedField? title, LocalizedField? content, string? icon = null)
        : base("Text") => (Title, Content, IconAssetID) = (title, content, icon);

    public SubTooltipTextAppearance(LocalizedField? title, string icon, bool inverted = false)
        : base(inverted ? "TextInverted" : "Text") => (Title, IconAssetID) = (title, icon);

    public LocalizedField? Title { get; }
    public LocalizedField? Content { get; }
    public string? IconAssetID { get; }
}
