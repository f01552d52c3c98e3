namespace Fiveside.Game.Data.Save.Clubs;

/// <summary>A club's name and look. It is copied by value: a changed copy must be written back.</summary>
public struct ClubAppearance
{
    public string m_ClubName;
    public string m_ClubAffix;
    public bool m_IsPrefix;
    public string m_LogoKey;
    public string m_TeamKitKey;

    /// <summary>Three "#RRGGBB" texts, the main colour first.</summary>
    public string[] m_ClubColors;
    public bool m_InvertLogoColor;
    public bool m_HomeJerseyDisplayed;
}
