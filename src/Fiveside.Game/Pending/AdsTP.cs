/*
 * Completes the ads initialisation report within the call and holds nothing to release.
 */
namespace Fiveside.Game.Pending;

public sealed class AdsTP(ThirdPartyContext context) : ThirdPartyService(context)
{
    public void InitializeAds(AsyncProcessReport report) => report.CompleteProcess();

    public override void Destroy() { }
}
