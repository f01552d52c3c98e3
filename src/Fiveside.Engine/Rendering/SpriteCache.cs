using System.Diagnostics;
using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>Rasterised sprites, by colouring and size. Past its budget it drops those unused for longest.</summary>
public static class SpriteCache
{
    // About what the busiest screen shows at once, at the window's size, with room for the sized copies of what holds
    // still. At 64 MB every screen visited in turn kept it full, a fifth of the game's memory, most of it copies made
    // of sizes that a pop at each opening or the match's camera pulling back passes through again and again (the
    // skyline alone had 70, 40 MB), which go first as the oldest.
    public const long DefaultBudgetBytes = 32 << 20;
    private const float MaxSide = 4096;

    // A flash or glow blown up past the whole window is kept at this many pixels and drawn enlarged: its edges are
    // soft, and its image alone would otherwise take a tenth of the budget, and as much again for each tint.
    private const float MaxPixels = 1.5f * (1 << 20);
    private const int AsksBeforeTinting = 3;
    private const int MostTintsAsked = 8;
    private const int LeastTintedPixels = 128 * 128;
    private const int LeastCopiedPixels = 192 * 192;
    private const int AsksBeforeCopying = 2;
    private const int MostSizesAsked = 64;
    private static readonly Dictionary<Sprite, List<Entry>> s_Entries = [];
    private static readonly ImageShelf<(Sprite Sprite, int Width, int Height, SKColor Tint)> s_Copies = new(
        AsksBeforeCopying,
        MostSizesAsked
    );
    private static readonly Dictionary<
        (Sprite Sprite, int Width, int Height, SKColor Tint),
        Task<(SKImage Image, int Bytes)>
    > s_Aside = [];
    private static long s_Uses;

    // Where asks count once a frame: the sized copies asked for since the frame began, and in the frame before.
    private static HashSet<(Sprite Sprite, int Width, int Height, SKColor Tint)> s_AskedThisFrame = [];
    private static HashSet<(Sprite Sprite, int Width, int Height, SKColor Tint)> s_AskedLastFrame = [];

    // The count of uses as the last frame began, and as this one did: an image used since the first was drawn in one of
    // the two.
    private static (long Last, long This) s_FramesBegan;

    // While a drawing is gathered, what it would rasterise is noted instead, each sprite's targets in the order asked.
    private static Dictionary<Sprite, List<float>>? s_Gathered;
    private static readonly Entry s_StandIn = new(null!, 0, StandInImage(), 0);
    private static readonly Dictionary<(Sprite Sprite, float Scale), SKBitmap> s_Ready = [];
    private static int s_Made;
    private static long s_MakingTicks;
    private static long s_ImageBytes;

    public static long Bytes => s_ImageBytes + s_Copies.Bytes;

    /// <summary>What the cache may hold before it drops what was used longest ago.</summary>
    public static long BudgetBytes { get; set; } = DefaultBudgetBytes;

    /// <summary>
    /// Whether an ask for a sized copy counts only in a frame that follows one which asked for it too, and once in it,
    /// as a window that draws frame after frame has it: a size is then copied on the third frame in a row that draws
    /// it. The match's skyline is drawn in two lengths, and a length that moved less than a pixel stands where it was
    /// drawn, at the size it had, so while the camera pulled back a copy was made of every size it passed (3 ms apiece,
    /// and the whole screen drawn again for each) and thrown away a frame or two later. False, as by default, for
    /// pictures taken one at a time, in which each drawing counts.
    /// </summary>
    public static bool AsksCountOnceAFrame { get; set; }

    /// <summary>
    /// Whether a sized copy, once due, is made on another thread while the image goes on being drawn sampled, to be
    /// copied from once it is made: a window's frame should not wait 20 ms for a copy of a screen's backdrop that only
    /// later frames gain by. False, as by default, for pictures taken one at a time, in which a copy due is drawn at
    /// once.
    /// </summary>
    public static bool MakesCopiesAside { get; set; }

