/*
 * Writes frames to Ogg Vorbis by piping 16-bit samples into an oggenc process, and reads such a
 * file back as float frames. Program calls Write and then Read on the same path, so what gets
 * measured has been through the lossy encoder.
 */
using System.Diagnostics;
using NVorbis;

namespace Fiveside.SoundStudio;

/// <summary>Encodes with oggenc (from vorbis-tools), and decodes as the game does.</summary>
internal static class OggFile
{
    public static void Write(string path, Vector2[] frames, bool stereo)
    {
        // A fixed serial number makes the same recipe give the same bytes.
        string[] options =
        [
            "--quiet",
            "--raw",
            $"--raw-rate={Rate}",
            $"--raw-chan={(stereo ? 2 : 1)}",
            "--quality=4",
            "--serial=1",
            "-o",
            path,
            "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true })!;
        // Disposing the writer flushes it and closes the pipe. That must happen before
        // WaitForExit, because oggenc reads until its input ends.
        using (var samples = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var frame in frames)
            {
                samples.Write((short)(frame.X * short.MaxValue));
                if (stereo)
                    samples.Write((short)(frame.Y * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    public static Vector2[] Read(string path)
    {
        // Unclipped samples let Measurement see peaks that encoding pushed past full scale.
        using var reader = new VorbisReader(path) { ClipSamples = false };
        var samples = new float[reader.TotalSamples * reader.Channels];
        // With one channel, frame[0] and frame[^1] are the same sample, so X equals Y.
        return
        [
            .. samples
                .Take(reader.ReadSamples(samples))
                .Chunk(reader.Channels)
                .Select(frame => new Vector2(frame[0], frame[^1])),
        ];
    }
}
