namespace Fiveside.Game.Data.Config.Services;

/// <summary>A message to share, and its chance of being picked.</summary>
public sealed class ShareMessageSubCH(
    ShareMessageSubCHData data,
    GlobalDataManager.DataContext context,
    ServiceGlobalsCH main
) : ModelSubCH<ShareMessageSubCHData, ServiceGlobalsCH>(data, context, main)
{
    public string MessageContent => Data.m_MessageContent;
    public int Weight => Data.m_Weight;
}

/// <summary>The record behind <see cref="ShareMessageSubCH"/>.</summary>
public sealed class ShareMessageSubCHData
{
    public string m_MessageContent = "";
    public int m_Weight;
}
