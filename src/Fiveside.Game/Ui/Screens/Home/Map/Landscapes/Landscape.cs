namespace Fiveside.Game.Ui.Screens.Home.Map.Landscapes;

/// <summary>How a region looks, on its own map and as an island of the world.</summary>
/// <param name="Name">Names the sprite of its ground.</param>
/// <param name="Island">The top and the cliffs of its island.</param>
/// <param name="Props">What stands in it: the landmark first, then the rest from large to small.</param>
/// <param name="Bends">Where its road passes each level, from 0 at the left of the land to 9 at the right.</param>
public sealed record Landscape(
    string Name,
    (Color Top, Color Cliff) Island,
    (Color Surface, Color Verge) Road,
    Color Accent,
    string[] Props,
    int[] Bends
)
{
    private static readonly Landscape[] s_All =
    [
        new(
            "Borough",
            Pair("#74cf5a", "#b9773f"),
            Pair("#8f97bd", "#dfe3f5"),
            Palette.Red,
            ["Flats", "House", "Tree", "Van", "Tree"],
            [4, 8, 5, 1, 4, 8, 6, 2, 0, 4]
        ),
        new(
            "Coast",
            Pair("#ffe29a", "#e0a65c"),
            Pair("#d99a5b", "#a96c3a"),
            Palette.Sky,
            ["Lighthouse", "BeachHut", "Palm", "Parasol", "Palm"],
            [2, 7, 9, 4, 0, 3, 8, 5, 1, 5]
        )
        {
            Land = (0, 830),
            Boats = [990],
        },
        new(
            "Canyon",
            Pair("#f4ae62", "#c9552f"),
            Pair("#ffdfae", "#d1853f"),
            Palette.Orange,
            ["Mesa", "WaterTower", "Cactus", "Rocks", "Cactus"],
            [7, 2, 0, 5, 9, 6, 1, 4, 8, 4]
        )
        {
            Land = (70, 1010),
        },
        new(
            "Valley",
            Pair("#f2f7ff", "#7f8fd0"),
            Pair("#9fd0f5", "#ffffff"),
            Palette.Blue,
            ["Peak", "Cabin", "Pine", "Snowman", "Pine"],
            [5, 1, 6, 9, 5, 1, 3, 8, 9, 5]
        ),
        new(
            "City",
            Pair("#3d3a92", "#7a4fd0"),
            Pair("#1b1b4a", "#ff4fa3"),
            Palette.Pink,
            ["Tower", "Arcade", "Tower", "Lamp"],
            [1, 5, 9, 6, 1, 0, 5, 9, 7, 3]
        ),
        new(
            "Island",
            Pair("#45c46a", "#f0d391"),
            Pair("#e0384f", "#ffc93a"),
            Palette.Purple,
            ["Castle", "Fountain", "Palm", "Banner", "Tree"],
            [4, 0, 4, 9, 5, 0, 5, 9, 7, 4]
        )
        {
            Land = (110, 970),
        },
        new(
            "Horizon",
            Pair("#ffffff", "#c3d4f7"),
            Pair("#ffffff", "#d9defb"),
            Palette.Cyan,
            ["Balloon", "Cloud", "Cloud", "Cloud"],
            [4]
        ),
    ];

    /// <summary>The dry part of its map, in canvas units from the left.</summary>
    public (float Left, float Right) Land { get; init; } = (0, 1080);

    /// <summary>The lanes in which boats sail.</summary>
    public float[] Boats { get; init; } = [];

    /// <summary>The look of the region that is still to come.</summary>
    public static Landscape Horizon => s_All[^1];

    public static Landscape Of(LDRegionSubCH region) =>
        region.Type == RegionType.Coming_Soon ? Horizon : s_All[region.Id % (s_All.Length - 1)];

    public Image Prop(int index) => Picture($"Prop_{Props[index % Props.Length]}");

    private static (Color, Color) Pair(string first, string second) => (Color.Hex(first), Color.Hex(second));
}
