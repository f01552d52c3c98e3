namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>The length of pitch that begins with the halfway line.</summary>
public sealed class CenterTile : PitchTile
{
    private const float CircleRadius = 3.1f;

    // It draws nothing that the stripe's look does not already say.
    public override bool AddLook(ref HashCode look) => base.AddLook(ref look);

    public override void Draw(Painter painter)
    {
        base.Draw(painter);
        painter.Canvas.DrawLine(At(0, Pitch.FarTouchline), At(0, Pitch.NearTouchline), Chalk(painter));
        Arc(painter, new(0, Pitch.Lane), CircleRadius);
        Spot(painter, 0);
    }
}
