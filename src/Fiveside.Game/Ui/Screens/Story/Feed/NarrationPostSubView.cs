/*
 * Holds the labels and the avatar that the post formats share, and fills them from the post's
 * data. NarrationPostSubController calls InitContent once the view is ready. The parts are created
 * here but not placed, which is left to the derived views.
 */
namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>What every post shows: its author, its message and who liked it.</summary>
public abstract class NarrationPostSubView : SubView
{
    private const string MessageMentionsColor = "#177ee0";

    protected Label m_AuthorName { get; } = Text("", Styles.Heading.Sized(42)).AtMost(560);
    protected Label m_AuthorAlias { get; } = Text("", Styles.Caption.Sized(30));
    protected Label m_Content { get; } = Text("", Styles.Body).FillWidth().Aligned(Anchor.Left);
    protected Label m_NbLikeText { get; } = Text("", Styles.Heading.Sized(34));
    protected Label m_LikeByText { get; } = Text("", Styles.Note.Sized(28)).Grow().Aligned(Anchor.Left);
    protected NarrationAuthorAvatarSubView m_AvatarAuthor { get; } = new(size: 160);

    public virtual void InitContent(NarrationPostData postData, NarrationScreenType type)
    {
        var post = postData.Post;
        m_AuthorName.Text = postData.Author?.FullName ?? "";
        m_AuthorAlias.Text = postData.Author?.AccountName ?? "";
        // The mentions are coloured first and then fill the blanks of the translated message in
        // their order; the words marked with '#' are coloured afterwards, over the finished text.
        m_Content.Text = post
            .Message.Translate([
                .. postData.MentionsInMessage.Select(mention => Coloured(mention, MessageMentionsColor)),
            ])
            .FormatSpecificWordInText(MessageMentionsColor, '#');
        m_NbLikeText.Text = $"{post.Likes}";
        // Exactly 1 takes the singular text; 0 and 2 both take the plural one.
        m_LikeByText.Text = LikedBy(
            postData,
            name => name,
            post.CloseLikesCount == 1 ? "Post_Content_AndOther" : "Post_Content_AndOthers"
        );
        m_AvatarAuthor.InitContent(postData.Author, postData.Expression, type);
    }

    protected static string Coloured(string text, string color) => $"<color={color}>{text}</color>";

    /// <summary>
    /// OfType drops the null entries, so an author who was not found is neither named nor counted
    /// as a liker.
    /// </summary>
    protected static List<NarrationAuthor> LikersOf(NarrationPostData postData) =>
        [.. postData.LikedByAuthors.OfType<NarrationAuthor>()];

    /// <summary>Empty when nobody known liked the post.</summary>
    protected static string LikedBy(NarrationPostData postData, Func<string, string> style, string othersKey)
    {
        // Without a named liker the line stays empty, even if CloseLikesCount is above zero.
        if (LikersOf(postData) is not [_, ..] likers)
            return "";
        // The style is applied to each name before joining, so the commas stay plain.
        var names = string.Join(", ", likers.Select(liker => style(liker.FullName)));
        return $"{"Post_Content_LikedBy".Translate(names)} {othersKey.Translate(postData.Post.CloseLikesCount)}";
    }
}
