/*
 * Holds a fixed table of clubs and derives from it what a club shows: text keys for its name, the
 * place of its affix, and three colours. Names and colours come from the club's own record, while
 * badge and kit identifiers are worked out from a level number alone. Nothing here changes after
 * start-up or draws at random, so the same club or level gives the same result each time.
 */
namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>The clubs of the world map, in level order.</summary>
internal static class RivalClubs
{
    /// <summary>
    /// Colours are compared as text when a keeper's is picked, so a shade needs one spelling
    /// throughout; the same hex in lower case would count as a different colour.
    /// </summary>
    private const string White = "#F5F7FF",
        Grey = "#9AA3BD",
        Black = "#23263B",
        Navy = "#1F3A8A",
        Blue = "#2F6BFF",
        Sky = "#58C2FF",
        Teal = "#16BFB0",
        Green = "#1E9E4A",
        Lime = "#9BE53A",
        Yellow = "#FFD93B",
        Gold = "#E8A820",
        Orange = "#FF8426",
        Red = "#EE3A43",
        Claret = "#8E1F3F",
        Pink = "#FF74B5",
        Purple = "#8546E0",
        Brown = "#8A5630";

    /// <summary>
    /// Colors drops the club's own two from these, so at least two are left to deal from. The
    /// length of the town's name then picks one: Barnacle wears Navy and Teal, which leaves Lime,
    /// Orange and Pink, and 8 % 3 = 2 gives Pink. Reordering this list changes keepers' colours.
    /// </summary>
    private static readonly string[] KeeperColors = [Lime, Orange, Pink, Teal];

    /// <summary>
    /// Six regions of ten clubs, each closed by one whose affix no other club has, such as Bulldogs
    /// or Sharks. Inserting a club shifts all that follow it.
    /// </summary>
    public static IReadOnlyList<RivalClub> All { get; } =
    [
        // Backstreet Borough
        new("Puddleby", "Rovers", Sky, White),
        new("BinLane", "Athletic", Green, White),
        new("ChipShop", "United", Yellow, Navy),
        new("Allotment", "Wanderers", Brown, Lime),
        new("Gasworks", "FC", Orange, Black),
        new("LaundryRow", "Town", White, Sky),
        new("PigeonPark", "Rangers", Grey, Purple),
        new("NightBus", "United", Red, White),
        new("Scrapyard", "Athletic", Black, Yellow),
        new("Ironbridge", "Bulldogs", Claret, Gold),
        // Sunspray Coast
        new("PebbleBay", "FC", Teal, White),
        new("SeagullPoint", "Rovers", White, Orange),
        new("CoconutGrove", "Sporting", Lime, Brown),
        new("LowTide", "Wanderers", Sky, Yellow),
        new("Lighthouse", "United", Red, Yellow),
        new("FlamingoKeys", "Club", Pink, White),
        new("Barnacle", "Town", Navy, Teal),
        new("Surfside", "Athletic", Yellow, Sky),
        new("PortMango", "Sporting", Orange, Green),
        new("Riptide", "Sharks", Navy, White),
        // Dustbowl Canyon
        new("Tumbleweed", "Town", Gold, Brown),
        new("CactusFlats", "FC", Green, Yellow),
        new("DryGulch", "Rovers", Brown, White),
        new("Mirage", "Club", Purple, Gold),
        new("CopperMine", "United", Orange, Navy),
        new("VultureRock", "Rangers", Black, Red),
        new("LastChance", "Wanderers", Claret, Sky),
        new("Sidewinder", "Athletic", Lime, Black),
        new("HighNoon", "Sporting", Yellow, Red),
        new("RedMesa", "Scorpions", Red, Black),
        // Frostpeak Valley
        new("MittenFalls", "FC", Sky, Red),
        new("YodelRidge", "Rovers", Green, Red),
        new("Slushford", "Town", Grey, White),
        new("Pinecone", "Rangers", Green, Brown),
        new("Avalanche", "United", White, Navy),
        new("FonduePass", "Club", Yellow, Claret),
        new("IcicleCreek", "Athletic", Teal, Navy),
        new("MooseHollow", "Wanderers", Brown, Gold),
        new("Aurora", "Dynamo", Purple, Lime),
        new("Whitefang", "Wolves", Grey, Sky),
        // Neon City
        new("PixelPark", "FC", Lime, Purple),
        new("Monorail", "United", Blue, White),
        new("NoodleStreet", "Athletic", Red, Gold),
        new("Arcade", "Dynamo", Pink, Navy),
        new("Skyline", "Sporting", Navy, Orange),
        new("CircuitTown", "Rovers", Green, Black),
        new("Rooftop", "Rangers", Orange, White),
        new("Midnight", "Club", Black, Pink),
        new("Hologram", "Dynamo", Teal, Purple),
        new("Voltage", "Titans", Yellow, Black),
        // Crown Island
        new("LaurelHill", "Sporting", Green, Gold),
        new("MarbleCourt", "Club", White, Gold),
        new("OldSceptre", "Wanderers", Purple, White),
        new("GriffinGate", "Rangers", Claret, Yellow),
        new("Silverspire", "United", Grey, Blue),
        new("RegentsRock", "Athletic", Blue, Red),
        new("VelvetHarbour", "FC", Pink, Claret),
        new("Lionheart", "Rovers", Red, Navy),
        new("Summit", "Dynamo", Blue, Gold),
        new("Obsidian", "Kings", Black, Gold),
    ];

    /// <summary>Stands at the level that closes the map.</summary>
    public static RivalClub Unknown { get; } = new("Unknown", "FC", Grey, Black);

    /// <summary>The user's side in the first match.</summary>
    public static RivalClub Veterans { get; } = new("HarbourLane", "Legends", Blue, White);

    /// <summary>A club's two colours, and a third that sets its keeper apart.</summary>
    public static List<string> Colors(RivalClub club) =>
        [club.Shirt, club.Trim, KeeperColors.Except([club.Shirt, club.Trim]).ToList().Deal(club.Town.Length)];

    /// <summary>
    /// As 7 and 16 share no factor, sixteen levels in a row get sixteen different badges, 000 to
    /// 015, before the cycle repeats: level 3 gives 21 % 16 = 5, so 005.
    /// </summary>
    public static string Logo(int level) => FormattableString.Invariant($"ID_Club_Logo_{level * 7 % 16:000}");

    /// <summary>
    /// Steps through eight kits, 000 to 007, in the same way: level 3 gives 9 % 8 = 1, so 001.
    /// Badge and kit together repeat after sixteen levels.
    /// </summary>
    public static string Kit(int level) => FormattableString.Invariant($"TeamKit_{level * 3 % 8:000}");
}

/// <summary>A club's name and colours.</summary>
internal sealed record RivalClub(string Town, string Affix, string Shirt, string Trim)
{
    /// <summary>
    /// Renaming a town changes this key and, if the length differs, possibly the keeper's colour
    /// too.
    /// </summary>
    public string NameKey => $"LevelClub_{Town}";
    /// <summary>
    /// Clubs with the same affix share one key: Puddleby and SeagullPoint both give
    /// LevelAffix_Rovers.
    /// </summary>
    public string AffixKey => $"LevelAffix_{Affix}";
    /// <summary>
    /// The match is exact, and an affix not listed here counts as a suffix, so a new one that
    /// belongs before the town must be added.
    /// </summary>
    public AffixPosition AffixPosition =>
        Affix is "Sporting" or "Club" or "Dynamo" ? AffixPosition.Prefix : AffixPosition.Suffix;
}
