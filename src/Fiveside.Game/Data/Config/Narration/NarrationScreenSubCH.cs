namespace Fiveside.Game.Data.Config.Narration;

/// <summary>A screen of posts.</summary>
public sealed class NarrationScreenSubCH(
    NarrationScreenSubCHData data,
    GlobalDataManager.DataContext context,
    NarrationCH main
) : ModelSubCH<NarrationScreenSubCHData, NarrationCH>(data, context, main)
{
    public int ID => Data.m_Id;
    public NarrationScreenType Type => Data.m_Type;
    public List<int> PostsIDs => Data.m_PostsIds;
}

/// <summary>The record behind <see cref="NarrationScreenSubCH"/>.</summary>
public sealed class NarrationScreenSubCHData
{
    public int m_Id;
    public NarrationScreenType m_Type;
    public List<int> m_PostsIds = [];
}

/// <summary>A single post, a thread, or a picture.</summary>
public enum NarrationScreenType
{
    Zaduzaz_Individual,
    Zaduzaz_Thread,
    Zuvoziraz,
}
