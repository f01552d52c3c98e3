using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Fiveside.Engine.Rendering;

/// <summary>Drawing what the list holds, and finding what lies under a point.</summary>
internal sealed partial class DrawList
{
    public Graphic? HitTest(Vector2 point)
    {
        for (var i = m_Items.Count - 1; i >= 0; i--)
        {
            var item = m_Items[i];
            if (
                item.Solid
                && AreaOf(item.Clip).Contains(point)
                && Matrix3x2.Invert(item.Matrix, out var inverse)
                && item.Graphic.Contains(Vector2.Transform(point, inverse))
            )
                return item.Graphic;
        }
        return null;
    }

    /// <param name="toPixels">From screen points to the canvas's pixels.</param>
    /// <param name="backdrop">What the canvas is cleared to before the graphics.</param>
    /// <param name="screen">The screen's pixels, to which the graphics are clipped.</param>
    /// <param name="paintsLayer">Whether the caller paints a still layer made again; see <see cref="TakeUnpaintedLayer"/>.</param>
    /// <param name="copiesStill">Whether images standing still over what moves are drawn from copies; see <see cref="StillCopies"/>.</param>
    public void Draw(
        SKCanvas canvas,
        Matrix3x2 toPixels,
        (int Width, int Height) size,
        SKColor backdrop,
        SKRect screen,
        bool paintsLayer,
        bool copiesStill
    )
    {
        m_Drawing = (toPixels, backdrop, screen);
        var gathered = GatherImages(canvas, toPixels, size);
        try
        {
            Ground(canvas);
            // The layer is drawn through one delegate kept for it, rather than a new one on every frame.
            var layer = m_Layer.ImageFor(size.Width, size.Height, m_DrawHeld ??= DrawHeld, paintsLayer);
            m_CopiesFor = copiesStill ? size : null;
            if (layer is null)
            {
                Draw(canvas, toPixels, null, held: false);
                return;
            }
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(layer, 0, 0, s_Exact, m_Copy);
            canvas.Restore();
            Draw(canvas, toPixels, m_Layer.Held, held: false, from: LastVeil() + 1);
        }
        finally
        {
            if (m_CopiesFor is not null)
                m_Copies.Drawn();
            else
                m_Copies.Unask();
            m_CopiesFor = null;
            if (gathered)
                SpriteCache.DropReady();
            // Indexed, since an enumerator of a list seen as an interface is allocated.
            for (var i = 0; i < m_Items.Count && SpriteCache.GathersFirstPictures; i++)
                m_Items[i].Graphic.WasInAPicture = true;
        }
    }

    // A screen's first picture asks for a hundred images or more, each rasterised as it is first drawn, one after the
    // other. Where many graphics that draw sprites come into a picture for the first time, the drawing is first run
    // without a picture, only to gather the images it will ask for, which are then rasterised side by side: the same
    // images, made before they are asked for. A picture of what was shown before, however little of it is drawn
    // again, gathers nothing, unless the game asks it to; nor does any picture once the game no longer allows it.
    private bool GatherImages(SKCanvas canvas, Matrix3x2 toPixels, (int Width, int Height) size)
    {
        var once = SpriteCache.GathersNextPicture;
        SpriteCache.GathersNextPicture = false;
        if (!once && !SpriteCache.GathersFirstPictures)
            return false;
        var firsts = 0;
        for (var i = 0; i < m_Items.Count && firsts < GatheredFrom && !once; i++)
            if (m_Items[i].Graphic is { WasInAPicture: false, AsksForImages: true })
                firsts++;
        if (firsts < GatheredFrom && !once)
            return false;
        using var dry = new SKNoDrawCanvas(size.Width, size.Height);
        dry.ClipRect(canvas.DeviceClipBounds);
        dry.ClipRect(m_Drawing.Screen);
        SpriteCache.Gather();
        m_Gathering = true;
        try
        {
            Draw(dry, toPixels, null, held: false);
        }
        finally
        {
            m_Gathering = false;
            SpriteCache.MakeGathered();
        }
        return true;
    }

    // A pixel that an opaque plate paints over wholly ends as the plate shows it, whatever lay under it: only the
    // pixels that no plate of the drawing covers are cleared. The match's sky and grass cover the whole window.
    private void Ground(SKCanvas canvas, HashSet<Graphic>? layer = null, bool held = false)
    {
        var screen = SKRectI.Round(m_Drawing.Screen);
        m_Uncovered.SetRect(screen);
        foreach (var item in m_Items)
        {
            if (layer is not null && layer.Contains(item.Graphic) != held)
                continue;
            var placed =
                m_HeldPlaces.Count > 0 && m_HeldPlaces.TryGetValue(item.Graphic, out var standing)
                    ? item with
                    {
                        Rect = standing.Rect,
                        Matrix = standing.Matrix,
                    }
                    : item;
            if (Cover(placed, 0).Transform(m_Drawing.ToPixels) is { IsEmpty: false } covered)
            {
                var pixels = new SKRectI(
                    (int)MathF.Ceiling(covered.X),
                    (int)MathF.Ceiling(covered.Y),
                    (int)MathF.Floor(covered.Right),
                    (int)MathF.Floor(covered.Top)
                );
                if (!pixels.IsEmpty)
                    m_Uncovered.Op(pixels, SKRegionOperation.Difference);
            }
        }
        if (m_Uncovered.Bounds == screen && !m_Uncovered.IsComplex)
            canvas.Clear(m_Drawing.Backdrop);
        else if (!m_Uncovered.IsEmpty)
        {
            canvas.Save();
            canvas.ClipRegion(m_Uncovered);
            canvas.Clear(m_Drawing.Backdrop);
            canvas.Restore();
        }
        canvas.ClipRect(m_Drawing.Screen);
    }

