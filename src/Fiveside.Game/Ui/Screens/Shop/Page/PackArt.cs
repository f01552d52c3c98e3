namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>
/// A heap of one currency's icon that grows with the pack: a handful for the smallest, a mountain behind rays for the
/// largest. One drawing, composed by rule.
/// </summary>
public static class PackArt
{
    public const float Size = 250;

    /// <param name="tier">0 for the smallest pack of its row.</param>
    /// <param name="tiers">How many packs the row has.</param>
    public static Node Heap(string icon, int tier, int tiers, Color light)
    {
        var rows = Math.Clamp(tier + 1, 1, 5);
        var share = tiers <= 1 ? 1 : (float)tier / (tiers - 1);
        var iconSize = Size * (0.62f - 0.07f * (rows - 1));
        var heap = Box().Sized(Size);
        // From the bottom row up, each narrower by one and half an icon higher.
        for (var row = 0; row < rows; row++)
        {
            var count = rows - row;
            for (var column = 0; column < count; column++)
            {
                var x = (column - (count - 1) / 2f) * iconSize * 0.62f;
                var y = -Size / 2 + iconSize / 2 + row * iconSize * 0.42f + Size * 0.06f;
                heap.Holding(
                    Picture(icon, iconSize).On(Anchor.Center, x, y).Rotated(((row * 7 + column * 13) % 5 - 2) * 6)
                );
            }
        }
        return Box(
                share > 0.3f ? Kit.Rays(light.WithAlpha(0.35f + 0.4f * share), Size * (1.1f + 0.5f * share)) : null,
                Kit.Glow(light.Lighter(0.5f), Size * (0.8f + 0.5f * share)),
                heap,
                share > 0.6f ? Kit.Sparkles(2 + 4 * share) : null
            )
            .Sized(Size);
    }
}
