/*
 * Carries only data for drawing an offer popup, with no logic of its own. Each offer record owns
 * one, and an update from outside swaps the whole object instead of merging fields, so an incoming
 * look must be complete: what it leaves unset falls back to the defaults here.
 */
namespace Fiveside.Game.Data.Config.Shop;

/// <summary>The look of an offer: text keys, colour texts, and sprite keys that are empty for none.</summary>
public sealed class SpecialOfferPopupCustomization
{
    public string m_HeaderBackgroundSprite = "";
    public string m_HeaderBackgroundColor = "";
    public string m_HeaderHighlightColor = "";
    public string m_CornerTextSprite = "";
    public string m_CornerTextTopString = "";
    public string m_CornerTextBotString = "";
    public string m_TitleString = "";
    public string m_TitleColor = "";
    public string m_SubtitleString = "";
    public string m_SubtitleColor = "";
    public string m_CloseButtonSprite = "";
    public string m_CloseButtonColor = "";
    public SpecialOfferLayoutType m_LayoutType;
    public string m_BackgroundSprite = "";
    public string m_ItemBackgroundColor = "";
    public string m_RotatingRaysColor = "";
    public string m_DiagonalRaysSprite = "";
    public string m_PlusSignColor = "";
    public string m_PlusSignSprite = "";
    /// <summary>
    /// A list, unlike the other sprite fields, so it can name several sprites; empty by default.
    /// </summary>
    public List<string> m_TooltipSignSprite = [];
    public string m_FooterBackground = "";
    public string m_FooterText = "";
    public string m_FooterTextColor = "";
    public string m_FooterValueColorStandard = "";
    public string m_FooterValueColorExpiringSoon = "";
    public string m_FooterStrikingSprite = "";
    public string m_FooterStrikingColor = "";
    public string m_FooterStrikedTextColor = "";
    public string m_TimeBeforeExpirationText = "";
    public List<string> m_AddCustomDecorations = [];
}

/// <summary>The ways of laying out the items.</summary>
public enum SpecialOfferLayoutType
{
    /// <summary>
    /// Being the first value, this is the layout an offer gets when m_LayoutType is not set.
    /// </summary>
    ID0,
    ID1,
    ID2,
    ID3,
    ID4,
}
