namespace Fiveside.Tests.Core;

public sealed class SoundTests : StageTest
{
    private const string Effect = KeySounds.Match_Whistle_x3;
    private const string Music = KeySounds.Main_Loop;

    private List<AudioSource> Playing => [.. Root.FindAll<AudioSource>().Where(source => source.IsPlaying)];

    [Fact]
    public void TheOldestEffectGivesWayAndNoneOutlivesItsClip()
    {
        var sounds = Manager(new ConfigSimpleSfx(Effect));
        sounds.PlaySfx(Effect);
        var oldest = Playing[0];
        sounds.PlaySfx(Effect);
        sounds.PlaySfx(Effect);

        Assert.Equal(2, Playing.Count);
        Assert.DoesNotContain(oldest, Playing);
        RunFor(oldest.Length + 0.1);
        Assert.Empty(Root.FindAll<AudioSource>());
    }

    [Fact]
    public void AnEffectIsSilentWhileItCoolsDownAndAnUnknownOneIsOnlyAContentFault()
    {
        var sounds = Manager(new ConfigCoolDownSfx(Effect) { m_MinCoolDown = 0.2f, m_MaxCoolDown = 0.2f });
        sounds.PlaySfx(Effect);
        sounds.PlaySfx(Effect);
        sounds.PlaySfx("Unknown");
        Assert.Single(Playing);
        Assert.Single(ContentFaults.All);
        Assert.Empty(Logged.Errors);

        RunFor(0.25);
        sounds.PlaySfx(Effect);
        Assert.Equal(2, Playing.Count);
    }

    [Fact]
    public void ALoopPlayedAgainWhileFadingOutStaysAndDoesNotDip()
    {
        var sounds = Manager(new ConfigMusic(Music) { m_IsLooping = true });
        sounds.PlaySfx(Music);
        RunFor(1.1);
        var source = Playing[0];
        sounds.StopLooping(Music, immediate: false);
        RunFor(0.2);

        sounds.PlaySfx(Music);
        Tick();
        Assert.InRange(source.Volume, 0.75, 1);
        RunFor(2);
        Assert.Equal([source], Playing);
        Assert.Equal(1, source.Volume);

        sounds.StopLooping(Music, immediate: false);
        RunFor(1.1);
        Assert.Empty(Playing);
    }

    private SoundManagerView Manager(ConfigSimpleSfx config) => Root.Add(new SoundManagerView([config], 2));
}
