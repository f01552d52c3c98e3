namespace Fiveside.Game.Services.Analytics.Receivers;

/// <summary>Where an install came from. Empty values say nothing.</summary>
public sealed class Attribution
{
    public string network = "Organic";
    public string trackerToken = "";
    public string trackerName = "";
    public string campaign = "";
    public string adGroup = "";
    public string creative = "";
    public string clickLabel = "";
    public string advertisingId = "";
}
