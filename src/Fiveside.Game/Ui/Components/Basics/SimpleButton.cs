/*
 * Makes the given button the widget's whole node, so listeners added here sit on that button's own
 * signal.
 */
namespace Fiveside.Game.Ui.Components.Basics;

/// <summary>A widget that is one button.</summary>
public class SimpleButton(Button button) : Widget
{
    public Button m_Button => button;

    public void AddOnClickListener(Action action) => button.Clicked.AddListener(action);

    public void RemoveListeners() => button.Clicked.RemoveAllListeners();

    protected override Node Compose() => button;
}
