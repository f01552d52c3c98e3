/*
 * Lays out the footer and ties its looks to animator flags. Compose puts everything in a Drawer,
 * which slides the whole footer in and out, while Animate gives each flag the clips for its
 * change. Code elsewhere in the class only has to set a flag, and the clips do the showing, hiding
 * and fading. The nested widgets work the same way on a smaller scale: each owns its pictures and
 * offers one method to refresh them.
 */
namespace Fiveside.Game.Ui.Screens.Match.Hud;

public sealed partial class MatchFooterView
{
    public const float Height = 446;

    private readonly PhaseBanner m_Attack = new(Palette.Gold);
    private readonly PhaseBanner m_Defense = new(Palette.Blue);
    private readonly List<PassingLight> m_PassingLights = [];
    private readonly Node m_LightRow = Row(gap: 4);
    private readonly Panel m_PassingPlate = Plates.Pill(Palette.Night);
    /// <summary>
    /// Kept apart from m_Controls, so the banners stay bright when a cutscene dims the rest, and
    /// the GSO pulse moves them alone.
    /// </summary>
    private readonly Node m_Banners = Point();
    /// <summary>
    /// Holds the toggles, the passes and the cards, so that a cutscene can disable and fade them in
    /// one go.
    /// </summary>
    private readonly Node m_Controls = Box();

    private readonly Label m_LockReasonText = Text("", Styles.Tag);

    // Across the top edge of the cards, whose padlocks it explains: clear of the phase banner above them, and of the
    // faces and the padlocks under it.
    private Node m_LockReason =>
        field ??= Row(gap: Space.Tiny, Picture("Icon_Lock", 44), m_LockReasonText.AtMost(MatchSkillSubView.Width * 3))
            .Padded(Space.Medium, Space.Tiny)
            .With(Plates.Pill(Palette.Night))
            .Hidden();

    /// <summary>
    /// The band's negative insets carry it past both sides and below the footer. The lock reason is
    /// placed at 30 plus the height of a skill, because the cards themselves start 30 above the
    /// bottom.
    /// </summary>
    protected override Node Compose() =>
        new Drawer(
            Box(
                    Plates.Band().Fill(new Insets(Left: -Space.Line, Right: -Space.Line, Bottom: -Space.Huge)),
                    m_Banners.Holding(m_Attack, m_Defense).On(Anchor.Top, 0, Space.Tiny),
                    m_Controls.Holding(
                        Row(gap: Space.Tiny, SpeedButton.Named("Speed"), AutoButton.Named("Auto"))
                            .At(Anchor.TopLeft, Space.Small, 58),
                        Column(gap: -6, Kit.Label("Match_Passes", Styles.LightCaption.Sized(28)), m_LightRow)
                            .Padded(Space.Medium, Space.Tiny)
                            .With(m_PassingPlate.Also(plate => plate.Radius = Space.Corner))
                            .At(Anchor.TopRight, -Space.Small, 58),
                        CardContainer.At(Anchor.Bottom, 0, 30),
                        m_LockReason.On(Anchor.Bottom, 0, 30 + MatchSkillSubView.Height)
                    )
                )
                .Tall(Height)
                .At(Anchor.Bottom)
        );

