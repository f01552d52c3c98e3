namespace Fiveside.Game.Data.Config.External;

/// <summary>What can change without a new build.</summary>
public sealed class ExternalConfig
{
    public List<SpecialOfferSubCHData>? special_offers;
    public AppUpdateData? app_update_data;
}
