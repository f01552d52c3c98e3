namespace Fiveside.Game.Ui.Screens.SystemScreens.Consent;

/// <summary>The consent popup: the terms in short, two links, and the two answers.</summary>
[Asset("GDPR")]
public sealed partial class GDPRView : MainView
{
    public Signal OnURLClicked => m_URLButton.Clicked;
    public Signal OnURL2Clicked => m_URL2Button.Clicked;
    public Signal OnDisagreeClicked => m_DisagreeButton.Clicked;
    public Signal OnAgreeClicked => m_AgreeButton.Clicked;

    public void PlayAnimationState(GDPRController.PopupState state) => Animator.Play(StateName(state));

    private static string StateName(GDPRController.PopupState state) => $"{(int)state}";
}
