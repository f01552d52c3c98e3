namespace Fiveside.Game.Ui.Screens.Match.Scenes;

/// <summary>A close-up of the pitch in a comic's panel. Scenes are written attacking rightwards, in canvas units from its middle.</summary>
public abstract class PitchScene : MatchCutsceneSubView
{
    protected const string Scorer = "Scorer",
        Partner = "Partner",
        Defender = "Defender",
        Keeper = "Keeper";
    protected const float Ground = -390;
    private const string Director = "Director",
        Take = "Take";
    private const float Tilt = 3;

    /// <summary>The run's clip does not loop in a timeline, so it is cued this often.</summary>
    private const float StrideSeconds = 0.46f;

    private readonly Node m_Backdrop = Point(0, -190);
    private readonly Node m_Stands = Point();
    private readonly Node m_Camera = Point();
    private readonly Image m_Burst = Picture("Fx_Burst", 260).Tinted(Palette.Lemon).Hidden();
    private readonly Panel m_Flash = Solid(Color.White).Faded(0);
    private readonly Trail m_Trail = new()
    {
        Color = Palette.Lemon,
        Width = 84,
        Lifetime = 0.2f,
        Emitting = false,
    };

    protected Node Cast { get; } = Point();
    protected Node Ball { get; } = Point().Holding(Picture("Icon_Ball", 112));

    public override void SetupTheme(int themeId)
    {
        var stadium = new Stadium { Theme = StadiumTheme.Of(themeId) };
        m_Backdrop.Holding(
            stadium.Sky,
            stadium.NewSkyline().Shifted(-Stadium.SkylineWidth / 2, 0),
            stadium.Grass,
            m_Stands,
            stadium
        );
        for (var stand = -2; stand < 2; stand++)
            m_Stands.Add(stadium.NewStand().Shifted(stand * Stadium.StandWidth, 0));
    }

    /// <summary>Casts the scene, writes its timeline, and returns how everything moves. The scene ends when that clip does.</summary>
    protected abstract AnimationClip Direct();

    protected sealed override Node Compose()
    {
        m_ReversableItems.Add(Cast);
        return Box(
            m_CameraContent.Holding(
                Box(
                        Solid(Color.White).FillHeight(-Space.Small, -Space.Small),
                        Box(m_Camera.Rotated(-Tilt).Holding(m_Backdrop, Cast), m_Flash).Clipped(),
                        new Panel
                        {
                            Color = Color.Clear,
                            Outline = Space.Line,
                            OutlineColor = Palette.Ink,
                        }.Fill()
                    )
                    .Sized(Camera.ScreenWidth + 2 * Space.Huge, 880)
                    .Rotated(Tilt)
                    .On(Anchor.Center, 0, 20)
            )
        );
    }

    protected sealed override Animator Animate()
    {
        var clip = Direct();
        Cast.Holding(m_Burst, Ball.With(m_Trail));
        var animator = new Animator(State(Take, clip));
        m_EntryAnimatorsList.Add(new(Director, animator));
        Timeline.Add(new(0, CutsceneActionType.animation, Director, Take));
        Timeline.Add(new(clip.Length, CutsceneActionType.endOfCutscene));
        return animator;
    }

    /// <summary>Adds a player in front of those added before. Defenders face left.</summary>
    protected PlayerAppearanceView Player(string role, float x, float y, float height)
    {
        var isAttacking = role is Scorer or Partner;
        var player = PlayerAppearanceView.OnPitch(height).On(Anchor.Center, x, y);
        player.Mirrored = !isAttacking;
        m_EntrySpinesList.Add(new(role, player, true, isAttacking, role is Scorer or Defender ? 0 : 1));
        return Cast.Add(player);
    }

    /// <summary>Where one of the rig's points is for an attacker on his mark.</summary>
    protected static Vector2 PointOf(PlayerAppearanceView player, Vector2 rigPoint) =>
        player.Node.AnchoredPosition + rigPoint * player.Graphic.Zoom;

    protected void Cue(float time, string role, string animation, float from = 0, float speed = 1) =>
        Timeline.Add(new(time, CutsceneActionType.spineAnimation, role, animation, from, speed));

    protected void Sound(float time, string key) => Timeline.Add(new(time, CutsceneActionType.sfx, m_ActionName: key));

    protected void Run(string role, float from, float until)
    {
        for (var time = from; time < until; time += StrideSeconds)
            Cue(time, role, SpineSoccerPlayerAnimations.MATCH_Run);
    }

    /// <summary>The scorer shoots, the last instant before his foot meets the ball stretched out as the camera closes in.</summary>
    protected AnimationClip Strike(AnimationClip clip, string shot, float start, Vector2 contact, out float contactTime)
    {
        const float SlowFrom = 0.47f,
            SlowSeconds = 0.6f,
            Contact = FootballerRig.ShotContactSeconds;
        contactTime = start + SlowFrom + SlowSeconds;
        Cue(start, Scorer, shot);
        Cue(start, Scorer, SpineSoccerPlayerAnimations.EXPRESSION_Focus);
        Cue(start + SlowFrom, Scorer, shot, SlowFrom, (Contact - SlowFrom) / SlowSeconds);
        Cue(contactTime, Scorer, shot, Contact);
        Sound(start + SlowFrom, KeySounds.Match_Transition_Whoosh);
        Sound(contactTime, KeySounds.Match_BallKick_Shot);
        clip.From(start + SlowFrom, SlowSeconds).Scale(m_Camera, 1, 1.16f);
        return Fly(
                Impact(clip, contactTime, contact).From(contactTime, 0.3f),
                contact,
                contact + new Vector2(1100, 160),
                0
            )
            .Next(0.15f);
    }

    /// <summary>During the current step, the ball flies over an arc this high.</summary>
    protected AnimationClip Fly(AnimationClip clip, Vector2 from, Vector2 to, float arc, Ease ease = Ease.Linear) =>
        clip.Call(() => m_Trail.Emitting = true)
            .Spin(Ball)
            .Tween(t => Ball.PoseOffset = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * arc * t * (1 - t)), ease);

    protected AnimationClip Impact(AnimationClip clip, float time, Vector2 place) =>
        clip.From(time, 0.3f)
            .Show(m_Burst.On(Anchor.Center, place.X, place.Y))
            .PopIn(m_Burst)
            .Fade(m_Burst, 1, 0, Ease.In)
            .Tween(t => m_Flash.Node.Alpha = t > 0 ? 0.7f * (1 - t) : 0, Ease.Out)
            .Shake(m_Camera, 30);

    /// <summary>During the current step, the stands slide by as if the camera ran this far.</summary>
    protected AnimationClip Track(AnimationClip clip, float distance, Ease ease) =>
        clip.Tween(0, distance, run => m_Stands.PoseOffset = new(-Cast.Scale.X * (run % Stadium.StandWidth), 0), ease);
}
