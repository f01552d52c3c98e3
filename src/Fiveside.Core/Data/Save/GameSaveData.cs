namespace Fiveside.Core.Data.Save;

/// <summary>The base of saved records.</summary>
public abstract class GameSaveData
{
    /// <summary>The next identifier to hand out.</summary>
    public int m_LastID;
}
