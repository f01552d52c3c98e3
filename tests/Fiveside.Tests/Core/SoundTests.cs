/*
 * Plays sounds through a SoundManagerView on a test stage and judges the result by the AudioSource
 * nodes in the tree: how many play, which clip, how loud. Each test builds its manager from two
 * sets of configurations and a limit on sources, then lets time run to pass cooldowns, fades and
 * clip lengths. Sources are expected to leave the tree when they end, so an empty search also
 * shows that nothing is left over.
 */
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
        // The manager allows two sources, so this third effect takes the place of the first.
        sounds.PlaySfx(Effect);

        Assert.Equal(2, Playing.Count);
        Assert.DoesNotContain(oldest, Playing);
        RunFor(oldest.Length + 0.1);
        Assert.Empty(Root.FindAll<AudioSource>());
    }

    [Fact]
    public void AnEffectIsSilentWhileItCoolsDownAndAnUnknownOneIsOnlyAContentFault()
    {
        // Equal bounds fix the cooldown at 0.2 seconds: the second call falls within it, and the
        // one after 0.25 seconds does not.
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

    [Theory]
    [InlineData(0.5f, 0)] // the cooldown outlasts the delay and silences it
    [InlineData(3f, 1)]
    public void ADelayedEffectPlaysOnlyIfItsOwnCooldownHasEnded(float delay, int heard)
    {
        // The cooldown of 2 seconds runs from the request, not from the sound: a delay of 0.5 ends
        // inside it, one of 3 after it.
        var sounds = Manager(
            new ConfigFrenzy(Effect)
            {
                m_TimeBeforeAppearing = delay,
                m_MinCoolDown = 2,
                m_MaxCoolDown = 2,
            }
        );
        sounds.PlaySfx(Effect);
        Assert.Empty(Playing);
        RunFor(delay + 0.1);
        Assert.Equal(heard, Playing.Count);
    }

    [Fact]
    public void EveryConfigurationOfAKeyPlaysTheGenericOnesFirstAndAnEmptyOneIsLogged()
    {
        var sounds = Root.Add(
            new SoundManagerView(
                new ConfigSfx()
                    .Add(new ConfigSimpleSfx(Effect))
                    .Add(new ConfigSimpleSfx(Effect) { m_SFXIDDictionary = [] }),
                new ConfigSfx().Add(new ConfigSimpleSfx(Effect) { m_SFXIDDictionary = [KeySounds.Match_Start] }),
                4
            )
        );
        sounds.PlaySfx(Effect);
        // The entry without clips is skipped with one logged error, and the remaining two play in
        // the order of the sets.
        Assert.Equal([Effect, KeySounds.Match_Start], Playing.Select(source => source.Clip!.Name));
        Assert.Single(Logged.Errors, error => error.EndsWith($"{Effect} is empty", StringComparison.Ordinal));
    }

    [Fact]
    public void ALoopPlayedAgainWhileFadingOutStaysAndComesBackToFullVolume()
    {
        var sounds = Manager(new ConfigMusic(Music) { m_IsLooping = true });
        sounds.PlaySfx(Music);
        // A second request for a running loop adds no source.
        sounds.PlaySfx(Music);
        RunFor(1.1);
        var source = Assert.Single(Playing);
        sounds.StopLooping(Music, immediate: false);
        RunFor(0.2);
        // A loop that is fading out no longer counts as looping, although its source still plays;
        // that is why the next request is not ignored.
        Assert.False(sounds.IsAlreadyLooping(Music));

        sounds.PlaySfx(Music);
        // Long enough for the interrupted fade to have run out, so the same source at full volume
        // shows that the fade was called off.
        RunFor(2);
        Assert.Equal([source], Playing);
        Assert.InRange(source.Volume, 0.95, 1);
        Assert.True(sounds.IsAlreadyLooping(Music));

        sounds.StopLooping(Music, immediate: false);
        RunFor(1.1);
        Assert.Empty(Root.FindAll<AudioSource>());
    }

    [Fact]
    public void MusicTurnedOffSilencesEveryLoopButEffectsTurnedOffOnlySilenceNewOnes()
    {
        var loop = new ConfigSimpleSfx(KeySounds.Match_Overtime_Crowd) { m_IsLooping = true };
        var sounds = Root.Add(
            new SoundManagerView(
                new ConfigSfx().Add(new ConfigMusic(Music)),
                new ConfigSfx().Add(loop).Add(new(Effect)),
                4
            )
        );
        sounds.PlaySfx(KeySounds.Match_Overtime_Crowd);
        sounds.PlaySfx(Effect);
        RunFor(1.1);

        sounds.ChangeSFXVolume(0);
        // The loop and the effect already playing keep their volume; the effect asked for next is
        // not started, so the count stays at 2.
        Assert.All(Playing, source => Assert.InRange(source.Volume, 0.95, 1));
        sounds.PlaySfx(Effect);
        Assert.Equal(2, Playing.Count);

        sounds.ChangeLoopVolume(0);
        // Music still gets a source at volume 0, which makes three. The filter below names its
        // clip because this configuration does not loop.
        sounds.PlaySfx(Music);
        Assert.Equal(3, Playing.Count);
        Assert.All(Playing.Where(source => source.Loop || source.Clip!.Name == Music), source =>
            Assert.Equal(0, source.Volume)
        );
    }

    [Fact]
    public void AnImmediateStopEndsTheLoopAtOnceAndAStopOfNothingDoesNothing()
    {
        var sounds = Manager(new ConfigMusic(Music) { m_IsLooping = true });
        // Nothing has been played yet; the stop must pass without a warning.
        sounds.StopLooping(Music, immediate: true);
        sounds.PlaySfx(Music);
        RunFor(0.5);
        sounds.StopLooping(Music, immediate: true);
        Tick(2);
        Assert.Empty(Root.FindAll<AudioSource>());
        Assert.Empty(Logged.At(LogLevel.Warning));
    }

    private SoundManagerView Manager(ConfigSimpleSfx config) =>
        Root.Add(new SoundManagerView(new ConfigSfx().Add(config), new ConfigSfx(), 2));
}
