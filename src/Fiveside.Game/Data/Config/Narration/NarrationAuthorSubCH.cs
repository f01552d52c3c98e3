namespace Fiveside.Game.Data.Config.Narration;

/// <summary>Who writes a post.</summary>
public sealed class NarrationAuthorSubCH(
    NarrationAuthorSubCHData data,
    GlobalDataManager.DataContext context,
    NarrationCH main
) : ModelSubCH<NarrationAuthorSubCHData, NarrationCH>(data, context, main)
{
    public int ID => Data.m_Id;
    public NarratorAuthorType Type => Data.m_Type;
    public NarratorTargetType TargetID => Data.m_TargetId;
    public int LDProgressionLevel => Data.m_LDProgressionLevel;
    public int AuthorId => Data.m_AuthorId;
    public bool IsCertified => Data.m_IsCertified;
}

/// <summary>The record behind <see cref="NarrationAuthorSubCH"/>.</summary>
public sealed class NarrationAuthorSubCHData
{
    public int m_Id;
    public NarratorAuthorType m_Type;
    public NarratorTargetType m_TargetId;

    /// <summary>The level whose club an opponent plays for.</summary>
    public int m_LDProgressionLevel;

    /// <summary>The id of a character who is not a player.</summary>
    public int m_AuthorId;
    public bool m_IsCertified;
}

/// <summary>The kinds of author.</summary>
public enum NarratorAuthorType
{
    UserTeam,
    OpponnentTeam,
    NonPlayerCharacter,
    UserClub,
    OpponentClub,
    SpecialOffer,
}
