namespace Fiveside.Game.Ui.Look;

/// <summary>The root of a full screen or cut-scene that fades in and out over the screens behind, and blocks them.</summary>
public sealed class ScreenFrame(IElement?[] content) : AnimatedInOutBehaviour
{
    private readonly Node m_Content = Box(content);

    /// <summary>It hides everything behind, which then need not be drawn.</summary>
    public ScreenFrame Opaque()
    {
        AddAnimationInEndListener(() =>
            (MainView.ChangeQualityBehind, MainView.QualityBehind) = (true, ViewQualityTypes.NOTVISIBLE)
        );
        return this;
    }

    protected override Node Compose() => Box(new HitArea().Fill(), m_Content);

    protected override Animator Animate() =>
        new(
            State(ShowState, Clip(0.2f).FadeIn(m_Content).Then(DisplayAnimationEnd)),
            State(DismissState, Clip(0.18f).FadeOut(m_Content).Then(DismissAnimationEnd))
        )
        {
            RealTime = true,
        };

    protected override void OnCreate() => MainView?.ChangeInteractivityBehind = true;
}
