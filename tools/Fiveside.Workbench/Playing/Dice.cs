namespace Fiveside.Workbench.Playing;

/// <summary>
/// The game's chance, which can be started again from a seed, so that what follows repeats from run to run however far
/// the game had gone; until then it gives what a generator made with the first seed gives.
/// </summary>
public sealed class Dice(int seed) : Random
{
    private Random m_Drawn = new(seed);

    public void Reseed(int again) => m_Drawn = new(again);

    public override int Next() => m_Drawn.Next();

    public override int Next(int maxValue) => m_Drawn.Next(maxValue);

    public override int Next(int minValue, int maxValue) => m_Drawn.Next(minValue, maxValue);

    public override long NextInt64() => m_Drawn.NextInt64();

    public override long NextInt64(long maxValue) => m_Drawn.NextInt64(maxValue);

    public override long NextInt64(long minValue, long maxValue) => m_Drawn.NextInt64(minValue, maxValue);

    public override double NextDouble() => m_Drawn.NextDouble();

    public override float NextSingle() => m_Drawn.NextSingle();

    public override void NextBytes(byte[] buffer) => m_Drawn.NextBytes(buffer);

    public override void NextBytes(Span<byte> buffer) => m_Drawn.NextBytes(buffer);

    protected override double Sample() => m_Drawn.NextDouble();
}
