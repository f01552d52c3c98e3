/*
 * Draws a backdrop of background, turning rays and floor, with sprites chosen by potential, and
 * separately hands out trim colours for that potential. Initialize loads the three sprites, while
 * the colour table serves only the static getter. OnLateUpdate keeps the rays a square whose side
 * is the widget's diagonal, so a 300 by 400 widget gets rays of 500 by 500.
 */
namespace Fiveside.Game.Ui.Components.Players;

/// <summary>The stage a player stands on, in the colour of his potential. It covers its parent.</summary>
public sealed class PlayerBackgroundAppearance(float radius = Space.Corner) : Widget
{
    private const float FloorShare = 0.22f;

    /// <summary>
    /// GetColorsFromPotential returns each row in the order written here, so callers rely on the
    /// positions.
    /// </summary>
    private static readonly Dictionary<PlayerPotential, string[]> s_PotentialColors = new()
    {
        [PlayerPotential.Common] = ["#6292BC", "#CFE2F3", "#ADC8E0"],
        [PlayerPotential.Uncommon] = ["#0062BA", "#DBFFF9", "#117BBE"],
        [PlayerPotential.Rare] = ["#E14900", "#FFD490", "#FF6C00"],
        [PlayerPotential.Epic] = ["#600C74", "#FF7FB2", "#A600D0"],
        [PlayerPotential.Legendary] = ["#C27B06", "#F6E9A1", "#DA9F00"],
    };

    private readonly Image m_Background = new Image().Stretched().Fill();
    private readonly Image m_Rays = new Image().On(Anchor.Center).Playing(rays => Clip(40).Spin(rays).Loop());
    private readonly Image m_Floor = new Image()
        .Stretched()
        .Fill()
        .Also(floor => floor.Node.AnchorMax = new(1, FloorShare));

    /// <summary>The dark, light and bright colours of a card's trim.</summary>
    public static Color[] GetColorsFromPotential(PlayerPotential potential)
    {
        if (s_PotentialColors.TryGetValue(potential, out var colors))
            return [.. colors.Select(Color.Hex)];
        // The fallback ends only because Common has a row in the table; without that row this call
        // would repeat itself endlessly.
        Log.Error("Player Custo> Unable to find colors for potential " + potential);
        return GetColorsFromPotential(PlayerPotential.Common);
    }

    public void Initialize(AssetManager assetBank, PlayerPotential potential)
    {
        // The enum member's name ends the asset key, as in PlayerDetails_Bg_Rare, so renaming a
        // member changes the sprites asked for.
        m_Background.Sprite = assetBank.GetAsset("PlayerDetails_Bg_" + potential);
        m_Floor.Sprite = assetBank.GetAsset("PlayerDetails_Floor_" + potential);
        m_Rays.Sprite = assetBank.GetAsset("PlayerDetails_Rays_" + potential);
    }

    protected override Node Compose() => Box(m_Background, m_Rays, m_Floor).Clipped(radius);

    // The rays reach the corners however they are turned.
    protected override void OnLateUpdate() => m_Rays.Node.Size = new(Node.Size.Length());
}
