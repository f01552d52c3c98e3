namespace Fiveside.Game.Ui.Components.Tooltips;

/// <summary>A button that opens tooltips, which the screen fills as they open. It stands for its button in a layout.</summary>
public sealed class TooltipLauncher(Button button, params MainTooltipAppearance[] appearances) : SubView
{
    private const string MainAsset = "Main";

    // The press that closes a tooltip must not open it again as it is released.
    private const float UnlockSeconds = 0.2f;
    private bool m_OpeningLocked;

    /// <summary>A small info button.</summary>
    public TooltipLauncher(TooltipPositions position = TooltipPositions.Top)
        : this(InfoButton(), position) { }

    public TooltipLauncher(Button button, TooltipPositions position)
        : this(button, new MainTooltipAppearance { m_Position = position }) { }

    public List<MainTooltipAppearance> m_MainTooltipsAppearance { get; } =
        appearances is [] ? [new()] : [.. appearances];
    public Signal OnTooltipLauncherClicker => button.Clicked;

    public event Action<List<MainTooltipAppearance>>? OnTooltipPreOpened;

    public void LaunchTooltip()
    {
        if (m_OpeningLocked)
            return;
        foreach (var appearance in m_MainTooltipsAppearance)
            Launch(appearance, m_MainTooltipsAppearance);
    }

    /// <summary>
    /// Opens the first tooltip's rows once, pointing at <paramref name="target"/> instead of the button, in a bubble
    /// of <paramref name="width"/>; a later tap on the button opens them beside it as before.
    /// </summary>
    public void LaunchTooltipAt(Node target, int width)
    {
        if (m_OpeningLocked)
            return;
        var appearance = new MainTooltipAppearance
        {
            m_Position = m_MainTooltipsAppearance[0].m_Position,
            m_TooltipTarget = target,
            m_Width = width,
        };
        Launch(appearance, [appearance]);
    }

    private void Launch(MainTooltipAppearance appearance, List<MainTooltipAppearance> filled)
    {
        appearance.m_Content.Clear();
        OnTooltipPreOpened?.Invoke(filled);
        var tooltip = AssetBank.GetAssetAsInstance<MainTooltipView>(MainAsset, button);
        m_OpeningLocked = true;
        tooltip.Closed += () => Stage.Current.Tasks.After(UnlockSeconds, () => m_OpeningLocked = false, this);
        tooltip.Initialize(appearance, button);
    }

    public override void Dispose(bool immediate)
    {
        button.Clicked.RemoveListener(OnClicked);
        base.Dispose(immediate);
    }

    protected override Node Compose() => button;

    // A pooled screen is disposed of and shown again.
    protected override void OnEnable()
    {
        button.Clicked.RemoveListener(OnClicked);
        button.Clicked.AddListener(OnClicked);
    }

    private static Button InfoButton() =>
        Kit.Pressable(Box(Picture("Icon_Info", 68)).Sized(Space.SmallButtonHeight)).Named("Info").Sounding(null);

    private void OnClicked()
    {
        LaunchTooltip();
        PlayTooltipAppearanceSfx();
    }

    public void PlayTooltipAppearanceSfx() => Sounds?.PlaySfx(KeySounds.Tooltip_Appearance);
}
