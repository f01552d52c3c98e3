namespace Fiveside.Engine.Particles;

/// <summary>One particle. Its position and velocity are in canvas units on the screen, so it outruns a moving emitter.</summary>
public sealed class Particle
{
    public Vector2 Position { get; set; }
    public Vector2 Velocity { get; set; }
    public float Size { get; set; }
    public float Rotation { get; set; }
    public float Spin { get; set; }
    public Color Color { get; set; }
    public float Age { get; internal set; }
    public float RemainingLifetime { get; set; }

    internal bool IsInTrigger { get; set; }
}

/// <summary>Particles emitted together, some seconds in, and again for each further cycle.</summary>
public record struct Burst(int Count, float Time = 0, int Cycles = 1, float Interval = 0.05f);
