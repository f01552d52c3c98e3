/*
 * Turns configured post ids into data ready to show, by resolving each post's author, likers and
 * mentions for a given level. GetPostDatas goes through GetPostData, which calls GetAuthor for the
 * people and GetMentionsOfPost for the words put into the message. GetAuthor reads the author's
 * row and, when it asks for a squad member, leaves the choice to PickPlayer. For a bought offer,
 * GetSpecialOfferAuthors builds the list of newcomers first, and that list is then handed down
 * through all these calls.
 */
using static Fiveside.Game.Data.Config.Narration.NarratorTargetType;

namespace Fiveside.Game.Rules.Narration;

// Throughout, the level picks the opponent that a post speaks of, and the authors are the players of a bought offer.
public sealed partial class NarrationManagementMC
{
    /// <summary>
    /// Ids without a post are dropped, so the result keeps the order of the ids but can be shorter.
    /// </summary>
    public List<NarrationPostData> GetPostDatas(
        List<int> ids,
        int levelProgress,
        List<NarrationAuthor>? authors = null
    ) => [.. ids.Select(id => GetPostData(id, levelProgress, authors)).OfType<NarrationPostData>()];

    /// <summary>
    /// Only a missing post gives null; a post whose author cannot be resolved is still returned,
    /// with a null author.
    /// </summary>
    public NarrationPostData? GetPostData(int id, int levelProgress, List<NarrationAuthor>? authors = null) =>
        m_Stories.GetSocialPostById(id) is { } post
            ? new(
                post,
                GetAuthor(post.AuthorId, levelProgress, authors),
                GetAuthors(post.CloseLikesIds, levelProgress, authors),
                GetMentionsOfPost(post, levelProgress, authors)
            )
            : null;

    /// <summary>
    /// Unresolved authors stay in the list as null, so each entry keeps the position of its id.
    /// </summary>
    public List<NarrationAuthor?> GetAuthors(List<int> ids, int LDLevel, List<NarrationAuthor>? authors) =>
        ids.ConvertAll(id => GetAuthor(id, LDLevel, authors));

    public NarrationAuthor? GetAuthor(int authorId, int LDLevel, List<NarrationAuthor>? authors) =>
        m_Stories.GetAuthorById(authorId) is { } row ? GetAuthor(row, LDLevel, authors) : null;

    /// <summary>Null when the row asks for a player that the club does not have.</summary>
    public NarrationAuthor? GetAuthor(
        NarrationAuthorSubCH authorConfig,
        int overrideProgressLevel,
        List<NarrationAuthor>? authors
    )
    {
        var (certified, number) = (authorConfig.IsCertified, authorConfig.AuthorId);
        // A negative number means no keys at all, which makes a club or player author use its own
        // name.
        var (fullName, account) =
            number < 0 ? (null, null) : ($"Author_fullName_{number}", $"Author_AccountName_{number}");
        if (authorConfig.Type == NarratorAuthorType.NonPlayerCharacter)
            return new(certified, $"Author_Avatar_{number}", fullName, account);

        // A level set in the row wins over the caller's, and 0 counts as set: a row with -1 shown
        // at level 12 uses 12.
        var level = authorConfig.LDProgressionLevel >= 0 ? authorConfig.LDProgressionLevel : overrideProgressLevel;
        var club = authorConfig.Type is NarratorAuthorType.OpponnentTeam or NarratorAuthorType.OpponentClub
            ? Mediators.GetMC<LDProgressionManagementMC>().GetClub(level)
            : UserClub;
        if (authorConfig.Type is NarratorAuthorType.UserClub or NarratorAuthorType.OpponentClub)
            return new(certified, club, fullName, account);
        // The target is an offset into the offer's authors, SOFirstItem being index 0. The author
        // is returned as built, so the row's certified flag and name keys play no part, and a
        // missing or shorter list gives null.
        if (authorConfig.TargetID is >= SOFirstItem and <= SOThirdItem)
            return authors?.ElementAtOrDefault(authorConfig.TargetID - SOFirstItem);
        return PickPlayer(club, authorConfig.TargetID, authors ?? []) is { } player
            ? new(certified, player, fullName, account)
            : null;
    }

