/*
 * Draws up to two bars in one groove by moving their anchors, so a fill follows the widget's size
 * without being measured again. Each property setter passes through Change, which stores the value
 * and calls RefreshDisplay; that redraws both bars from the shared range and direction.
 */
namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>A groove with a fill and, if asked, a second fill over it: what there will be behind what there is.</summary>
public sealed class DoubleProgressBar(bool doubleBar = true, float height = 52) : Widget
{
    public bool DoubleBar => doubleBar;
    public Panel BackgroundBar { get; } = new() { Radius = Space.Pill, Gloss = 0.3f };
    public Panel ForegroundBar { get; } = new() { Radius = Space.Pill, Gloss = 0.3f };

    public float BackgroundBarValue
    {
        get;
        set => Change(ref field, value);
    }
    public float ForegroundBarValue
    {
        get;
        set => Change(ref field, value);
    }
    public Color BackgroundBarColor
    {
        get;
        set => Change(ref field, value);
    } = Color.White;
    public Color ForegroundBarColor
    {
        get;
        set => Change(ref field, value);
    } = Color.White;
    public float MinValue
    {
        get;
        set => Change(ref field, value);
    }
    public float MaxValue
    {
        get;
        set => Change(ref field, value);
    } = 1;
    public FillMethod Direction
    {
        get;
        set => Change(ref field, value);
    }

    public void RefreshDisplay()
    {
        Display(BackgroundBar, BackgroundBarValue, BackgroundBarColor);
        // A single bar feeds MinValue to the foreground, which makes its share 0 and switches it
        // off.
        Display(ForegroundBar, doubleBar ? ForegroundBarValue : MinValue, ForegroundBarColor);
    }

    /// <summary>
    /// The inset is a sixth of the height, at most 6: a height of 52 gives 6, a height of 24 gives
    /// 4.
    /// </summary>
    protected override Node Compose() =>
        Box(Box(BackgroundBar.Fill(), ForegroundBar.Fill()).Fill(MathF.Min(6, height / 6)))
            .Tall(height)
            .With(Plates.Slot())
            .PassThrough();

    /// <summary>
    /// Properties left at their defaults never pass through Change, so this first draw applies
    /// them.
    /// </summary>
    protected override void OnCreate() => RefreshDisplay();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        RefreshDisplay();
    }

    private void Display(Panel bar, float value, Color color)
    {
        // With a range of 0 to 200, a value of 50 gives 0.25: from the right, the bar then spans
        // 0.75 to 1.
        var share = Maths.InverseLerp(MinValue, MaxValue, value);
        bar.Shaded(color).SetActive(share > 0);
        (bar.Node.AnchorMin, bar.Node.AnchorMax) = Direction switch
        {
            FillMethod.FromRight => (new Vector2(1 - share, 0), Vector2.One),
            FillMethod.FromBottom => (Vector2.Zero, new Vector2(1, share)),
            FillMethod.FromTop => (new Vector2(0, 1 - share), Vector2.One),
            _ => (Vector2.Zero, new Vector2(share, 1)),
        };
    }
}
