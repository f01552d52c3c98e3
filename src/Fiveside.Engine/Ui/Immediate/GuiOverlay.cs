namespace Fiveside.Engine.Ui.Immediate;

/// <summary>While enabled, runs a <see cref="Gui"/> pass each frame and shows it over everything else.</summary>
public sealed class GuiOverlay(Action pass) : Component
{
    private GuiControl? m_Screen;

    protected override void OnLateUpdate()
    {
        m_Screen ??= Stage.Current.Root.Add(
            new GuiControl().Named("Gui").With(new Canvas("9")).Also(s => s.Node.Persistent = true)
        );
        m_Screen.SetActive(true);
        Gui.Run(m_Screen, pass);
    }

    protected override void OnDisable() => m_Screen?.SetActive(false);

    protected override void OnDestroy() => m_Screen?.Node.Destroy();
}
