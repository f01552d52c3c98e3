/*
 * Remembers the boon type given to Init and passes it to the subscribers of OnButtonClicked when
 * pressed; Init has to come first, or a press reports the enum's default value.
 */
namespace Fiveside.Game.Ui.Components.Tokens;

/// <summary>A boon's icon to press.</summary>
public sealed class BoonComponent(float size = 120) : Widget
{
    private readonly Image m_BoonIcon = Picture(null).Fill(size * 0.1f);
    private BoonType m_Type;

    public event Action<BoonType>? OnButtonClicked;

    public void Init(BoonType type, Sprite? sprite) =>
        (m_Type, m_BoonIcon.Sprite, Node.Name) = (type, sprite, $"Boon_{type}");

    public void Click() => OnButtonClicked?.Invoke(m_Type);

    protected override Node Compose() =>
        Kit.Pressable(Box(m_BoonIcon).Sized(size).With(Plates.Dark()))
            .Also(button => button.Clicked.AddListener(Click));
}
