/*
 * Compares the local save with the cloud's and replaces the local one when the popup closes. The
 * confirm, close and back buttons all lead to Close, so none of them keeps the local save in use.
 * ContactUs neither closes nor replaces anything; it sends both sets of figures to support.
 */
using System.Globalization;
using System.Text;

namespace Fiveside.Game.Ui.Screens.SystemScreens.CloudSave;

/// <summary>
/// Says that the cloud holds a club further on than this one, side by side. However it is closed, the cloud's save
/// then takes the place of this one, which is first copied aside.
/// </summary>
public sealed class CloudSaveMoreAdvancedController : BasicBehaviourController<CloudSaveMoreAdvancedView>
{
    /// <summary>
    /// Set on the first Close and never reset, so one controller replaces the save at most once.
    /// </summary>
    private bool m_Replaced;

    public CloudSaveMoreAdvancedController() => RouteLayerType = Route.CoverAll;

    private CloudSaveTP Cloud => Services.Get<CloudSaveTP>();

    public override void OnViewReady()
    {
        m_View.OnOkClicked.AddListener(Close);
        m_View.OnCloseClicked.AddListener(Close);
        m_View.OnContactUsClicked.AddListener(ContactUs);
        m_View.AddListenerOnBackButtonPressed(Close);
        m_View.IsAndroid = true;
        // Both records are read while the local save is still in place, as the comparison would
        // mean nothing after Close.
        m_View.Compare(Cloud.DescribeLocalSave(), Cloud.CloudSave);
        base.OnViewReady();
    }

    public override void OnClose() => Close();

    /// <summary>A second close in the same frame finds the save already replaced.</summary>
    public void Close()
    {
        if (m_Replaced)
            return;
        // Set before the replacement, so a Close that arrives while it runs returns at once.
        m_Replaced = true;
        Cloud.ReplaceLocalByCloudSave();
        Close(this);
    }

    public void ContactUs() =>
        Mediators.GetMC<ServicesMC>().ShareEmailCustomerSupport(CSEmailContext.CloudSave, ComparisonText());

    /// <summary>
    /// Reads the live local save, so the text is only useful before the replacement. Invariant
    /// culture keeps numbers in one format whatever the player's language. With no selected club,
    /// rank and team value are written as 0.
    /// </summary>
    private string ComparisonText()
    {
        var (global, cloud) = (GameSave.GetGSH<GlobalGSH>(), Cloud.CloudSave);
        var club = global.SelectedClub;
        var text = new StringBuilder()
            .AppendLine("Local Save:")
            .AppendLine(CultureInfo.InvariantCulture, $"Version: {global.RetrocompatibilityCounter}")
            .AppendLine(
                CultureInfo.InvariantCulture,
                $"Time Played: {Span(GameSave.GetGSH<LocalUserGSH>().TotalTimePlayed)}"
            )
            .AppendLine(CultureInfo.InvariantCulture, $"ClubRank: {club?.Rank ?? 0}")
            .AppendLine()
            .AppendLine()
            .AppendLine(CultureInfo.InvariantCulture, $"Current team value: {club?.DisplayedTeamValue ?? 0}")
            .AppendLine(
                CultureInfo.InvariantCulture,
                $"Current HC amount: {global.User.Currency.GetAmount(CurrencyType.HC)}"
            )
            .AppendLine("Cloud Save:")
            .AppendLine(CultureInfo.InvariantCulture, $"Version: {cloud.Version}")
            .AppendLine(CultureInfo.InvariantCulture, $"Time Played: {Span(cloud.TimePlayed)}")
            .AppendLine(CultureInfo.InvariantCulture, $"ClubRank: {cloud.ClubRank}")
            .AppendLine(CultureInfo.InvariantCulture, $"Team value: {cloud.TeamValue}")
            .AppendLine(CultureInfo.InvariantCulture, $"HC amount: {cloud.HCAmount}");
        return text.ToString();

        // The "c" format gives 3661 seconds as 01:01:01, and puts days in front once there are
        // any: 90061 seconds become 1.01:01:01.
        static string Span(float seconds) => TimeSpan.FromSeconds(seconds).ToString("c", CultureInfo.InvariantCulture);
    }
}
