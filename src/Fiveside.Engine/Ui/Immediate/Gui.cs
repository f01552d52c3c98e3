using System.Globalization;

namespace Fiveside.Engine.Ui.Immediate;

/// <summary>
/// Immediate-mode controls for developer panels, called from the pass of a <see cref="GuiOverlay"/>. Unlike everywhere
/// else, a rectangle's (X, Y) is its top left corner and y runs down. They work while UI dispatch is switched off.
/// </summary>
public static class Gui
{
    private const float WheelStep = 120;
    private const float DisabledAlpha = 0.6f;
    private static readonly GuiStyle s_Label = GuiStyle.Label;
    private static readonly GuiStyle s_Box = GuiStyle.Box;
    private static readonly GuiStyle s_Button = GuiStyle.Button;
    private static readonly GuiStyle s_TextField = GuiStyle.TextField;
    private static GuiControl? s_Container;
    private static Node? s_UnderPointer;

    /// <summary>Tints the controls that follow. White at the start of each pass.</summary>
    public static Color Color { get; set; } = Color.White;

    /// <summary>While false, the controls that follow are dimmed and cannot be used.</summary>
    public static bool Enabled { get; set; } = true;

    private static GuiControl Container =>
        s_Container ?? throw new InvalidOperationException("No GUI pass is running.");

    public static void Label(Rect rect, string text, GuiStyle? style = null) => Add(rect, text, style ?? s_Label);

    public static void Box(Rect rect, string text = "", GuiStyle? style = null) =>
        Add(rect, text, style ?? s_Box).BlockPointer();

    /// <summary>True in the one pass in which it was clicked.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null) =>
        WasClicked(Add(rect, text, style ?? s_Button));

    /// <summary>Returns the value, flipped by a click.</summary>
    public static bool Toggle(Rect rect, bool value, string text, GuiStyle? style = null) =>
        value ^ Button(rect, (value ? "[x] " : "[  ] ") + text, style);

    /// <summary>Returns the text with what was typed since the last pass.</summary>
    public static string TextField(Rect rect, string text, GuiStyle? style = null)
    {
        var control = Add(rect, text, style ?? s_TextField);
        if (WasClicked(control))
            Stage.Current.Input.Focus = control;
        text = control.ApplyEdits(text);
        control.ShowText(Stage.Current.Input.Focus == control ? text + "|" : text);
        return text;
    }

    /// <summary>A text field for a whole number; any other text gives 0.</summary>
    public static int IntField(Rect rect, int value, GuiStyle? style = null) =>
        int.TryParse(
            TextField(rect, value.ToString(CultureInfo.InvariantCulture), style),
            CultureInfo.InvariantCulture,
            out var typed
        )
            ? typed
            : 0;

    /// <summary>
    /// Until <see cref="EndScrollView"/>, controls are placed from the content's top left and clipped to the view.
    /// Returns the scroll position as the wheel and drags have moved it.
    /// </summary>
    public static Vector2 BeginScrollView(Rect view, Vector2 scroll, Vector2 contentSize)
    {
        var control = s_Container = Add(view, "", s_Label);
        if (TrackPress(control) && Pointer.HasDragged)
            scroll += Pointer.Delta * new Vector2(-1, 1);
        if (s_UnderPointer?.IsWithin(control.Node) == true)
            scroll.Y -= Pointer.Wheel * WheelStep;
        control.ScrollTo(Vector2.Clamp(scroll, Vector2.Zero, Vector2.Max(contentSize - view.Size, Vector2.Zero)));
        return control.Scroll;
    }

    public static void EndScrollView() => s_Container = Container.Outer;

    /// <summary>Cuts a rectangle into equal cells, left to right.</summary>
    public static Rect[] Row(Rect area, int cells) =>
        [
            .. Enumerable
                .Range(0, cells)
                .Select(i => area with { X = area.X + i * area.Width / cells, Width = area.Width / cells }),
        ];

    /// <summary>Cuts a rectangle into equal cells, top to bottom.</summary>
    public static Rect[] Column(Rect area, int cells) =>
        [
            .. Enumerable
                .Range(0, cells)
                .Select(i => area with { Y = area.Y + i * area.Height / cells, Height = area.Height / cells }),
        ];

    internal static void Run(GuiControl screen, Action pass)
    {
        var pointerActs = Pointer.WentDown || Pointer.WentUp || Pointer.Wheel != 0;
        s_UnderPointer = pointerActs ? Stage.Current.HitTest(Pointer.Position)?.Node : null;
        (s_Container, Color, Enabled) = (screen, Color.White, true);
        try
        {
            pass();
        }
        finally
        {
            (s_Container, s_UnderPointer) = (null, null);
            screen.EndPass();
        }
    }

    private static GuiControl Add(Rect rect, string text, GuiStyle style) =>
        Container.Next(rect, text, style, Enabled ? Color : Color.WithAlpha(Color.A * DisabledAlpha));

    private static bool WasClicked(GuiControl control)
    {
        control.BlockPointer();
        control.IsButton = Enabled;
        return TrackPress(control) && Enabled && Pointer.WentUp && !Pointer.HasDragged;
    }

    /// <summary>Whether a press that began on the control lasted into this frame.</summary>
    private static bool TrackPress(GuiControl control)
    {
        var held = Pointer.WentDown ? s_UnderPointer?.IsWithin(control.Node) == true : control.IsHeld;
        control.IsHeld = held && Pointer.IsHeld;
        return held;
    }
}
