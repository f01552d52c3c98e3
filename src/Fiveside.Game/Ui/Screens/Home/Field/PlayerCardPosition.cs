namespace Fiveside.Game.Ui.Screens.Home.Field;

/// <summary>A place on the home field: the parent of a starter's card, or of the slot that waits for him.</summary>
public sealed class PlayerCardPosition(PlayerPosition position) : Widget
{
    public static readonly Vector2 CardSize = new(260, 328);

    public PlayerPosition Position => position;

    protected override Node Compose() =>
        Box(Picture("Field_Shadow").Sized(300, 70).On(Anchor.Bottom, 0, 8))
            .Sized(CardSize.X, CardSize.Y)
            .Named($"Place_{position}");
}
