/*
 * Shows a grid that starts out busy, with its content dimmed under a spinning ball. One animator
 * flag holds that state: it is raised on creation and lowered by EndDeferredLoading, which the
 * controller must call or the popup stays dimmed.
 */
namespace Fiveside.Game.Ui.Screens.Samples.Lists;

/// <summary>A grid, dimmed under a spinning ball while it loads.</summary>
[Asset("GridPopup")]
public sealed class GridPopupView : MainView
{
    private const string PlayingKey = "IsPlaying";
    private readonly Image m_Spinner = Picture("Icon_Ball", 180).Playing(ball => Clip(0.8f).Spin(ball).Loop());

    public Node Content { get; } = Grid(4, Space.Small);
    public GridElementSubView GridElementSubView { get; } = new();
    public bool IsLoading => Animator.GetBool(PlayingKey);

    public void EndDeferredLoading() => Animator.SetBool(PlayingKey, false);

    /// <summary>
    /// The single element sits in the grid from the start, beside those loaded into Content later;
    /// the spinner is the upper layer.
    /// </summary>
    protected override Node Compose() =>
        Kit.Popup("Sample_Grid_Title", Layers(Content.Holding(GridElementSubView), m_Spinner));

    /// <summary>
    /// While the flag is set, the content is faded and the ball pops in; clearing it takes a
    /// quarter of a second to restore the content and shrink the ball to nothing.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(
                PlayingKey,
                Clip().Fade(Content, 1, 0.3f).PopIn(m_Spinner),
                Clip(0.25f).FadeTo(Content, 1).ScaleTo(m_Spinner, 0)
            )
        );

    protected override void OnCreate() => Animator.SetBool(PlayingKey, true);
}

/// <summary>A cell of the sample grid.</summary>
[Asset("GridElement")]
public sealed class GridElementSubView : SubView
{
    protected override Node Compose() => Layers(Picture("Icon_Gift", 130)).Sized(196).With(Plates.Well());
}
