namespace Fiveside.Game.Ui.Components.Skills;

/// <summary>What the skill cells share: a skill's icon, with the tier's letter.</summary>
public abstract class SkillTile : SubView
{
    public const float Size = 144;
    private const string TierKey = "Tier";

    private readonly Image m_Icon = new Image().Fill();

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

    protected Node Face => m_Icon;

    // One letter always fits, so it never shrinks: on a tile shown small it keeps the least size of text.
    protected Label TierLetter { get; } =
        Text("", Styles.Sticker.Sized(38) with { MinSize = 38 }).On(Anchor.TopLeft, 16, -16);

    protected AnimatorPart TierLook() => Choice(TierKey, tier => Paint((SkillTier)tier));

    protected virtual void Paint(SkillTier tier)
    {
        TierLetter.Text = tier == SkillTier.none ? "" : $"{tier}";
        TierLetter.Color = Rarity.Of(tier).Lighter(0.65f);
    }
}
