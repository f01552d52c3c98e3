/*
 * Serves three talks from one class: each factory method is bound to its own asset and fixes the
 * talk and the number of its first step. Exhibits picks the pictures by talk, and for the send-off
 * it also keeps the crest and the player figure, so that ShowClub can fill them in later. ShowClub
 * therefore has to come after the layout is composed.
 */
namespace Fiveside.Game.Ui.Screens.Story.Narrator;

/// <summary>The looks of the tutorial's three talks.</summary>
public sealed class NarratorPopupFtueView : NarratorGenericPopupView
{
    private readonly NarratorPopupStep m_Talk;
    /// <summary>
    /// Set in Exhibits for the send-off only, like the figure below; in the other talks both stay
    /// null and ShowClub does nothing with them.
    /// </summary>
    private ClubLogoSubView? m_ClubLogo;
    private PlayerAppearanceView? m_PlayerAppearanceView;

    /// <summary>
    /// Private, so that a talk can't be paired with the wrong first step; the numbers have to agree
    /// with FirstStep in NarratorPopupFtueController.
    /// </summary>
    private NarratorPopupFtueView(NarratorPopupStep talk, int firstStep)
        : base(firstStep) => m_Talk = talk;

    public string NarratorExpression
    {
        set => m_NarratorImage.SetSprite(value);
    }

    public string Title
    {
        set => m_TitleText.Text = value;
    }

    [Asset("NarratorPopup_FtueChoosePlayers")]
    public static NarratorPopupFtueView Welcome() => new(NarratorPopupStep.FtueChoosePlayers, firstStep: 0);

    [Asset("NarratorPopup_FtueFinishTutorial")]
    public static NarratorPopupFtueView SendOff() => new(NarratorPopupStep.FtueFinishTutorial, firstStep: 0);

    [Asset("NarratorPopup_FtueFinishFirstMatch")]
    public static NarratorPopupFtueView Recap()
    {
        // The one talk counted from 1, and the one that shows a title and a close button.
        var view = new NarratorPopupFtueView(NarratorPopupStep.FtueFinishFirstMatch, firstStep: 1);
        view.m_TitleText.SetActive(true);
        view.m_CloseButton.SetActive(true);
        // The button only raises the view's close action; what closing means is left to whoever
        // listens.
        view.m_CloseButton.Clicked.AddListener(view.OnActionClose.Invoke);
        return view;
    }

    public void ShowClub(ClubAppearance club, PlayerSubGSH? prospect)
    {
        m_ClubLogo?.SetClubLogoAppearance(club);
        // Without a prospect the figure stays hidden, as it was created, while the crest has
        // already been updated.
        if (prospect is null || m_PlayerAppearanceView is not { } figure)
            return;
        figure.SetActive(true);
        figure.SoccerPlayerInitialization(prospect.PlayerAppearance);
        figure.SetAnimation(SpineSoccerPlayerAnimations.ATTITUDE_ThumbsUp_Ball_Idle, loop: true);
    }

    /// <summary>
    /// Entries follow the order of the steps. In the send-off, the crest belongs to step 0, the
    /// player to step 1 and the whistle to step 2.
    /// </summary>
    protected override IElement[] Exhibits() =>
        m_Talk switch
        {
            NarratorPopupStep.FtueChoosePlayers =>
            [
                Exhibit("Icon_House"),
                Exhibit("Icon_Ball"),
                Exhibit("Icon_Boot", "Icon_Plus"),
            ],
            NarratorPopupStep.FtueFinishTutorial =>
            [
                m_ClubLogo = new(size: 330, hasOutline: true),
                m_PlayerAppearanceView = PlayerAppearanceView
                    .Figure(560)
                    .Also(figure => figure.Mirrored = true)
                    .Hidden(),
                Exhibit("Icon_Whistle", "Icon_Ball"),
            ],
            _ =>
            [
                Exhibit("CurrencyIcon_SC", "Icon_ArrowUp"),
                Exhibit("ID_Chest_Free_001_Icon", "Icon_Star"),
                Exhibit("Icon_Crown"),
            ],
        };
}
