namespace Fiveside.Game.Ui.Screens.Home;

/// <summary>A tab of the footer: an icon over a word, with no plate of its own. The selected one stands up.</summary>
public sealed class FooterTab : QuorvelTabButton
{
    private const float RiseSpeed = 7;
    private readonly Image m_Icon;
    private readonly Label m_Word;
    private float m_Rise;

    public FooterTab(string name, string icon, string wordKey)
        : this(Picture(icon, 88).Pivoted(Anchor.Bottom), Kit.Label(wordKey, Styles.Tag.Sized(34))) =>
        Button.Named(name);

    private FooterTab(Image icon, Label word)
        : base(Column(icon, word))
    {
        (m_Icon, m_Word) = (icon, word);
        Button.Padded(0).Node.Get<Panel>()!.Enabled = false;
    }

    // With no plate to mark its corners, the badge and the padlock belong beside the icon.
    protected override Node Compose()
    {
        var tab = base.Compose();
        m_Badge.On(Anchor.Top, 48, -26);
        m_Lock.On(Anchor.Top, 34, -76);
        return tab;
    }

    protected override void OnUpdate()
    {
        m_Rise = Maths.MoveTowards(m_Rise, Animator.GetBool(SelectedKey) ? 1 : 0, RiseSpeed * Time.UnscaledDelta);
        m_Icon.Node.Scale = new(1 + 0.3f * Ease.OutBack.Apply(m_Rise));
        m_Icon.Color = IsDisabled ? Palette.Slate : Color.White;
        m_Word.Color = IsDisabled ? Palette.Slate.Lighter(0.2f) : Color.Lerp(Palette.Mist, Color.White, m_Rise);
    }
}
