namespace Fiveside.Game.Ui.Components.Skills;

/// <summary>What the skill cells share: an icon on a plate in the colour of its tier, with the tier's letter.</summary>
public abstract class SkillTile : SubView
{
    public const float Size = 144;
    private const string TierKey = "Tier";
    private const float IconMargin = 0.12f;

    private readonly Image m_Icon = new Image()
        .Fill()
        .Also(icon => (icon.Node.AnchorMin, icon.Node.AnchorMax) = (new(IconMargin), new(1 - IconMargin)));
    private readonly Panel m_Plate = Plates.Tile(Palette.Slate);

    /// <summary>A sprite key.</summary>
    public string Icon
    {
        set => m_Icon.SetSprite(value);
    }

    public Sprite? IconSprite
    {
        set => m_Icon.Sprite = value;
    }

    public SkillTier Tier
    {
        set => Animator.SetInteger(TierKey, (int)value);
    }

    protected Label TierLetter { get; } = Text("", Styles.Sticker.Sized(38)).On(Anchor.TopLeft, 16, -16);

    protected Node Face(float radius) =>
        m_Plate.Also(plate => plate.Radius = radius).Fill().PassThrough().Holding(m_Icon, TierLetter);

    protected AnimatorPart TierLook() => Choice(TierKey, tier => Paint((SkillTier)tier));

    private void Paint(SkillTier tier)
    {
        m_Plate.Shaded(Rarity.Of(tier));
        TierLetter.Text = tier == SkillTier.none ? "" : $"{tier}";
        TierLetter.Color = Rarity.Of(tier).Lighter(0.65f);
    }
}
