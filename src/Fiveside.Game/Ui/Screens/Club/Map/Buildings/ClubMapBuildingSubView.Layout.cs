/*
 * Builds a building's cell on the club map and the animations that follow its state. Compose
 * stacks the picture, the plates with the name and boons buttons, the row of running upgrades, a
 * subclass's extras, the tutorial pointer and the tooltip in a box of fixed size. Animate links
 * the keys of the view's state to these nodes, so the controller sets plain values and never
 * touches a node. OnLateUpdate then keeps the plates on the screen.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Buildings;

public partial class ClubMapBuildingSubView
{
    public const float Width = 420;
    public const float Height = 450;
    private const float PictureSize = 340;
    /// <summary>
    /// The controller takes the number of icons from the list built with this, and sends what
    /// exceeds it to the pill: a fourth running boon makes 1.
    /// </summary>
    private const int Icons = 3;

    // The rings of running upgrades are drawn small at their own size rather than scaled, so that their times keep the
    // least size of text.
    private const float RunningSize = 90;
    private static readonly Color Shade = Color.Hex("#8d96c2");

    // A long name shrinks down to the least size of text within this room, so that two neighbours' plates keep
    // apart; the plates then slide in from a side of the screen that they would cross.
    private const float NameRoom = 340;
    private const float PlateMargin = Space.Small;

    private readonly Image m_BuildingImage = Picture(null).Fill();
    private readonly Image m_SocleImage = Picture(null).Fill();
    private readonly Button m_BuildingIconButton = new();
    private readonly Label m_Name = Text("", Styles.Sticker.Sized(34));
    private readonly Label m_Level = Text("", Styles.Sticker.Sized(32));
    private readonly NotificationBadge m_BuildingBadge = new();
    private readonly KitButton m_BoonsButton = Kit.IconButton(Tone.Go, "Icon_Star", 96);
    private readonly NotificationBadge m_BoonsBadge = new();
    private readonly List<BuildingUpgradeComponent> m_UpgradesInProgress =
    [
        .. Enumerable.Range(0, Icons).Select(_ => new BuildingUpgradeComponent(RunningSize)),
    ];
    private readonly Label m_TooMuchUpgradesText = Text("", Styles.Sticker.Sized(28));
    /// <summary>
    /// Has no value here, so the constructor must give it one before Compose sets its target.
    /// </summary>
    private readonly CustomTooltip m_Tooltip;
    private readonly Image m_Lock = Picture("Icon_Lock", 110);
    private readonly Node m_Arrow = Picture("Icon_ArrowDown", 90);
    private readonly Node m_CanUpgrade = Picture("Icon_ArrowUp", 70);
    private readonly Node m_Glow = Kit.Glow(Palette.Lemon.WithAlpha(0.6f), 460);
    /// <summary>
    /// This node and those below are null until Compose makes them. Animate and OnLateUpdate read
    /// some of them, so neither can run earlier.
    /// </summary>
    private KitButton m_BuildingButton = null!;
    private Node m_BoonsButtonHolder = null!;
    private Node m_TooMuchUpgrades = null!;
    private Node m_Plates = null!;
    private Node m_Running = null!;
    private Node m_Art = null!;
    private Node m_Pointer = null!;
    /// <summary>
    /// Lies over the whole cell and lets taps through, so the buttons under it still work while the
    /// pointer is shown.
    /// </summary>
    private readonly Node m_Guide = Box().PassThrough();

    /// <summary>Room above the building for whatever a subclass floats there.</summary>
    protected virtual IElement? Extras() => null;

    protected override Node Compose()
    {
        // The node names here come from m_BuildingType, which must therefore be set before Compose
        // runs.
        m_BuildingButton = Kit.Button(
                Tone.Secondary,
                Kit.Chip(Palette.Gold, m_Level).Padded(14, 0),
                m_Name.AtMost(NameRoom)
            )
            .Small()
            .Named($"Open{m_BuildingType}");
        m_BoonsButton.Named($"Boons{m_BuildingType}");
        m_BoonsButtonHolder = Layers(m_BoonsButton, m_BoonsBadge.On(Anchor.TopRight, -10, -6).Raised());
        m_TooMuchUpgrades = Layers(m_TooMuchUpgradesText)
            .Padded(Space.Small, 2)
            .With(Plates.Pill(Palette.Navy))
            .Hidden();
        // The icons start hidden and are switched on by the controller, as is the pill, which
        // stands last in the row, after the icons it counts beyond.
        m_Running = Row(gap: Space.Tiny, [.. m_UpgradesInProgress.Select(icon => icon.Hidden()), m_TooMuchUpgrades])
            .On(Anchor.Top, 0, -30);
        // The tap belongs to the whole picture, so the lock and the upgrade arrow lying on it are
        // part of the same button.
        m_Art = Box(
                m_Glow.Hidden(),
                m_SocleImage,
                m_BuildingImage,
                m_Lock.On(Anchor.Center, 0, 20).Hidden(),
                m_CanUpgrade.On(Anchor.BottomRight, -40, 70).Hidden()
            )
            .Sized(PictureSize)
            .With(
                m_BuildingIconButton,
                new PressFeedback(m_BuildingIconButton) { Sound = KeySounds.Building_Selection }
            )
            .Named($"Building{m_BuildingType}Art");
        // It speaks of the building, and may lie on its picture.
        m_Tooltip.Target = m_Art;
        m_Plates = Row(
            gap: Space.Tiny,
            Layers(m_BuildingButton, m_BuildingBadge.On(Anchor.TopRight, -10, -6).Raised()),
            m_BoonsButtonHolder
        );
        // The pointer carries the place and the arrow inside it carries the movement. Were they
        // one node, the bobbing and the change of place in Animate would both write to the same
        // position.
        m_Pointer = Point().Holding(m_Arrow).Hidden();
        m_Guide.With(new Hint(HintKind.Hand, HintPriority.Task));
        // The negative offsets let the art, the running row and the tooltip reach above the box's
        // top edge, so Width and Height aren't the full extent of what is drawn.
        return Box(
                m_Art.At(Anchor.Top, 0, -20),
                m_Plates.On(Anchor.Bottom, 0, 60),
                m_Running,
                Extras(),
                m_Guide.Holding(m_Pointer.On(Anchor.Bottom, -50, 160)).Fill(),
                m_Tooltip.On(Anchor.Top, 0, -40)
            )
            .Sized(Width, Height);
    }

    /// <summary>
    /// The locked state and state 2 have clips, and the other building states show the plain
    /// picture. View state 1 fades out the plates and the running row and disables them, so faded
    /// buttons can't be tapped, and then hides the guide; view state 0 needs no case. The boon mode
    /// moves the pointer from x -50, over the name button, to 150, towards the boons button.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                BUILDING_STATE_KEY,
                Case(Locked, Clip(0.2f).Show(m_Lock).Set(() => Grey(true), () => Grey(false)).Disable(m_Plates)),
                Case(2, Clip(1.2f).Wobble(m_BuildingImage, 2).Loop())
            ),
            Choice(
                VIEW_STATE_KEY,
                Case(
                    1,
                    Clip(0.2f)
                        .FadeOut(m_Plates)
                        .FadeOut(m_Running)
                        .Disable(m_Plates)
                        .Disable(m_Running)
                        .Next(0)
                        .Hide(m_Guide)
                )
            ),
            Flag(BUILDING_UPGRADE_KEY, Clip(1).Show(m_CanUpgrade).Bob(m_CanUpgrade, 0, 12).Loop()),
            Flag(POINTED_OUT_KEY, Clip(1.4f).Show(m_Glow).Pulse(m_Glow, 0.1f).Loop()),
            Flag(BOON_UPGRADE_KEY),
            Flag(FTUEARROWMODE_KEY, boonMode => m_Pointer.AnchoredPosition = boonMode ? new(150, 160) : new(-50, 160)),
            Flag(FTUEARROW_KEY, Clip(0.7f).Show(m_Pointer).Bob(m_Arrow, 0, 20).Loop())
        );

    /// <summary>
    /// Done in the late update, and after the base call, so that the plates are corrected from
    /// where the cell stands in this frame.
    /// </summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ScreenSides.KeepInside(m_Plates, PlateMargin);
    }

    // A locked building stands in the shade.
    private void Grey(bool locked) => m_BuildingImage.Color = m_SocleImage.Color = locked ? Shade : Color.White;
}
