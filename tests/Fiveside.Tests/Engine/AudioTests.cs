/*
 * Checks AudioSource and Mixer by playing sounds on the stage and reading the mixed samples as
 * numbers. Play adds a source to Root and starts it; Hear pulls the next stretch of output from a
 * mixer, which moves the sound on without a device. The tests that listen replace Stage with one
 * holding their mixer before they play anything, while the first test lets frame ticks alone carry
 * the time.
 */
namespace Fiveside.Tests.Engine;

public class AudioTests : StageTest
{
    private readonly Mixer m_Mixer = new();

    private AudioSource Play(string key, float pitch = 1, bool loop = false)
    {
        var source = Root.Add(new AudioSource(Sounds.Get(key)) { Pitch = pitch, Loop = loop });
        source.Play();
        return source;
    }

    /// <summary>
    /// Mixes the given time, cut to whole samples, and keeps the X channel. A call goes on from
    /// where the last one stopped, so the order of calls matters.
    /// </summary>
    private float[] Hear(double seconds)
    {
        var block = new Vector2[(int)(seconds * Mixer.SampleRate)];
        m_Mixer.Mix(block);
        return [.. block.Select(frame => frame.X)];
    }

    [Fact]
    public void WithoutADevicePlayingFollowsTheFrameClock()
    {
        AudioSource[] sources = [Play("Tap_Open"), Play("Tap_Open", pitch: 2), Play("Tap_Open", loop: true)];

        // At pitch 2 the sound is over after half its length, so it has ended by 0.75; the plain
        // one ends by 1.25, and the loop goes on.
        RunFor(0.75 * sources[0].Length);
        Assert.Equal([true, false, true], sources.Select(source => source.IsPlaying));
        RunFor(0.5 * sources[0].Length);
        Assert.Equal([false, false, true], sources.Select(source => source.IsPlaying));
    }

    [Fact]
    public void ALoopRepeatsExactlyAtItsVolumeUntilItsNodeGoes()
    {
        Stage = new(new() { Log = Logged, Mixer = m_Mixer });
        var roll = Play("MPRU_Cutscene_Drumroll", pitch: 2, loop: true);
        roll.Volume = 0.5f;

        // At pitch 2 one round of the loop takes half its length, so two such stretches must match
        // sample for sample.
        var first = Hear(roll.Length / 2);
        Assert.InRange(first.Max(), 0.1, 0.3);
        Assert.Equal(first, Hear(roll.Length / 2));

        roll.Node.Destroy();
        Tick();
        Hear(0.01);
        Assert.Equal(0, Hear(0.1).Max());
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClipAndEndInSilence()
    {
        Stage = new(new() { Log = Logged, Mixer = m_Mixer });
        // The selector runs Play for each of the eight, so all start together; their sum must come
        // near full scale without passing 1.
        var length = Enumerable.Range(0, 8).Max(_ => Play("Match_BallKick_Shot").Length);

        Assert.InRange(Hear(length + 0.01).Max(MathF.Abs), 0.9, 1);
        Assert.Equal(0, Hear(0.1).Max());
    }

    [Fact]
    public void DecodedClipsPastTheBudgetAreLetGoUnlessPlayingAndSoundTheSameDecodedAgain()
    {
        // Room for two short effects; the loop alone takes three times as much.
        var mixer = new Mixer(budgetBytes: 90_000);
        Stage = new(new() { Log = Logged, Mixer = mixer });
        // Hides the class's own Hear, so that this test listens to the mixer with the small
        // budget.
        float[] Hear(double seconds)
        {
            var block = new Vector2[(int)(seconds * Mixer.SampleRate)];
            mixer.Mix(block);
            return [.. block.Select(frame => frame.X)];
        }
        var (roll, tap) = (Sounds.Get("MPRU_Cutscene_Drumroll")!, Sounds.Get("Tap_Open")!);
        var rolling = Play("MPRU_Cutscene_Drumroll", loop: true);
        var first = Hear(0.05);
        Play("Tap_Open");
        Hear(0.6);
        Play("Tap_Close");
        Hear(0.6);
        // Both taps have been let go, while the loop stays because it is playing, though it
        // exceeds the budget by itself.
        Assert.Equal(roll.DecodedBytes, mixer.DecodedBytes);
        Assert.Equal(0, tap.DecodedBytes);

        rolling.Node.Destroy();
        Tick();
        Hear(0.01);
        Play("Tap_Open");
        Hear(0.6);
        Assert.Equal((0, tap.DecodedBytes), (roll.DecodedBytes, mixer.DecodedBytes));
        Play("MPRU_Cutscene_Drumroll", loop: true);
        Assert.Equal(first, Hear(0.05));
    }
}
