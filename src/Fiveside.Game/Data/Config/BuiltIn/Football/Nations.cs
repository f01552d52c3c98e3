namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>The nationalities of players: their tags, names and looks.</summary>
public static class Nations
{
    /// <summary>How many first names, and how many last names, the texts hold for each language.</summary>
    public const int NamesPerList = 30;

    // Weights go by LookFamily: fair, olive, tan, dark, eastern.
    public static IReadOnlyList<Nation> All { get; } =
    [
        new("USA", "United States", NameList.English, [40, 15, 15, 25, 5]),
        new("GBR", "United Kingdom", NameList.English, [60, 10, 10, 20, 0]),
        new("FRA", "France", NameList.French, [40, 20, 10, 30, 0]),
        new("ESP", "Spain", NameList.Spanish, [25, 60, 10, 5, 0]),
        new("DEU", "Germany", NameList.German, [70, 15, 5, 10, 0]),
        new("ITA", "Italy", NameList.Italian, [25, 65, 5, 5, 0]),
        new("BRA", "Brazil", NameList.Portuguese, [10, 25, 35, 28, 2]),
        new("NLD", "Netherlands", NameList.Dutch, [60, 5, 15, 20, 0]),
        new("JPN", "Japan", NameList.Japanese, [0, 0, 5, 0, 95]),
        new("NGA", "Nigeria", NameList.Nigerian, [0, 0, 5, 95, 0]),
        new("SWE", "Sweden", NameList.Swedish, [85, 5, 5, 5, 0]),
        new("MAR", "Morocco", NameList.Moroccan, [0, 35, 60, 5, 0]),
        new("ARG", "Argentina", NameList.Spanish, [30, 50, 20, 0, 0]),
        new("PRT", "Portugal", NameList.Portuguese, [15, 55, 15, 15, 0]),
        new("MEX", "Mexico", NameList.Spanish, [5, 35, 60, 0, 0]),
    ];

    public static string[] FirstNames(NameList list) => Keys("FirstName", list);

    public static string[] LastNames(NameList list) => Keys("LastName", list);

    private static string[] Keys(string kind, NameList list) =>
        [.. Series.Of(1, NamesPerList, number => $"{kind}_{list}_{number}")];
}

/// <summary>A nationality, with the weight of each family of looks among its players.</summary>
public sealed record Nation(string Tag, string Name, NameList Names, int[] LookWeights)
{
    public LookFamily UsualLook => LookFamily.Fair + Array.IndexOf(LookWeights, LookWeights.Max());
}

/// <summary>The lists of names, numbered as the configuration knows them.</summary>
public enum NameList
{
    English,
    French,
    Spanish,
    German,
    Italian,
    Portuguese,
    Dutch,
    Japanese,
    Nigerian,
    Swedish,
    Moroccan,
}

/// <summary>The families of skin and hair colours, numbered as the configuration knows them.</summary>
public enum LookFamily
{
    Fair = 1,
    Olive,
    Tan,
    Dark,
    Eastern,
}
