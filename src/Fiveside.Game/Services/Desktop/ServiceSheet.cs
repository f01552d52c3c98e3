namespace Fiveside.Game.Services.Desktop;

/// <summary>Stands in for a window of the device: it covers every screen, outside the router, and answers once.</summary>
public abstract class ServiceSheet : Widget
{
    private const int AboveEveryScreen = 30000;
    private Node m_Card = null!;
    private Node m_Shade = null!;
    private bool m_Answered;

    /// <summary>Whether it still stands unanswered before the player.</summary>
    public bool IsOpen => !m_Answered && this.IsAlive();

    protected abstract IElement ComposeCard();

    /// <summary>What the back key does. The screens behind never hear it.</summary>
    protected abstract void Dismiss();

    protected sealed override Node Compose() =>
        Box(m_Shade = Solid(Palette.Night with { A = 0.8f }), m_Card = ComposeCard().Node.At(Anchor.Center))
            .With(new Canvas(GenericGlobals.TopLayer, AboveEveryScreen));

    protected override void OnCreate()
    {
        Stage.Current.Input.BackCatchers.Add(Dismiss);
        // As a popup opens and closes: from most of its size, so that its words read all along.
        Node.Play(Clip(0.22f).FadeIn(m_Shade).PopIn(m_Card, 0.7f));
    }

    protected override void OnDestroy() => Stage.Current.Input.BackCatchers.Remove(Dismiss);

    /// <summary>The card of a plain question or notice.</summary>
    protected static IElement Paper(params IElement?[] content) =>
        Column(gap: Space.Large, content).Padded(Space.Huge).Wide(Space.PopupWidth).With(Plates.Paper());

    protected void Answer(Action? answer)
    {
        if (m_Answered)
            return;
        m_Answered = true;
        Node.Play(Clip(0.14f).FadeOut(m_Shade).FadeOut(m_Card).Scale(m_Card, 1, 0.85f, Ease.In).Then(Node.Destroy));
        answer?.Invoke();
    }
}
