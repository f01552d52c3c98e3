using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Field.Actors;

// His looks, and what is shown over his head and under his feet.
public sealed partial class MatchPlayerField
{
    private const float Height = Pitch.PlayerHeight * Pitch.Unit;

    /// <summary>The least room between a sign over his head and the side of the screen.</summary>
    private const float SignMargin = Space.Small;
    private readonly PlayerAppearanceView m_PlayerSoccerAppearanceView = PlayerAppearanceView.OnPitch(Height);
    private readonly Image m_Ring = Picture("Pitch_CarrierRing").On(Anchor.Center).Hidden();
    private readonly SkillLabel m_ReadyLabel = new();
    private readonly SkillLabel m_SkillBanner = new();
    private readonly Image m_Silenced = Picture("Icon_Lock", 72).On(Anchor.Left, 20, 20);
    private readonly Label m_SmallBoost = Shout("Match_Skill_Boost", Palette.Cyan, 44, 150);
    private readonly Label m_HugeBoost = Shout("Match_Skill_HugeBoost", Palette.Lemon, 52, 150);
    private readonly StackLayout m_PassShout = ShoutOnChip("Match_Shout_Pass", 56, 30);
    private readonly ErrorMessageDisplayer m_FeedbackMessage = new();
    private readonly Node m_OverHead = Point(0, Height);

    /// <summary>What he says of his skills, which has no place once the whistle has gone.</summary>
    private readonly Node m_SkillSigns = Point();

    // The name and shouts of the skill he has just used, and the label of the one he has ready, each of which gives
    // way while another message has the moment.
    private readonly Node m_UsedSkill = Point().Named("UsedSkill");
    private readonly Node m_ReadySkill = Point().Named("ReadySkill");

    /// <summary>When he last used a skill, on the game's clock.</summary>
    public double SkillUsedAt { get; private set; } = double.NegativeInfinity;

    public bool DisplaySkillReady
    {
        set => Animator.SetBool("SkillReadyAndDisplayed", value && !IsTackling);
    }
    public bool IsSilenced
    {
        set => Animator.SetBool("IsSilenced", value);
    }

    /// <summary>Another player's skill, just used, has the moment: the name and shouts of his own fade.</summary>
    public bool IsUsedSkillOutshone
    {
        set => Animator.SetBool("UsedSkillOutshone", value);
    }

    /// <summary>A skill used or a tackle coming has the moment: the label of his ready skill waits out of sight.</summary>
    public bool IsReadySkillWaiting
    {
        set => Animator.SetBool("ReadySkillWaiting", value);
    }

    /// <summary>The name of the skill he has just used shows.</summary>
    public bool ShowsUsedSkill => Shows(m_SkillBanner) && m_UsedSkill.Alpha > 0;

    /// <summary>Play is over, or stopped for the end of regular time: his skills' names and shouts go, and stay away.</summary>
    public bool IsEndGame
    {
        set => Animator.SetBool("IsEndGame", value);
    }

    /// <summary>The colour of the ring that marks the player with the ball, or none.</summary>
    public Color? CarrierRing
    {
        set => (m_Ring.Node.Active, m_Ring.Color) = (value is not null, value ?? m_Ring.Color);
    }

    public void TriggerSkill(SkillFavourableContext context)
    {
        Animator.SetTrigger("SkillTrigger");
        if (context != SkillFavourableContext.None)
            Animator.SetTrigger(
                context == SkillFavourableContext.Leader ? "TriggerFavContextHuge" : "TriggerFavContextSmall"
            );
    }

    public void TriggerPassingFlow() => Animator.SetTrigger("PassingTrigger");

    public void SetSkill(string text, Sprite? icon, SkillTier tier)
    {
        m_ReadyLabel.Show(text, icon, tier);
        m_SkillBanner.Show(text, icon, tier);
    }

    public void SetSkillDisplay(string text, Sprite? icon, SkillTier tier, bool cutscene)
    {
        SetSkill(text, icon, tier);
        SkillUsedAt = Time.SinceStart;
        DisplaySkillReady = false;
        TriggerSkill(m_Data.SkillContext);
        SetAnimation(Fx_SkillTrigger, loop: false);
        if (!cutscene)
            return;
        HighlightPlayer();
        SetAnimation(SKILL_Trigger, loop: false);
        SetAnimation(EXPRESSION_Trigger, loop: false);
    }

    public void ShowFeedback(string message) => m_FeedbackMessage.ShowErrorMessage(message);

    // What stands over his head keeps its size on the screen, so a unit of its offset is one of the screen's.

    /// <summary>Where the label of his ready skill stands before any lift, on the screen; none when it is hidden.</summary>
    public Rect? ReadyLabelArea => Shows(m_ReadyLabel) ? Unlifted(m_ReadyLabel) : null;

    /// <summary>
    /// Adds his skill's names that show, each where it stands before any lift, on the screen: the banner of the one
    /// just used, the newest, and the label of the one ready.
    /// </summary>
    public void AddSkillSigns(List<(float X, SkillLabel Sign, Rect Area, bool Newest)> into)
    {
        var x = Node.ScreenPosition.X;
        if (Shows(m_SkillBanner) && m_UsedSkill.Alpha > 0)
            into.Add((x, m_SkillBanner, Unlifted(m_SkillBanner), true));
        if (Shows(m_ReadyLabel) && m_ReadySkill.Alpha > 0)
            into.Add((x, m_ReadyLabel, Unlifted(m_ReadyLabel), false));
    }

