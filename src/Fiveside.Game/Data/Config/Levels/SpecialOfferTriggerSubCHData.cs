namespace Fiveside.Game.Data.Config.Levels;

/// <summary>Which offer a level triggers, and with which post.</summary>
public sealed class SpecialOfferTriggerSubCHData
{
    public string m_SpecialOfferId = "";
    public int m_LDLevel;
    public NarrationEventLevelContext m_Context;
    public int m_SocialPostScreenId;
}
