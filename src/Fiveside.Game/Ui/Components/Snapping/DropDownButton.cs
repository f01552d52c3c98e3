namespace Fiveside.Game.Ui.Components.Snapping;

/// <summary>A button that opens into a snapping column over everything else, until the next tap. Give it a width.</summary>
public sealed class DropDownButton : SnapScrollRect
{
    private const float FadeSeconds = 0.15f;
    private readonly Canvas m_Canvas = new(GenericGlobals.TopLayer);
    private readonly Panel m_BackgroundFade = new() { Color = Palette.Night.WithAlpha(0.85f) };
    private Vector2? m_StartClickPos;

    public DropDownButton()
        : base(Column(gap: Space.Tiny))
    {
        Node.Add(m_BackgroundFade.Sized(Camera.ScreenHeight * 2)).Node.SiblingIndex = 0;
        // The open list is a sheet of its own over the dimmed screen.
        Content.Padded(Space.Small).With(Plates.Paper());
        m_BtnOpen
            .Padded(new Insets(22, 4, 64, 16))
            .Holding(Picture("Icon_Next", 40).On(Anchor.Right, -40, 6).Rotated(-90));
        this.Tall(112).With(m_Canvas).Holding(m_BtnOpen.Fill());
        Node.Get<Mask>()!.Enabled = false;
        m_BtnOpen.AddOnClickListener(OnClick);
        Selected = false;
    }

    /// <summary>Shown while the list is closed; its text is the owner's to set.</summary>
    public TextButton m_BtnOpen { get; } = new();

    /// <summary>A release nearer than this to its press, in canvas units, is a tap.</summary>
    public float m_DistClickAcceptance { get; init; } = 20;
    public Action<bool>? OnSelect { get; set; }

    /// <summary>The list is open.</summary>
    public bool Selected
    {
        get;
        set
        {
            (field, m_StartClickPos) = (value, null);
            (m_Canvas.OverrideSorting, m_Canvas.EscapesMasks) = (value, value);
            m_BtnOpen.SetActive(!value);
            m_BackgroundFade.SetActive(value);
            (Content.Alpha, m_BackgroundFade.Node.Alpha) = (0, 0);
            OnSelect?.Invoke(value);
        }
    }

    public void OnClick() => Selected = true;

    public override bool AcceptsDrag(Vector2 direction) => Selected;

    public override void OnWheel(float notches)
    {
        if (Selected)
            base.OnWheel(notches);
    }

    protected override void OnUpdate()
    {
        if (!Selected)
            return;
        Content.Alpha = m_BackgroundFade.Node.Alpha = Maths.MoveTowards(
            Content.Alpha,
            1,
            Time.UnscaledDelta / FadeSeconds
        );
        if (Pointer.WentDown)
            m_StartClickPos = Pointer.Position;
        else if (
            Pointer.WentUp
            && m_StartClickPos is { } start
            && Vector2.Distance(start, Pointer.Position) < m_DistClickAcceptance
        )
            Selected = false;
    }
}
