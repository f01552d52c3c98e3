using static System.FormattableString;

namespace Fiveside.Game.Ui.Art;

/// <summary>
/// The wings beside and under a player's card. They grow with every rank and gain a feather every eighth. Each is a
/// recolourable drawing over a white one whose longer feathers show between its own.
/// </summary>
public sealed class CardWings : SpriteFamily
{
    public const int FirstRank = 10;
    public const int LastRank = 50;
    private const int RanksPerFeather = 8;
    private const string Coloured = "url(#trim)";
    private const string White = "#eef1ff";

    public static readonly Vector2 SideSize = new(130, 280);
    public static readonly Vector2 BottomSize = new(280, 120);

    protected override void Define()
    {
        foreach (var rank in Enumerable.Range(FirstRank, LastRank - FirstRank + 1))
        {
            Name(() => Side(rank, Coloured, 0), $"PlayerCardLeftAilettes_{rank}");
            Name(() => Side(rank, White, 0.5f), $"PlayerCardLeftWhiteAilettes_{rank}");
            Name(() => Bottom(rank, Coloured, 0), $"PlayerCardBotAilettes_{rank}");
            Name(() => Bottom(rank, White, 0.5f), $"PlayerCardBotWhiteAilettes_{rank}");
        }
    }

    /// <summary>Feathers that climb the card's left edge, which is 50 units in from the drawing's right.</summary>
    private static Sprite Side(int rank, string fill, float lead) =>
        Drawing(
            SideSize,
            Steps(FeathersOf(rank), lead)
                .Select(step =>
                    Feather(new(100, 248 - step * 25), -72 + step * 6.5f, 52 + Growth(rank) * 22 + step * 6, fill)
                )
        );

    /// <summary>Feathers that fan out from the card's point, which is in the middle of the drawing.</summary>
    private static Sprite Bottom(int rank, string fill, float lead) =>
        Drawing(
            BottomSize,
            from step in Steps((FeathersOf(rank) + 1) / 2, lead)
            from side in (int[])[-1, 1]
            select Feather(
                new(140 + side * step * 26, 46 - step * 12),
                -118 + step * 3,
                56 + Growth(rank) * 22,
                fill,
                -side
            )
        );

    private static int FeathersOf(int rank) => 1 + (rank - FirstRank) / RanksPerFeather;

    private static float Growth(int rank) => Maths.InverseLerp(FirstRank, LastRank, rank);

    private static IEnumerable<float> Steps(int count, float lead) =>
        Enumerable.Range(0, count).Reverse().Select(index => index + lead);

    private static string Feather(Vector2 root, float degrees, float length, string fill, int flip = 1) =>
        Invariant(
            $"""<path transform="translate({root.X} {root.Y}) scale({flip} 1) rotate({degrees})" d="M-13 0V{20 - length}Q-11 {8 - length} 8 {-length}Q17 {20 - length} 14 0z" fill="{fill}"/>"""
        );

    private static Sprite Drawing(Vector2 size, IEnumerable<string> feathers) =>
        Sprites.FromSvg(
            Invariant(
                $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size.X} {size.Y}">
                <defs><linearGradient id="trim" x2="0" y2="1"><stop stop-color="#00ff00"/><stop offset="0.45" stop-color="#0000ff"/><stop offset="1" stop-color="#ff0000"/></linearGradient></defs>
                <g stroke="#161a3a" stroke-width="6" stroke-linejoin="round">{string.Concat(feathers)}</g>
                </svg>
                """
            )
        );
}
