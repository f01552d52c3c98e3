namespace Fiveside.Game.Ui.Screens.Match.Tutorial;

/// <summary>A narrator over the match: a large panel that takes every press, or a small bubble that lets the others through.</summary>
public sealed partial class MatchFtueSubView : SubView
{
    private const string TypeKey = "Type";
    private const string DisplayKey = "Display";
    private const string MatchStateKey = "MatchState";
    private const string NewLineKey = "NewLine";

    public Signal OnButtonClick { get; } = new();

    public MatchState MatchState
    {
        set => Animator.SetInteger(MatchStateKey, (int)value);
    }

    public bool Display
    {
        get => Animator.GetBool(DisplayKey);
        set => Animator.SetBool(DisplayKey, value);
    }

    public ScriptedMatchNarrationType Type
    {
        set => Animator.SetInteger(TypeKey, (int)value);
    }

    /// <summary>The title and the text are keys.</summary>
    public void SetupComplexNarration(string faceKey, string title, string text)
    {
        m_ComplexPortrait.SetSprite(faceKey);
        (m_ComplexTitle.Text, m_ComplexBody.Text) = (title.Translate(), text.Translate());
        Animator.SetTrigger(NewLineKey);
    }

    public void SetupSimpleNarration(string faceKey, string text)
    {
        m_SimplePortrait.SetSprite(faceKey);
        m_SimpleBody.Text = text.Translate();
        Animator.SetTrigger(NewLineKey);
    }
}
