namespace Fiveside.Game.Ui.Screens.Home.Field;

public sealed partial class PlayerFieldSubView
{
    private readonly PlayerCardPosition[] m_PlayerSlots =
    [
        Place(PlayerPosition.GoalKeeper, 0.5f, 0.165f),
        Place(PlayerPosition.DefenderRight, 0.81f, 0.33f),
        Place(PlayerPosition.DefenderLeft, 0.19f, 0.33f),
        Place(PlayerPosition.AttackerRight, 0.665f, 0.69f),
        Place(PlayerPosition.AttackerLeft, 0.335f, 0.69f),
    ];
    private readonly Canvas m_PlayerSlotsContainerCanvas = new() { OverrideSorting = false };

    // The cards lift themselves two orders, so whatever covers them must too.
    private readonly Canvas m_TeamValueCanvas = new(order: 2) { Relative = true };
    private readonly SmoothDampValue m_TeamValue = new(Text("", Styles.Sticker.Sized(48).In(Palette.Lemon)));
    private readonly StackLayout m_TeamValueContainer = Row(gap: 12);

    // The lesson of the tutorial's third task: it must be read, so it does not wait for a clear side like a suggestion.
    private readonly CustomTooltip m_FTUETooltip = new("Ftue_TeamValue_Tooltip", TooltipPositions.Bottom, maxWidth: 720)
    {
        Priority = HintPriority.Task,
    };
    private readonly Panel m_Dim = new() { Color = Palette.Night.WithAlpha(0.6f) };

    protected override Node Compose() =>
        Box(
            Box(m_PlayerSlots).With(m_PlayerSlotsContainerCanvas),
            Box(
                    // It takes no press: the first press anywhere ends the lesson and goes on to what it is on, so
                    // that a tap on a player opens his sheet at once.
                    m_Dim
                        .Sized(Camera.ScreenSize.X, 2 * Camera.ScreenSize.Y)
                        .Named("TeamValueHint")
                        .PassThrough()
                        .Hidden(),
                    m_TeamValueContainer
                        .Holding(
                            Picture("Icon_Shield", 56),
                            Kit.Label("Home_TeamValue", Styles.LightCaption with { UpperCase = true }),
                            m_TeamValue,
                            m_FTUETooltip.On(Anchor.Bottom)
                        )
                        .Padded(new Insets(Space.Small, Space.Tiny, Space.Corner, Space.Tiny))
                        .With(Plates.Pill(Palette.Navy))
                        .At(Anchor.Top)
                        .PassThrough()
                )
                .With(m_TeamValueCanvas)
        );

    protected override Animator Animate() =>
        new(
            Flag(
                HasTeamValueKey,
                Clip(0.3f).Show(m_TeamValueContainer).PopIn(m_TeamValueContainer),
                Hide(m_TeamValueContainer)
            ),
            Flag(IsFtueKey, Clip(VeilSeconds).Show(m_Dim).FadeIn(m_Dim), Hide(m_Dim)),
            Choice(ViewQualityKey, quality =>
                m_PlayerSlotsContainerCanvas.Enabled = quality >= (int)ViewQualityTypes.NORMAL
            )
        );

    /// <summary>A place at a share of the field's width and height.</summary>
    private static PlayerCardPosition Place(PlayerPosition position, float x, float y) =>
        new PlayerCardPosition(position).On(new Vector2(x, y));
}
