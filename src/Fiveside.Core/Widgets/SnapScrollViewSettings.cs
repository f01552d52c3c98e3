namespace Fiveside.Core.Widgets;

/// <summary>Where a <see cref="SnapScrollView"/> comes to rest, and how it gets there.</summary>
public sealed record SnapScrollViewSettings
{
    /// <summary>A child of the viewport on which the targeted item is centred; without one, the viewport's middle.</summary>
    public Node? m_SnapPosition { get; init; }

    /// <summary>The item targeted at first, whose size stands for them all; without one, the first that is shown.</summary>
    public Node? m_FirstItemTarget { get; init; }
    public bool m_ScrollingIsHorizontal { get; init; } = true;

    /// <summary>Canvas units a second, below which a released list stops coasting.</summary>
    public float m_LimitSpeedBeforeSnap { get; init; } = 50;

    /// <summary>From 0 to 1: the higher, the slower a glide gathers pace.</summary>
    public float m_TotalTimeRatioLerp { get; init; } = 0.5f;

    /// <summary>The share of the remaining distance covered each frame, at full pace.</summary>
    public float m_RatioOfInterpolation { get; init; } = 0.03f;

    public Node? GetSnapPosition() => m_SnapPosition;

    public Node? GetFirstItemTarget() => m_FirstItemTarget;

    /// <summary>The node whose size stands for every item's: the first item targeted.</summary>
    public Node? GetItemLayoutElement() => m_FirstItemTarget;

    public bool ScrollingIsHorizontal => m_ScrollingIsHorizontal;

    public float GetLimitSpeedBeforeSnap() => m_LimitSpeedBeforeSnap;

    public float GetTotalTimeRatioLerp() => m_TotalTimeRatioLerp;

    public float GetRatioOfInterpolation() => m_RatioOfInterpolation;
}
