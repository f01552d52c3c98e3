namespace Fiveside.Game.Ui.Screens.SystemScreens.SaveNotices;

/// <summary>What was restored or lost, what was kept, and the way to the cloud copy.</summary>
[Asset("SaveRecovery")]
public sealed partial class SaveRecoveryView : MainView
{
    public Signal OnContinueClicked => m_Continue.Clicked;
    public Signal OnCloudClicked => m_Cloud.Clicked;

    public SaveRecovery Recovery
    {
        set
        {
            var name = value.ToString();
            m_Frame.Title.Text = $"SaveRecovery_Title_{name}".Translate();
            m_Message.Text = $"SaveRecovery_Text_{name}".Translate();
            m_Icon.SetSprite(value == SaveRecovery.LostProgress ? "Icon_Warning" : "Icon_Shield");
        }
    }

    /// <summary>The club as it was brought back. Its name came from a file, so it is shown as it stands.</summary>
    public void ShowKept(string clubName, int level, double coins)
    {
        m_ClubName.Text = clubName;
        m_KeptFacts.Text = "SaveRecovery_Kept".Translate(level, CurrencyCollectorSubView.DefaultAmountConverter(coins));
        m_Kept.SetActive(true);
    }

    public IReadOnlyList<string> KeptCopies
    {
        set
        {
            m_Files.Text = value.Count == 0 ? "" : "SaveRecovery_Files".Translate(string.Join(", ", value));
            m_Files.SetActive(value.Count > 0);
        }
    }

    public CloudSaveRecord? CloudCopy
    {
        set
        {
            m_Cloud.SetActive(value is not null);
            if (value is not null)
                m_CloudFacts.Text = "SaveRecovery_Cloud".Translate(
                    value.ClubRank,
                    QuorvelDate
                        .LongToDate(value.SaveDate)
                        .ToString("d MMM, HH:mm", System.Globalization.CultureInfo.InvariantCulture)
                );
            m_CloudFacts.SetActive(value is not null);
        }
    }
}
