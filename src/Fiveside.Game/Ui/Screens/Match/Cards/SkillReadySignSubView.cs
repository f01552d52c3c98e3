/*
 * Shows a skill's tile with a glow and a lock, and animates them through Animator keys: the
 * setters and SetSkill write the keys, and Animate says what each one plays. TriggerSkill starts a
 * clip that ends in OnTriggerEnd, which hides the sign and clears the trigger. After that the sign
 * stays away until Displayed is set again.
 */
namespace Fiveside.Game.Ui.Screens.Match.Cards;

/// <summary>An opponent's ready skill. It takes no room in its row or column while it is not displayed.</summary>
[Asset("SkillReadySign")]
public sealed class SkillReadySignSubView : SubView
{
    private const string DisplayedKey = "Displayed";
    private const string TierKey = "SkillTier";
    private const string SkillTriggeredKey = "SkillTriggered";
    private const string IsSilencedKey = "IsSilenced";
    private const float Size = 112;

    private readonly SkillSubView m_Skill = new();
    private readonly Image m_Glow = Kit.Glow(Color.White, 2 * Size);
    private readonly Image m_Lock = Picture("Icon_Lock", 64).On(Anchor.Center);
    private readonly Node m_Face = Box();
    private readonly Node m_Sign = Box().Sized(Size);

    public bool Displayed
    {
        set => Animator.SetBool(DisplayedKey, value);
    }

    public bool IsSilenced
    {
        set => Animator.SetBool(IsSilencedKey, value);
    }

    public void SetSkill(PlayerSkillsSubCH? config)
    {
        // A null config writes nothing, so the icon and tier of the last skill stay on the sign.
        if (config is null)
            return;
        (m_Skill.Icon, m_Skill.Tier) = (config.IconID, config.Tier);
        m_Skill.SetBaseState(BaseStateType.SIMPLE);
        // The tile got its tier above; this key is for the glow, whose colour Animate picks from
        // it.
        Animator.SetInteger(TierKey, (int)config.Tier);
    }

    public void TriggerSkill() => Animator.SetBool(SkillTriggeredKey, true);

    public void OnTriggerEnd()
    {
        Displayed = false;
        // The key is a flag that stays true until here; without this, the next TriggerSkill would
        // only write true over true.
        Animator.SetBool(SkillTriggeredKey, false);
    }

    /// <summary>
    /// The nodes are nested so that clips can overlap: coming and going act on m_Sign, and the
    /// trigger's clip on m_Face inside it.
    /// </summary>
    protected override Node Compose() =>
        Layers(
                m_Sign.Holding(
                    m_Face.Holding(
                        m_Glow.Playing(glow => Clip(0.8f).Pulse(glow, 0.25f).Loop()),
                        m_Skill.On(Anchor.Center).Scaled(Size / SkillTile.Size),
                        m_Lock
                    )
                )
            )
            .PassThrough();

    protected override Animator Animate() =>
        new(
            // It swells as it comes and fades as it goes, never drawn smaller than it stands, so that its tier's
            // letter keeps the least size of text.
            Flag(
                DisplayedKey,
                Clip(0.22f).Show(m_Sign).FadeIn(m_Sign).Punch(m_Sign, 0.25f),
                Clip(0.12f).FadeTo(m_Sign, 0).Next(0).Hide(m_Sign)
            ),
            Choice(TierKey, tier => m_Glow.Color = Rarity.Of((SkillTier)tier).Lighter(0.4f)),
            Flag(SkillTriggeredKey, Clip(0.4f).Punch(m_Face, 0.5f).Wobble(m_Face, 14).Then(OnTriggerEnd)),
            Flag(IsSilencedKey, Clip(0.2f).Show(m_Lock).PopIn(m_Lock).Hide(m_Glow).Fade(m_Skill, 1, 0.55f))
        );
}