    /// <summary>Stands a name of his this far above its place, clear of another's, or puts it away where it has no room.</summary>
    public static void Lift(SkillLabel sign, float lift, bool crowded)
    {
        sign.Node.Offset = sign.Node.Offset with { Y = lift };
        sign.Crowded = crowded;
    }

    private bool Shows(SkillLabel sign) =>
        sign.Node is { ActiveInHierarchy: true, Alpha: > 0 } && m_SkillSigns.Alpha > 0;

    // The lift is the Y of its offset, apart from the slides of its own motion.
    private static Rect Unlifted(SkillLabel sign) =>
        sign.Node.ScreenRect is var area ? area with { Y = area.Y - sign.Node.Offset.Y } : default;

    /// <summary>Springs up where he stands.</summary>
    public void Appear() => this.Play(Clip(0.22f).PopIn(m_PlayerSoccerAppearanceView));

    protected override Node Compose() =>
        Point()
            .With(m_Canvas)
            .PassThrough()
            .Holding(
                m_Ring.Playing(ring => Clip(0.8f).Pulse(ring, 0.08f).Loop()),
                m_PlayerSoccerAppearanceView,
                m_OverHead
                    .With(new Canvas(MatchLayerName.MatchUiSkillFX.Name()))
                    .Holding(
                        m_SkillSigns.Holding(
                            m_ReadySkill.Holding(m_ReadyLabel.Holding(m_Silenced).On(Anchor.Center, 0, 44)),
                            m_UsedSkill.Holding(
                                m_SkillBanner.On(Anchor.Center, 0, 60).Faded(0),
                                m_SmallBoost,
                                m_HugeBoost
                            )
                        ),
                        m_PassShout,
                        m_FeedbackMessage
                    )
            );

    protected override Animator Animate() =>
        new(
            Flag("SkillReadyAndDisplayed", Clip(0.2f).Show(m_ReadyLabel).Arrive(m_ReadyLabel)),
            Flag("IsSilenced", Show(m_Silenced)),
            Trigger("SkillTrigger", Flash(m_SkillBanner, 1)),
            Trigger("TriggerFavContextSmall", Flash(m_SmallBoost, 0.9f)),
            Trigger("TriggerFavContextHuge", Flash(m_HugeBoost, 0.9f)),
            Trigger("PassingTrigger", Call(m_PassShout)),
            Flag("IsEndGame", Clip(0.12f).FadeTo(m_SkillSigns, 0), Clip(0.12f).FadeTo(m_SkillSigns, 1)),
            Flag("UsedSkillOutshone", Clip(0.1f).FadeTo(m_UsedSkill, 0), Clip(0.15f).FadeTo(m_UsedSkill, 1)),
            Flag("ReadySkillWaiting", Clip(0.1f).FadeTo(m_ReadySkill, 0), Clip(0.2f).FadeTo(m_ReadySkill, 1))
        );

    // Whatever his depth and the camera's zoom, what stands over his head keeps its size, so that its words read.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        SettleSigns();
    }

    /// <summary>Sizes and places what stands over his head for this frame; the field stacks the names after it.</summary>
    public void SettleSigns()
    {
        var drawn = Vector2.TransformNormal(Vector2.UnitY, Node.LocalToScreen).Length();
        m_OverHead.Scale = new(drawn > 0 ? 1 / drawn : 1);
        // Near a side of the screen his skill's name and its boost's shouts slide in along it, so that none is cut.
        ScreenSides.KeepInside(m_ReadyLabel.Node, SignMargin);
        ScreenSides.KeepInside(m_SkillBanner.Node, SignMargin);
        ScreenSides.KeepInside(m_SmallBoost.Node, SignMargin);
        ScreenSides.KeepInside(m_HugeBoost.Node, SignMargin);
        ScreenSides.KeepInside(m_PassShout.Node, SignMargin);
    }

    private static Label Shout(string key, Color color, float size, float y) =>
        Kit.Label(key, Styles.Button.Sized(size).In(color)).On(Anchor.Center, 0, y).Rotated(5).Faded(0);

    // A shout that flies over the bright boards and the stands as often as over the grass stands on a chip of its own.
    private static StackLayout ShoutOnChip(string key, float size, float y) =>
        Row(Kit.Label(key, Styles.Button.Sized(size)))
            .Padded(Space.Medium, Space.Tiny)
            .With(Plates.Pill(Palette.Night))
            .On(Anchor.Center, 0, y)
            .Rotated(5)
            .Faded(0);

    // A call that lasts a moment is read whole from its first frame: it springs up at full strength, and only fades as it
    // goes.
    private static AnimationClip Call(IElement shout) =>
        Clip(0.16f)
            .Fade(shout, 1, 1)
            .Scale(shout, 0.6f, 1, Ease.OutBack)
            .Next(0.5f)
            .Next(0.14f)
            .FadeOut(shout)
            .SlideOut(shout, 0, 40);

    private static AnimationClip Flash(IElement sign, float seconds) =>
        Clip(0.18f).Arrive(sign).Next(seconds).Next(0.2f).FadeOut(sign).SlideOut(sign, 0, 40);
}
