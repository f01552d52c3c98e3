/*
 * Picks weighted options for one look and turns their colour texts into colours. Part, Tone and
 * Tones go through Pick, which checks the list, prefers options that suit the potential, and
 * returns null after logging a fault.
 */
using System.Runtime.CompilerServices;

namespace Fiveside.Game.Data.Config.Generation;

/// <summary>Draws the parts and colours of one player's look, among those that suit his potential.</summary>
internal readonly struct PortraitDraw(int groupId, int potential)
{
    public int Part(List<AssetPortrait>? options, [CallerArgumentExpression(nameof(options))] string name = "") =>
        Pick(options, name)?.m_Id ?? 0;

    public Color Tone(List<AssetPortrait>? options, [CallerArgumentExpression(nameof(options))] string name = "") =>
        Pick(options, name) is { } picked ? Parse(picked.m_Colors[0]) : Color.Black;

    public List<Color> Tones(List<AssetPortrait>? options, string name, List<Color>? hair = null) =>
        Pick(options, name) is { } picked ? Parse(picked.m_Colors, hair) : [];

    /// <summary>
    /// Returns the hair list itself, not a copy, so a change to one would show in both.
    /// </summary>
    public static List<Color> Parse(List<string> texts, List<Color>? hair = null) =>
        hair is not null && texts[0] == AssetPortrait.SameAsHair ? hair : texts.ConvertAll(Parse);

    public static Color Parse(string text) => Color.TryParse(text, out var color) ? color : Color.Clear;

    private AssetPortrait? Pick(List<AssetPortrait>? options, string name)
    {
        if (options is null || !options.Exists(HasWeight))
            return Refuse("no data with valid weights", name);
        // One short range refuses the whole list, because Suits reads entries 0 and 1.
        if (options.Exists(option => option.m_PotentialRange.Count < 2))
            return Refuse("some invalid Potential Ranges", name);

        // When no suited option has weight, the draw uses the full list.
        var suited = options.FindAll(Suits);
        return (suited.Exists(HasWeight) ? suited : options).Rand(option => option.m_Weight);
    }

    /// <summary>
    /// Both ends count: a range of 40 to 60 admits 40 and 60 but not 61.
    /// </summary>
    private bool Suits(AssetPortrait option) =>
        option.m_PotentialRange[0] <= potential && potential <= option.m_PotentialRange[1];

    private static bool HasWeight(AssetPortrait option) => option.m_Weight > 0;

    private AssetPortrait? Refuse(string fault, string name)
    {
        // Trims "Data.m_Socks" to "m_Socks"; a name without a dot stays whole.
        var field = name[(name.LastIndexOf('.') + 1)..];
        Log.Error($"EthnicGroupSubCH> Config error: {fault} for {field} for id {groupId}");
        return null;
    }
}
