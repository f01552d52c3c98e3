namespace Fiveside.Game.Data.Config.Generation;

/// <summary>First and last names, as text keys.</summary>
public sealed class NameGenerationSubCHData
{
    public int m_Id;
    public string[] m_FirstName = [];
    public string[] m_LastName = [];
}