    /// <summary>How many images are kept, of every sprite, size and colouring.</summary>
    public static int Count => s_Entries.Values.Sum(entries => entries.Count) + s_Copies.Count;

    /// <summary>
    /// Counts the images made to be copied pixel for pixel. Where one was drawn sampled before, the picture left on
    /// the screen is a shade off the one that drawing it now gives.
    /// </summary>
    public static int CopiesMade { get; private set; }

    /// <summary>
    /// How many images have been rasterised or tinted since the game began, and the time the game waited for them: a
    /// copy made aside counts once it is kept, and none of its time.
    /// </summary>
    public static (int Count, TimeSpan Time) Made => (s_Made, Stopwatch.GetElapsedTime(0, s_MakingTicks));

    /// <summary>How many sprites (each colouring its own) have images kept.</summary>
    public static int Sprites => s_Entries.Count;

    /// <param name="scale">Pixels wanted per canvas unit.</param>
    internal static SKImage Get(Sprite sprite, float scale) => Find(sprite, scale).Image;

    /// <summary>
    /// Whether a picture in which many graphics that draw sprites come for the first time has its images made side by
    /// side before it is drawn (see <see cref="Gather"/>). The game allows it while it starts, for the loading screen
    /// and home's first picture, which it waits on: later screens, a match above all, bring new graphics into their
    /// pictures often enough that gathering again and again costs them more than it saves.
    /// </summary>
    public static bool GathersFirstPictures { get; set; }

    /// <summary>
    /// Whether the next picture gathers its images whatever it shows, once: the game asks it of the picture in which
    /// the loading screen has gone, which shows home whole for the first time, its cards larger than in the picture
    /// drawn under the loading screen, and so in images of sizes not yet made.
    /// </summary>
    public static bool GathersNextPicture { get; set; }

    /// <summary>
    /// From now until <see cref="MakeGathered"/>, a drawing changes nothing here: every image that it would rasterise
    /// is noted, and it is handed a stand-in; no ask counts, and nothing found counts as used.
    /// </summary>
    internal static void Gather() => s_Gathered = [];

    /// <summary>
    /// Rasterises what was gathered, side by side on the processor's cores, for the drawing that follows to find ready
    /// as it asks: a screen's first picture then waits for the slowest of its images, not for all of them. What it keeps,
    /// when, and what it lets go of are as they would be without; <see cref="DropReady"/> disposes of what it did not
    /// ask for after all.
    /// </summary>
    internal static void MakeGathered()
    {
        var gathered = s_Gathered;
        s_Gathered = null;
        if (gathered is null || gathered.Count == 0)
            return;
        // The largest first: home's backdrop alone took 21 ms, and started last it kept the picture waiting for it
        // after every other image was made.
        var wanted = gathered
            .SelectMany(pair => pair.Value.Select(scale => (Sprite: pair.Key, Scale: scale)))
            .OrderByDescending(image => image.Sprite.Size.X * image.Sprite.Size.Y * image.Scale * image.Scale)
            .ToList();
        var started = Stopwatch.GetTimestamp();
        var bitmaps = new SKBitmap[wanted.Count];
        Parallel.For(0, wanted.Count, i => bitmaps[i] = Rasterise(wanted[i].Sprite, wanted[i].Scale));
        for (var i = 0; i < wanted.Count; i++)
            s_Ready[wanted[i]] = bitmaps[i];
        s_MakingTicks += Stopwatch.GetTimestamp() - started;
    }

    /// <summary>Disposes of the images rasterised ahead that the drawing did not ask for.</summary>
    internal static void DropReady()
    {
        foreach (var bitmap in s_Ready.Values)
            bitmap.Dispose();
        s_Ready.Clear();
    }