    /// <summary>
    /// For a flag with two clips, the first plays when it turns on and the second when it turns
    /// off. Nodes that fade out are hidden in a following step, since hiding them at once would cut
    /// the fade short; nodes that fade in are shown first for the same reason.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IsAttackingKey, Swap(m_Defense, m_Attack), Swap(m_Attack, m_Defense)),
            Flag(IsInGSOKey, Clip(0.5f).Pulse(m_Banners, 0.08f).Loop()),
            Flag(
                PassingDisplayedKey,
                // Its caption is at the least size of text already, so it fades rather than grows.
                Clip(0.25f).Show(m_PassingPlate).FadeIn(m_PassingPlate).SlideIn(m_PassingPlate, 0, -24),
                Clip(0.15f).FadeOut(m_PassingPlate).Next(0).Hide(m_PassingPlate)
            ),
            Flag(
                PassingAvailableKey,
                Clip(0.2f).Tint(color => m_PassingPlate.OutlineColor = color, Palette.Ink, Palette.Lemon)
            ),
            Flag(
                SkillsLockedKey,
                // Its words are near the least size of text, so it grows from just under its own.
                Clip(0.22f).Show(m_LockReason).FadeIn(m_LockReason).PopIn(m_LockReason, 0.9f),
                Clip(0.15f).FadeOut(m_LockReason).Next(0).Hide(m_LockReason)
            ),
            Flag(
                GsoCutsceneStateKey,
                Clip(0.25f).Disable(m_Controls).FadeTo(m_Controls, 0.5f),
                Clip(0.25f).Enable(m_Controls).FadeTo(m_Controls, 1)
            )
        );

    /// <summary>
    /// The old banner fades for 0.1 seconds and is hidden before the new one arrives, so the two
    /// never overlap. Attack and defence use it with the arguments exchanged.
    /// </summary>
    private static AnimationClip Swap(PhaseBanner from, PhaseBanner to) =>
        Clip(0.1f).FadeTo(from, 0).Next(0.25f).Hide(from).Show(to).Arrive(to);

    /// <summary>Slides the footer up when it opens and down when it closes.</summary>
    private sealed class Drawer(Node content) : AnimatedInOutBehaviour
    {
        /// <summary>
        /// Comes to -546: the footer's own height and 100 more, which also covers the 96 of the
        /// banner at its top edge.
        /// </summary>
        private const float Travel = -Height - 100;

        protected override Node Compose() => Box(content);

        /// <summary>
        /// The end callbacks are chained after the slides, so opening or closing is reported only
        /// once the 0.3 seconds of movement are over.
        /// </summary>
        protected override Animator Animate() =>
            new(
                State(ShowState, Clip(0.3f).SlideIn(content, 0, Travel).Then(DisplayAnimationEnd)),
                State(DismissState, Clip(0.3f).SlideOut(content, 0, Travel).Then(DismissAnimationEnd))
            );
    }

    /// <summary>Says what the user's side is doing.</summary>
    private sealed class PhaseBanner(Color color) : Widget
    {
        private readonly Label m_Text = Text("", Styles.Title.Sized(56));
        private readonly Image m_Icon = Picture(null, 68);

        public void Show(string textKey, PlayerPosition icon)
        {
            m_Text.Text = textKey.Translate();
            // The sprite is found by the position's enum name, so renaming a PlayerPosition value
            // means renaming its picture too.
            m_Icon.SetSprite($"Players_Position_{icon}");
        }

        protected override Node Compose() =>
            Row(gap: Space.Tiny, m_Icon, m_Text.AtMost(250)).Sized(410, 96).With(Plates.Banner(color));
    }

    /// <summary>One of the passes that a side has in a match.</summary>
    private sealed class PassingLight : Widget
    {
        private const string UsedKey = "Used";
        private const string AvailableKey = "Available";

        private readonly Image m_Ball = Picture("Icon_Ball", 52);

        /// <summary>
        /// Both flags are set each time, so a light can go back to unused as well as forward.
        /// </summary>
        public void Refresh(bool isAvailable, bool isUsed)
        {
            Animator.SetBool(AvailableKey, isAvailable);
            Animator.SetBool(UsedKey, isUsed);
        }

        protected override Node Compose() => Layers(m_Ball);

        /// <summary>
        /// A used ball shrinks to 0.7 and fades to a quarter. The available flag has no clip of its
        /// own; it only feeds the condition below it, where a used pass wins, so a spent ball does
        /// not bob even during an opportunity.
        /// </summary>
        protected override Animator Animate() =>
            new(
                Flag(UsedKey, Clip(0.3f).Fade(m_Ball, 1, 0.25f).Scale(m_Ball, 1, 0.7f)),
                Flag(AvailableKey),
                When(
                    a => a.GetBool(AvailableKey) && !a.GetBool(UsedKey),
                    Clip(0.5f).Bob(m_Ball, 0, 6).Spin(m_Ball).Loop()
                )
            );
    }
}
