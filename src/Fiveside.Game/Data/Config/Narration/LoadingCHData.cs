namespace Fiveside.Game.Data.Config.Narration;

/// <summary>The record behind <see cref="LoadingCH"/>.</summary>
public sealed class LoadingCHData : GameConfigurationData
{
    public List<LoadingQuotesSubCHData> m_LoadingQuotes = [];
}
