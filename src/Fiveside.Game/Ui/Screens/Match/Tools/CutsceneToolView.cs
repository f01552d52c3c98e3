/*
 * Lays out a developer's stage with playback buttons beneath it, and exposes their clicks as
 * signals. A derived view calls Around from its Compose with its own stage, and a controller
 * listens to the signals, since nothing here plays or pauses by itself.
 */
namespace Fiveside.Game.Ui.Screens.Match.Tools;

/// <summary>What the two cut-scene tools share: a stage, and buttons to play, pause and rewind it.</summary>
public abstract class CutsceneToolView : MainView
{
    private readonly KitButton m_PlayButton = Kit.Button(Tone.Go, "Tool_Play");
    private readonly KitButton m_PauseButton = Kit.Button(Tone.Secondary, "Tool_Pause");
    private readonly KitButton m_ResetAnimationButton = Kit.Button(Tone.Play, "Tool_Reset");

    public Signal OnPlayClicked => m_PlayButton.Clicked;
    public Signal OnPauseClicked => m_PauseButton.Clicked;
    public Signal OnResetAnimationClicked => m_ResetAnimationButton.Clicked;

    /// <summary>
    /// The controls come after the stage so that they lie over it. Extra controls stand above the
    /// row of playback buttons, and a view without any leaves them null.
    /// </summary>
    protected Node Around(IElement stage, IElement? moreControls = null) =>
        Box(
            Kit.Backdrop(),
            stage,
            Column(
                    gap: Space.Medium,
                    moreControls,
                    Row(gap: Space.Medium, m_PlayButton, m_PauseButton, m_ResetAnimationButton)
                )
                .At(Anchor.Bottom, 0, Space.Huge)
        );
}
