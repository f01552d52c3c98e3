/*
 * Adds a text field and a load button to the shared playback controls. The controller reads the
 * typed id when the load button is clicked, and loads the scene into the content node.
 */
namespace Fiveside.Game.Ui.Screens.Match.Tools;

/// <summary>One scene, and a field for the id of another.</summary>
public sealed class MatchCutsceneToolView : CutsceneToolView
{
    private readonly KitButton m_NewAnimationButton = Kit.Button(Tone.Special, "Tool_Load").Small();
    private readonly Label m_Typed = Text("", Styles.Heading.Sized(44));
    /// <summary>
    /// Created in Compose, because it is attached to the box around the label it edits;
    /// NewAnimationText can be read only after that.
    /// </summary>
    private TextInput m_NewAnimationText = null!;

    public Node MatchCutsceneContent { get; } = Box();
    public Signal OnNewAnimationClicked => m_NewAnimationButton.Clicked;
    public string NewAnimationText => m_NewAnimationText.Text;

    protected override Node Compose() =>
        Around(
            MatchCutsceneContent,
            Row(
                gap: Space.Medium,
                Box(m_Typed.FillWidth(Space.Medium))
                    .Sized(620, Space.SmallButtonHeight)
                    .With(Plates.Well(), m_NewAnimationText = new(m_Typed))
                    .Named("SceneId"),
                m_NewAnimationButton
            )
        );
}
