namespace Fiveside.Game.Ui.Components.Tooltips;

/// <summary>One tooltip of a launcher: where it opens, and the rows that the screen gives it each time.</summary>
public sealed class MainTooltipAppearance
{
    public TooltipPositions m_Position { get; set; }
    public int m_Width { get; set; } = 680;

    /// <summary>What the arrow points at; without one, the launcher's button.</summary>
    public Node? m_TooltipTarget { get; set; }
    public bool m_HideArrow { get; set; }

    /// <summary>Seconds after opening during which taps do not close it.</summary>
    public float m_KeepDisplayedSafeguard { get; set; }
    public List<SubTooltipAppearance> m_Content { get; } = [];
}
