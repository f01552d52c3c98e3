using static Fiveside.Game.Data.Config.Tutorial.ContentAvailabilityTypes;

namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="FtueCH"/>: the first squad, the four tasks, and when each feature opens.</summary>
internal static class BuiltInFtue
{
    private const int Ignored = -1;
    private const int Always = 0;
    private const int CoinsToCollect = 100;

    /// <summary>The gain in average attribute that the training task asks for, about what the collected coins buy.</summary>
    private const int AttributeToGain = 11;
    private const int ClubChoices = 8;
    private const int StarterLastRank = Economy.FirstRank + 3;

    // What each world-map level opens once it is reached. Level 1 stands for the end of the tutorial.
    private static readonly (int Level, ContentAvailabilityTypes[] Features)[] Openings =
    [
        (Always, [FreeAgent_CommonPlayers, FreeAgent_UncommonPlayers, CSCodeButtonDisplayed]),
        (1, [ShopAvailable, AfkPopup, VersionUpdateAvailable, LocalNotifs_BasicReminders]),
        (2, [Match_toggle_Speedup, Ranking]),
        (3, [DailyRewardsCalendarButton, DailyRewardsCalendarPopup, LocalNotifs_DailyReminders]),
        (4, [TransferMarket, Player_Details_TM_Button, Footer_TM_Notification, FreeAgent_RarePlayers]),
        (5, [DailyGiftInShopAvailable, RVAds_AfkIncome]),
        (6, [FavourableContextsTooltip]),
        (BuiltInClubBuilding.OpeningLevel, [ClubMap]),
        (8, [RVAds_GlobalBoost, RVAds_UserLevelUp]),
        (BuiltInOffers.StarterLevel + 1, [Starter_Pack, Starter_Pack_Auto_display, Starter_Pack_Home_Screen_Button]),
        (10, [RVAds_Prematch_Boost, RVAds_MatchHalfTime_Hp, RVAds_MatchHalfTime_Mp]),
        (11, [FreeAgent_EpicPlayers]),
        (12, [RVAds_Postmatch_Sc]),
        (13, [RVAds_Postmatch_IndividualBonus, DatedSOPopup, SocialShare]),
        (14, [VIPPack_popup, AppRating, TeamBoosters]),
        (15, [FreeAgent_LegendaryPlayers, Shop_DailyDeals_Player, InterstitialAds]),
    ];

    /// <summary>
    /// The player sheet's max-rank raise opens once a player stands at the starters' limit, when the sheet first tells
    /// him to raise it or sign someone stronger (the market, open from the fourth level on).
    /// </summary>
    private const int MaxRankRaiseLevel = 4;

    /// <summary>
    /// The VIP offer (the shop's card and the header's badge) waits for a club that plays on: its sixteenth match, once
    /// the ninth level is reached. A club that wins every match meets it some levels further on than the twelfth, where it
    /// used to open; most clubs, in the last part of their first hour, a few matches before the ninth level falls.
    /// </summary>
    private const int VipLevel = 9;

    private const int VipMatches = 16;

    /// <summary>
    /// The match's auto toggle, VIP's own, shows its padlock with the club's eleventh match, once the sixth level is
    /// reached: for most clubs in the middle of the first hour, between two levels rather than with one, so that a club
    /// on a run of losses there, or training for the next level, still meets something new.
    /// </summary>
    private const int AutoLevel = 6;

    private const int AutoMatches = 11;

