/*
 * Holds the shared colours and maps each button tone to one of them, which KitButton looks up when
 * it repaints its face.
 */
namespace Fiveside.Game.Ui.Look;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>
    /// Static fields are initialised in textual order and Rarities copies some of these colours, so
    /// they must stay above it; one moved below would be copied as a default value.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#161a3a");
    public static readonly Color Night = Color.Hex("#0b0d26");
    public static readonly Color Navy = Color.Hex("#22265a");
    public static readonly Color Indigo = Color.Hex("#3f47b0");
    public static readonly Color Violet = Color.Hex("#6a72ee");
    public static readonly Color Slate = Color.Hex("#5560a0");
    public static readonly Color Mist = Color.Hex("#b4bcf8");
    public static readonly Color Cloud = Color.Hex("#d9defb");
    public static readonly Color Paper = Color.Hex("#eef1ff");
    public static readonly Color Red = Color.Hex("#f23b4b");
    public static readonly Color Blue = Color.Hex("#2f7bff");
    /// <summary>
    /// Serves both as the commonest rarity and as the face of an unavailable button, so a change
    /// here shows in both.
    /// </summary>
    public static readonly Color Grey = Color.Hex("#8b9ab8");
    public static readonly Color Green = Color.Hex("#35c940");
    public static readonly Color Sky = Color.Hex("#2f9bff");
    public static readonly Color Cyan = Color.Hex("#35d0ff");
    public static readonly Color Purple = Color.Hex("#b04bff");
    public static readonly Color Pink = Color.Hex("#ff4fa3");
    public static readonly Color Orange = Color.Hex("#ff8324");
    public static readonly Color Gold = Color.Hex("#ffb400");
    public static readonly Color Lemon = Color.Hex("#ffe45c");
    public static readonly Color Grass = Color.Hex("#38b449");

    /// <summary>From the commonest to the most precious, for potentials, tiers and chests alike.</summary>
    public static readonly IReadOnlyList<Color> Rarities = [Grey, Green, Sky, Purple, Gold];

    /// <summary>
    /// Unavailable has no arm of its own and reaches grey through the default, as would any tone
    /// added without an arm.
    /// </summary>
    public static Color Of(Tone tone) =>
        tone switch
        {
            Tone.Go => Green,
            Tone.Play => Gold,
            Tone.Close => Red,
            Tone.Secondary => Violet,
            Tone.Special => Purple,
            _ => Grey,
        };
}

/// <summary>What a button's colour says: go ahead or buy, play, close, the lesser choice, a treat, or not now.</summary>
public enum Tone
{
    Go,
    Play,
    Close,
    Secondary,
    Special,
    /// <summary>
    /// KitButton paints this tone while it is not interactable and leaves its own Tone untouched,
    /// so the colour returns afterwards.
    /// </summary>
    Unavailable,
}
