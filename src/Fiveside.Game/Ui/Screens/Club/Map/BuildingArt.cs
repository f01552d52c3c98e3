using System.Globalization;
using System.Text.RegularExpressions;

namespace Fiveside.Game.Ui.Screens.Club.Map;

/// <summary>
/// Each building is one drawing whose parts say from which level, and up to which, they stand: a group
/// <c>&lt;g id="lv4"&gt;</c> appears at level 4, <c>&lt;g id="lv1-3"&gt;</c> only up to level 3. Its base is one
/// drawing for all, grown the same way and recoloured in the building's colours, and its icon is the two together.
/// </summary>
public sealed partial class BuildingArt : SpriteFamily
{
    protected override void Define()
    {
        foreach (var type in Enum.GetValues<BuildingType>())
        {
            for (var level = 1; level <= BuiltInClubBuilding.Stages; level++)
            {
                var (shown, kind) = (level, type);
                Name(() => AtLevel($"BuildingArt_{kind}", shown), $"Building_{kind}_lv{shown}");
                Name(() => Socle(kind, shown), $"BuildingSocle_{kind}_lv{shown}");
                Name(
                    () => Socle(kind, shown).Under(AtLevel($"BuildingArt_{kind}", shown)),
                    $"BuildingIcon_{kind}_lv{shown}"
                );
            }
        }
    }

    /// <summary>The drawing with the parts of other levels taken out.</summary>
    public static Sprite AtLevel(string drawing, int level)
    {
        var file = Sprites.FileOf(drawing) ?? throw new KeyNotFoundException($"No drawing {drawing} to grow.");
        var svg = Staged()
            .Replace(SafeFile.ReadText(file, Content.MaxFileBytes) ?? "", part =>
            {
                var from = int.Parse(part.Groups["from"].Value, CultureInfo.InvariantCulture);
                var to = part.Groups["to"].Success
                    ? int.Parse(part.Groups["to"].Value, CultureInfo.InvariantCulture)
                    : int.MaxValue;
                return level >= from && level <= to ? part.Value : "";
            });
        return Sprites.FromSvg(svg);
    }

    private static Sprite Socle(BuildingType type, int level)
    {
        var (paving, hedge, trim) = ColoursOf(type);
        return AtLevel("BuildingSocle", level).Recoloured(paving, hedge, trim);
    }

    private static (Color Paving, Color Hedge, Color Trim) ColoursOf(BuildingType type) =>
        type switch
        {
            BuildingType.HQ => (Color.Hex("#d9c9a3"), Palette.Grass, Palette.Indigo),
            BuildingType.Match => (Color.Hex("#c9d6a0"), Palette.Grass.Darker(0.1f), Palette.Green),
            BuildingType.LongTerm => (Color.Hex("#cfd3e6"), Palette.Grass, Palette.Sky),
            BuildingType.Craft => (Color.Hex("#d8c2a8"), Palette.Grass, Palette.Orange),
            _ => (Color.Hex("#e2cfd8"), Palette.Grass, Palette.Pink),
        };

    [GeneratedRegex("""<g id="lv(?<from>\d+)(?:-(?<to>\d+))?"[^>]*>.*?</g>""", RegexOptions.Singleline)]
    private static partial Regex Staged();
}
