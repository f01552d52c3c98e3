/*
 * Builds the phone, its app bar, the two columns of posts and the tap hint. The controller loads
 * the news into m_Content, and ShowEarlierPosts fills m_Earlier below it. InitSocialMedia sets the
 * title, the icon and the screen type, from which Animate colours the bar; the hint appears when
 * the view's wait is over.
 */
namespace Fiveside.Game.Ui.Screens.Story.Feed;

public sealed partial class NarrationView
{
    private const float PhoneWidth = 960;
    private const float PhoneHeight = 1560;
    private const float PhoneCorner = 96;
    /// <summary>
    /// Taken off both sides and off the corner: the paper is 960 - 44 = 916 wide with a radius of
    /// 96 - 22 = 74, so its corners run parallel to the case.
    /// </summary>
    private const float Bezel = 22;
    private const float TapHintRoom = 110;

    private static readonly Color s_PhotoAppColor = Color.Hex("#1aa6a0");

    private readonly Label m_SocialMediaTitle = Text("", Styles.Sticker.Sized(68));
    private readonly Image m_SocialMediaIcon = Picture(null, 104);
    private readonly Panel m_AppBar = new();
    private readonly Node m_Content = Column().FillWidth();
    private readonly Node m_Earlier = Column().FillWidth().At(Anchor.Top);
    private readonly Node m_TapHint = Kit.Chip(Palette.Indigo, Kit.Label("Narration_TapToContinue", Styles.Button))
        .Hidden();
    /// <summary>
    /// Fills the screen and comes last in Compose, above the rest, so a tap anywhere counts, on the
    /// posts too.
    /// </summary>
    private readonly Button m_Button = new Button().Fill().Named("Continue");

    protected override Node Compose() =>
        Kit.Screen(
            Solid(Palette.Night.WithAlpha(0.85f)),
            // The hint stands in the phone's own column, under its rim however tall the posts make it.
            Column(
                    gap: Space.Large,
                    Phone().Playing(phone => Clip(0.35f).SlideIn(phone, 0, -900, Ease.OutBack).Rotate(phone, -6, 0)),
                    // Its room is kept while it is hidden, so the phone does not move when it pops in.
                    Box(m_TapHint.At(Anchor.Center)).Tall(TapHintRoom)
                )
                .On(Anchor.Center, 0, 50),
            m_Button
        );

    /// <summary>
    /// The pulse runs all the time, also while the hint is hidden; CanTapKey alone decides whether
    /// it is seen.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(ScreenTypeKey, type =>
                m_AppBar.Shaded(type == (int)NarrationScreenType.Zuvoziraz ? s_PhotoAppColor : Palette.Orange)
            ),
            Flag(CanTapKey, Clip(0.25f).Show(m_TapHint).PopIn(m_TapHint)),
            Always(Clip(1.4f).Pulse(m_TapHint, 0.04f).Loop())
        );

    /// <summary>
    /// PhoneHeight is a minimum: long posts make the phone taller, and short ones leave the rest of
    /// the height to EarlierPosts, which grows from zero and clips what does not fit.
    /// </summary>
    private Node Phone() =>
        Layers(
                Column(AppBar(), m_Content, EarlierPosts())
                    .Aligned(Anchor.Top)
                    .Wide(PhoneWidth - 2 * Bezel)
                    .AtLeast(0, PhoneHeight)
                    .With(new Panel { Color = Palette.Paper, Radius = PhoneCorner - Bezel })
                    .Clipped(PhoneCorner - Bezel),
                Plates.Pill(Palette.Ink).Sized(220, 44).At(Anchor.Top, 0, -Bezel - 12)
            )
            .Padded(Bezel)
            .With(Plates.Tile(Palette.Indigo, PhoneCorner));

    /// <summary>
    /// m_AppBar gets its colour from the animator's ScreenTypeKey, not here.
    /// </summary>
    private Node AppBar() =>
        Row(gap: Space.Small, m_SocialMediaIcon, m_SocialMediaTitle, Spacer(), Picture("Icon_Bell", 76))
            .Padded(new Insets(Space.Large, Space.Huge, Space.Large, Space.Medium))
            .FillWidth()
            .With(m_AppBar);

    // The rest of the feed: the regulars on the club's doings, fading down the screen under the news.
    private Node EarlierPosts() => Box(m_Earlier).Tall(0).Grow().Clipped();

    /// <summary>
    /// The author's number picks both the picture and the name, so FeedChatter's constants must
    /// match those keys. Each post is fainter than the one above: 0.85, 0.68, 0.51, then 0.34 for
    /// the fourth, which is as many as FeedChatter.About gives. A sixth would come out at 0 and not
    /// be seen.
    /// </summary>
    private static Node EarlierPost(FeedChatter post, int index) =>
        Row(
                gap: Space.Medium,
                Box(Picture($"Author_Avatar_{post.Author}", 124).At(Anchor.Top))
                    .Sized(120)
                    .Clipped(60)
                    .With(Plates.Tile(Palette.Cloud, Space.Pill)),
                Column(
                        gap: Space.Tiny,
                        Kit.Label($"Author_fullName_{post.Author}", Styles.Heading.Sized(36)),
                        Text(post.Text, Styles.Note.In(Palette.Ink)).FillWidth().Aligned(Anchor.Left)
                    )
                    .Aligned(Anchor.Left)
                    .Grow()
            )
            .Padded(Space.Large, Space.Medium)
            .FillWidth()
            .Faded(0.85f - 0.17f * index);
}
