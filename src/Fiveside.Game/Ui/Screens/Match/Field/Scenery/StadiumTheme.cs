namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>A region's ground. The crowd grows as the leagues get grander.</summary>
/// <param name="Name">Names its skyline's sprite and its sponsors' texts.</param>
/// <param name="Surround">The ground behind the goal lines.</param>
/// <param name="Turnout">The share of the seats that are taken.</param>
/// <param name="Snows">Flakes drift over it.</param>
public sealed record StadiumTheme(
    string Name,
    (Color Top, Color Bottom) Sky,
    (Color Far, Color Near) Grass,
    Color Surround,
    Color Stand,
    int Rows,
    float Turnout,
    bool Snows = false
)
{
    public static IReadOnlyList<StadiumTheme> All { get; } =
    [
        new(
            "Borough",
            Pair("#3f9bf0", "#d4f0ff"),
            Pair("#3aa544", "#62d255"),
            Color.Hex("#2f8f42"),
            Color.Hex("#8d5a4a"),
            2,
            0.62f
        ),
        new(
            "Coast",
            Pair("#14aef0", "#d6fbff"),
            Pair("#2fb457", "#6ce060"),
            Color.Hex("#f0d391"),
            Color.Hex("#3f9cc4"),
            2,
            0.85f
        ),
        new(
            "Canyon",
            Pair("#e8506a", "#ffdc7a"),
            Pair("#77a336", "#aecb48"),
            Color.Hex("#d08a4c"),
            Color.Hex("#8c4a32"),
            3,
            0.75f
        ),
        new(
            "Valley",
            Pair("#4e74d8", "#dcecff"),
            Pair("#3a9c78", "#70cfa0"),
            Color.Hex("#dbe9fb"),
            Color.Hex("#4a5f9e"),
            3,
            0.9f,
            Snows: true
        ),
        new(
            "City",
            Pair("#0d0b33", "#8a2cb0"),
            Pair("#12865c", "#25bf72"),
            Color.Hex("#23286a"),
            Color.Hex("#261d5e"),
            4,
            0.95f
        ),
        new(
            "Island",
            Pair("#2b2380", "#f08ab0"),
            Pair("#249c3e", "#4fd152"),
            Color.Hex("#7a2a8c"),
            Color.Hex("#33307e"),
            4,
            1
        ),
    ];

    /// <summary>Themes count from 1; any other number gets the nearest.</summary>
    public static StadiumTheme Of(int theme) => All[Math.Clamp(theme, 1, All.Count) - 1];

    private static (Color, Color) Pair(string first, string second) => (Color.Hex(first), Color.Hex(second));
}