    public static FtueCHData Create()
    {
        var affixes = BuiltInClub.Affixes.Take(ClubChoices).ToList();
        List<string> Colours(int place) => [.. BuiltInClub.Schemes.Select(scheme => "#" + scheme[place])];
        return new()
        {
            m_ClubAppearance = new()
            {
                m_ClubName = BuiltInClub.CityKey(BuiltInClub.Cities[0]),
                m_ClubAffix = BuiltInClub.AffixKey(affixes[0].Word),
                m_LogoKey = BuiltInClub.Logo(0),
                m_TeamKitKey = BuiltInClub.Kit(0),
                m_ClubColors = [Colours(0)[0], Colours(1)[0], Colours(2)[0]],
                m_HomeJerseyDisplayed = true,
            },

            // By position: the keeper, two defenders, two attackers. The attack opens once the back three are signed.
            m_RequiredPlayersPerPosition = [0, 0, 0, 3, 3],
            m_InitialPotentialPerPosition = [0, 0, 0, 0, (int)PlayerPotential.Uncommon],
            m_InitialMaxRankPerPosition =
            [
                StarterLastRank,
                StarterLastRank,
                StarterLastRank,
                StarterLastRank,
                StarterLastRank + 1,
            ],
            m_AttackSkillIdPerPosition = Series.Of(0, 4, _ => SkillCatalog.FirstAttackSkill),
            m_DefenseSkillIdPerPosition = Series.Of(0, 4, _ => SkillCatalog.FirstDefenseSkill),
            m_AttackSkillLevel = 1,
            m_DefenseSkillLevel = 1,
            m_PassiveSkillLevel = 1,
            m_NameId = [.. BuiltInClub.Cities.Take(ClubChoices).Select(BuiltInClub.CityKey)],
            m_ClubLogo = Series.Of(0, ClubChoices - 1, BuiltInClub.Logo),
            m_ClubAffix = affixes.ConvertAll(affix => BuiltInClub.AffixKey(affix.Word)),
            m_AffixPosition = affixes.ConvertAll(affix =>
                affix.Position == AffixPosition.Prefix ? AffixPosition.Prefix : AffixPosition.Suffix
            ),
            m_Color1 = Colours(0),
            m_Color2 = Colours(1),
            m_Color3 = Colours(2),
            m_ContentAvailability =
            [
                .. Openings.SelectMany(opening => opening.Features.Select(feature => Gate(feature, opening.Level))),
                Gate(MPRU, MaxRankRaiseLevel, playerRank: StarterLastRank),
                Gate(VIPPack, VipLevel, matches: VipMatches),
                Gate(Match_toggle_Auto, AutoLevel, matches: AutoMatches),
            ],
            m_TutorialTasks =
            [
                Task(0, TutorialTaskType.ChoosePlayers, 5, CurrencyType.HC, 10),
                Task(1, TutorialTaskType.CollectSC, BuiltInClub.StartingCoins + CoinsToCollect, CurrencyType.SC, 50),
                Task(
                    2,
                    TutorialTaskType.ReachAverageAttribute,
                    Economy.AttributePerRank + AttributeToGain,
                    CurrencyType.HC,
                    10
                ),
                Task(
                    3,
                    TutorialTaskType.EditClubDetails,
                    1,
                    CurrencyType.CHEST_TOKEN,
                    BuiltInChestGeneration.TokensPerChest
                ),
            ],
            m_NbTrainingRequiredTriggerTapToOpenTooltip = 3,
            m_NbTrainingAvailableForFTUEMaxTooltip = 15,
            m_NbTrainingPerformedForFTUEMaxTooltip = 30,
            m_FTUEMatchPlayerPosition = PlayerPosition.AttackerLeft,
            m_FTUEMatchRechargeTime = 8 * BuiltInMatch.ManaPerSecond,
            m_ForcedSkillIdInChestUntilPsu = SkillCatalog.FirstAttackSkill,
        };
    }

    private static ContentAvailabilitySubCHData Gate(
        ContentAvailabilityTypes feature,
        int level,
        int playerRank = 0,
        int matches = 0
    ) =>
        new()
        {
            m_Type = feature,
            m_WorldMapLevelReached = level,
            m_MinPlayerRank = playerRank,
            m_LeagueMatchesPlayed = matches,
            m_TutorialCompleted_1 = level == Always ? Ignored : 1,
            m_TutorialCompleted_2 = Ignored,
        };

    private static TutorialTaskSubCHData Task(
        int id,
        TutorialTaskType type,
        float target,
        CurrencyType reward,
        int amount
    ) =>
        new()
        {
            m_TaskId = id,
            m_TaskType = type,
            m_NbPlayersTargeted = target,
            m_RewardCategory = reward,
            m_RewardAmount = amount,
        };
}
