namespace Fiveside.Game.Ui.Screens.Match.Field.Scenery;

/// <summary>What a theme puts round the pitch: sky, skyline, stands and boards. Its own node holds the weather.</summary>
public sealed class Stadium : Widget
{
    // Canvas units.
    public const float StandWidth = 1080;
    public const float SkylineWidth = 1440;
    private const float Width = 1500;
    private const float Horizon = Pitch.Horizon * Pitch.Unit;
    private const float BoardHeight = 72;

    /// <summary>
    /// The least that a sponsor's name shrinks to, so that it keeps the least size of text as the camera draws back to
    /// show a goal.
    /// </summary>
    private const float BoardLeastText = 36;

    private static readonly Color[] s_Boards = [Palette.Blue, Palette.Gold, Palette.Pink];

    private readonly Panel m_Sky = new();
    private readonly ParticleEmitter m_Snow = new()
    {
        Sprite = Sprites.Get("Fx_Disc"),
        Rate = 16,
        Loops = true,
        Lifetime = (2.5f, 4),
        Speed = (120, 260),
        Direction = (245, 275),
        Size = (8, 18),
    };
    private double m_CheersUntil;

    public Stadium()
    {
        Sky = Point().Holding(m_Sky.Sized(Width, 1100).At(Anchor.Bottom, 0, Horizon));
        Grass = new Panel().Sized(Width, 1450).At(Anchor.Top, 0, Horizon);
        Theme = StadiumTheme.All[0];
    }

    public Node Sky { get; }
    public Panel Grass { get; }
    public bool IsCheering => Time.Elapsed < m_CheersUntil;

    /// <summary>Stands and skylines that have been made keep the theme they were made in.</summary>
    public StadiumTheme Theme
    {
        get;
        set
        {
            field = value;
            (m_Sky.Color, m_Sky.BottomColor) = value.Sky;
            (Grass.Color, Grass.BottomColor) = value.Grass;
            m_Snow.SetActive(value.Snows);
        }
    }

    public void Cheer(float seconds) => m_CheersUntil = Time.Elapsed + seconds;

    /// <summary>A length of stand behind its boards, to the right of its node.</summary>
    public Node NewStand() =>
        Point(0, Horizon)
            .Holding(
                new Panel { Color = Palette.Ink.WithAlpha(0.35f), BottomColor = Palette.Ink.WithAlpha(0) }
                    .Sized(StandWidth, 34)
                    .At(Anchor.TopLeft),
                new Crowd(this)
                    .Sized(StandWidth, Crowd.HeightOf(Theme))
                    .At(Anchor.BottomLeft, 0, BoardHeight - Space.Tiny),
                Row(s_Boards.Select(Board)).At(Anchor.BottomLeft)
            );

    // A hair wider than its spacing, so that no seam shows. Its landmark is drawn astride its edges, so that at kick-off
    // it stands over the centre spot.
    public Node NewSkyline() =>
        Point(0, Horizon + BoardHeight + Crowd.HeightOf(Theme) - Space.Huge)
            .Holding(Picture($"Skyline_{Theme.Name}").Sized(SkylineWidth + 2, 520).Stretched().At(Anchor.BottomLeft));

    protected override Node Compose() => Point().Holding(m_Snow.Sized(Width, 1200).Shifted(0, 400));

    private IElement Board(Color color, int index) =>
        Layers(
                Kit.Label(
                        $"Sponsor_{Theme.Name}_{index + 1}",
                        Styles.Heading.Sized(38).In(color.Lighter(0.82f)) with
                        {
                            MinSize = BoardLeastText,
                        }
                    )
                    .AtMost(StandWidth / s_Boards.Length - 2 * Space.Small)
            )
            .Sized(StandWidth / s_Boards.Length, BoardHeight)
            .With(
                new Panel
                {
                    Color = color.Darker(0.12f),
                    BottomColor = color.Darker(0.3f),
                    Outline = 4,
                    OutlineColor = Palette.Ink,
                }
            );
}
