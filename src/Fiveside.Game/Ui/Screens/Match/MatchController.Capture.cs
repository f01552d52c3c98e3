namespace Fiveside.Game.Ui.Screens.Match;

// The developer panel's capture switches: the interface or a player fades out for a clean picture of the match.
public sealed partial class MatchController
{
    private void FollowCaptureSwitches()
    {
        var capture = m_View.DebugCapture;
        capture.ShowInterface(m_MatchMC.DebugCaptureInterfaceMode);
        foreach (var position in Enum.GetValues<PlayerPosition>())
            capture.ShowPlayer(position, m_MatchMC.GetDebugCapturePlayer(position));
        m_MatchMC.OnSwitchDebugCaptureInterface += ShowInterface;
        m_MatchMC.OnSwitchDebugCapturePlayer += ShowPlayer;
    }

    private void LeaveCaptureSwitches()
    {
        m_MatchMC.OnSwitchDebugCaptureInterface -= ShowInterface;
        m_MatchMC.OnSwitchDebugCapturePlayer -= ShowPlayer;
    }

    private void ShowInterface(bool shown) => m_View?.DebugCapture.ShowInterface(shown);

    private void ShowPlayer(PlayerPosition position, bool shown) => m_View?.DebugCapture.ShowPlayer(position, shown);
}
