namespace Fiveside.Game.Ui.Screens.Match.Scenes;

/// <summary>The strip that a flow's scenes lie along like the panels of a comic, and the camera that whips from one to the next.</summary>
[Asset("MatchCutsceneFlow")]
public sealed class MatchCutsceneFlowSubView : SubView
{
    /// <summary>World units.</summary>
    public const float DistanceBetweenCameraScenes = 20;

    private const string NextKey = "TriggerNextAnimation";
    private const string ClearKey = "TriggerClear";
    private const string FlowIdKey = "FlowId";
    private const string IsHomeKey = "IsHome";
    private const float PanelStep = DistanceBetweenCameraScenes * Camera.CanvasUnitsPerWorldUnit;
    private static readonly Color[] s_Moods =
    [
        Palette.Indigo,
        Palette.Red.Darker(0.35f),
        Palette.Blue.Darker(0.2f),
        Palette.Purple.Darker(0.2f),
    ];

    private readonly Panel m_Backdrop = new Panel { BottomColor = Palette.Night }.Fill();
    private readonly Image m_Streaks = Picture("Match_Streaks")
        .Stretched()
        .Sized(2 * Camera.ScreenWidth, Camera.ScreenHeight)
        .Faded(0.18f);
    private readonly Node m_Wind = Box();

    // It fades in from nothing at the first scene, over the header's gauge that fades out as it comes.
    private readonly Node m_Shown = Box().Hidden().Faded(0);
    private int m_Scene = -1;

    /// <summary>The parent of every scene, each of which stands at its own distance along it.</summary>
    public Node SceneContent { get; } = Box();
    public MatchCutsceneFlowGaugeSubView MatchCutsceneGauge { get; } = new();

    public bool ItemsReverse
    {
        set => m_Wind.Scale = new(value ? -1 : 1, 1);
    }

    public int FlowId
    {
        set => Animator.SetInteger(FlowIdKey, value);
    }

    /// <summary>It is the home side's goal that is under threat.</summary>
    public bool IsHome
    {
        set => Animator.SetBool(IsHomeKey, value);
    }

    public void TriggerNextAnimation()
    {
        m_Scene++;
        Animator.SetTrigger(NextKey);
    }

    public void ClearAnimation()
    {
        m_Scene = -1;
        SetPlay();
        Animator.SetTrigger(ClearKey);
    }

    public void SetPause() => Animator.Speed = 0;

    public void SetPlay() => Animator.Speed = 1;

    protected override Node Compose() =>
        Box(
                m_Shown.Holding(
                    m_Backdrop,
                    m_Wind.Holding(m_Streaks),
                    SceneContent,
                    MatchCutsceneGauge.On(Anchor.Top, 0, -340)
                )
            )
            .PassThrough();

    protected override Animator Animate() =>
        new(
            Choice(FlowIdKey, id => m_Backdrop.Color = s_Moods[Math.Abs(id % s_Moods.Length)]),
            Flag(IsHomeKey, isHome => MatchCutsceneGauge.IsThreat = isHome),
            Always(
                Clip(0.5f)
                    .Move(m_Streaks, new(Camera.ScreenWidth / 2, 0), new(-Camera.ScreenWidth / 2, 0), Ease.Linear)
                    .Loop()
            ),
            Trigger(NextKey),
            Trigger(ClearKey),
            Layer(
                State("Idle"),
                State("Next", Clip(0.22f).Show(m_Shown).FadeTo(m_Shown, 1).Tween(Pan, Ease.Out)).EnteredBy(NextKey),
                State("Clear", Clip(0.25f).FadeTo(m_Shown, 0).Next(0).Hide(m_Shown)).EnteredBy(ClearKey)
            )
        );

    private void Pan(float progress) =>
        SceneContent.PoseOffset = new((1 - progress - m_Scene) * PanelStep * m_Wind.Scale.X, 0);
}
