namespace Fiveside.Game.Ui.Figures.Rigs;

/// <summary>Where one piece of an effect is at a moment.</summary>
internal readonly record struct Mote(float X = 0, float Y = 0, float Size = 1, float Alpha = 1, float Angle = 0);

/// <summary>Adds an effect's pieces to a clip, to run once over its length.</summary>
internal delegate void Flourish(RigClip clip);

/// <summary>Builds effects out of small sprites that are hidden until a clip moves them.</summary>
internal sealed class Motes(Rig rig, Bone anchor)
{
    public const int Behind = -1;
    public const int InFront = 1;
    private const float FadeSeconds = 0.3f;

    public static Color Gold { get; } = Color.Hex("#ffd21f");
    public static Color Fire { get; } = Color.Hex("#ff7a1f");
    public static Color Red { get; } = Color.Hex("#f23b4b");
    public static Color Blue { get; } = Color.Hex("#2f9bff");
    public static Color Ice { get; } = Color.Hex("#8fe6ff");
    public static Color Green { get; } = Color.Hex("#5ff06a");
    public static Color Purple { get; } = Color.Hex("#b04bff");

    public static float Sin(float laps) => float.SinPi(2 * laps);

    public static float Cos(float laps) => float.CosPi(2 * laps);

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Swell(float t) => float.SinPi(t);

    /// <summary>From 0 up to 1 and back, as a thrown thing goes.</summary>
    public static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>Spreads the pieces of an effect evenly between -1 and 1, in no visible order.</summary>
    public static float Scatter(int index) => (0.2f + index * 0.618f) % 1 * 2 - 1;

    /// <summary>One piece, placed by the clip's progress.</summary>
    public Flourish One(string sprite, Color color, int depth, Func<float, Mote> at)
    {
        var bone = rig.AddBone(anchor);
        var slot = rig.AddSlot($"{sprite}{bone.Index}", bone, "", sprite, color, depth);
        rig.Rest(slot.Alpha, 0);
        // A clip that fades blends with the rest pose, which must not resize the piece.
        rig.Rest(bone.ScaleX, at(0.5f).Size);
        rig.Rest(bone.ScaleY, at(0.5f).Size);
        return clip =>
        {
            Mote At(float time) => at(time / clip.Length);
            clip.Drive(bone.X, time => At(time).X)
                .Drive(bone.Y, time => At(time).Y)
                .Drive(bone.ScaleX, time => At(time).Size)
                .Drive(bone.ScaleY, time => At(time).Size)
                .Drive(bone.Angle, time => At(time).Angle)
                .Drive(slot.Alpha, time => At(time).Alpha);
        };
    }

    /// <summary>Pieces that live one after another, each placed by its scatter and its age from 0 to 1.</summary>
    public Flourish Stream(string sprite, Color color, int depth, int count, Func<float, float, Mote> at) =>
        Many(count, i => One(sprite, color, depth, t => at(Scatter(i), (t + (float)i / count) % 1)));

    /// <summary>Pieces that fly out from a point and shrink away.</summary>
    public Flourish Burst(string sprite, Color color, int count, float y, float reach, float size) =>
        Many(count, i => One(sprite, color, InFront, t =>
            {
                var (lap, distance) = ((i + 0.3f) / count, reach * (1 + Scatter(i) / 5) * Ease.Out.Apply(t));
                return new(
                    Cos(lap) * distance,
                    y + Sin(lap) * distance,
                    size * (1 - t * t / 2),
                    4 * (1 - t),
                    360 * lap
                );
            }));

    /// <summary>One piece that grows from a point as it fades.</summary>
    public Flourish Flash(string sprite, Color color, int depth, float y, float size) =>
        One(sprite, color, depth, t => new(0, y, size * (0.4f + 0.6f * Ease.Out.Apply(t)), 2 * (1 - t), 30 * t));

    public RigClip Clip(string name, float length, Flourish flourish)
    {
        var clip = rig.AddClip(name, length);
        flourish(clip);
        return clip;
    }

    /// <summary>A loop with the clips that bring it in and take it out. The intro hands over without a jump.</summary>
    public void Lasting(string intro, string introEnd, string idle, string? outro, float length, Flourish flourish)
    {
        Clip(idle, length, flourish);
        Clip(intro, length, flourish).Weigh(new(0, 0), new(FadeSeconds, 1, Ease.Out)).Raise(introEnd);
        if (outro is not null)
            Clip(outro, length, flourish).Weigh(new(0, 1), new(FadeSeconds, 0, Ease.In));
    }

    private static Flourish Many(int count, Func<int, Flourish> piece) =>
        Enumerable.Range(0, count).Select(piece).Aggregate((all, next) => all + next);
}
