/*
 * Answers true to the callback before ShowNative returns, without asking the player.
 */
namespace Fiveside.Game.Pending;

public sealed class LocalNotificationsTP(ThirdPartyContext context) : ThirdPartyService(context)
{
    public void ShowNative(Action<bool> onAnswer) => onAnswer(true);

    public override void Destroy() { }
}
