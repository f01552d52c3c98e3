namespace Fiveside.Game.Ui.Components.Tooltips;

/// <summary>The texts inside a bubble.</summary>
public static class TooltipStyles
{
    /// <summary>The least that a bubble is scaled to as it pops in or out, at which its smallest text still reads.</summary>
    public const float LeastScale = 0.88f;

    public static readonly Insets Padding = Insets.Symmetric(34, 26);
    public static readonly TextStyle Title = Styles.Heading.Sized(40) with { Wrap = true };

    // It wraps before it shrinks so far that popping at the least scale would draw it under the least size of text.
    public static readonly TextStyle Content = Styles.Body.Sized(36) with { MinSize = 32 };
    public static readonly TextStyle Detail = Styles.Note;
    public static readonly TextStyle Figure = Styles.Heading.Sized(40).In(Palette.Indigo);
    public static readonly TextStyle Bonus = Figure.In(Palette.Green.Darker(0.25f));
}
