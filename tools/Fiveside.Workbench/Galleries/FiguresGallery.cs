/*
 * Draws sheets of players, faces and animation clips, with figures stopped at chosen moments so
 * that the same picture comes out each time. Dressed gives a figure its look and Frozen stops it
 * in a clip; the other helpers combine the two for one kind of cell. Strips lays out a clip as a
 * row of frames, and the contacts sheet sets a ball where the rig says it meets the player.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Workbench.Galleries;

/// <summary>Players, their faces, and a row of frames for every clip of the three rigs.</summary>
public sealed class FiguresGallery : Gallery
{
    private const int Players = 24;
    private const int Frames = 7;
    private const float FigureHeight = 150;
    private static readonly Vector2 s_PlayerCell = new(170, 300);
    private static readonly Vector2 s_Frame = new(150, 205);

    public override void Shoot(Studio studio)
    {
        var numbers = Enumerable.Range(0, Players).ToList();
        // Every eighth player is a keeper: numbers 7, 15 and 23 of the 24.
        studio.Sheet(
            "wardrobe",
            numbers,
            number => Standing(SampleLooks.Player(number, keeper: number % 8 == 7)),
            s_PlayerCell
        );
        var generation = new PlayerGenerationCH();
        // Skipped when the data lists no ethnic group, since Generate picks one by a remainder
        // over the group handlers, and a remainder by zero throws.
        if (generation.Data.m_EthnicGroup is [_, ..])
            studio.Sheet("generated", numbers, number => Standing(Generate(generation, number)), s_PlayerCell);

        // Splits the footballer's clips by track: true holds the expressions, drawn as portraits,
        // and false the rest, drawn as strips. A lookup gives an empty sequence for a missing key,
        // so neither sheet needs a check.
        var clips = FootballerRig.Rig.Clips.Values.ToLookup(clip =>
            TrackOf(clip.Name) == SpineSoccerPlayerAnimationTrack.Expression
        );
        studio.Sheet(
            "faces",
            clips[true].Index(),
            face => Face(face.Index, face.Item),
            new(340, 380),
            face => face.Item.Name
        );
        Strips(studio, "footballer", clips[false], Footballer);
        Strips(studio, "ball", BallRig.Rig.Clips.Values, _ =>
            BallAppearanceView.OnPitch(FigureHeight * 1.2f).On(Anchor.Bottom, 0, 50)
        );
        Strips(studio, "screen", ScreenFxRig.Rig.Clips.Values, _ => new ScreenFxAppearanceView());
        studio.Sheet("contacts", Contacts(), Contact, new(340, 440), contact => contact.Clip);
    }

    /// <summary>
    /// The number alone picks group, position and last argument, so neighbouring cells vary. With
    /// three groups, number 7 takes group 7 % 3 = 1, position 7 % 5 = 2 and 7 % 4 = 3. The
    /// sub-handlers must be built before the group list is read.
    /// </summary>
    private static PlayerAppearance Generate(PlayerGenerationCH generation, int number)
    {
        generation.BuildSubHandlers();
        var group = generation.m_EthnicGroupHandler[number % generation.m_EthnicGroupHandler.Count];
        var look = group.GenerateAppearance((PlayerPosition)(number % 5), number % 4);
        look.ChangeClubAppearance(SampleLooks.Club(number));
        return look;
    }

    private static PlayerAppearanceView Standing(PlayerAppearance look) =>
        Dressed(PlayerAppearanceView.Figure(s_PlayerCell.Y - 20), look);

    /// <summary>
    /// The index also picks the player, so each expression is worn by a different sample look. Time
    /// 0 shows the clip's opening pose.
    /// </summary>
    private static PlayerAppearanceView Face(int number, RigClip expression) =>
        Frozen(
            Dressed(PlayerAppearanceView.Portrait(360), SampleLooks.Player(number)).At(Anchor.Bottom),
            expression.Name,
            0
        );

    private static PlayerAppearanceView Footballer(RigClip clip) =>
        Actor(clip.Name, FigureHeight).On(Anchor.Bottom, 0, 16);

    /// <summary>
    /// Clips whose names start with "GOAL" are played by a keeper, the others by an outfield
    /// player; a new keeper clip must keep that prefix to get the right kit.
    /// </summary>
    private static PlayerAppearanceView Actor(string clip, float height) =>
        Dressed(
            PlayerAppearanceView.OnPitch(height),
            SampleLooks.Player(0, keeper: clip.StartsWith("GOAL", StringComparison.Ordinal))
        );

    /// <summary>The moments at which the match's own ball must touch the figure, and where the rig says it then is.</summary>
    private static IEnumerable<(string Clip, float Time, Vector2 Ball)> Contacts() =>
        [
            .. FootballerRig.ShotPoints.Zip(
                [MATCH_Shoot, MATCH_Shoot_Header, MATCH_ShootVolley, MATCH_ShootBicycleKick],
                (point, clip) => (clip, FootballerRig.ShotContactSeconds, point)
            ),
            .. ((string[])[GOAL_DiveLeft_01, GOAL_DiveRight_01]).Select(clip =>
                (clip, FootballerRig.DiveSeconds, FootballerRig.DivePoints.High)
            ),
            .. ((string[])[GOAL_DiveLeft_02, GOAL_DiveRight_02]).Select(clip =>
                (clip, FootballerRig.DiveSeconds, FootballerRig.DivePoints.Low)
            ),
            (GOAL_BlockBall_Critical, 1, FootballerRig.HandPoint),
        ];

    private static IElement Contact((string Clip, float Time, Vector2 Ball) contact)
    {
        const float Height = 300;
        // The figure is stopped at the moment of contact before the ball is placed, so that pose
        // and point belong together. A wrong point in the rig then shows as a gap between ball and
        // body.
        var player = Frozen(Actor(contact.Clip, Height).On(Anchor.Bottom, 0, 24), contact.Clip, contact.Time);
        var ball = BallAppearanceView.OnPitch(Height);
        ball.ClearTrack(SpineSoccerBallAnimations.Ball_NotRoll);
        // The point is converted by the player's view, and the ball is then held by that same
        // view, so both share one frame of reference.
        ball.Node.AnchoredPosition = player.PointOf(contact.Ball);
        return player.Holding(ball);
    }

    private static void Strips(
        Studio studio,
        string name,
        IEnumerable<RigClip> clips,
        Func<RigClip, SpineAppearanceView> make
    )
    {
        // A cell is as wide as its seven frames together: 150 * 7 = 1050.
        studio.Sheet(
            name,
            clips,
            clip => Row(Enumerable.Range(0, Frames).Select(frame => Frame(clip, frame))),
            s_Frame with
            {
                X = s_Frame.X * Frames,
            },
            clip => clip.Name
        );

        // Samples the middle of each seventh of the clip, so a clip of 1.4 seconds is shown at
        // 0.1, 0.3 and so on up to 1.3. make is called for every frame and must return a new view
        // each time, as each is frozen at its own moment.
        Node Frame(RigClip clip, int frame) =>
            Box(Frozen(make(clip), clip.Name, clip.Length * (frame + 0.5f) / Frames)).Sized(s_Frame.X, s_Frame.Y);
    }

    internal static PlayerAppearanceView Dressed(PlayerAppearanceView view, PlayerAppearance look)
    {
        view.SoccerPlayerInitialization(look);
        return view;
    }

    /// <summary>
    /// With the speed at zero the view stays at the time given to SetAnimation instead of playing
    /// on. The view is returned so that calls can be nested.
    /// </summary>
    private static T Frozen<T>(T view, string clip, float time)
        where T : SpineAppearanceView
    {
        view.SetAnimationSpeed(0);
        view.SetAnimation(clip, loop: false, time);
        return view;
    }
}
