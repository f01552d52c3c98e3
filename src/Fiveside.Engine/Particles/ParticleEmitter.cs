/*
 * Simulates particles in screen space once a frame and draws them back through the inverse of the
 * node's matrix, so they do not follow the node once emitted. OnLateUpdate first steps the living,
 * moving the dead to a spare stack, and then emits new ones from bursts and the steady rate, which
 * Spawn takes from that stack when it can. Shown copies how each particle looks at that moment,
 * and Draw paints that copy instead of the live list while HoldsShown is set.
 */
using SkiaSharp;

namespace Fiveside.Engine.Particles;

/// <summary>Emits, moves and draws particles from its node's rectangle. Pairs are ranges to draw from.</summary>
public sealed class ParticleEmitter : Graphic
{
    private readonly List<Particle> m_Particles = [];
    /// <summary>
    /// Dead particles waiting to be used again, which spares an allocation for each new one. Spawn
    /// must therefore set every property, or a new particle would inherit from a dead one.
    /// </summary>
    private readonly Stack<Particle> m_Spare = [];
    /// <summary>
    /// Seconds into the current run, against which the bursts are timed. It returns to 0 on Play
    /// and whenever Duration is reached.
    /// </summary>
    private float m_Time;
    /// <summary>
    /// The fraction of a particle that Rate has earned but not yet emitted, carried from frame to
    /// frame.
    /// </summary>
    private float m_Owed;

    public Sprite? Sprite { get; set; }
    public Color[] Colors { get; set; } = [Color.White];
    public bool Additive { get; set; }

