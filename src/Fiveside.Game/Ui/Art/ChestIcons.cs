/*
 * Registers a closed and an open sprite for each chest in s_Colours by recolouring two shared
 * drawings, Chest and ChestOpen. Both take the row's body colour first and its bands colour
 * second, so one row keeps the two pictures matched.
 */
namespace Fiveside.Game.Ui.Art;

/// <summary>Each chest's picture, shut under its configured icon key and open under that key with "_Open".</summary>
public sealed class ChestIcons : SpriteFamily
{
    private static readonly (string Chest, string Body, string Bands)[] s_Colours =
    [
        ("Free_001", "#3fbf5a", "#f2f5ff"),
        ("Slots_League_001", "#b9763c", "#9aa3bd"),
        ("Slots_League_002", "#27b6d6", "#ffe3a0"),
        ("Slots_League_003", "#e2622e", "#ffd08a"),
        ("Slots_League_004", "#a9dcff", "#5f7fe0"),
        ("Slots_League_005", "#d93fc0", "#4df0ff"),
        ("Slots_League_006", "#6a3be0", "#ffcf33"),
        ("Shop_001", "#8a4a2a", "#e8944a"),
        ("Shop_002", "#4a66c8", "#dfe6f7"),
        ("Shop_003", "#d8324a", "#ffcf33"),
    ];

    protected override void Define()
    {
        // A chest without a row gets neither key from here; the row ("Shop_001", ...) yields
        // ID_Chest_Shop_001_Icon and ID_Chest_Shop_001_Icon_Open.
        foreach (var (chest, body, bands) in s_Colours)
        {
            Name(() => Art("Chest").Recoloured(Color.Hex(body), Color.Hex(bands)), $"ID_Chest_{chest}_Icon");
            Name(() => Art("ChestOpen").Recoloured(Color.Hex(body), Color.Hex(bands)), $"ID_Chest_{chest}_Icon_Open");
        }
    }
}
