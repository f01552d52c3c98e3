/*
 * Draws a skill cell whose look is the product of separate animator parameters: tier, base state,
 * upgrade state and whether it can be pressed. The setters only write parameters or label texts,
 * and the parts in Animate show, hide, resize or animate the nodes that Compose arranged. The
 * level is kept in two labels, one for each look, so the base state can change without the level
 * being set again.
 */
namespace Fiveside.Game.Ui.Components.Skills;

/// <summary>How much a skill cell shows: its level on a pill, a small cell with a bare number, or the icon alone.</summary>
public enum BaseStateType
{
    /// <summary>
    /// Has no case in Animate, as it is the look that Compose builds.
    /// </summary>
    NORMAL,
    LIGHT,
    SIMPLE,
}

/// <summary>Whether a skill can be upgraded, or has just been, by a rank-up or with tokens.</summary>
public enum UpgradeStateType
{
    /// <summary>
    /// Without a case as well: arrow, crown, glow and gain are then left hidden.
    /// </summary>
    NORMAL,
    UPGRADABLE,
    UPGRADED_PRU,
    MAXLEVEL,
    UPGRADED,
}

/// <summary>One skill: its icon, tier and level, and whether it can be upgraded.</summary>
[Asset("Skill")]
public sealed class SkillSubView : SkillTile
{
    /// <summary>
    /// Two thirds of the full 144. SkillContainerSubView sizes its sockets by this constant too, so
    /// cell and socket change together.
    /// </summary>
    public const float LightSize = 96;
    private const string BaseStateKey = "BaseState";
    private const string UpgradeStateKey = "UpgradeState";
    private const string CanOpenPSUKey = "CanOpenPSU";

    private readonly Label m_Level = Text("", Styles.Tag.Sized(30));
    private readonly Label m_LightLevel = Text("", Styles.Tag.Sized(36));
    private readonly Label m_UpgradeText = Text("", Styles.Figure.In(Palette.Lemon))
        .On(Anchor.TopRight, -16, -4)
        .Hidden();
    private readonly Panel m_LevelPlate = Plates.Pill(Palette.Navy);
    private readonly Image m_Glow = Kit.Glow(Palette.Lemon, Size * 2).Hidden();
    private readonly Image m_Arrow = Picture("Indicator_Train_2", 68).On(Anchor.TopRight, -8, -12).Hidden();
    private readonly Image m_Crown = Picture("Icon_Crown", 60).On(Anchor.TopRight, -12, -4).Rotated(-22).Hidden();
    /// <summary>
    /// These two hosts are switched by the base state, while Level switches the plate and the
    /// number inside them. A level is visible only if both allow it.
    /// </summary>
    private readonly Node m_FullLook = Box();
    private readonly Node m_LightLook = Box().Hidden();

    public Signal OnClick => Node.Get<Button>()!.Clicked;

    /// <summary>Level 0 shows no level.</summary>
    public float Level
    {
        set
        {
            // The pill starts hidden, so it appears only once a level above 0 has been set.
            m_LevelPlate.Node.Active = m_LightLevel.Node.Active = value > 0;
            m_Level.Text = "Skill_Level".Translate(value);
            m_LightLevel.Text = "Skill_LightLevel".Translate(value);
        }
    }

    public int LevelUpValue
    {
        // Writes the text without showing it; the label becomes visible in the cheering clip.
        set => m_UpgradeText.Text = "Generic_Add".Translate(value);
    }

    /// <summary>When false the cell is no button: presses go through it to whatever it stands on.</summary>
    public bool CanOpenPSU
    {
        set => Animator.SetBool(CanOpenPSUKey, value);
    }

    public void SetUpgradeState(UpgradeStateType state) => Animator.SetInteger(UpgradeStateKey, (int)state);

    public void SetBaseState(BaseStateType state) => Animator.SetInteger(BaseStateKey, (int)state);

    protected override Node Compose() =>
        Kit.Pressable(
            Box(
                    m_Glow,
                    Face.Fill(-Space.Tiny / 2),
                    TierLetter,
                    m_FullLook.Holding(
                        Layers(m_Level).Padded(Space.Small, 2).With(m_LevelPlate).On(Anchor.Bottom, 0, 2).Hidden()
                    ),
                    m_LightLook.Holding(m_LightLevel.On(Anchor.BottomRight, -14, 14)),
                    m_Arrow,
                    m_Crown,
                    m_UpgradeText
                )
                .Sized(Size)
        );

    /// <summary>
    /// Pointer blocking and the button are switched together, since a disabled button that still
    /// blocked the pointer would swallow presses meant for what lies beneath. LIGHT shrinks the
    /// cell and trades the pill and tier letter for the bare number, whereas SIMPLE hides only the
    /// pill. Of the upgrade clips just the arrow's loops.
    /// </summary>
    protected override Animator Animate() =>
        new(
            TierLook(),
            Flag(CanOpenPSUKey, canOpen => (Node.BlocksPointer, Node.Get<Button>()!.Enabled) = (canOpen, canOpen)),
            Choice(
                BaseStateKey,
                Case(
                    BaseStateType.LIGHT,
                    Set(() => this.Sized(LightSize), () => this.Sized(Size))
                        .Show(m_LightLook)
                        .Hide(m_FullLook, TierLetter)
                ),
                Case(BaseStateType.SIMPLE, Hide(m_FullLook))
            ),
            Choice(
                UpgradeStateKey,
                Case(UpgradeStateType.UPGRADABLE, Clip(0.9f).Show(m_Arrow).Bob(m_Arrow, 0, 12).Loop()),
                Case(UpgradeStateType.MAXLEVEL, Clip(0.25f).Show(m_Crown).PopIn(m_Crown)),
                Case(UpgradeStateType.UPGRADED_PRU, Cheering()),
                Case(UpgradeStateType.UPGRADED, Cheering())
            )
        );

    /// <summary>
    /// Shared by both upgraded states, which therefore look the same. The whole cell and its level
    /// plate are punched separately, the plate harder, so the new level stands out.
    /// </summary>
    private AnimationClip Cheering() =>
        Clip(0.45f)
            .Show(m_Glow, m_UpgradeText)
            .PopIn(m_Glow)
            .PopIn(m_UpgradeText)
            .Punch(this, 0.3f)
            .Punch(m_LevelPlate, 0.4f);
}
