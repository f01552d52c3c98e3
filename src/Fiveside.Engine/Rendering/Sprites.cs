namespace Fiveside.Engine.Rendering;

/// <summary>Sprites by key: the SVG files under content/art, and those composed from them by rule.</summary>
public static class Sprites
{
    private static readonly Dictionary<string, string> s_Files = Content.Index("art", "*.svg");
    private static readonly Dictionary<string, Func<Sprite?>> s_Rules = [];
    private static readonly Dictionary<string, Sprite?> s_Loaded = [];

    // Drawings read and parsed on another thread before anyone asked for them, and the keys already asked for, which
    // that thread leaves alone; both kept under the same lock.
    private static readonly Dictionary<string, Drawing> s_ReadAhead = [];
    private static readonly HashSet<string> s_Asked = [];
    private static bool s_ReadingAhead;

    public static IEnumerable<string> Keys => s_Files.Keys.Union(s_Rules.Keys);

    /// <summary>Null for a sprite composed by rule.</summary>
    public static string? FileOf(string key) => s_Files.GetValueOrDefault(key);

    public static bool Exists(string key) => s_Files.ContainsKey(key) || s_Rules.ContainsKey(key);

    /// <summary>A missing sprite is null and a content fault.</summary>
    public static Sprite? Get(string? key)
    {
        var sprite = Find(key);
        if (sprite is null)
            ContentFaults.Report("sprite", key);
        return sprite;
    }

    /// <summary>For a sprite that may rightly be absent.</summary>
    public static Sprite? Find(string? key)
    {
        if (key is null || !Exists(key))
            return null;
        if (!s_Loaded.TryGetValue(key, out var sprite))
            s_Loaded[key] = sprite = s_Files.TryGetValue(key, out var file)
                ? TakeReadAhead(key) ?? FromSvg(SafeFile.ReadText(file, Content.MaxFileBytes) ?? "")
                : s_Rules[key]();
        return sprite;
    }

    /// <summary>
    /// Reads and parses every drawing on a thread of its own, behind the game's back, so that the first screens find
    /// most of theirs ready: the first drawing read also readies the SVG reader, which takes longer than any drawing.
    /// What it reads is what the game would have read; one asked for before it got there is read by the game.
    /// </summary>
    public static void ReadAhead()
    {
        lock (s_ReadAhead)
        {
            if (s_ReadingAhead)
                return;
            s_ReadingAhead = true;
        }
        var files = s_Files.ToList();
        new Thread(() =>
        {
            foreach (var (key, file) in files)
            {
                lock (s_ReadAhead)
                    if (s_Asked.Contains(key))
                        continue;
                try
                {
                    var drawing = new Drawing(SafeFile.ReadText(file, Content.MaxFileBytes) ?? "");
                    drawing.Prepare();
                    lock (s_ReadAhead)
                        if (!s_Asked.Contains(key))
                            s_ReadAhead[key] = drawing;
                }
                catch (Exception)
                {
                    // A drawing that cannot be read is left to the game, which meets the same fault where it always did.
                }
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Drawings read ahead",
        }.Start();
    }

    private static VectorSprite? TakeReadAhead(string key)
    {
        lock (s_ReadAhead)
        {
            s_Asked.Add(key);
            return s_ReadAhead.Remove(key, out var drawing) ? new(drawing) : null;
        }
    }

    /// <summary>Forgets the drawing read for a key and the images made of it; the next use reads it again.</summary>
    public static void Unload(string key)
    {
        if (s_Loaded.Remove(key, out var sprite) && sprite is not null)
            SpriteCache.Forget(sprite);
    }

    /// <summary>Gives a key to a member of a family. The rule runs when the sprite is first asked for.</summary>
    public static void Define(string key, Func<Sprite?> rule) => s_Rules[key] = rule;

    public static Sprite FromSvg(string svg) => new VectorSprite(new(svg));
}
