namespace Fiveside.Game.Ui.Art;

/// <summary>The backdrops of players and of their cards in each potential's colour, and the greyed hints.</summary>
public sealed class PotentialArt : SpriteFamily
{
    private static readonly string[] s_Drawings =
    [
        "PlayerDetails_Bg",
        "PlayerDetails_Floor",
        "PlayerDetails_Rays",
        "PlayerCardBackground",
        "PlayerCardBackgroundRays",
    ];

    protected override void Define()
    {
        foreach (var potential in Enum.GetValues<PlayerPotential>())
        {
            var main = Rarity.Of(potential);
            // Gold that is merely darkened turns to mud.
            var deep = potential == PlayerPotential.Legendary ? Palette.Orange : Color.Lerp(main, Palette.Navy, 0.28f);
            foreach (var drawing in s_Drawings)
                Name(() => Art(drawing).Recoloured(main, main.Lighter(0.6f), deep), $"{drawing}_{potential}");
        }
        foreach (var hint in (string[])["Indicator_RankUp", "Indicator_Replace"])
            Name(() => Art(hint).Greyed(), hint + "_Short");
    }
}
