/*
 * Takes one widget picture for each theme: the first two at the centre spot, the later ones in
 * front of a goal.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>Each region's ground, at the centre spot and in front of a goal.</summary>
public sealed class PitchGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        foreach (var (index, theme) in StadiumTheme.All.Index())
        {
            studio.Widget(
                theme.Name,
                () => new FieldScroll(),
                field =>
                {
                    var position = 0f;
                    field.Initialize(index + 1);
                    field.RefreshPosition(position, distanceFromCenter: index < 2 ? 0 : 5, displayGoal: false);
                    // The index's parity picks the side, so neighbouring themes alternate: 2 gives
                    // side 0, 3 gives side 1.
                    if (index >= 2)
                        field.ForceSetupFieldGoal(ref position, 0.55f, (MatchSide)(index % 2));
                }
            );
        }
    }
}
