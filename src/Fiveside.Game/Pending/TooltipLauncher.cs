/*
 * An info button that lets its subscribers fill a tooltip's appearance when it is clicked.
 */
namespace Fiveside.Game.Pending;

public sealed class MainTooltipAppearance;

public sealed class TooltipLauncher : SubView
{
    private readonly KitButton m_LauncherButton = Kit.IconButton(Tone.Secondary, "Icon_Info");

    public event Action<List<MainTooltipAppearance>>? OnTooltipPreOpened;

    protected override Node Compose() => m_LauncherButton;

    /// <summary>
    /// A new appearance is made per click, so nothing filled earlier carries over.
    /// </summary>
    protected override void OnCreate() =>
        m_LauncherButton.Clicked.AddListener(() => OnTooltipPreOpened?.Invoke([new()]));
}
