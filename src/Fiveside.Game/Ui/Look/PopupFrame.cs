namespace Fiveside.Game.Ui.Look;

/// <summary>
/// The frame of a popup, at the root of its view. It blocks the screens behind, and its close button and the back key
/// raise the view's close action.
/// </summary>
public sealed class PopupFrame : AnimatedInOutBehaviour
{
    private const float BannerOverlap = 76;
    private readonly Panel m_Dim = Solid(Palette.Night.WithAlpha(0.78f));
    private readonly Node m_Banner;

    public PopupFrame(Label title, IElement?[] content)
    {
        Title = title;
        m_Banner = Kit.Banner(title).On(Anchor.Top);
        Content = Column(gap: Space.Medium, content)
            .Padded(new Insets(Space.Large, BannerOverlap + Space.Medium, Space.Large, Space.Huge));
        Sheet = Content
            .Wide(Space.PopupWidth)
            .With(Plates.Paper())
            .Holding(m_Banner, CloseButton.On(Anchor.TopRight, -34, -16));
    }

    public Label Title { get; }

    /// <summary>The paper. It fits its content in height.</summary>
    public Node Sheet { get; }
    public StackLayout Content { get; }
    public KitButton CloseButton { get; } = Kit.CloseButton();

    /// <summary>For a popup that must be answered.</summary>
    public PopupFrame WithoutClose()
    {
        CloseButton.SetActive(false);
        return this;
    }

    /// <summary>Makes a button of the dimmed screen around the sheet.</summary>
    public PopupFrame OnPressBeside(Action action)
    {
        var background = new Button();
        background.Clicked.AddListener(() => Sounds?.PlaySfx(KeySounds.Tap_Close));
        background.Clicked.AddListener(action);
        m_Dim.With(background).Named("Background");
        return this;
    }

    public PopupFrame Coloured(Color banner)
    {
        m_Banner.Get<Panel>()!.Shaded(banner);
        return this;
    }

    // The dim starts out transparent, so something else has to stop presses from the first frame.
    protected override Node Compose() => Box(new HitArea().Fill(), m_Dim, Sheet);

    protected override Animator Animate() =>
        new(
            State(
                ShowState,
                Clip(0.25f)
                    .FadeIn(m_Dim)
                    .Scale(Sheet, 0.7f, 1, Ease.OutBack)
                    .Then(DisplayAnimationEnd)
                    .From(0, 0.1f)
                    .FadeIn(Sheet)
            ),
            State(
                DismissState,
                Clip(0.14f).FadeOut(m_Dim).FadeOut(Sheet).Scale(Sheet, 1, 0.85f, Ease.In).Then(DismissAnimationEnd)
            )
        )
        {
            RealTime = true,
        };

    protected override void OnCreate()
    {
        if (MainView is not { } view)
            return;
        (view.ChangeInteractivityBehind, view.ClosesOnBack) = (true, CloseButton.Node.Active);
        CloseButton.Clicked.AddListener(view.OnActionClose.Invoke);
    }
}
