/*
 * Exposes one name list's id and its first and last names straight from the data row, as the same
 * arrays, not copies.
 */
namespace Fiveside.Game.Data.Config.Generation;

/// <summary>One list of names.</summary>
public sealed class NameGenerationSubCH(
    NameGenerationSubCHData data,
    GlobalDataManager.DataContext context,
    PlayerGenerationCH mainHandler
) : ModelSubCH<NameGenerationSubCHData, PlayerGenerationCH>(data, context, mainHandler)
{
    public int Id => Data.m_Id;
    public string[] FirstName => Data.m_FirstName;
    public string[] LastName => Data.m_LastName;
}
