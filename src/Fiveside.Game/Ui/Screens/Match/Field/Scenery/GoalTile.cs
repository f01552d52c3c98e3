/*
 * Draws the pitch at one goal: the plain tile first, then the surround over what lies past the
 * goal line, then the chalk on top. Every position along the pitch is worked out from GoalLine.
 * The sign of m_Way turns it all round, so one set of distances serves both goals.
 */
namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>The length of pitch in front of a goal, with its areas and the end of the grass.</summary>
public sealed class GoalTile(MatchSide side, Stadium stadium) : PitchTile
{
    private const float PenaltyArea = 5.6f;
    private const float PenaltySpot = 3.9f;
    private const float GoalArea = 2.1f;
    private const float Beyond = 12;

    private readonly int m_Way = -side.Forward();

    private float GoalLine => m_Way * FieldScroll.DistanceBetweenGSOFieldAndGoalObject * Pitch.FieldUnit;

    public override bool AddLook(ref HashCode look)
    {
        look.Add(stadium.Theme.Surround);
        return base.AddLook(ref look);
    }

    public override void Draw(Painter painter)
    {
        base.Draw(painter);
        Patch(painter, stadium.Theme.Surround, GoalLine, Before(-Beyond));
        painter.Canvas.DrawLine(At(GoalLine, Pitch.FarTouchline), At(GoalLine, Pitch.NearTouchline), Chalk(painter));
        Area(painter, PenaltyArea, 0.75f, -6.2f);
        Area(painter, GoalArea, GoalFrame.FarPost + 0.35f, GoalFrame.NearPost - 0.6f);
        Spot(painter, Before(PenaltySpot));
        // The radius's sign bulges the arc away from the goal. At 0.15 of a turn (54 degrees) it
        // is 2.9 * 0.588 = 1.7 past the spot, and 3.9 + 1.7 = 5.6 meets the penalty area's edge.
        Arc(painter, new(Before(PenaltySpot), Pitch.Lane), -m_Way * 2.9f, -0.15f, 0.15f);
    }

    /// <summary>
    /// Measured from the goal line back towards the tile's node; a negative distance lands behind
    /// the goal.
    /// </summary>
    private float Before(float distance) => GoalLine - m_Way * distance;

    private void Area(Painter painter, float depth, float far, float near) =>
        Trace(
            painter,
            Chalk(painter),
            At(GoalLine, far),
            At(Before(depth), far),
            At(Before(depth), near),
            At(GoalLine, near)
        );
}
