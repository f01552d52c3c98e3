/*
 * Holds one update rule as plain data, which AppUpdateData compares with the running version and
 * ServicesMC hands on.
 */
namespace Fiveside.Game.Services.Updates;

public enum AppVersioningOS
{
    /// <summary>
    /// ThresholdFor looks only at Android entries, so one for iOS has no effect there.
    /// </summary>
    iOS,
    Android,
}

public enum AppVersionUpdateMode
{
    None,
    Optional,
    Mandatory,
}

/// <summary>What to do, and which texts to show, when the running version is below this one.</summary>
public sealed class AppVersioningThreshold(AppVersioningOS os, string version)
{
    public AppVersioningOS m_ThresholdOs = os;
    public AppVersionUpdateMode m_ThresholdType = AppVersionUpdateMode.Optional;
    /// <summary>
    /// Compared part by part as numbers, so 1.10 is above 1.9, and a part that is not a number
    /// counts as 0.
    /// </summary>
    public string m_VersionNumber = version;
    public string m_PopupTitleID = "VersionUpdate_Optional_Title_Android";
    public string m_PopupBodyTextID = "VersionUpdate_Optional_BodyTxt_Android";
    public string m_PopupButtonTextID = "VersionUpdate_Optional_ButtonTxt_Android";
    public string m_PopupButtonURLID = "VersionUpdate_Optional_StoreURL_Android";
    public bool m_VersionChangelogBlockDisplayed;
    public string m_VersionChangelogTitleID = "VersionUpdate_Optional_ChangelogTitle_Android";
    public string m_VersionChangelogBodyTextID = "VersionUpdate_Optional_ChangelogTxt_Android";

    public AppVersioningThreshold()
        : this(AppVersioningOS.Android, "") { }
}