    /// <summary>How long it emits for.</summary>
    public float Duration { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public List<Burst> Bursts { get; set; } = [];

    /// <summary>Particles a second, besides the bursts.</summary>
    public float Rate { get; set; }
    public int MaxParticles { get; set; } = 200;
    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; set; } = (200, 600);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);
    public (float Min, float Max) Size { get; set; } = (32, 48);
    public (float Min, float Max) Spin { get; set; }
    public float Gravity { get; set; }

    /// <summary>The rate, per second, at which speed is lost.</summary>
    public float Drag { get; set; }
    public Curve SizeOverLife { get; set; } = new((0, 0.4f), (0.1f, 1), (0.8f, 1), (1, 0.3f));
    /// <summary>
    /// A curve is flat before its first key, so particles stay at full strength for the first 0.8
    /// of their life and fade over the rest.
    /// </summary>
    public Curve AlphaOverLife { get; set; } = new((0.8f, 1), (1, 0));
    public List<ForceField> ExternalForces { get; } = [];
    public List<BoxCollider> Triggers { get; } = [];
    public bool IsEmitting { get; private set; }
    /// <summary>
    /// This is the live list, and its particles are reused after they die, so a reference kept past
    /// that point comes to describe another particle.
    /// </summary>
    public IReadOnlyList<Particle> Particles => m_Particles;

    /// <summary>Raised each frame for each particle in a trigger area, with whether it has just entered.</summary>
    public event Action<Particle, bool>? Triggered;

    /// <summary>
    /// Restarts the clock, so bursts come again, but leaves the particles in flight alone.
    /// </summary>
    public void Play() => (IsEmitting, m_Time) = (true, 0);

    /// <summary>
    /// Only emission ends; particles in flight live out their time.
    /// </summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => m_Particles.Clear();

    /// <summary>
    /// Works whether or not the emitter is playing. Particles beyond MaxParticles are dropped, not
    /// put off: with 195 alive and a limit of 200, a call for 20 adds 5.
    /// </summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && m_Particles.Count < MaxParticles; i++)
            m_Particles.Add(Spawn());
    }

    // With no particle in flight it draws nothing; with any, it moves.
    public override bool AddLook(ref HashCode look) => m_Particles.Count == 0;

    public override bool IsDecoration => Loops;

    /// <summary>The box around its particles as they are now, each as far as its turned picture reaches.</summary>
    public override bool Reaches(Matrix3x2 toScreen, out Rect area)
    {
        area = default;
        if (Sprite is null || m_Particles.Count == 0 || !Matrix3x2.Invert(Node.LocalToScreen, out var toLocal))
            return true;
        // From the screen to where the drawing puts it, which is the same place unless the node is drawn elsewhere.
        var placed = toLocal * toScreen;
        // The larger stretch of the two axes is used, so a node drawn with an uneven scale is
        // measured by its longer side.
        var scale = MathF.Max(
            Vector2.TransformNormal(Vector2.UnitX, placed).Length(),
            Vector2.TransformNormal(Vector2.UnitY, placed).Length()
        );
        foreach (var particle in m_Particles)
        {
            // Age grows as the remaining lifetime shrinks, so their sum stays the whole lifetime
            // and need not be stored. An age of 0.2 with 0.6 left gives 0.25.
            var life = particle.Age / (particle.Age + particle.RemainingLifetime);
            // Half the diagonal of its square, whichever way it is turned.
            var reach = scale * particle.Size * MathF.Abs(SizeOverLife.Evaluate(life)) * 0.7072f;
            var at = Vector2.Transform(particle.Position, placed);
            area = area.Union(new Rect(at.X - reach, at.Y - reach, 2 * reach, 2 * reach));
        }
        return true;
    }

    // Each particle can be drawn as it was last shown, so that a twinkle waits for its own rate while other things
    // are drawn beside it.
    public override bool DrawsAsShown => true;

    public override void Shown()
    {
        // Sized to the list's capacity, so it is allocated again only after the list itself has
        // grown. Entries past m_ShownCount may be left from earlier and must not be read.
        if (m_Shown.Length < m_Particles.Count)
            m_Shown = new ShownParticle[m_Particles.Capacity];
        for (var i = 0; i < m_Particles.Count; i++)
        {
            var particle = m_Particles[i];
            var life = particle.Age / (particle.Age + particle.RemainingLifetime);
            m_Shown[i] = new(
                particle.Position,
                particle.Rotation,
                particle.Size,
                SizeOverLife.Evaluate(life),
                particle.Color.WithAlpha(particle.Color.A * AlphaOverLife.Evaluate(life))
            );
        }
        m_ShownCount = m_Particles.Count;
    }

    public override void Draw(Painter painter)
    {
        // The live list may have grown or shrunk since the copy was taken, so the count must come
        // from the same source as the particles.
        var count = HoldsShown ? m_ShownCount : m_Particles.Count;
        if (Sprite is null || count == 0 || !Matrix3x2.Invert(Node.LocalToScreen, out var toLocal))
            return;
        // The picture's proportions with its longer side at 1, times the number of local units in
        // a screen unit. A 64 by 32 sprite gives (1, 0.5) before that scale, so a particle of size
        // 40 is drawn 40 by 20.
        var unit =
            Sprite.Size
            / MathF.Max(Sprite.Size.X, Sprite.Size.Y)
            * Vector2.TransformNormal(Vector2.UnitX, toLocal).Length();
        painter.Blend = Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        for (var i = 0; i < count; i++)
        {
            if (HoldsShown)
            {
                DrawOne(painter, toLocal, unit, m_Shown[i]);
                continue;
            }
            var particle = m_Particles[i];
            var life = particle.Age / (particle.Age + particle.RemainingLifetime);
            DrawOne(
                painter,
                toLocal,
                unit,
                new(
                    particle.Position,
                    particle.Rotation,
                    particle.Size,
                    SizeOverLife.Evaluate(life),
                    particle.Color.WithAlpha(particle.Color.A * AlphaOverLife.Evaluate(life))
                )
            );
        }
    }

    private void DrawOne(Painter painter, Matrix3x2 toLocal, Vector2 unit, in ShownParticle particle)
    {
        var half = unit * particle.Size * particle.Grown / 2;
        // Each particle moves and turns the canvas, so it is restored before the next. Moving
        // comes before turning, which makes the picture turn about its own centre.
        painter.Canvas.Save();
        painter.Canvas.Translate(Painter.ToCanvas(Vector2.Transform(particle.Position, toLocal)));
        // Skia turns clockwise for positive degrees, hence the minus.
        painter.Canvas.RotateDegrees(-particle.Rotation);
        painter.Draw(Sprite!, new(-half.X, -half.Y, half.X, half.Y), particle.Color);
        painter.Canvas.Restore();
    }

    private ShownParticle[] m_Shown = [];
    private int m_ShownCount;

    /// <param name="Grown">Its size over its life, as it stands.</param>
    /// <param name="Color">With its fade over its life.</param>
    private readonly record struct ShownParticle(
        Vector2 Position,
        float Rotation,
        float Size,
        float Grown,
        Color Color
    );

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        // Runs backwards, since a removal shifts only the later particles, which have been stepped
        // already.
        for (var i = m_Particles.Count - 1; i >= 0; i--)
        {
            // Step raises Triggered, whose handler may call Clear, so the index is checked again
            // each time.
            if (i < m_Particles.Count && !Step(m_Particles[i], Time.Delta))
            {
                // A dying particle leaves Step before any handler runs, so index i still holds it
                // here.
                m_Spare.Push(m_Particles[i]);
                m_Particles.RemoveAt(i);
            }
        }
        // Emitting after the steps means new particles are first seen at age 0, where they were
        // spawned.
        if (IsEmitting)
            EmitFor(Time.Delta);
    }

    private static float Draw((float Min, float Max) range) => Rand.Range(range.Min, range.Max);

    private void EmitFor(float seconds)
    {
        var from = m_Time;
        m_Time += seconds;
        foreach (var burst in Bursts)
        {
            for (var cycle = 0; cycle < burst.Cycles; cycle++)
            {
                var due = burst.Time + cycle * burst.Interval;
                // The window includes its start and leaves out its end, so a burst on the border
                // of two frames fires once. A burst due at 0 fires on the first frame after Play.
                // With an interval of 0.05, the second cycle falls in the frame from 0.04 to 0.06.
                if (due >= from && due < m_Time)
                    Emit(burst.Count);
            }
        }
        // At a rate of 90 and 60 frames a second, each frame adds 1.5: the first emits 1 and keeps
        // 0.5, and the second reaches 2 and emits both.
        m_Owed += Rate * seconds;
        Emit((int)m_Owed);
        m_Owed %= 1;
        // The clock restarts at 0 and any time past Duration is dropped. Bursts due later than the
        // run's last frame do not fire.
        if (m_Time >= Duration)
            (IsEmitting, m_Time) = (Loops, 0);
    }

    private Particle Spawn()
    {
        var particle = m_Spare.TryPop(out var spare) ? spare : new();
        var area = Node.ScreenRect;
        var (sin, cos) = MathF.SinCos(Draw(Direction) * Maths.DegreesToRadians);
        (particle.Position, particle.Velocity) = (
            area.Min + area.Size * new Vector2(Rand.Value, Rand.Value),
            new Vector2(cos, sin) * Draw(Speed)
        );
        (particle.Age, particle.RemainingLifetime, particle.IsInTrigger) = (0, Draw(Lifetime), false);
        (particle.Size, particle.Spin, particle.Color) = (Draw(Size), Draw(Spin), Rand.Pick(Colors));
        // Only spinning particles start at a random angle; the others stay upright.
        particle.Rotation = particle.Spin == 0 ? 0 : Rand.Range(0f, 360f);
        return particle;
    }

    /// <summary>False once the particle has died.</summary>
    private bool Step(Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.RemainingLifetime -= seconds;
        // Death is checked before moving, so a particle raises no trigger in its last step.
        if (particle.RemainingLifetime <= 0)
            return false;
        // The exponential makes the loss from drag independent of frame length: a drag of 2 leaves
        // about 37% of the speed after half a second, in one step or in thirty.
        particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * seconds) * MathF.Exp(-Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Rotation += particle.Spin * seconds;
        // Forces act after the particle's own movement and before the trigger test, so triggers
        // see where it ends up. Fields that are no longer alive are passed over.
        foreach (var force in ExternalForces)
        {
            if (force.IsAlive())
                force.Pull(particle, seconds);
        }
        // Entry is judged over all the triggers together: passing straight from one area into
        // another is not a new entry.
        var wasInside = particle.IsInTrigger;
        particle.IsInTrigger = false;
        foreach (var trigger in Triggers)
            particle.IsInTrigger |= trigger.ContainsScreenPoint(particle.Position);
        if (particle.IsInTrigger)
            Triggered?.Invoke(particle, !wasInside);
        return true;
    }
}
