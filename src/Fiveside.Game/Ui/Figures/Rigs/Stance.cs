using System.Runtime.CompilerServices;

namespace Fiveside.Game.Ui.Figures.Rigs;

/// <summary>The numbers that make up a <see cref="Stance"/>.</summary>
internal enum Dial
{
    HipsX,
    HipsY,
    AirX,
    AirY,
    Spin,
    Lean,
    Head,
    NearFootX,
    NearFootY,
    NearToe,
    FarFootX,
    FarFootY,
    FarToe,
    NearShoulder,
    NearElbow,
    FarShoulder,
    FarElbow,
    BallX,
    BallY,
    BallSpin,
    BallShown,
    Stretch,
    Reach,
    Turned,
    Depth,
    Count,
}

/// <summary>
/// A whole-body pose of a footballer who faces right, in rig units and degrees. Feet are placed and the knees follow, so
/// a foot that two poses agree on stays planted between them.
/// </summary>
[InlineArray((int)Dial.Count)]
internal struct Stance
{
    public const float HipHeight = 134;
    public const float HipSpread = 14;
    public const float LegSegment = 54;
    public const float AnkleHeight = 28;
    private float m_First;

    public readonly float Get(Dial dial) => this[(int)dial];

    /// <summary>Moves the hips from where they stand; the feet stay.</summary>
    public readonly Stance Hips(float x, float y) => With(Dial.HipsX, x, y);

    /// <summary>Moves the whole body, feet too, and spins it backwards about the hips.</summary>
    public readonly Stance Air(float x, float y, float spin = 0) => With(Dial.AirX, x, y, spin);

    /// <summary>Leans the trunk forwards and lifts the chin.</summary>
    public readonly Stance Lean(float trunk, float chin = 0) => With(Dial.Lean, trunk, chin);

    public readonly Stance NearFoot(float x, float lift = 0, float toe = 0) => With(Dial.NearFootX, x, lift, toe);

    public readonly Stance FarFoot(float x, float lift = 0, float toe = 0) => With(Dial.FarFootX, x, lift, toe);

    public readonly Stance Feet(float near, float far) => NearFoot(near).FarFoot(far);

    /// <summary>Places the feet by the forward swing of each thigh and the bend of each knee. Set the hips first.</summary>
    public readonly Stance Legs(float near, float nearKnee, float far, float farKnee) =>
        Leg(Dial.NearFootX, -HipSpread, near, nearKnee).Leg(Dial.FarFootX, HipSpread, far, farKnee);

    /// <summary>Each arm's forward swing from hanging, and the bend of its elbow.</summary>
    public readonly Stance Arms(float near, float nearElbow, float far, float farElbow) =>
        With(Dial.NearShoulder, near, nearElbow, far, farElbow);

    /// <summary>Shows the figure's own ball, with its centre here.</summary>
    public readonly Stance Ball(float x, float y, float spin = 0) => With(Dial.BallX, x, y, spin, 1);

    /// <summary>Taller and thinner by this fraction; negative squashes.</summary>
    public readonly Stance Stretch(float amount) => With(Dial.Stretch, amount);

    public readonly Stance Turned() => With(Dial.Turned, 1);

    /// <summary>Grows the arms by this fraction, so that at full stretch they clear the big head.</summary>
    public readonly Stance Reach(float amount) => With(Dial.Reach, amount);

    /// <summary>Steps away from the viewer, shadow and all.</summary>
    public readonly Stance Depth(float y) => With(Dial.Depth, y);

    /// <summary>A smooth way through timed poses that never overshoots one. It rests at both ends.</summary>
    public static Stance Through((float Time, Stance Pose)[] keys, float time)
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return next == 0 ? keys[0].Pose : keys[^1].Pose;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var pose = from.Pose;
        for (var dial = 0; dial < (int)Dial.Count; dial++)
        {
            var sway = span * t * (1 - t) * ((1 - t) * Slope(next - 1, dial) - t * Slope(next, dial));
            pose[dial] += (to.Pose[dial] - from.Pose[dial]) * Ease.InOut.Apply(t) + sway;
        }
        return pose;

        float Slope(int key, int dial)
        {
            if (key == 0 || key == keys.Length - 1)
                return 0;
            var (before, after) = (Rate(key, dial), Rate(key + 1, dial));
            return before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        float Rate(int key, int dial) =>
            (keys[key].Pose[dial] - keys[key - 1].Pose[dial]) / (keys[key].Time - keys[key - 1].Time);
    }

    private readonly Stance Leg(Dial foot, float hip, float swing, float knee)
    {
        const float PointedToe = 20;
        var ankle =
            new Vector2(hip + Get(Dial.HipsX), HipHeight - AnkleHeight + Get(Dial.HipsY))
            + Segment(swing)
            + Segment(swing - knee);
        return With(foot, ankle.X, ankle.Y, swing - knee - PointedToe);

        static Vector2 Segment(float angle) =>
            LegSegment * new Vector2(float.SinPi(angle / 180), -float.CosPi(angle / 180));
    }

    private readonly Stance With(Dial first, params ReadOnlySpan<float> values)
    {
        var copy = this;
        values.CopyTo(copy[(int)first..]);
        return copy;
    }
}
