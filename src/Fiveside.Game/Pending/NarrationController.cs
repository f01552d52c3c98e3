/*
 * Shows the pending popup, carries the narration posts and runs onClose on closing.
 */
namespace Fiveside.Game.Pending;

public sealed class NarrationController(NarrationScreenType screenType, List<NarrationPostData> posts, Action? onClose)
    : PendingScreen(onClose)
{
    public NarrationScreenType ScreenType => screenType;
    public List<NarrationPostData> Posts => posts;
}