    /// <param name="layer">With <paramref name="held"/>, the graphics to draw, or else those not to draw; null for all.</param>
    /// <param name="from">The first graphic to draw: what comes behind the dim waits for the layer to be made again.</param>
    private void Draw(SKCanvas canvas, Matrix3x2 toPixels, HashSet<Graphic>? layer, bool held, int from = 0)
    {
        m_Painter.Canvas = canvas;
        var unclipped = canvas.Save();
        var clip = NoClip;
        for (var index = from; index < m_Items.Count; index++)
        {
            var item = m_Items[index];
            if (layer is not null && layer.Contains(item.Graphic) != held || m_Gathering && !item.Graphic.AsksForImages)
                continue;
            if (item.Clip != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip = item.Clip, toPixels);
            }
            var (rect, matrix) =
                m_HeldPlaces.Count > 0 && m_HeldPlaces.TryGetValue(item.Graphic, out var standing)
                    ? standing
                    : (item.Rect, item.Matrix);
            Place(canvas, matrix * toPixels);
            var copied = m_CopiesFor is not null && !m_Gathering && IsCopied(item);
            if (copied)
                m_Copies.Visit(item.Graphic);
            // Only part of the picture is drawn again most often: what lies wholly outside it is not even recorded.
            if (item.Graphic.StaysInRect && canvas.QuickReject(Painter.ToCanvas(rect.Inflate(CullMargin))))
            {
                canvas.RestoreToCount(unclipped + 1);
                continue;
            }
            (m_Painter.Bounds, m_Painter.Alpha, m_Painter.Blend) = (
                Painter.ToCanvas(rect),
                item.Alpha,
                SKBlendMode.SrcOver
            );
            try
            {
                if (copied && DrawnFromCopy(canvas, item, rect, matrix, toPixels))
                {
                    canvas.RestoreToCount(unclipped + 1);
                    continue;
                }
                item.Graphic.Draw(m_Painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                item.Graphic.Enabled = false;
            }
            canvas.RestoreToCount(unclipped + 1);
        }
        canvas.RestoreToCount(unclipped);
    }

    private bool IsCopied(in Item item) =>
        item.Clip == NoClip && item.Graphic.CopiesExactly && m_Copies.Knows(item.Graphic);

    // From its copy, made first if it was asked for; false where it is to draw itself.
    private bool DrawnFromCopy(SKCanvas canvas, in Item item, Rect rect, Matrix3x2 matrix, Matrix3x2 toPixels)
    {
        var look = new HashCode();
        if (!item.Graphic.AddLook(ref look))
            return false;
        look.Add(HashCode.Combine(rect, matrix, item.Alpha));
        var (width, height) = m_CopiesFor!.Value;
        var pixels = DamageRects.Covering(rect.Transform(matrix), toPixels, width, height);
        m_Copying = (item.Graphic, matrix * toPixels);
        return m_Copies.Draw(item.Graphic, look.ToHashCode(), pixels, (width, height), canvas, m_DrawCopy ??= DrawCopy);
    }

    // The graphic being copied, drawn onto its copy's canvas as the picture places it; false where a colour filter
    // went into it, which would round its copy differently.
    private bool DrawCopy(SKCanvas into)
    {
        var (graphic, placed) = m_Copying;
        var canvas = m_Painter.Canvas;
        (m_Painter.Canvas, m_Painter.Filtered) = (into, false);
        try
        {
            Place(into, placed);
            graphic.Draw(m_Painter);
            return !m_Painter.Filtered;
        }
        finally
        {
            m_Painter.Canvas = canvas;
        }
    }

    /// <summary>
    /// The still layer's drawing, when the last <see cref="Draw"/> made it again and left it to be painted, before the
    /// picture that copies it is.
    /// </summary>
    public (SKPicture Picture, SKBitmap Into)? TakeUnpaintedLayer() => m_Layer.TakeUnpainted();

    private Rect AreaOf(int clip) => clip == NoClip ? Camera.Screen : m_Clips[clip].Area;

    private void ApplyClip(SKCanvas canvas, int index, Matrix3x2 toPixels)
    {
        if (index == NoClip)
            return;
        var clip = m_Clips[index];
        ApplyClip(canvas, clip.Outer, toPixels);
        Place(canvas, clip.Matrix * toPixels);
        clip.Mask.Apply(canvas, Painter.ToCanvas(clip.Rect));
    }

    // Graphics draw with y down, so their space is flipped back.
    private static void Place(SKCanvas canvas, Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
}
