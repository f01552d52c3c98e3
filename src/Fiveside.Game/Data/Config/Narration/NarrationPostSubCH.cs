/*
 * Describes one post through its author, text, picture and likes, with a handler that passes the
 * record's values on unchanged. NarrationCH finds a post by its id, and AuthorId leads on to
 * GetAuthorById. The two mention lists must stay the same length, since entry i of one completes
 * entry i of the other.
 */
namespace Fiveside.Game.Data.Config.Narration;

/// <summary>One post.</summary>
public sealed class NarrationPostSubCH(
    NarrationPostSubCHData data,
    GlobalDataManager.DataContext context,
    NarrationCH main
) : ModelSubCH<NarrationPostSubCHData, NarrationCH>(data, context, main)
{
    public int Id => Data.m_Id;
    public int AuthorId => Data.m_AuthorId;
    public NarratorAuthorExpressionType ExpressionType => Data.m_ExpressionId;
    public int BigPictureId => Data.m_BigPictureId;
    public string Message => Data.m_Message;
    public List<NarratorMentionInMessageType> MentionsInMessageTypes => Data.m_MentionsInMessageTypes;
    public List<int> MentionsInMessageIds => Data.m_MentionsInMessageIds;
    public int Likes => Data.m_Likes;
    public List<int> CloseLikesIds => Data.m_CloseLikesIds;
    public int CloseLikesCount => Data.m_CloseLikesCount;
}

/// <summary>The record behind <see cref="NarrationPostSubCH"/>.</summary>
public sealed class NarrationPostSubCHData
{
    public int m_Id;
    public int m_AuthorId;
    public NarratorAuthorExpressionType m_ExpressionId;
    public int m_BigPictureId;
    public string m_Message = "";

    /// <summary>What fills each placeholder of the message, parallel to the ids.</summary>
    public List<NarratorMentionInMessageType> m_MentionsInMessageTypes = [];
    public List<int> m_MentionsInMessageIds = [];
    public int m_Likes;
    public List<int> m_CloseLikesIds = [];
    public int m_CloseLikesCount;
}

/// <summary>The look on an author's face.</summary>
public enum NarratorAuthorExpressionType
{
    /// <summary>
    /// Values follow the order of declaration from 0, so a record that sets no expression has this
    /// one. Inserting a name in the middle would renumber those after it.
    /// </summary>
    none,
    neutral,
    happy,
    angry,
    sad,
    provocative,
    focus,
}

/// <summary>What a placeholder names.</summary>
public enum NarratorMentionInMessageType
{
    author,
    latestScore,
    land,
    region,
}
