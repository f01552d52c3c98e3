/*
 * Draws one length of stand full of spectators, animated from the clock alone. The constructor
 * settles who sits where and recolours two sprites per fan, so drawing only picks a sprite and a
 * height. Both steps read the stadium's theme, which must therefore be set before construction and
 * keep its row count, since the fans lie in one array, row by row.
 */
using SkiaSharp;

namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>Rows of fans on their terraces. They sway, a few wave, and all leap for a goal.</summary>
public sealed class Crowd : Graphic
{
    private const int Seats = 18;
    private const float RowHeight = 50;
    private const float FanSize = 92;

    private static readonly Color[] s_Shirts =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Paper,
        Palette.Gold,
        Palette.Red,
        Palette.Sky,
        Palette.Purple,
    ];
    private static readonly Color[] s_Skins =
    [
        Color.Hex("#f6c9a0"),
        Color.Hex("#c98a5a"),
        Color.Hex("#7c4a2c"),
        Color.Hex("#e8ac7c"),
    ];
    private static readonly Color[] s_Hairs = [Color.Hex("#2a1c2c"), Color.Hex("#6a3c1e"), Color.Hex("#e8b84a")];

    private readonly Stadium m_Stadium;
    private readonly Fan[] m_Fans;

    public Crowd(Stadium stadium)
    {
        m_Stadium = stadium;
        m_Fans = [.. Enumerable.Range(0, Seats * stadium.Theme.Rows).Select(NewFan)];
    }

    public override bool StaysInRect => true;

    public static float HeightOf(StadiumTheme theme) => theme.Rows * RowHeight + Space.Medium;

    public override void Draw(Painter painter)
    {
        var (area, theme, cheers) = (painter.Bounds, m_Stadium.Theme, m_Stadium.IsCheering);
        // One unit wider on each side, so that neighbouring lengths overlap rather than show a
        // seam.
        var terrace = SKRect.Inflate(area, 1, 0);
        painter.Canvas.DrawRect(terrace, painter.Fill(theme.Stand.Darker(0.3f)));
        painter.Canvas.DrawRect(
            terrace with
            {
                Bottom = area.Top + Space.Line,
            },
            painter.Fill(theme.Stand.Lighter(0.3f))
        );
        // Back row first: fans are taller than a row, so each row must cover the one behind. The
        // ledge comes after its own fans and hides their feet.
        for (var row = theme.Rows - 1; row >= 0; row--)
        {
            var floor = area.Bottom - row * RowHeight;
            for (var seat = 0; seat < Seats; seat++)
            {
                var fan = m_Fans[row * Seats + seat];
                if (fan.IsPresent)
                    DrawFan(
                        painter,
                        fan,
                        area.Left + (seat + 0.4f + row % 2 * 0.3f) * area.Width / Seats,
                        floor,
                        cheers
                    );
            }
            painter.Canvas.DrawRect(
                terrace with
                {
                    Top = floor - Space.Small,
                    Bottom = floor,
                },
                painter.Fill(theme.Stand)
            );
        }
    }

    private static void DrawFan(Painter painter, Fan fan, float x, float floor, bool cheers)
    {
        // The absolute sine keeps the beat within 0 to 1, so fans only rise from their place; the
        // phase keeps them out of step.
        var beat = (float)Math.Abs(Math.Sin(Time.Elapsed * (cheers ? 9 : 3) + fan.Phase * Math.Tau));
        var bottom = floor + Space.Tiny - beat * (cheers ? 22 : 5);
        // Without a goal, each fan waves for about one second in seven (0.14 × 7).
        var waves = cheers || (Time.Elapsed / 7 + fan.Phase) % 1 < 0.14;
        painter.Draw(
            waves ? fan.Cheering : fan.Seated,
            new(x - FanSize / 2, bottom - FanSize, x + FanSize / 2, bottom)
        );
    }

    /// <summary>The same seat always holds the same fan, so that one length of stand can take over from another.</summary>
    private Fan NewFan(int seat)
    {
        var theme = m_Stadium.Theme;
        // One number from 0 to 11 picks all three colours by remainder: 9 gives shirt 2, skin 1
        // and hair 0.
        var look = (int)(Scatter(1) * 12);
        Color Hazy(Color[] colors) => Color.Lerp(colors[look % colors.Length], theme.Stand, 0.38f);
        Sprite Dressed(string key) => Sprites.Get(key)!.Recoloured(Hazy(s_Shirts), Hazy(s_Skins), Hazy(s_Hairs));
        return new(Scatter(2) < theme.Turnout, Scatter(3), Dressed("Crowd_Fan"), Dressed("Crowd_FanCheering"));

        // A fraction computed from seat and trait, with no random source. Seat 0, trait 1 gives
        // √5.3 ≈ 2.302, so 0.302 and look 3.
        float Scatter(int trait) => Maths.Repeat((seat + 1) * (seat + trait) * MathF.Sqrt(trait + 4.3f), 1);
    }

    private sealed record Fan(bool IsPresent, float Phase, Sprite Seated, Sprite Cheering);
}
