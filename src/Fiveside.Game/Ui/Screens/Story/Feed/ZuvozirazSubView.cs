/*
 * Shows a photo post whose picture is a live scene that the controller loads into SceneContent.
 * InitContent lets the base class fill the shared labels, then reworks them into this layout's
 * wording, with the author's name leading the caption. The flash and the settling of the photo
 * need no trigger.
 */
namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>A photo between its author and its caption, taken with a flash.</summary>
public sealed class ZuvozirazSubView : NarrationPostSubView
{
    private const string AuthorColor = "#1DA1F3";
    private const float PhotoHeight = 800;

    private readonly Node m_ZuvozIrazSceneContent = Box();
    private readonly NarrationAuthorAvatarSubView m_AvatarLikedBy = new(size: 64);
    /// <summary>
    /// Placed after the scene in the same box, so it covers the photo until it has faded.
    /// </summary>
    private readonly Panel m_Flash = Solid(Color.White);
    private readonly Image m_Heart = Picture("Icon_Heart", 72);

    public Node SceneContent => m_ZuvozIrazSceneContent;

    public override void InitContent(NarrationPostData postData, NarrationScreenType type)
    {
        // Has to come first, because the caption below is put together from the name and content
        // that it writes into the labels.
        base.InitContent(postData, type);
        // Null when the post has no likers; the small avatar is then switched off, so the row
        // holds the text alone.
        var firstLiker = LikersOf(postData).FirstOrDefault();
        m_AvatarLikedBy.SetActive(firstLiker is not null);
        m_AvatarLikedBy.InitContent(firstLiker, NarratorAuthorExpressionType.none, type);
        // Reads the label and writes it back with the bold, coloured name in front, so running
        // this line twice on the same text would put the name there twice.
        m_Content.Text = $"{Coloured(Bold(m_AuthorName.Text), AuthorColor)} {m_Content.Text}";
        // Replaces the text set by the base class. A CloseLikesCount of 1 takes the singular key,
        // and any other count, 0 included, the plural one.
        m_LikeByText.Text = LikedBy(
            postData,
            Bold,
            postData.Post.CloseLikesCount == 1 ? "Post_Content_AndOther_Zuvoziraz" : "Post_Content_AndOthers_Zuvoziraz"
        );
    }

    protected override Node Compose() =>
        Column(
                Row(gap: Space.Medium, m_AvatarAuthor, Column(m_AuthorName, m_AuthorAlias).Aligned(Anchor.Left).Grow())
                    .Padded(Space.Large, Space.Small)
                    .FillWidth(),
                Box(m_ZuvozIrazSceneContent, m_Flash).Tall(PhotoHeight).Clipped(),
                Column(
                        gap: Space.Small,
                        Row(
                                gap: Space.Small,
                                m_Heart,
                                m_NbLikeText,
                                Spacer(),
                                Picture("Icon_Speech", 68),
                                Picture("Icon_Share", 68)
                            )
                            .FillWidth(),
                        Row(gap: Space.Small, m_AvatarLikedBy, m_LikeByText).FillWidth(),
                        m_Content
                    )
                    .Padded(Space.Large, Space.Medium)
                    .FillWidth()
            )
            .FillWidth()
            .With(new Panel());

    /// <summary>
    /// Over 0.6 seconds the white fades out while the scene shrinks from 1.12 to its true size; the
    /// heart's punch follows as the next part of the clip.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Always(
                Clip(0.6f)
                    .Fade(m_Flash, 1, 0, Ease.In)
                    .Scale(m_ZuvozIrazSceneContent, 1.12f, 1)
                    .Next(0.35f)
                    .Punch(m_Heart, 0.5f)
            )
        );

    private static string Bold(string text) => $"<b>{text}</b>";
}
