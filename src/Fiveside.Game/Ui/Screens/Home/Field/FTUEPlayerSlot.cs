/*
 * Draws an empty place and reports a tap on it together with its position. Compose builds the
 * nodes and wires the button, while Animate ties the look to three animator flags that the other
 * methods set. Initialize must follow Compose, because it names the button made there, and must
 * precede the first tap, because it stores the position that OnCardClicked carries.
 */
namespace Fiveside.Game.Ui.Screens.Home.Field;

/// <summary>An empty place of the first squad. While it is open, a tap asks for a player.</summary>
public sealed class FTUEPlayerSlot : Widget
{
    private const string m_LockedKey = "locked";
    private const string m_TopPlayerKey = "topPlayer";
    private const string m_TooltipUnlockKey = "tooltipUnlockDisplayed";

    private readonly Image m_Outline = Picture("Field_Slot").Fill();
    private readonly Image m_Glow = Kit.Glow(Palette.Lemon, 440).Hidden();
    private readonly Node m_Plus = Layers(Picture("Icon_Plus", 64))
        .Sized(108)
        .With(Plates.Tile(Palette.Gold, Space.Pill));
    private readonly Image m_Lock = Picture("Icon_Lock", 104).Hidden();
    private readonly Label m_PositionText = Text("", Styles.Tag);
    private readonly Node m_Tooltip = Kit.Chip(
        Palette.Purple,
        Kit.Label("Ftue_Slot_Unlocked", Styles.Button.Sized(34))
    );
    private readonly Canvas m_TooltipCanvas = new() { OverrideSorting = false };
    /// <summary>
    /// Null until Compose has run.
    /// </summary>
    private Button m_Button = null!;
    private PlayerPosition m_PlayerPosition;

    public event Action<PlayerPosition>? OnCardClicked;

    public bool AnimatorIsLocked
    {
        set => Animator.SetBool(m_LockedKey, value);
    }

    public bool AnimatorIsTopPlayer
    {
        set => Animator.SetBool(m_TopPlayerKey, value);
    }

    public bool AnimatorTooltipUnlockIsDisplayed
    {
        set => Animator.SetBool(m_TooltipUnlockKey, value);
    }

    /// <summary>
    /// May be called again on the same slot, since it only overwrites values and adds no listener.
    /// It leaves the tooltip flag as it was.
    /// </summary>
    public void Initialize(PlayerPosition position, bool topPlayer, bool locked)
    {
        (m_PlayerPosition, AnimatorIsTopPlayer) = (position, topPlayer);
        m_PositionText.Text = $"PlayerPosition_{position}".Translate();
        m_Button.Named($"Slot_{position}");
        Refresh(locked);
    }

    public void Refresh(bool locked) => AnimatorIsLocked = locked;

    public void ButtonClicked()
    {
        // Listeners are told first, then the bubble is lowered, even when nobody listens.
        OnCardClicked?.Invoke(m_PlayerPosition);
        AnimatorTooltipUnlockIsDisplayed = false;
    }

    /// <summary>
    /// Takes the order before the layer, the reverse of SortAt. The canvas is sorted before the
    /// flag is raised, so the bubble pops in on its final layer.
    /// </summary>
    public void DisplayTooltipsCanvasLayer(int sortingOrder, string layerName)
    {
        m_TooltipCanvas.SortAt(layerName, sortingOrder);
        AnimatorTooltipUnlockIsDisplayed = true;
    }

    protected override Node Compose()
    {
        m_Button = Kit.Pressable(
            Box(
                m_Outline,
                m_Plus.On(Anchor.Center, 0, -14),
                m_Lock.On(Anchor.Center, 0, -14),
                m_PositionText.Sized(210, 44).On(Anchor.Bottom, 0, 72)
            )
        );
        // ButtonClicked does not check the lock itself; it relies on the locked flag disabling
        // this button in Animate.
        m_Button.Clicked.AddListener(ButtonClicked);
        return Box(m_Glow, m_Button, m_Tooltip.On(Anchor.Top, 0, -4).With(m_TooltipCanvas));
    }

    /// <summary>
    /// The locked flag drives two entries: one swaps lock and plus and switches the button, the
    /// other fades the outline to 0.55 and back to 1. The top-player flag has no clip of its own
    /// and acts through IsOpenTopSlot.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(
                m_LockedKey,
                Show(m_Lock).Hide(m_Plus).Disable(m_Button),
                Clip(0.4f).Hide(m_Lock).Show(m_Plus).Enable(m_Button).PopIn(m_Plus).Punch(m_Outline, 0.12f)
            ),
            Flag(m_TopPlayerKey),
            When(IsOpenTopSlot, Clip(1.6f).Show(m_Glow).Blink(m_Glow, 0.5f).Loop()),
            When(
                animator => animator.GetBool(m_LockedKey),
                Clip().FadeTo(m_Outline, 0.55f),
                Clip(0.3f).FadeTo(m_Outline, 1)
            ),
            Flag(m_TooltipUnlockKey, Clip(0.3f).PopIn(m_Tooltip), Clip(0.15f).PopOut(m_Tooltip))
        );

    /// <summary>
    /// Decides the looping glow: a top slot that is locked stays dark, and starts to blink once the
    /// lock is lifted.
    /// </summary>
    private static bool IsOpenTopSlot(Animator animator) =>
        animator.GetBool(m_TopPlayerKey) && !animator.GetBool(m_LockedKey);
}
