/*
 * Ties a level and a context to an ordered list of screen ids, which NarrationCH searches by both
 * values.
 */
namespace Fiveside.Game.Data.Config.Narration;

/// <summary>The screens shown before or after a level.</summary>
public sealed class NarrationEventsSubCH(
    NarrationEventsSubCHData data,
    GlobalDataManager.DataContext context,
    NarrationCH main
) : ModelSubCH<NarrationEventsSubCHData, NarrationCH>(data, context, main)
{
    public int Level => Data.m_Level;
    public NarrationEventLevelContext LevelContext => Data.m_LevelContext;
    public List<int> ScreensIds => Data.m_ScreensIds;
}

/// <summary>The record behind <see cref="NarrationEventsSubCH"/>.</summary>
public sealed class NarrationEventsSubCHData
{
    public int m_Level;
    public NarrationEventLevelContext m_LevelContext;
    /// <summary>
    /// GetSocialScreenByEvent uses its step as the position here, so reordering the ids reorders
    /// the story.
    /// </summary>
    public List<int> m_ScreensIds = [];
}
