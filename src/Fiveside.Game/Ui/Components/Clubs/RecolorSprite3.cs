/*
 * Keeps a sprite, its colours and a swap flag, and rebuilds the shown image from all three
 * whenever one is set. Sprite and colours may arrive in either order, but nothing is painted until
 * there is at least one colour.
 */
namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>A picture painted in up to three colours. A colour that is not given is black.</summary>
public sealed class RecolorSprite3 : Widget
{
    private Sprite? m_Sprite;
    private IReadOnlyList<Color>? m_Colors;
    private bool m_InvertLogoColor;

    public Image Image { get; } = new();

    public Sprite? Sprite
    {
        set
        {
            m_Sprite = value;
            Refresh();
        }
    }

    public IReadOnlyList<Color>? Colors
    {
        set
        {
            // The null sprite keeps the current one, and the swap flag is carried over. An empty
            // or null list is only logged, so the former colours stay.
            if (value is { Count: > 0 })
                Initialize(null, value, m_InvertLogoColor);
            else
                Log.Error("get colors> Invalid Colors for RecolorSprite3");
        }
    }

    /// <param name="sprite">Null keeps the current one.</param>
    /// <param name="invertLogoColors">Swaps the first two colours.</param>
    public void Initialize(Sprite? sprite, IReadOnlyList<Color>? colors, bool invertLogoColors = false)
    {
        (m_Sprite, m_Colors, m_InvertLogoColor) = (sprite ?? m_Sprite, colors, invertLogoColors);
        Refresh();
    }

    public void Refresh()
    {
        if (m_Colors is not { Count: > 0 } colors)
        {
            Log.Error("refresh> Invalid Colors for RecolorSprite3");
            return;
        }
        // A swap needs two colours; a single one stays first, with black for the second and third.
        var (first, second) = m_InvertLogoColor && colors.Count > 1 ? (1, 0) : (0, 1);
        Image.Sprite = m_Sprite?.Recoloured(At(first), At(second), At(2));

        Color At(int index) => index < colors.Count ? colors[index] : Color.Black;
    }

    protected override Node Compose() => Image;
}
