/*
 * Draws the developer panels and the column of buttons that picks one. Each OnGUI call draws the
 * chooser first, then the panels that are always shown and the selected one. m_GUIInfos carries
 * the open state, the selection and the drawing cursor between the chooser and the panels.
 */
namespace Fiveside.Core.Mediators;

// The host of the developer panels.
public sealed partial class MediatorControllerGroup
{
    private const float FrameTimeSmoothing = 0.1f;
    private const float ButtonSize = Camera.ScreenWidth / 10;

    /// <summary>The margin around the panels, as a share of the screen's width and height.</summary>
    public static readonly Vector2 IdealScreenSpaceFactor = new(0.1f, 0.1f);
    private readonly MediatorControllerGUI m_GUIInfos = new();
    /// <summary>
    /// In seconds: 0.02 is shown as "20.0 ms (50 fps)".
    /// </summary>
    private float m_DeltaTime;

    /// <summary>Developer panels are allowed on this device.</summary>
    public static bool m_GUIEnabled { get; set; }

    /// <summary>Only an invisible toggle is left, for clean screenshots.</summary>
    public static bool m_GUIButtonHidden { get; set; }

    /// <summary>
    /// Closing also drops the selection, so the host reopens with no panel picked.
    /// </summary>
    public void ToggleMediatorControllersGUI(bool toggle)
    {
        m_GUIInfos.GUIEnabled = toggle;
        if (!toggle)
            DeselectMediatorGUI();
    }

    public void DeselectMediatorGUI() => m_GUIInfos.m_SelectedMediatorGUI = null;

    public void OnGUI()
    {
        // Closes the host as well as skipping the drawing, so it does not reappear open once
        // panels are allowed again.
        if (!m_GUIEnabled || m_Stopped)
        {
            ToggleMediatorControllersGUI(false);
            return;
        }
        // Comes before the panels so that its sheet lies beneath them and a press takes effect in
        // this same call.
        DisplayMediatorControllerGUIChoice();
        // A panel that is always displayed is drawn even while the host is closed.
        foreach (
            var mediator in m_ActiveMediators.Where(each =>
                each.EnabledGUI && (each.AlwaysDisplayGUI || each == m_GUIInfos.m_SelectedMediatorGUI)
            )
        )
        {
            // The panels share one cursor; without this, each would start below the rows of the
            // one before.
            m_GUIInfos.Rewind();
            mediator.OnGUI(m_GUIInfos);
        }
    }

    private void DisplayMediatorControllerGUIChoice()
    {
        // While the host is open, a sheet over the whole screen keeps presses from the game.
        if (m_GUIInfos.GUIEnabled)
            Gui.Box(Camera.Screen);
        // A square in the top right corner. The toggle fills its left half, and the panel buttons
        // follow below at full width.
        var button = new Rect(Camera.ScreenWidth - ButtonSize, 0, ButtonSize, ButtonSize);
        // A frame time of zero would make the rate a division by zero.
        if (!m_GUIButtonHidden && m_DeltaTime > 0)
            Gui.Label(
                new(0, 0, Camera.ScreenWidth / 3, 60),
                FormattableString.Invariant($"{m_DeltaTime * 1000:0.0} ms ({1 / m_DeltaTime:0.} fps)")
            );
        if (
            Gui.Button(
                button with
                {
                    Width = ButtonSize / 2,
                },
                m_GUIInfos.GUIEnabled ? "-" : "+",
                m_GUIButtonHidden ? GuiStyle.Invisible : null
            )
        )
            ToggleMediatorControllersGUI(!m_GUIInfos.GUIEnabled);
        if (!m_GUIInfos.GUIEnabled)
            return;
        // Panels that are always displayed need no button.
        foreach (var mediator in m_ActiveMediators.Where(each => each is { EnabledGUI: true, AlwaysDisplayGUI: false }))
        {
            var selected = mediator == m_GUIInfos.m_SelectedMediatorGUI;
            button = button with { Y = button.Y + ButtonSize };
            Gui.Color = selected ? Color.Green : Color.White;
            if (!Gui.Button(button, mediator.GUIName.Replace("Management", "").Replace("MC", "")))
                continue;
            // Pressing the selected panel's button again deselects it, and OnDisplay is then not
            // called.
            m_GUIInfos.m_SelectedMediatorGUI = selected ? null : mediator;
            m_GUIInfos.m_SelectedMediatorGUI?.OnDisplay();
        }
        // The colour outlasts the loop and would otherwise tint the panels drawn next.
        Gui.Color = Color.White;
    }
}
