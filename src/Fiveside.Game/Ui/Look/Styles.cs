namespace Fiveside.Game.Ui.Look;

/// <summary>The text styles. Derive variants with <c>Sized</c> and <c>In</c>.</summary>
public static class Styles
{
    /// <summary>White and outlined, for anything that stands on colour.</summary>
    public static readonly TextStyle Sticker = new(FontFace.BlackItalic, 44, Color.White)
    {
        Outline = 0.12f,
        OutlineColor = Palette.Ink,
    };
    public static readonly TextStyle Hero = Sticker with { Size = 120, UpperCase = true, Outline = 0.1f };
    public static readonly TextStyle Title = Sticker with { Size = 68, UpperCase = true };
    public static readonly TextStyle Button = Sticker with { Size = 54, UpperCase = true };
    public static readonly TextStyle Figure = Sticker.Sized(64);
    public static readonly TextStyle Tag = Sticker.Sized(32);

    /// <summary>Ink, for names and numbers on paper.</summary>
    public static readonly TextStyle Heading = new(FontFace.BlackItalic, 52, Palette.Ink);
    public static readonly TextStyle Caption = new(FontFace.Bold, 32, Palette.Slate);

    /// <summary>Sentences on paper.</summary>
    public static readonly TextStyle Body = new(FontFace.Bold, 40, Palette.Navy) { Wrap = true };
    public static readonly TextStyle Note = Caption with { Wrap = true };

    /// <summary>Sentences and captions on the dark plates.</summary>
    public static readonly TextStyle LightBody = Body.In(Color.White);
    public static readonly TextStyle LightCaption = new(FontFace.BlackItalic, 32, Palette.Mist);
}
