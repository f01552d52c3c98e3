namespace Fiveside.Game.Ui.Components.Skills;

/// <summary>A skill's upgrade token: its icon on a coin in the colour of its tier.</summary>
[Asset("SkillToken")]
public sealed class SkillTokenSubView : SkillTile
{
    private readonly Image m_TierIcon = Picture(null).Fill(-Space.Small);

    /// <summary>The sprite key of an ornament behind the token.</summary>
    public string TierIcon
    {
        set => m_TierIcon.SetSprite(value);
    }

    protected override Node Compose() => Box(m_TierIcon, Face(Space.Pill)).Sized(Size);

    protected override Animator Animate() => new(TierLook());
}