    /// <summary>
    /// The image multiplied by an opaque tint, once that tint has been asked for a few times, since a colour filter
    /// makes drawing several times slower; null until then, as for a tint that keeps changing, and for a small image.
    /// </summary>
    internal static SKImage? Tinted(Sprite sprite, float scale, SKColor tint)
    {
        var entry = Find(sprite, scale);
        // Small images cost little through the filter, and many copies of them would cost memory; a glow of a couple of
        // hundred pixels across, drawn with every frame of the rays turning over it, already costs four times the copy.
        if (entry.Image.Width * entry.Image.Height < LeastTintedPixels)
            return null;
        if (s_Gathered is not null)
            return entry.Tints?.GetValueOrDefault(tint);
        var tints = entry.Tints ??= [];
        if (tints.TryGetValue(tint, out var tinted))
            return tinted;
        // A tint that keeps changing is never made, and an image has a few made at most.
        if (tints.Count >= MostTintsAsked || !(entry.TintsAsked ??= new(AsksBeforeTinting, MostTintsAsked)).Ask(tint))
            return null;
        // A tinted copy costs as much as its image, so it makes room like a new image does.
        if (Bytes + entry.Bytes > BudgetBytes)
            Trim(keep: entry);
        var started = Stopwatch.GetTimestamp();
        var image = Tint(entry.Image, tint);
        NoteMade(started);
        tints[tint] = image;
        s_ImageBytes += entry.Bytes;
        return image;
    }

    /// <summary>
    /// The sprite rasterised at exactly this many pixels and multiplied by an opaque tint, to be copied pixel for
    /// pixel, once that size and tint have been asked for a few times: drawing a large image scaled costs a blend of
    /// several of its pixels for every pixel drawn. Null until then, as for a size that keeps changing, and for a small
    /// image.
    /// </summary>
    internal static SKImage? AtSize(Sprite sprite, int width, int height, SKColor tint)
    {
        if (width * height < LeastCopiedPixels || width > MaxSide || height > MaxSide)
            return null;
        var key = (sprite, width, height, tint);
        if (s_Gathered is not null)
            return s_Copies.Peek(key);
        if (s_Aside.TryGetValue(key, out var making))
        {
            if (!making.IsCompleted)
                return null;
            s_Aside.Remove(key);
            // A copy that failed to be made fails here, as it would have failed to be made here.
            return KeepAside(key, making.GetAwaiter().GetResult());
        }
        var counts = !AsksCountOnceAFrame || s_AskedThisFrame.Add(key) && s_AskedLastFrame.Contains(key);
        if (s_Copies.Find(key, out var isDue, counts) is { } kept)
            return kept;
        if (!isDue)
            return null;
        if (MakesCopiesAside)
        {
            s_Aside[key] = MakeAside(key);
            return null;
        }
        if (Bytes > BudgetBytes)
            Trim();
        var started = Stopwatch.GetTimestamp();
        var (image, size) = Copy(sprite, width, height, tint);
        NoteMade(started);
        return KeepCopy(key, image, size);
    }

    // Apart from the ask, whose every call would otherwise allocate what the lambda captures.
    private static Task<(SKImage Image, int Bytes)> MakeAside(
        (Sprite Sprite, int Width, int Height, SKColor Tint) key
    ) => Task.Run(() => Copy(key.Sprite, key.Width, key.Height, key.Tint));

    private static (SKImage Image, int Bytes) Copy(Sprite sprite, int width, int height, SKColor tint)
    {
        using var bitmap = sprite.Rasterise(width, height);
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        if (tint != SKColors.White)
            using (var untinted = image)
                image = Tint(untinted, tint);
        return (image, bitmap.ByteCount);
    }

    private static SKImage KeepCopy((Sprite Sprite, int Width, int Height, SKColor Tint) key, SKImage image, int bytes)
    {
        CopiesMade++;
        return s_Copies.Keep(key, image, bytes);
    }

