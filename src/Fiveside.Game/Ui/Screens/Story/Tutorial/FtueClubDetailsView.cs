namespace Fiveside.Game.Ui.Screens.Story.Tutorial;

/// <summary>The club as chosen so far, over lists that open one step at a time.</summary>
[Asset("FtueClubDetails")]
public sealed partial class FtueClubDetailsView : MainView
{
    private const string StepKey = "Step";
    private const string ChangedKey = "Changed";

    /// <summary>Choosing the name, choosing the colours, and ready to create.</summary>
    public enum StepNumber
    {
        Step1,
        Step2,
        Step3,
    }

    public Signal OnCreateClicked => m_Button.Clicked;

    public StepNumber CurrentStep
    {
        get => (StepNumber)Animator.GetInteger(StepKey);
        set => Animator.SetInteger(StepKey, (int)value);
    }

    public LogoAndNameComponent CreateLogoComponent() => m_ClubNameContainer.Add(new LogoAndNameComponent());

    public ClubColorModifier CreateClubColorModifier() => m_ClubColorsContainer.Add(new ClubColorModifier(SwatchSize));

    public void Preview(ClubAppearance appearance)
    {
        m_ClubName.Text = appearance.ClubFullName;
        m_ClubLogo.SetClubLogoAppearance(appearance);
        m_Jersey.Initialize(Sprites.Get(appearance.m_TeamKitKey), appearance.ClubColors);
        Animator.SetTrigger(ChangedKey);
    }
}
