/*
 * Holds the rows that PlayerGenerationCH wraps in handlers, apart from the name priorities, which
 * it reads directly.
 */
namespace Fiveside.Game.Data.Config.Generation;

/// <summary>Countries, looks and name lists.</summary>
public sealed class PlayerGenerationCHData : GameConfigurationData
{
    public List<EthnicGroupSubCHData> m_EthnicGroup = [];
    public List<PlayerTemplateSubCHData> m_PlayerTemplate = [];
    public List<CountrySubCHData> m_CountryGeneration = [];
    public List<NameGenerationSubCHData> m_NameGeneration = [];
    /// <summary>
    /// The first row doubles as the fallback for unlisted classes.
    /// </summary>
    public List<PlayersNamesSafeGuardSubCHData> m_PlayersNamesSafeGuard = [];
}
