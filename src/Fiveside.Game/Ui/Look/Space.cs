namespace Fiveside.Game.Ui.Look;

/// <summary>The gaps, corners and lines that layouts are built from, in canvas units.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 40;
    public const float Huge = 64;

    public const float Line = 7;
    public const float ThinLine = 5;
    public const float Corner = 30;
    public const float LargeCorner = 52;
    public const float Pill = 999;

    /// <summary>The thickness of a button's key that shows under its face.</summary>
    public const float KeyLip = 12;

    public const float ButtonHeight = 132;

    /// <summary>The least height of a button: a face of 96, which is what a player takes for the button, over its lip.</summary>
    public const float SmallButtonHeight = 96 + KeyLip;
    public const float PopupWidth = 940;
}
