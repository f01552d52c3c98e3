namespace Fiveside.Game.Data.Config.Generation;

/// <summary>The priority of one class of last names.</summary>
public sealed class PlayersNamesSafeGuardSubCHData
{
    public IDCheckNames m_IDCheckNames;
    public int m_IDList;
}
