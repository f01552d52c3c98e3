/*
 * Fills the cutscene from the user's club once the view is ready: name and appearance first, then
 * the players of a fixed line-up whose order matches the view's figure slots. The close button
 * leads to Close, which invokes the finale callback before it closes the controller.
 */
namespace Fiveside.Game.Ui.Screens.Story.Tutorial;

/// <summary>Presents the new club and its outfield players. Closing it sets off the tutorial's finale.</summary>
public sealed class FtueCutsceneController : BasicBehaviourController<FtueCutsceneView>
{
    private static readonly (PlayerPosition Position, string? Attitude)[] s_LineUp =
    [
        (PlayerPosition.DefenderRight, SpineSoccerPlayerAnimations.ATTITUDE_ThumbsUp_Ball_Idle),
        (PlayerPosition.DefenderLeft, null),
        (PlayerPosition.AttackerRight, SpineSoccerPlayerAnimations.ATTITUDE_ThumbsUp_NoBall_Idle),
        (PlayerPosition.AttackerLeft, SpineSoccerPlayerAnimations.ATTITUDE_ThumbsUp_Ball_Idle),
    ];

    public FtueCutsceneController() => RouteLayerType = Route.CoverAll;

    public override void OnViewReady()
    {
        base.OnViewReady();
        var club = GameSave.GetGSH<GlobalGSH>().UserClub;
        (m_View.ClubName, m_View.ClubAppearance) = (club.ClubFullName, club.Appearance);
        // Take cuts the line-up to the number of available players, so with two only DefenderRight
        // and DefenderLeft are tried. The index is the slot in the view, so an empty position
        // leaves its own figure hidden and moves nobody else.
        foreach (var (index, (position, attitude)) in s_LineUp.Take(club.m_AvailablePlayers.Count).Index())
        {
            if (club.GetCurrentPlayerAtPosition(position) is { } player)
                m_View.ShowPlayer(index, player.PlayerAppearance, attitude);
        }
        m_View.OnCloseButtonClicked.AddListener(Close);
    }

    public void Close()
    {
        Mediators.GetMC<FtueManagementMC>().OnTriggerFinaleFtue?.Invoke();
        Close(this);
    }
}
