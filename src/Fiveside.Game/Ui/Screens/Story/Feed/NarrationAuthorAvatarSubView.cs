/*
 * Draws one author in a circle, with the sprite, the footballer and the crest stacked in the same
 * box. InitContent sets three animator parameters and fills the one layer that the author needs;
 * Animate then shows that layer and colours the backdrops. The parameters are enums passed as ints
 * and cast back in Animate.
 */
namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>An author's round portrait: a picture, a footballer or a crest.</summary>
public sealed class NarrationAuthorAvatarSubView(float size) : SubView
{
    private const string StateKey = "state";
    private const string FormatKey = "format";
    private const string SpinePotentialKey = "spinePotential";

    private readonly Panel m_Rim = Plates.Pill(Palette.Ink);
    private readonly Panel m_Backdrop = Solid(Palette.Cloud);
    /// <summary>
    /// Comes after m_Backdrop in the box, so a footballer stands on the colour of his potential
    /// instead of that of the format.
    /// </summary>
    private readonly Panel m_PotentialBackdrop = Solid(Palette.Grey).Hidden();
    /// <summary>
    /// All measures are shares of the size. At 160 the icon is 182.4 and the portrait 179.2, both
    /// wider than the circle, which cuts their edges; the crest, at 115.2, fits inside.
    /// </summary>
    private readonly Image m_AuthorIcon = Picture(null, size * 1.14f).At(Anchor.Top, 0, size * 0.02f).Hidden();
    private readonly PlayerAppearanceView m_PlayerAppearance = PlayerAppearanceView
        .Portrait(size * 1.12f)
        .On(Anchor.Center, 0, -size * 0.03f)
        .Hidden();
    private readonly ClubLogoSubView m_ClubLogosubView = new ClubLogoSubView(size * 0.72f).Hidden();

    public void InitContent(
        NarrationAuthor? author,
        NarratorAuthorExpressionType expression,
        NarrationScreenType format
    )
    {
        // An author may be missing from a post; the animator and the layers are then left as they
        // are.
        if (author is null)
            return;
        Animator.SetInteger(StateKey, (int)author.DisplayType);
        Animator.SetInteger(FormatKey, (int)format);
        Animator.SetInteger(SpinePotentialKey, (int)author.PlayerPotential);
        // The sprite with the expression's number is tried first: key "A" with expression 2 looks
        // for "A_2", and takes plain "A" when there is none.
        if (author.DisplayType == NarrationAuthorDisplayType.sprite)
            m_AuthorIcon.Sprite = Sprites.Find($"{author.AvatarKey}_{(int)expression}")
                ?? Sprites.Get(author.AvatarKey);
        else if (author.PlayerAppearance is { } looks)
            ShowPlayer(looks, expression);
        else
            m_ClubLogosubView.SetClubLogoAppearance(author.ClubAppearance);
    }

    /// <summary>
    /// The inner box is inset by a thin line, which leaves the rim's ink visible around it; half
    /// the size as corner radius makes the clip round.
    /// </summary>
    protected override Node Compose() =>
        Box(
                Box(m_Backdrop, m_PotentialBackdrop, m_AuthorIcon, m_PlayerAppearance, m_ClubLogosubView)
                    .Fill(Space.ThinLine)
                    .Clipped(size / 2)
            )
            .Sized(size)
            .With(m_Rim);

    /// <summary>
    /// StateKey follows DisplayType, while InitContent tells a footballer from a crest by whether
    /// PlayerAppearance is set, so the two must agree in the author's data.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                StateKey,
                Case(NarrationAuthorDisplayType.sprite, Show(m_AuthorIcon)),
                Case(NarrationAuthorDisplayType.spine, Show(m_PotentialBackdrop, m_PlayerAppearance)),
                Case(NarrationAuthorDisplayType.club, Show(m_ClubLogosubView))
            ),
            Choice(FormatKey, format => m_Backdrop.Shaded(BackdropOf((NarrationScreenType)format))),
            Choice(SpinePotentialKey, potential => m_PotentialBackdrop.Shaded(Rarity.Of((PlayerPotential)potential)))
        );

    /// <summary>
    /// Other formats, the photo among them, keep the Cloud that m_Backdrop starts with.
    /// </summary>
    private static Color BackdropOf(NarrationScreenType format) =>
        format switch
        {
            NarrationScreenType.Zaduzaz_Individual => Palette.Lemon,
            NarrationScreenType.Zaduzaz_Thread => Palette.Cyan,
            _ => Palette.Cloud,
        };

    /// <summary>
    /// An expression without a case here falls back to the neutral clip.
    /// </summary>
    private static string ClipOf(NarratorAuthorExpressionType expression) =>
        expression switch
        {
            NarratorAuthorExpressionType.happy => SpineSoccerPlayerAnimations.EXPRESSION_Happy,
            NarratorAuthorExpressionType.angry => SpineSoccerPlayerAnimations.EXPRESSION_Trigger,
            NarratorAuthorExpressionType.sad => SpineSoccerPlayerAnimations.EXPRESSION_Sad,
            NarratorAuthorExpressionType.provocative => SpineSoccerPlayerAnimations.EXPRESSION_Provocative,
            NarratorAuthorExpressionType.focus => SpineSoccerPlayerAnimations.EXPRESSION_Focus,
            _ => SpineSoccerPlayerAnimations.EXPRESSION_Neutral,
        };

    /// <summary>
    /// The looks come first, then the clip; speed 0 holds it still, so the expression is a pose and
    /// not a movement.
    /// </summary>
    private void ShowPlayer(PlayerAppearance looks, NarratorAuthorExpressionType expression)
    {
        m_PlayerAppearance.SoccerPlayerInitialization(looks);
        m_PlayerAppearance.SetAnimation(ClipOf(expression), loop: false);
        m_PlayerAppearance.SetAnimationSpeed(0);
    }
}
