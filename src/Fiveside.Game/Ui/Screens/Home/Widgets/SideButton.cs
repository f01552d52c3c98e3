namespace Fiveside.Game.Ui.Screens.Home.Widgets;

/// <summary>The shape shared by the buttons down the sides of the pitch: a picture on a tile, over a word on a pill.</summary>
public static class SideButton
{
    public const float Width = 150;

    public static Button Of(string name, Color color, IElement picture, Label caption) =>
        Kit.Pressable(
                Box(
                        Layers(picture)
                            .Sized(124)
                            .With(Plates.Tile(color).Also(tile => tile.Gloss = 0.25f))
                            .At(Anchor.Top),
                        // A little wider than the tile, for a caption to keep its size.
                        Layers(caption)
                            .Padded(Space.Tiny, 0)
                            .Sized(Width + Space.Small, 46)
                            .With(Plates.Pill(Palette.Navy))
                            .At(Anchor.Bottom)
                    )
                    .Sized(Width, 156)
            )
            .Named(name);

    public static Label Caption(string text = "") => Text(text, Styles.Tag.Sized(30));
}