    public List<string> GetMentionsOfPost(NarrationPostSubCH post, int matchLevel, List<NarrationAuthor>? authors)
    {
        // Types and ids are paired by position; Zip would silently cut the longer list, so unequal
        // counts give no mentions at all.
        if (post.MentionsInMessageTypes.Count != post.MentionsInMessageIds.Count)
            return [];
        var level = m_Levels.GetLevelConfigByLevel(matchLevel);
        var score = m_GlobalGSH.User.LDProgression.LastMatchPlayedScore;
        static string Title(string key) => key.Translate().FormatTitleText(removeSpaces: false);
        // A negative id stands for the level's own land or region: id -1 at a level in land 3
        // reads WorldMapLand_Title_3. The score is that of the last match played, whatever the
        // level. What cannot be resolved becomes an empty string, which keeps later mentions in
        // place.
        string Mention(NarratorMentionInMessageType type, int id) =>
            type switch
            {
                NarratorMentionInMessageType.author => GetAuthor(id, matchLevel, authors)?.AccountName ?? "",
                NarratorMentionInMessageType.latestScore => $"{score.User} - {score.Opponent}",
                NarratorMentionInMessageType.land => Title($"WorldMapLand_Title_{(id < 0 ? level.Land : id)}"),
                NarratorMentionInMessageType.region => Title($"WorldMapRegion_Title_{(id < 0 ? level.Region : id)}"),
                _ => "",
            };
        return [.. post.MentionsInMessageTypes.Zip(post.MentionsInMessageIds, Mention)];
    }

    /// <summary>
    /// Sorted by m_SOPlayerType because GetAuthor finds these authors by index; a player who cannot
    /// be found is left out and those after him move up. The club's own copy of a player, matched
    /// by name, is preferred to the offered one.
    /// </summary>
    public List<NarrationAuthor> GetSpecialOfferAuthors(SpecialOfferSubGSH specialOffer) =>
        [
            .. (specialOffer.SOConfig?.Items ?? [])
                .Where(item => item is { m_Type: SpecialOfferItemType.Player, m_SOPlayerType: >= 0 })
                .OrderBy(item => item.m_SOPlayerType)
                .Select(item => ClubMC.GetSpecialOfferPlayer(item.m_ID))
                .OfType<PlayerSubGSH>()
                .Select(offered => UserClub.m_AvailablePlayers.Find(player => player.Name == offered.Name) ?? offered)
                .Select(player => new NarrationAuthor(false, player, null, null)),
        ];

    private PlayerSubGSH? PickPlayer(ClubSubGSH club, NarratorTargetType target, List<NarrationAuthor> newcomers)
    {
        var (rules, squad) = (Mediators.GetMC<PlayerManagementMC>(), club.m_AvailablePlayers);
        // Newcomers are known only by name, and FullName has been through FormatTitleText while
        // player.Name has not, hence the comparison that ignores case.
        bool IsNewcomer(PlayerSubGSH player) =>
            newcomers.Exists(author => author.FullName.Equals(player.Name, StringComparison.OrdinalIgnoreCase));
        // The empty squad is ruled out first, so no later arm has to pick from nobody. The two
        // ranges turn a target into an offset, so they depend on the order of the enum members:
        // LastPlayerRecruited becomes 0 in NarrationLastPlayerType, and NotInSOFirst is the first
        // squad player who is not a newcomer, or null if there is none.
        return target switch
        {
            _ when squad.Count == 0 => null,
            PointGuard => club.GetCurrentPlayerAtPosition(PlayerPosition.GoalKeeper),
            ShootingGuard => club.GetCurrentPlayerAtPosition(PlayerPosition.AttackerRight),
            SmallForward => club.GetCurrentPlayerAtPosition(PlayerPosition.AttackerLeft),
            PowerForward => club.GetCurrentPlayerAtPosition(PlayerPosition.DefenderRight),
            Center => club.GetCurrentPlayerAtPosition(PlayerPosition.DefenderLeft),
            HighestPotential or LowestPotential => rules.GetPlayerViaPotential(squad, target == HighestPotential),
            HighestRank or LowestRank => rules.GetPlayerViaRank(squad, target == HighestRank),
            HighestPlayerValue or LowestPlayerValue => rules.GetPlayerViaValue(squad, target == HighestPlayerValue),
            HighestSkillLevel or LowestSkillLevel => rules.GetPlayerViaSkill(squad, target == HighestSkillLevel),
            >= LastPlayerRecruited and <= LastPlayerWhoGotMPRU => rules.GetNarrationSelectionLastPlayer(
                (NarrationLastPlayerType)(target - LastPlayerRecruited)
            ),
            >= NotInSOFirst and <= NotInSOFourth => squad
                .Where(player => !IsNewcomer(player))
                .ElementAtOrDefault(target - NotInSOFirst),
            _ => null,
        };
    }
}
