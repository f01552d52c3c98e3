/*
 * Builds and animates the island that stands for one region. Compose lays out every part at once,
 * with the clouds, crest, stars, rays, hand and sparkles hidden; Animate then shows those that
 * suit the state. The state picks one look, while completion, the pointing hand and the transition
 * run on keys of their own and can overlap it. The transition does not choose a look itself: it
 * calls TriggerNewState under the flash, and the listener sets the new state.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map.World;

public sealed partial class RegionComponentSubView
{
    private const float CrestSize = 190;

    /// <summary>Where the landscape's first props stand, back to front, and how large.</summary>
    private static readonly (int Prop, float X, float Y, float Scale)[] s_Stands =
    [
        (2, 170, 50, 0.75f),
        (0, -10, 30, 1),
        (1, -170, -10, 0.8f),
        (3, 130, -40, 0.75f),
    ];

    /// <summary>
    /// The logo takes 0.68 of the crest, about 129 of 190 units, which leaves a rim for the
    /// background and the gold plate.
    /// </summary>
    private readonly ClubLogoSubView m_ClubLogo = new(CrestSize * 0.68f);
    private readonly Panel m_ClubLogoBackground = Plates.Pill(Palette.Cloud).Fill(Space.Small);
    private readonly Label m_LevelName = Text("", Styles.Sticker with { UpperCase = true });
    private readonly Label m_NbStarsText = Text("", Styles.Sticker);
    private readonly Panel m_NamePlate = Plates.Banner(Palette.Indigo);
    private readonly Panel m_StarsPlate = Plates.Pill(Palette.Navy);
    private readonly Image m_Rays = Kit.Rays(Palette.Lemon.WithAlpha(0.8f), 1000).Hidden();
    private readonly Image m_Hand = Picture("Icon_Hand", 170).On(Anchor.Right, -60, -70).Hidden();
    private readonly ParticleEmitter m_Sparkles = Kit.Sparkles().Hidden();
    private readonly Image m_Flash = Kit.Glow(Color.White, 1000).Faded(0);
    private readonly Node m_Island = Box();
    private readonly Node m_Crest = Box().Sized(CrestSize).On(Anchor.Top, 190, 110).Hidden();
    private readonly Node m_Clouds = Box().Hidden();
    /// <summary>
    /// Assigned in Compose, which has to run before Animate builds clips on it.
    /// </summary>
    private Node m_Stars = null!;

    public ErrorMessageDisplayer ErrorMessage { get; } = new();

    protected override Node Compose()
    {
        // The ground goes in before the props so that they stand on it. All of them are images
        // inside m_Island, which is what lets Shade tint the whole landscape in one pass.
        m_Island
            .Holding(
                Picture("Map_Island")
                    .Fill()
                    .Also(island =>
                        island.Sprite = island.Sprite!.Recoloured(landscape.Island.Top, landscape.Island.Cliff)
                    )
            )
            .Holding(
                s_Stands.Select(stand =>
                    landscape
                        .Prop(stand.Prop)
                        .On(Anchor.Center, stand.X, stand.Y)
                        .Pivoted(Anchor.Bottom)
                        .Scaled(stand.Scale)
                )
            );
        m_Clouds.Holding(
            Cloud(-130, 130, 5),
            Cloud(140, 90, 6),
            Cloud(-20, 10, 7),
            Picture("Icon_Lock", 140).On(Anchor.Center, 0, 60)
        );
        m_Crest
            .Holding(
                Plates.Pill(Palette.Gold).Shaded(Palette.Gold).Fill(),
                m_ClubLogoBackground,
                m_ClubLogo.On(Anchor.Center)
            )
            .Playing(crest => Clip(2.4f).Bob(crest, 0, 14).Loop());
        m_Stars = Kit.Amount(Picture("Icon_Star", 60), m_NbStarsText)
            .Padded(Space.Medium, 4)
            .With(m_StarsPlate)
            .On(Anchor.Bottom, 0, -44)
            .Hidden();
        // The parts are listed from back to front: rays behind the island, clouds over it, and the
        // flash over the name and stars so that it covers the change of look. The hand and the
        // error message come last and stay above the flash.
        return Kit.Pressable(
            Box(
                    m_Rays,
                    m_Island,
                    m_Clouds,
                    m_Sparkles,
                    m_Crest,
                    Layers(m_LevelName.AtMost(440))
                        .Padded(Space.Huge, Space.Small)
                        .With(m_NamePlate)
                        .On(Anchor.Bottom, 0, 30),
                    m_Stars,
                    m_Flash,
                    m_Hand.AsHint(HintKind.Hand, HintPriority.Suggestion),
                    ErrorMessage.On(Anchor.Top)
                )
                .Sized(620, 400)
        );
    }

    /// <summary>
    /// Each state's case colours the name plate afresh, so no case has to restore it. The island's
    /// tint and the stars plate are changed by one state or flag alone, so those steps carry a
    /// second action that puts the usual colour back.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                StateKey,
                Case(
                    RegionComponentState.Locked,
                    Plated(Palette.Slate)
                        .Show(m_Clouds)
                        .Set(() => Shade(Palette.Mist.Darker(0.2f)), () => Shade(Color.White))
                ),
                Case(RegionComponentState.Unlocked, Plated(Palette.Indigo).Next(0.25f).Show(m_Stars).PopIn(m_Stars)),
                Case(
                    RegionComponentState.Current,
                    Plated(Palette.Orange).Next(0.3f).Show(m_Rays, m_Crest).PopIn(m_Crest)
                ),
                Case(RegionComponentState.Coming_Soon, Plated(Palette.Purple).Next(0.3f).Show(m_Crest).PopIn(m_Crest))
            ),
            Flag(
                IsCompletedKey,
                Show(m_Sparkles).Set(() => m_StarsPlate.Shaded(Palette.Green), () => m_StarsPlate.Shaded(Palette.Navy))
            ),
            Flag(PointedOutKey, Clip(0.8f).Show(m_Hand).Bob(m_Hand, 18, -18).Loop()),
            Trigger(
                TransitionKey,
                Clip(0.15f).FadeTo(m_Flash, 1).Then(TriggerNewState).Next(0.4f).FadeTo(m_Flash, 0).Punch(m_Island)
            )
        );

    /// <summary>
    /// Each cloud gets its own period, 5, 6 or 7 seconds, so that the three drift out of step.
    /// </summary>
    private static Image Cloud(float x, float y, float seconds) =>
        Picture("Prop_Cloud")
            .On(Anchor.Center, x, y)
            .Scaled(1.2f)
            .Faded(0.92f)
            .Playing(cloud => Clip(seconds).Bob(cloud, 24, 0).Loop());

    private AnimationClip Plated(Color color) => Set(() => m_NamePlate.Shaded(color));

    /// <summary>
    /// Reaches the ground and the props only; clouds, crest and plates are siblings of m_Island and
    /// keep their colours.
    /// </summary>
    private void Shade(Color tint)
    {
        foreach (var part in m_Island.FindAll<Image>())
            part.Color = tint;
    }
}
