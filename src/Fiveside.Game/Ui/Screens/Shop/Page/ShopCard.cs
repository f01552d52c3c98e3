namespace Fiveside.Game.Ui.Screens.Shop.Page;

/// <summary>The shape of every card of the shop: a glossy tile, its art on a lit well, a name, a worth and a price.</summary>
public static class ShopCard
{
    public const float Width = 322;
    public const float Height = 560;
    public const float WideWidth = 2 * Width + Space.Medium;

    /// <summary>Two of these fill the width of a row of three.</summary>
    public const float HalfWidth = (3 * Width + Space.Medium) / 2;

    public static Node Of(
        Color tone,
        IElement art,
        Label title,
        IElement? worth,
        IElement button,
        float width = Width
    ) =>
        Column(
                gap: Space.Tiny,
                Layers(art).Sized(width - 2 * Space.Small, 240).With(Plates.Slot(Space.Corner)),
                title.FillWidth(),
                worth,
                Spacer(),
                button.FillWidth()
            )
            .Padded(Space.Small, Space.Small)
            .Sized(width, Height)
            .With(Plates.Tile(tone).Also(tile => tile.Gloss = 0.2f));

    /// <summary>A ribbon across the top corner, such as "Best deal".</summary>
    public static OverlayLayout Ribbon(Label text, Color color) =>
        Kit.Chip(color, text).On(Anchor.Top, 0, 4).Rotated(-4);

    public static Label Title(string text = "") => Text(text, Styles.Tag.Sized(34) with { MinSize = 28, Wrap = true });

    public static Label Worth(string text = "") => Text(text, Styles.Figure.Sized(56) with { MinSize = 30 });

    /// <summary>A green button with a price on it, or the time left when the card cools down.</summary>
    public static KitButton PriceButton(Label price) =>
        Kit.Button(Tone.Go, price).Tall(Space.SmallButtonHeight).Named("Price");

    /// <summary>A section's title, on a banner across the page.</summary>
    public static Node Header(string key, string icon, Color color) =>
        Row(gap: Space.Small, Picture(icon, 84), Kit.Label(key, Styles.Title.Sized(56) with { MinSize = 36 }))
            .Padded(Space.Huge, Space.Tiny)
            .AtLeast(620, 112)
            .With(Plates.Banner(color));
}
