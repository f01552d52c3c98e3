/*
 * Draws one kit from its key and colours, which may arrive in either order, since each call
 * redraws with the last known value of the other.
 */
namespace Fiveside.Game.Ui.Screens.Club.Identity;

/// <summary>A jersey in a club's colours; the first two change places for the away one.</summary>
public sealed class JerseyChoiceComponent(float size = 240) : SnapElement
{
    private readonly RecolorSprite3 m_Jersey = new();
    private Sprite? m_Kit;
    private IReadOnlyList<Color> m_Colors = [Palette.Grey, Color.White, Color.White];
    private bool m_IsAway;

    public override void CopyContent(string key)
    {
        m_Kit = Sprites.Get(key);
        // Reapplies the stored colours, so a new kit doesn't lose them.
        ApplyColor(m_Colors, m_IsAway);
    }

    public override void ApplyColor(IReadOnlyList<Color> colors, bool invertColor)
    {
        (m_Colors, m_IsAway) = (colors, invertColor);
        m_Jersey.Initialize(m_Kit, colors, invertColor);
    }

    protected override Node Compose() => Box(m_Jersey.Fill()).Sized(size);
}
