namespace Fiveside.Game.Rules.Narration;

/// <summary>A post ready to be shown. The mentions fill the placeholders of its message, in order.</summary>
public sealed record NarrationPostData(
    NarrationPostSubCH Post,
    NarrationAuthor? Author,
    List<NarrationAuthor?> LikedByAuthors,
    List<string> MentionsInMessage
)
{
    public NarratorAuthorExpressionType Expression => Post.ExpressionType;
}
