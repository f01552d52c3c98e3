/*
 * Describes a row of texts, icon and figure, and lets the constructor that is called choose the
 * template which shows it. What a constructor does not take stays null or false, so the view hides
 * that part or leaves that flag off.
 */
namespace Fiveside.Game.Ui.Components.Tooltips.Rows;

/// <summary>Texts beside a large icon; with a figure, a line of a table.</summary>
public sealed class SubTooltipTextAndIconAppearance : SubTooltipAppearance
{
    public SubTooltipTextAndIconAppearance(LocalizedField? content)
        : this(null, content) { }

    public SubTooltipTextAndIconAppearance(LocalizedField? title, LocalizedField? content, string? icon = null)
        : base("TextAndIcon") => (Title, Content, IconAssetID) = (title, content, icon);

    /// <summary>
    /// The number of arguments decides, not their values: (title, content, icon) gives TextAndIcon,
    /// while (title, content, null, icon) gives TextAndFigure with its figure hidden.
    /// </summary>
    public SubTooltipTextAndIconAppearance(
        LocalizedField? title,
        LocalizedField? content,
        LocalizedField? figure,
        string? icon
    )
        : base("TextAndFigure") => (Title, Content, Figure, IconAssetID) = (title, content, figure, icon);

    /// <summary>
    /// Both templates here are lines of a table; specificScreen picks the one with the larger icon,
    /// 80 against 52.
    /// </summary>
    public SubTooltipTextAndIconAppearance(
        LocalizedField? title,
        LocalizedField? content,
        LocalizedField? content2,
        LocalizedField? figure,
        bool isOdd,
        bool isDisabled,
        bool isHighlighted,
        string? icon,
        bool specificScreen
    )
        : base(specificScreen ? "TextAndFigureComplex" : "TextAndFigureThin")
    {
        (Title, Content, Content2, Figure, IconAssetID) = (title, content, content2, figure, icon);
        (IsOdd, IsDisabled, IsHighlighted) = (isOdd, isDisabled, isHighlighted);
    }

    public LocalizedField? Title { get; }
    public LocalizedField? Content { get; }
    public LocalizedField? Content2 { get; }
    public LocalizedField? Figure { get; }
    public string? IconAssetID { get; }
    public bool IsOdd { get; }
    public bool IsDisabled { get; }
    public bool IsHighlighted { get; }
}
