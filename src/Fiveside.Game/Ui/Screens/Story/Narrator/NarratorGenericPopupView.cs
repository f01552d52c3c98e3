namespace Fiveside.Game.Ui.Screens.Story.Narrator;

/// <summary>The coach over a speech box, with something to look at for each step of his talk.</summary>
/// <param name="firstStep">The number of the step that the first exhibit belongs to.</param>
public abstract partial class NarratorGenericPopupView(int firstStep) : MainView
{
    private const string StepKey = "Step";
    private const string RestingKey = "Resting";
    private const string SpeakKey = "Speak";
    private const float AntiSpamSeconds = 1;

    public Signal OnReturnButtonClicked => m_ReturnButton.Clicked;
    public Signal OnContinueButtonClicked => m_ContinueButton.Clicked;

    public int AnimStep
    {
        set => Animator.SetInteger(StepKey, value);
    }

    public void SetDialog(string text)
    {
        m_ContentDialog.Text = text;
        Animator.SetTrigger(SpeakKey);
    }

    public void SetButton(string text) => m_ContinueButton.Label.Text = text;

    /// <summary>The buttons are dimmed for as long as presses are dropped.</summary>
    public IEnumerator AntiSpamCallback(Action feedback)
    {
        Animator.SetBool(RestingKey, true);
        yield return Wait.Seconds(AntiSpamSeconds);
        Animator.SetBool(RestingKey, false);
        feedback();
    }

    public override void DeclareAssetDependencies(AssetDependencyClaim claim) =>
        claim.NeedDictionaries(AssetManagerId.NarratorExpression);
}
