/*
 * Shows the level a building needs beside its icon, the row answering to one button; Setup fills
 * it in and sets what a press does.
 */
namespace Fiveside.Game.Ui.Components.Navigation;

/// <summary>A building that must reach a level first. Pressing it leads there.</summary>
public sealed class BuildingRequirementItem : Widget
{
    private readonly Image m_Icon = Picture(null, 120);
    private readonly Label m_Level = Text("", Styles.Heading.Sized(40));
    private readonly Button m_Button = new();

    public Signal OnButtonClicked => m_Button.Clicked;

    public void Setup(int level, Sprite? icon, Action OpenPopup)
    {
        (m_Icon.Sprite, m_Level.Text) = (icon, "Building_Level".Translate(level));
        // Cleared first, so that a second Setup replaces the action instead of making one press
        // run both.
        OnButtonClicked.RemoveAllListeners();
        OnButtonClicked.AddListener(OpenPopup);
    }

    protected override Node Compose() =>
        Row(gap: Space.Small, m_Icon, m_Level)
            .Padded(Space.Medium, Space.Tiny)
            .With(Plates.Well(), m_Button, new PressFeedback(m_Button));
}
