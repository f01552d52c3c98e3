/*
 * Breaks styled spans and inline sprites into lines, measures the block and later draws it. The
 * constructor does all the breaking: Split cuts spans into measured runs, the runs gather into a
 * word, and PlaceWord puts the whole word on the current line or a new one. Draw only walks the
 * finished lines, so another scale or width needs a new layout. Label builds them at falling
 * scales until one fits.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Fiveside.Engine.Ui.Texts;

/// <summary>Spans broken into lines at one size, kept for as long as the text and its box stay the same.</summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = TextStyle.LineSpacing;
    private const float CapHeight = 0.71f;
    private const float IconSize = 1.15f;
    private readonly List<Line> m_Lines = [];

    public TextLayout(List<TextSpan> spans, float emptyLineSize, float scale, float maxWidth)
    {
        var line = StartLine();
        List<Run> word = [];
        foreach (
            var run in spans.SelectMany(span => Split(span with { Size = MathF.Round(span.Size * scale) }, maxWidth))
        )
        {
            // Only a space or line break ends a word, not the end of a span, so a word with one
            // bold letter, or with an icon against it, stays on one line.
            if (run.Span.Text is not (" " or "\n"))
            {
                word.Add(run);
                continue;
            }
            PlaceWord();
            if (run.Span.Text == "\n")
                line = StartLine();
            else
                line.Add(run);
        }
        PlaceWord();
        Size = new(m_Lines.Max(each => each.Width), m_Lines.Sum(each => each.Size * LineHeight));

        Line StartLine()
        {
            // The first run added replaces this size, so it gives height only to a line left
            // empty, as after a final line break.
            m_Lines.Add(new(emptyLineSize * scale));
            return m_Lines[^1];
        }

        void PlaceWord()
        {
            // With maxWidth 100, a word of 60 and a space of 10 leave Pen at 70, so a word of 40
            // starts a new line. A word wider than maxWidth stays whole, which makes Size too wide
            // and lets Label shrink the text.
            if (line.Width > 0 && line.Pen + word.Sum(run => run.Width) > maxWidth && word.Count > 0)
                line = StartLine();
            word.ForEach(line.Add);
            word.Clear();
        }
    }

    public Vector2 Size { get; }

    /// <summary>Draws with the block's top left at the origin. Alignment runs from 0 (left) to 1 (right).</summary>
    public void Draw(Painter painter, TextStyle style, Color color, float alignment, bool outline)
    {
        var top = 0f;
        foreach (var line in m_Lines)
        {
            // At size 100 the line is 120 high, its middle at 60 and its baseline at 95.5, which
            // centres capitals 71 high.
            var middle = top + line.Size * LineHeight / 2;
            var baseline = middle + line.Size * CapHeight / 2;
            var x = (Size.X - line.Width) * alignment;
            foreach (var run in line.Runs)
            {
                // Half of an outline's stroke falls inside the letter, so its width is twice the
                // reach.
                var size = run.Span.Size;
                if (run.Span.Icon is { } icon && !outline)
                    painter.Draw(
                        icon,
                        SKRect
                            .Create(x, middle - run.Width / 2, run.Width, run.Width)
                            .AspectFit(new(icon.Size.X, icon.Size.Y))
                    );
                else if (run.Blob is { } blob && outline)
                    painter.Canvas.DrawText(
                        blob,
                        x,
                        baseline + size * style.Outline / 4,
                        painter.Stroke(
                            style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A),
                            2 * size * style.Outline
                        )
                    );
                else if (run.Blob is not null)
                    painter.Canvas.DrawText(run.Blob, x, baseline, painter.Fill(run.Span.Color ?? color));
                x += run.Width;
            }
            top += line.Size * LineHeight;
        }
    }

    private static IEnumerable<Run> Split(TextSpan span, float maxWidth)
    {
        if (span.Icon is not null)
            return [new(span, span.Size * IconSize)];
        var font = Fonts.Get(span.Face, span.Size);
        // The capturing groups keep the separators: "a b" gives "a", " " and "b". Without a width
        // limit, spaces stay inside their run.
        var pieces = (float.IsFinite(maxWidth) ? WordBreaks() : LineBreaks()).Split(span.Text);
        return pieces
            .Where(piece => piece != "")
            .Select(piece => new Run(span with { Text = piece }, font.MeasureText(piece)));
    }

    [GeneratedRegex("([ \n])")]
    private static partial Regex WordBreaks();

    [GeneratedRegex("(\n)")]
    private static partial Regex LineBreaks();

    private sealed class Run(TextSpan span, float width)
    {
        public TextSpan Span => span;
        public float Width => width;
        /// <summary>
        /// Made at the first drawing, so layouts dropped while shrinking make none.
        /// </summary>
        public SKTextBlob? Blob =>
            span.Text is "" or " " ? null : field ??= SKTextBlob.Create(span.Text, Fonts.Get(span.Face, span.Size));
    }

    private sealed class Line(float emptySize)
    {
        public List<Run> Runs { get; } = [];
        public float Size { get; private set; } = emptySize;
        public float Pen { get; private set; }

        /// <summary>Without trailing spaces.</summary>
        public float Width { get; private set; }

        public void Add(Run run)
        {
            Size = Runs.Count == 0 ? run.Span.Size : MathF.Max(Size, run.Span.Size);
            Runs.Add(run);
            Pen += run.Width;
            // After runs of 50, a space of 10 and 30, Width has gone 50, 50, 90.
            Width = run.Span.Text == " " ? Width : Pen;
        }
    }
}
