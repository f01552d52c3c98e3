/*
 * Wraps a snap element in a pressable well with a selection ring. A press travels through Clicked
 * to OnClicked and does not select anything: the owner answers by calling ToggleSelect.
 */
namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>A logo or a jersey to press, shown in the colours being tried.</summary>
public sealed class ClubItemColorSelection(SnapElement element) : Widget
{
    private const string SelectedKey = "Selected";

    private readonly SelectionRing m_Ring = new();

    public event Action? OnClicked;

    public void ApplyAppearance(IReadOnlyList<Color> colors, string key)
    {
        // Content goes in first, so that the colours are applied to the new logo or jersey.
        element.CopyContent(key);
        ApplyColor(colors);
    }

    public void ApplyColor(IReadOnlyList<Color> colors) => element.ApplyColor(colors, invertColor: false);

    public void ToggleSelect(bool selected) => Animator.SetBool(SelectedKey, selected);

    public void Clicked() => OnClicked?.Invoke();

    protected override Node Compose() =>
        Kit.Pressable(Layers(element, m_Ring).Padded(Space.Small).With(Plates.Well()))
            .Also(button => button.Clicked.AddListener(Clicked));

    protected override Animator Animate() => new(Flag(SelectedKey, m_Ring.Appearing));
}
