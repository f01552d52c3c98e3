using System.Buffers.Binary;
using NVorbis;

namespace Fiveside.Engine.Audio;

/// <summary>An Ogg Vorbis file. It is decoded only as far as the mixer has played it, so without a device never.</summary>
public sealed class AudioClip
{
    // Byte offsets in the first page, which holds the identification header, and in any page.
    private const int ChannelsAt = 39;
    private const int SampleRateAt = 40;
    private const int PagePositionAt = 6;
    private const int DecodeChunk = 2048;

    private readonly byte[] m_File;
    private VorbisReader? m_Reader;
    private short[]? m_Samples;
    private int m_Decoded;

    public AudioClip(string name, byte[] file)
    {
        if (file.Length < SampleRateAt + sizeof(int) || !file.AsSpan().StartsWith("OggS"u8))
            throw new InvalidDataException($"{name} is not an Ogg file.");
        (Name, m_File, Channels) = (name, file, file[ChannelsAt]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(SampleRateAt));
        var lastPage = file.AsSpan(file.AsSpan().LastIndexOf("OggS\0"u8));
        Frames = (int)BinaryPrimitives.ReadInt64LittleEndian(lastPage[PagePositionAt..]);
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }

    /// <summary>Seconds, at normal pitch.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>What its decoded samples take, in bytes: nothing until it is first played, then the whole clip's.</summary>
    internal long DecodedBytes => (m_Samples?.Length ?? 0) * (long)sizeof(short);

    /// <summary>Lets the decoded samples go: a later play decodes the file again. Only the mixer's thread may call it.</summary>
    internal void Forget()
    {
        m_Reader?.Dispose();
        (m_Reader, m_Samples, m_Decoded) = (null, null, 0);
    }

    /// <summary>Left and right, from -1 to 1. Only one thread may read a clip: the mixer's.</summary>
    internal Vector2 ReadFrame(int frame)
    {
        var (left, right) = (frame * Channels, (frame + 1) * Channels - 1);
        while (m_Decoded <= right)
            DecodeMore();
        return new Vector2(m_Samples![left], m_Samples[right]) / short.MaxValue;
    }

    private void DecodeMore()
    {
        m_Samples ??= new short[Frames * Channels];
        m_Reader ??= new(new MemoryStream(m_File));
        Span<float> chunk = stackalloc float[DecodeChunk];
        var count = Math.Min(m_Reader.ReadSamples(chunk), m_Samples.Length - m_Decoded);
        foreach (var sample in chunk[..count])
            m_Samples[m_Decoded++] = (short)(sample * short.MaxValue);
        if (count > 0 && m_Decoded < m_Samples.Length)
            return;
        m_Reader.Dispose();
        (m_Reader, m_Decoded) = (null, m_Samples.Length);
    }
}
