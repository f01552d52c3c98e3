/*
 * Plays a Mixer through an SDL audio stream that asks for samples by callback. Open creates the
 * device, and Start opens the stream with Feed and a handle to the mixer, from which Feed finds it
 * again on each call. The handle must outlast the stream, so Dispose destroys the stream first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fiveside.Desktop;

/// <summary>The speakers. They pull from the mixer on their own thread, so a slow frame does not break the music.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockFrames = 256;
    private GCHandle<Mixer> m_Handle = new(new());
    private SDL_AudioStream* m_Stream;

    public Mixer Mixer => m_Handle.Target;

    /// <summary>Null if there are none.</summary>
    public static SoundDevice? Open(ILogSink log)
    {
        var device = new SoundDevice();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && device.Start())
            return device;
        log.Write(LogLevel.Warning, $"Playing without sound: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    /// <summary>
    /// Only the gain changes; the stream keeps pulling, so the mixer moves on while muted.
    /// </summary>
    public void Mute(bool muted) => SDL_SetAudioStreamGain(m_Stream, muted ? 0 : 1);

    public void Dispose()
    {
        SDL_DestroyAudioStream(m_Stream);
        m_Handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var block = stackalloc Vector2[BlockFrames];
        // Only whole blocks are mixed, so a request is rounded up: a block is 256 frames of 8
        // bytes, 2048 in all, and 3000 bytes wanted yield 4096. The surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockFrames * sizeof(Vector2))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }

    private bool Start()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        m_Stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(m_Handle)
        );
        // SDL opens such a device paused, so without the resume nothing would be heard.
        return m_Stream is not null && SDL_ResumeAudioStreamDevice(m_Stream);
    }
}
