namespace Fiveside.Engine.Particles;

/// <summary>Draws the particles that list it towards its node.</summary>
public sealed class ForceField : Component
{
    /// <summary>How long a particle flies freely first.</summary>
    public float Delay { get; set; } = 0.25f;

    /// <summary>The age by which a particle arrives, however far it starts and however long the frames.</summary>
    public float ArrivalAge { get; set; } = 0.75f;

    internal void Pull(Particle particle, float seconds)
    {
        if (particle.Age <= Delay)
            return;
        var before = 1 - Ease.In.Apply(Maths.InverseLerp(Delay, ArrivalAge, particle.Age - seconds));
        var after = 1 - Ease.In.Apply(Maths.InverseLerp(Delay, ArrivalAge, particle.Age));
        particle.Position = Vector2.Lerp(Node.ScreenPosition, particle.Position, before > 0 ? after / before : 0);
    }
}
