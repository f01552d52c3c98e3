/*
 * Turns descriptions of rows into views. AddRows asks the assets for the view named by each
 * AssetID, stretches it in the container and calls SetAppearance, which stores the typed
 * description and then runs the subclass's Initialize. The SetOrHide helpers fill one part each,
 * and the one for containers calls AddRows again, so rows can nest.
 */
namespace Fiveside.Game.Ui.Components.Tooltips.Rows;

/// <summary>Shows one row of a tooltip.</summary>
public abstract class SubTooltipView : SubView
{
    public static void AddRows(AssetManager assets, Node container, IEnumerable<SubTooltipAppearance> rows)
    {
        // A row whose template yields no view is skipped, and the others still show.
        foreach (var row in rows)
            assets.GetAssetAsInstance<SubTooltipView>(row.AssetID, container)?.FillWidth().SetAppearance(row);
    }

    public abstract void SetAppearance(SubTooltipAppearance appearance);

    protected static void SetOrHide(Label label, LocalizedField? text)
    {
        // Only null hides the label; a field whose text is empty leaves it active.
        label.SetActive(text is not null);
        label.Text = text?.Text ?? "";
    }

    /// <summary>A name on the left and its figure on the right.</summary>
    protected static StackLayout Entry(IElement? icon, Label name, Label figure) =>
        Row(gap: Space.Small, icon, name.Aligned(Anchor.Left).Grow(), figure).FillWidth();

    protected static StackLayout BonusWell() =>
        Column(gap: Space.Tiny).Padded(Space.Medium, Space.Small).FillWidth().With(Plates.Well());

    protected void SetOrHide(Image image, string? key)
    {
        image.SetActive(!string.IsNullOrEmpty(key));
        image.Sprite = string.IsNullOrEmpty(key) ? null : AssetBank.GetAsset(key);
    }

    protected void SetOrHide(Node container, IReadOnlyList<SubTooltipAppearance> rows)
    {
        container.Active = rows.Count > 0;
        AddRows(AssetBank, container, rows);
    }
}

/// <summary>A row view with its description typed.</summary>
public abstract class SubTooltipView<T> : SubTooltipView
    where T : SubTooltipAppearance
{
    /// <summary>
    /// Null until SetAppearance has run, so read it from Initialize onwards.
    /// </summary>
    protected T m_Appearance { get; private set; } = null!;

    public sealed override void SetAppearance(SubTooltipAppearance appearance)
    {
        // The cast throws when a template's view is not made for the description that names it.
        m_Appearance = (T)appearance;
        Initialize();
    }

    protected abstract void Initialize();
}
