namespace Fiveside.Game.Ui.Components.Controls;

/// <summary>A scroll view inside another, which leaves drags across its axis to the outer one and keeps exact diagonals.</summary>
public sealed class EmbeddedScrollRect : ScrollView
{
    public override bool AcceptsDrag(Vector2 direction) =>
        MathF.Abs(direction.X) == MathF.Abs(direction.Y) || base.AcceptsDrag(direction);
}
