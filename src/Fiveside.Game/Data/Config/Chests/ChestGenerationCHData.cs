namespace Fiveside.Game.Data.Config.Chests;

/// <summary>The record behind <see cref="ChestGenerationCH"/>.</summary>
public sealed class ChestGenerationCHData : GameConfigurationData
{
    public List<ChestSubCHData> m_Chests = [];

    /// <summary>The chest tokens that fill a slot.</summary>
    public int m_NbTokenToUnlock = 10;
}
