namespace Fiveside.Game.Data.Save.Clubs;

/// <summary>A club's name, logo, kit and colours. It is a value: a changed copy must be handed back to the club.</summary>
public struct ClubAppearance()
{
    private const int ColorCount = 3;
    private const string DefaultColor = "#000000FF";

    /// <summary>The name and the affix are text keys for generated clubs, and plain text where the user typed them.</summary>
    public string m_ClubName = "";
    public string m_ClubAffix = "";
    public bool m_IsPrefix;
    public string m_LogoKey = "";
    public string m_TeamKitKey = "";

    /// <summary>Primary, secondary and tertiary, each as "#RRGGBB".</summary>
    public string[]? m_ClubColors;
    public bool m_InvertLogoColor;
    public bool m_HomeJerseyDisplayed;

    public readonly string ClubFullName
    {
        get
        {
            var (name, affix) = (Shown(m_ClubName), Shown(m_ClubAffix));
            return m_IsPrefix ? $"{affix} {name}" : $"{name} {affix}";
        }
    }

    public readonly Color[] ClubColors => ParseColors(m_ClubColors);

    // A typed name may have come from anywhere, so none of its tags or control characters may take effect. A key that
    // the selected language lacks is translated all the same, by the language that its missing texts come from.
    private static string Shown(string? part) => LocalizationCH.FindTranslation(part) ?? RichText.Plain(part ?? "");

    public readonly Color PrimaryColor => GetClubColor(0);
    public readonly Color SecondaryColor => GetClubColor(1);
    public readonly Color TertiaryColor => GetClubColor(2);
    public readonly string[] DefaultClubColors =>
        m_ClubColors is { Length: >= ColorCount }
            ? m_ClubColors[..ColorCount]
            : [DefaultColor, DefaultColor, DefaultColor];

    public static Color[] ParseColors(string[]? colors)
    {
        if (colors is { Length: >= ColorCount })
            return Array.ConvertAll(colors, Parse);
        Log.Error("Wrong colors.");
        return [Color.Black, Color.Black, Color.Black];
    }

    public readonly Color GetClubColor(int colorIndex)
    {
        if (m_ClubColors is null)
            return Color.Black;
        return colorIndex < m_ClubColors.Length ? Parse(m_ClubColors[colorIndex]) : Color.White;
    }

    public void SetColors(string[] colors) => m_ClubColors = colors;

    private static Color Parse(string text) => Color.TryParse(text, out var color) ? color : Color.Clear;
}
