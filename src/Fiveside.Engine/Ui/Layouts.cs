namespace Fiveside.Engine.Ui;

/// <summary>The words a widget's tree is written in. Null children are skipped.</summary>
public static class Layouts
{
    /// <summary>Covers its parent; its children place themselves by anchors.</summary>
    public static Node Box(params IEnumerable<IElement?> children) => new Node().Fill().Holding(children);

    /// <summary>A place with no size, to hang things on or to read a position from.</summary>
    public static Node Point(float x = 0, float y = 0) => new() { AnchoredPosition = new(x, y) };

    /// <summary>A point under which lengths are world units.</summary>
    public static Node WorldSpace(params IEnumerable<IElement?> children) =>
        Point().Scaled(Camera.CanvasUnitsPerWorldUnit).Holding(children);

    public static StackLayout Column(params IEnumerable<IElement?> children) => Column(0, children);

    public static StackLayout Column(float gap, params IEnumerable<IElement?> children) =>
        new StackLayout(vertical: true) { Spacing = gap }.Holding(children);

    public static StackLayout Row(params IEnumerable<IElement?> children) => Row(0, children);

    public static StackLayout Row(float gap, params IEnumerable<IElement?> children) =>
        new StackLayout(vertical: false) { Spacing = gap }.Holding(children);

    public static GridLayout Grid(int columns, float gap, params IEnumerable<IElement?> children) =>
        new GridLayout { Columns = columns, Spacing = new(gap) }.Holding(children);

    public static OverlayLayout Layers(params IEnumerable<IElement?> children) => new OverlayLayout().Holding(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spacer() => new Node().Grow();

    public static Node Gap(float size) => new Node().Sized(size);

    /// <summary>At the sprite's own size, or fitted in a square. A null key leaves it empty, to be set later.</summary>
    public static Image Picture(string? key, float? size = null) => Picture(new Image(), key, size);

    /// <summary>The same, for an image that draws its sprite in a way of its own.</summary>
    public static T Picture<T>(T image, string? key, float? size = null)
        where T : Image
    {
        image.Sprite = key is null ? null : Sprites.Get(key);
        (image.Node.FitWidth, image.Node.FitHeight) = (true, true);
        return size is { } side ? image.Sized(side) : image;
    }

    /// <summary>A text shown as it stands.</summary>
    public static Label Text(string text, TextStyle style) => new(text, style);

    /// <summary>A flat colour covering its parent.</summary>
    public static Panel Solid(Color color, float radius = 0) => new Panel { Color = color, Radius = radius }.Fill();

    public static ScrollView VerticalScroll(IElement content) => new ScrollView { Vertical = true }.Scrolling(content);

    public static ScrollView HorizontalScroll(IElement content) =>
        new ScrollView { Horizontal = true }.Scrolling(content);

    /// <summary>Fills its parent, clips, and scrolls the content, which starts at the top left.</summary>
    public static T Scrolling<T>(this T view, IElement content)
        where T : ScrollView
    {
        if (!view.Horizontal)
            content.FillWidth();
        if (!view.Vertical)
            content.FillHeight();
        view.Content = content.At(Anchor.TopLeft).Node;
        return view.Fill().Clipped().Holding(content);
    }
}
