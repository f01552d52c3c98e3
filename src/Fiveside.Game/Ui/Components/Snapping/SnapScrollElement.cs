namespace Fiveside.Game.Ui.Components.Snapping;

/// <summary>A component on an element of a <see cref="SnapScrollRect"/> that wants to know when it is the selected one.</summary>
public interface ISnapScrollElement
{
    void OnSnapSelectionChanged(bool state);
}

/// <summary>Makes its node an element that a tap selects, and that shows its selection through an animator.</summary>
/// <param name="animator">Declares "Selected" and "Initialized". Without one, the element shrinks and fades unless selected.</param>
public sealed class SnapScrollElement(Button? button = null, Animator? animator = null) : Component, ISnapScrollElement
{
    private const string SelectedKey = "Selected";
    private const string InitializedKey = "Initialized";
    private Animator? m_Animator = animator;

    public bool m_SelectedState { get; private set; }

    public void OnSnapSelectionChanged(bool state)
    {
        m_SelectedState = state;
        m_Animator?.SetBool(SelectedKey, state);
    }

    public void Clicked()
    {
        if (Pointer.WentUp)
            Node.FindInAncestors<SnapScrollRect>()?.OnChildGetClicked(Node);
    }

    protected override void OnCreate()
    {
        button?.Clicked.AddListener(Clicked);
        m_Animator ??= Node.Attach(
            new Animator(
                Flag(
                    SelectedKey,
                    Clip(0.18f).ScaleTo(Node, 1, Ease.OutBack).FadeTo(Node, 1),
                    Clip(0.15f).ScaleTo(Node, 0.82f).FadeTo(Node, 0.7f)
                ),
                Flag(InitializedKey)
            )
        );
    }

    protected override void OnEnable()
    {
        OnSnapSelectionChanged(m_SelectedState);
        m_Animator?.SetBool(InitializedKey, true);
    }
}
