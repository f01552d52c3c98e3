namespace Fiveside.Game.Ui.Components.Navigation;

/// <summary>
/// A tab. Selected it turns gold, disabled it greys and shows a padlock, highlighted it glows, and pointed out it gets an
/// arrow. A disabled tab can still be pressed, so that its owner can say why it is locked; it shakes its padlock, which
/// carries the level that opens it when one is known.
/// </summary>
public class QuorvelTabButton : Widget
{
    protected const string SelectedKey = "TabSelected";
    protected const string PointedOutKey = "PointedOut";
    protected const string DisabledKey = "Disabled";
    protected const string HighlightKey = "Hightlight";
    protected const string RefusedKey = "Refused";
    protected readonly NotificationBadge m_Badge = new();
    private readonly Image m_PointingArrow = Picture("Icon_ArrowDown", 72);
    private readonly Node m_Pointer = Point();
    protected readonly Image m_LockIcon = Picture("Icon_Lock", 60);
    private readonly Label m_LockLevel = Text("", Styles.Tag.Sized(28));
    private readonly Node m_LockLevelPill;
    protected readonly Node m_Lock;
    private readonly Image m_Glow = Picture("Fx_Glow").Stretched().Tinted(Palette.Lemon);
    private bool m_PointedFromAbove;

    /// <param name="content">What stands on it, in a row.</param>
    public QuorvelTabButton(params IElement?[] content)
    {
        Button = Kit.Button(Tone.Secondary, content).Small().Sounding(KeySounds.Selection_Tab);
        m_LockLevelPill = Layers(m_LockLevel)
            .Padded(Space.Small, 0)
            .With(Plates.Pill(Palette.Slate))
            .PassThrough()
            .Hidden();
        m_Lock = Layers(m_LockIcon, m_LockLevelPill.On(Anchor.Bottom, 0, 50).Raised());
    }

    public KitButton Button { get; }
    public Signal Clicked => Button.Clicked;
    public bool IsDisabled { get; private set; }

    public bool Selected
    {
        set => Animator.SetBool(SelectedKey, value);
    }
    public bool PointedOut
    {
        set => Animator.SetBool(PointedOutKey, value);
    }
    public bool Highlight
    {
        set => Animator.SetBool(HighlightKey, value);
    }
    public bool Disabled
    {
        set
        {
            Animator.SetBool(DisabledKey, IsDisabled = value);
            SetEnableArrows(!value);
        }
    }

    /// <summary>The world-map level that opens the tab, shown on its padlock; none for a tab opened otherwise.</summary>
    public int? LockedLevel
    {
        set
        {
            m_LockLevelPill.SetActive(value is not null);
            m_LockLevel.Text = value is { } level ? "Footer_OpensAt".Translate(level) : "";
        }
    }

    /// <summary>The answer to a press that cannot be obeyed, beside its click: the tab shakes and its padlock swells.</summary>
    public void Refuse()
    {
        Animator.SetTrigger(RefusedKey);
    }

    public void SetEnableArrows(bool enable) => m_PointingArrow.SetActive(enable);

    /// <summary>
    /// Points the tab out from just above it, for a tab whose words fill it and with room above it to spare; by default
    /// the arrow stays within the tab, over its icon.
    /// </summary>
    public QuorvelTabButton PointedFromAbove()
    {
        m_PointedFromAbove = true;
        return this;
    }

    public void SetBadge(bool active, int value, BadgeState state) => SetBadge(active, $"{value}", state);

    public void SetBadge(bool active, string text, BadgeState state)
    {
        if (active)
            m_Badge.Active(text, state);
        else
            m_Badge.UnActive();
    }

    protected override Node Compose() =>
        Layers(
            m_Glow.Fill(-Space.Huge).Floating().Hidden(),
            Button.Fill(),
            m_Lock.On(Anchor.TopLeft, 26, -14).Hidden(),
            m_Badge.On(Anchor.TopRight, -22, -10).Raised(),
            m_Pointer
                .Holding(m_PointingArrow.AsHint(HintKind.Hand, HintPriority.Suggestion, Button.Node))
                // Within the tab itself, bobbing included: any higher and it would lie on what scrolls above the footer.
                // From above, its tip rests on the tab's rim and it bobs up into the room left there.
                .On(Anchor.Top, 0, m_PointedFromAbove ? 22 : -60)
                .Raised()
                .Hidden()
        );

    protected override Animator Animate() =>
        new(
            Flag(SelectedKey, Clip(0.2f).Punch(Button.Content)),
            Flag(DisabledKey, Show(m_Lock)),
            Flag(PointedOutKey, Clip(0.7f).Show(m_Pointer).Bob(m_Pointer, 0, 18).Loop()),
            Flag(HighlightKey, Clip(1).Show(m_Glow).Pulse(m_Glow).Loop()),
            Trigger(RefusedKey, Clip(0.4f).Shake(Button.Content, 14).Punch(m_Lock, 0.35f))
        );

    protected override void OnUpdate() =>
        Button.Tone =
            IsDisabled ? Tone.Unavailable
            : Animator.GetBool(SelectedKey) ? Tone.Play
            : Tone.Secondary;
}