    // The copies being made aside that match, forgotten: each is disposed of once it is made.
    private static void DropAside(Func<(Sprite Sprite, int Width, int Height, SKColor Tint), bool> matches)
    {
        if (s_Aside.Count == 0)
            return;
        foreach (var (key, making) in s_Aside.Where(pair => matches(pair.Key)).ToList())
        {
            s_Aside.Remove(key);
            making.ContinueWith(
                made => made.Result.Image.Dispose(),
                CancellationToken.None,
                TaskContinuationOptions.OnlyOnRanToCompletion,
                TaskScheduler.Default
            );
        }
    }

    private static void NoteMade(long started)
    {
        s_Made++;
        s_MakingTicks += Stopwatch.GetTimestamp() - started;
    }

    private static SKImage Tint(SKImage image, SKColor tint)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, image.ColorType, SKAlphaType.Premul);
        using (var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate))
        {
            // A paint for each strip: a paint is not to be shared between threads.
            Strips.Paint(bitmap, canvas =>
            {
                using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
            });
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static Entry Find(Sprite sprite, float scale)
    {
        var largest = MathF.Min(
            MaxSide / MathF.Max(sprite.Size.X, sprite.Size.Y),
            MathF.Sqrt(MaxPixels / (sprite.Size.X * sprite.Size.Y))
        );
        scale = MathF.Min(MathF.Max(scale, 1 / 16f), largest);
        if (s_Entries.TryGetValue(sprite, out var entries))
        {
            // A wide tolerance lets one image serve a whole pulse or pop.
            foreach (var entry in entries)
            {
                if (Serves(entry.Scale, scale))
                {
                    if (s_Gathered is null)
                        entry.LastUse = ++s_Uses;
                    return entry;
                }
            }
        }
        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(scale) - 0.01f);
        var target = MathF.Min(MathF.Pow(2, halfOctaves / 2), largest);
        if (s_Gathered is null)
            return Add(sprite, target);
        // One image gathered serves the asks that it would have served once made.
        if (!s_Gathered.TryGetValue(sprite, out var targets))
            s_Gathered[sprite] = targets = [];
        if (!ServedAmong(targets, scale))
            targets.Add(target);
        return s_StandIn;
    }

    private static bool Serves(float made, float scale) => made >= scale * 0.9f && made <= scale * 2;

    // A loop, not a lambda: a lambda's capture of the scale would cost every ask an allocation, gathering or not.
    private static bool ServedAmong(List<float> targets, float scale)
    {
        foreach (var made in targets)
            if (Serves(made, scale))
                return true;
        return false;
    }

    private static Entry Add(Sprite sprite, float scale)
    {
        if (Bytes > BudgetBytes)
            Trim();
        var started = Stopwatch.GetTimestamp();
        using var bitmap = s_Ready.Remove((sprite, scale), out var ready) ? ready : Rasterise(sprite, scale);
        bitmap.SetImmutable();
        var entry = new Entry(sprite, scale, SKImage.FromBitmap(bitmap), bitmap.ByteCount) { LastUse = ++s_Uses };
        NoteMade(started);
        if (!s_Entries.TryGetValue(sprite, out var entries))
            s_Entries[sprite] = entries = [];
        entries.Add(entry);
        s_ImageBytes += entry.Bytes;
        return entry;
    }

    private static SKBitmap Rasterise(Sprite sprite, float scale) =>
        sprite.Rasterise(Maths.CeilToInt(sprite.Size.X * scale), Maths.CeilToInt(sprite.Size.Y * scale));

    private static SKImage StandInImage()
    {
        using var bitmap = new SKBitmap(1, 1);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Drops every image of a sprite in its own colours; recoloured ones age out as usual.</summary>
    internal static void Forget(Sprite sprite)
    {
        s_Copies.DropWhere(key => key.Sprite == sprite);
        DropAside(key => key.Sprite == sprite);
        if (!s_Entries.Remove(sprite, out var entries))
            return;
        foreach (var entry in entries)
        {
            Drop(entry);
        }
    }

    /// <summary>
    /// Drops every image, and forgets what was asked for, as if nothing had been drawn yet; for a measure that must not
    /// start near the budget, nor with asks counted by whatever was drawn before it.
    /// </summary>
    internal static void Clear()
    {
        foreach (var sprite in s_Entries.Keys.ToList())
            Forget(sprite);
        // An ask left over would make its copy one ask early, and shift when the counts are next forgotten: which
        // copies the first rounds of a measure make would then hang on what was drawn before it.
        s_Copies.Clear();
        DropAside(_ => true);
        s_AskedThisFrame.Clear();
        s_AskedLastFrame.Clear();
    }

    /// <summary>A frame begins to be drawn: what the last one and this one draw is kept before the sized copies.</summary>
    internal static void FrameBegins()
    {
        s_FramesBegan = (s_FramesBegan.This, s_Uses);
        (s_AskedLastFrame, s_AskedThisFrame) = (s_AskedThisFrame, s_AskedLastFrame);
        s_AskedThisFrame.Clear();
        KeepMadeAside();
    }

    // The copies made aside so far are kept as if they had just been asked for, whether or not their sprite is drawn
    // again: one whose size has gone by is then let go of as the oldest, within the budget. One that failed waits to
    // fail as it is asked for.
    private static void KeepMadeAside()
    {
        if (s_Aside.Count == 0)
            return;
        foreach (var (key, making) in s_Aside.Where(pair => pair.Value.IsCompletedSuccessfully).ToList())
        {
            s_Aside.Remove(key);
            KeepAside(key, making.Result);
        }
    }

    private static SKImage KeepAside(
        (Sprite Sprite, int Width, int Height, SKColor Tint) key,
        (SKImage Image, int Bytes) made
    )
    {
        if (Bytes > BudgetBytes)
            Trim();
        s_Made++;
        return KeepCopy(key, made.Image, made.Bytes);
    }

    // The images used longest ago go first, then the sized copies, and only then the images drawn in this frame or the
    // last. A camera pulling back asks for a large copy of a new size each frame, each used for a frame or two; dropping
    // the images drawn every frame before them had the next frame make a hundred images again.
    private static void Trim(Entry? keep = null)
    {
        var goal = BudgetBytes * 3 / 4;
        var oldestFirst = s_Entries
            .Values.SelectMany(entries => entries)
            .Where(entry => entry != keep)
            .OrderBy(entry => entry.LastUse)
            .ToList();
        var recent = oldestFirst.FindIndex(entry => entry.LastUse > s_FramesBegan.Last);
        if (recent < 0)
            recent = oldestFirst.Count;
        DropWhileOver(goal, oldestFirst.Take(recent));
        s_Copies.DropOldest(Bytes - goal);
        DropWhileOver(goal, oldestFirst.Skip(recent));
    }

    private static void DropWhileOver(long goal, IEnumerable<Entry> oldestFirst)
    {
        foreach (var entry in oldestFirst.TakeWhile(_ => Bytes > goal))
        {
            var siblings = s_Entries[entry.Sprite];
            if (siblings.Remove(entry) && siblings.Count == 0)
                s_Entries.Remove(entry.Sprite);
            Drop(entry);
        }
    }

    private static void Drop(Entry entry)
    {
        s_ImageBytes -= entry.Bytes;
        entry.Image.Dispose();
        if (entry.Tints is null)
            return;
        foreach (var tinted in entry.Tints.Values)
        {
            s_ImageBytes -= entry.Bytes;
            tinted.Dispose();
        }
    }

    private sealed record Entry(Sprite Sprite, float Scale, SKImage Image, int Bytes)
    {
        public long LastUse { get; set; }

        /// <summary>The tints made, of those asked for often enough.</summary>
        public Dictionary<SKColor, SKImage>? Tints { get; set; }

        public Demand<SKColor>? TintsAsked { get; set; }
    }
}
