namespace Fiveside.Engine.Audio;

/// <summary>Clips by key: the Ogg files under content/sound.</summary>
public static class Sounds
{
    private static readonly Dictionary<string, string> s_Files = Content.Index("sound", "*.ogg");
    private static readonly Dictionary<string, AudioClip> s_Loaded = [];

    public static IEnumerable<string> Keys => s_Files.Keys;

    public static bool Exists(string key) => s_Files.ContainsKey(key);

    /// <summary>A missing sound is null and a content fault.</summary>
    public static AudioClip? Get(string? key)
    {
        if (key is null || !s_Files.TryGetValue(key, out var file))
        {
            ContentFaults.Report("sound", key);
            return null;
        }
        if (!s_Loaded.TryGetValue(key, out var clip))
            s_Loaded[key] = clip = new(key, SafeFile.ReadBytes(file, Content.MaxFileBytes) ?? []);
        return clip;
    }
}
