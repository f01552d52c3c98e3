namespace Fiveside.Game.Ui.Components.Skills;

/// <summary>A skill's upgrade token: its icon on a coin in the colour of its tier.</summary>
[Asset("SkillToken")]
public sealed class SkillTokenSubView : SkillTile
{
    private const float Rim = 0.08f;
    private const float Crop = 0.1f;

    private readonly Panel m_Coin = Plates.Pill(Palette.Slate);
    private readonly Image m_TierIcon = Picture(null).Fill(-Space.Small);

    /// <summary>The sprite key of an ornament behind the token.</summary>
    public string TierIcon
    {
        set => m_TierIcon.SetSprite(value);
    }

    protected override Node Compose() =>
        Box(m_TierIcon, m_Coin.Fill(), Inset(Box(Inset(Face, -Crop)), Rim).Clipped(Space.Pill), TierLetter)
            .Sized(Size)
            .PassThrough();

    protected override Animator Animate() => new(TierLook());

    protected override void Paint(SkillTier tier)
    {
        base.Paint(tier);
        m_Coin.Shaded(Rarity.Of(tier).Lighter(0.4f));
    }

    // By shares of its parent, so that the token can be given any size.
    private static Node Inset(Node node, float share) =>
        node.Also(n => (n.AnchorMin, n.AnchorMax) = (new(share), new(1 - share)));
}
