/*
 * Gives read access to one consent popup: its icon, texts, up to two links, button labels and what
 * follows a refusal. It passes the record through without checking that the fields agree with each
 * other.
 */
namespace Fiveside.Game.Data.Config.Services;

/// <summary>The texts and links of a consent popup.</summary>
public sealed class GDPRSubCH(GDPRSubCHData data, GlobalDataManager.DataContext context, ServiceGlobalsCH main)
    : ModelSubCH<GDPRSubCHData, ServiceGlobalsCH>(data, context, main)
{
    public int ID => Data.m_ID;
    public bool IsActive => Data.m_IsActive;
    public string IconID => Data.m_IconID;
    public string TitleID => Data.m_TitleID;
    public string ContentID => Data.m_ContentID;
    /// <summary>
    /// Stored separately from the link fields, so it has to be kept in step with them by hand.
    /// </summary>
    public int NbLinks => Data.m_NbLinks;
    public string URLID1 => Data.m_URLID1;
    public string LinkURLID1 => Data.m_LinkURLID1;
    public string URLID2 => Data.m_URLID2;
    public string LinkURLID2 => Data.m_LinkURLID2;
    public string AgreeID => Data.m_AgreeID;
    public string DisagreeID => Data.m_DisagreeID;
    public int BehaviorAfterRefusal => Data.m_BehaviorAfterRefusal;
}

/// <summary>The record behind <see cref="GDPRSubCH"/>.</summary>
public sealed class GDPRSubCHData
{
    public int m_ID;
    /// <summary>
    /// False unless the data sets it, so a popup has to be switched on explicitly.
    /// </summary>
    public bool m_IsActive;
    public string m_IconID = "";
    public string m_TitleID = "";
    public string m_ContentID = "";
    /// <summary>
    /// There are fields for two links, so a higher count would have nothing behind it.
    /// </summary>
    public int m_NbLinks;
    public string m_URLID1 = "";
    public string m_LinkURLID1 = "";
    public string m_URLID2 = "";
    public string m_LinkURLID2 = "";
    public string m_AgreeID = "";
    public string m_DisagreeID = "";
    public int m_BehaviorAfterRefusal;
}
