namespace Fiveside.Core.Services;

/// <summary>What every service and actor of one routing shares.</summary>
public sealed record ThirdPartyContext(GlobalDataManager GlobalData, ThirdPartyServiceHandler ServiceHandler);
