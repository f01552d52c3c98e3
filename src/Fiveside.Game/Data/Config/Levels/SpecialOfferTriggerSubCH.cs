/*
 * Gives read-only access to one row that ties a special offer to a level; the properties read the
 * row on every call, so later changes to it show through.
 */
namespace Fiveside.Game.Data.Config.Levels;

/// <summary>A special offer shown before or after a level.</summary>
public sealed class SpecialOfferTriggerSubCH(
    SpecialOfferTriggerSubCHData data,
    GlobalDataManager.DataContext context,
    LDProgressionCH mainHandler
) : ModelSubCH<SpecialOfferTriggerSubCHData, LDProgressionCH>(data, context, mainHandler)
{
    public string SpecialOfferId => Data.m_SpecialOfferId;
    public int LDLevel => Data.m_LDLevel;
    public NarrationEventLevelContext NarrationContext => Data.m_Context;
    public int SocialPostScreenId => Data.m_SocialPostScreenId;
}
