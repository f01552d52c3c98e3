/*
 * A sub-view made of a single whistle picture.
 */
namespace Fiveside.Game.Pending;

public sealed class SampleFindContextIssue : SubView
{
    protected override Node Compose() => Picture("Icon_Whistle", 200);
}
