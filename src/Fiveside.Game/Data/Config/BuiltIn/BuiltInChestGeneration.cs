/*
 * Builds the table of chests: one free chest, one for each league and one for each shop key.
 * Create gives each chest a richness and a size, and Chest works out from these two numbers what
 * can be inside, in what amounts and with what odds. Draw writes the part of a single category.
 * The ad rewards and the club ranks refer to these chests by id, through FreeChestId and
 * ShopChestId.
 */
namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="ChestGenerationCH"/>.</summary>
internal static class BuiltInChestGeneration
{
    public const string FreeChestId = "ID_Chest_Free_001";
    /// <summary>
    /// Has to equal the number of ShopChests, whose keys are numbered from 1 by position;
    /// BuiltInClub uses it to cap the key it passes to ShopChestId.
    /// </summary>
    public const int KeyKinds = 3;
    public const int TokensPerChest = 10;

    private const int NoKey = -1;

    /// <summary>Outside the priorities that are drawn: jokers only ever come with the skill tokens.</summary>
    private const int NeverAlone = 99;

    /// <summary>How much rarer each skill grade is than the one below, in the poorest chest and per step of richness.</summary>
    private const double GradeOdds = 0.2,
        GradeOddsPerRichness = 0.1;
    /// <summary>
    /// A tier's joker weighs 15% of all its skills together: four skills of odds 1000 give 1000 *
    /// 15 * 4 / 100 = 600. The division comes last and rounds down, so three skills of odds 2 give
    /// 0.
    /// </summary>
    private const int JokersPerHundredSkills = 15;

    /// <summary>
    /// The position sets the league and its contents: the first entry is league 1 with richness 0
    /// and size 2, the sixth is league 6 with richness 5 and size 7.
    /// </summary>
    private static readonly int[] LeagueUnlockMinutes = [5, 30, 60, 120, 180, 240];

    // Richness runs from 0 to 8 and sets the rarity of what is inside; size sets how much.
    private static readonly (int Richness, int Size)[] ShopChests = [(2, 3), (5, 6), (8, 12)];

    public static ChestGenerationCHData Create() =>
        new()
        {
            m_NbTokenToUnlock = TokensPerChest,
            m_Chests =
            [
                Chest(FreeChestId, ChestType.Free_Chest, richness: 1, size: 1),
                .. LeagueUnlockMinutes.Select(
                    (minutes, league) =>
                        Chest(
                            LeagueChestId(league + 1),
                            ChestType.League_Chest,
                            richness: league,
                            size: 2 + league,
                            minutes
                        )
                ),
                .. ShopChests.Select(
                    (chest, index) =>
                        Chest(ShopChestId(index + 1), ChestType.Shop_Chest, chest.Richness, chest.Size, key: index + 1)
                ),
            ],
        };

    /// <summary>
    /// Key 2 gives ID_Chest_Shop_002. Only keys 1 to KeyKinds have a chest in the table.
    /// </summary>
    public static string ShopChestId(int key) => FormattableString.Invariant($"ID_Chest_Shop_{key:000}");

    private static string LeagueChestId(int league) =>
        FormattableString.Invariant($"ID_Chest_Slots_League_{league:000}");

    /// <summary>
    /// Soft currency shows how the two numbers combine: the free chest has a base amount of 1 * (60
    /// + 30) = 90 seconds, the last shop chest 12 * (60 + 240) = 3600.
    /// </summary>
    private static ChestSubCHData Chest(
        string id,
        ChestType type,
        int richness,
        int size,
        int unlockMinutes = 0,
        int key = NoKey
    )
    {
        var skills = SkillCatalog.All;
        // Odds change by a constant factor for each grade. At richness 0 it is 0.2, so grades 0 to
        // 3 weigh 1000, 200, 40 and 8; at richness 8 it reaches 1 and the grades weigh the same.
        // Any higher richness would make the top grades the commonest.
        int Odds(int grade) => (int)Math.Round(1000 * Math.Pow(GradeOdds + GradeOddsPerRichness * richness, grade));
        int JokerOdds(int tier) =>
            Odds(SkillTier.D - (SkillTier)tier)
            * JokersPerHundredSkills
            * SkillCatalog.IdsOfTier((SkillTier)tier).Count
            / 100;

        (CurrencyType Type, int Priority, ItemPickabilitySubCHData Draw)[] categories =
        [
            // Soft currency counts in seconds of the club's income.
            (CurrencyType.SC, 1, Draw(amount: size * (60 + 30 * richness))),
            (CurrencyType.HC, 3, Draw(amount: 1 + size)),
            (CurrencyType.CUP, 3, Draw(amount: 3 * size)),
            (
                CurrencyType.REQUIREMENT_TOKEN,
                2,
                Draw(
                    amount: 1 + size / 2,
                    kinds: 1 + size / 5,
                    Series.Of(1, Math.Min(4 + richness / 2, BuiltInShop.TokenKinds), kind => (kind, 10 - kind))
                )
            ),
            (
                CurrencyType.SKILL,
                1,
                Draw(amount: 4 * size, kinds: 2 + size / 4, [.. skills.Select(skill => (skill.Id, Odds(skill.Grade)))])
            ),
            (
                CurrencyType.JOKER_TOKEN,
                NeverAlone,
                Draw(
                    amount: 1,
                    kinds: 1,
                    Series.Of((int)SkillTier.S, (int)SkillTier.D, tier =>
                        (BuiltInShop.JokerId((SkillTier)tier), JokerOdds(tier))
                    )
                )
            ),
        ];
        // The lists taken from categories are matched by position, so a new category needs one
        // more entry in that array and nothing here. The quantity weights lean from 3 towards 5 as
        // richness grows: 6, 4, 0 at richness 0, and 0, 4, 8 at richness 8, where Math.Max keeps
        // the first from falling to -2.
        return new()
        {
            m_ChestId = id,
            m_ChestType = (int)type,
            m_Icon = id + "_Icon",
            m_ChestKeyId = key,
            m_ChestKeyOrder = key,
            m_UnlockTime = unlockMinutes * Seconds.Minute,
            m_Quantities = [3, 4, 5],
            m_Weights = [Math.Max(6 - richness, 0), 4, richness],
            m_Ids = [.. categories.Select(category => (int)category.Type)],
            m_PickabilityPriorities = [.. categories.Select(category => category.Priority)],
            m_DisplayPriorities = Series.Of(1, categories.Length, order => order),
            m_ItemPickabilities = [.. categories.Select(category => category.Draw)],
        };
    }

    /// <summary>Mostly the amount given, and now and then up to twice that.</summary>
    private static ItemPickabilitySubCHData Draw(
        int amount,
        int kinds = 1,
        List<(int Id, int Weight)>? candidates = null
    )
    {
        // A currency that has no kinds still needs one candidate to draw, so it gets id 0 with all
        // the weight.
        candidates ??= [(0, 1)];
        // Integer division rounds the middle amount down: 3 gives 3, 4 or 6, and 1 gives 1, 1 or
        // 2. The single entry in the type lists fixes the number of kinds.
        return new()
        {
            m_TypePickedQuantities = [kinds],
            m_TypePickedWeights = [1],
            m_NbTokenPickedQuantities = [amount, amount * 3 / 2, amount * 2],
            m_NbTokenPickedWeights = [6, 3, 1],
            m_Ids = candidates.ConvertAll(candidate => candidate.Id),
            m_IdsWeights = candidates.ConvertAll(candidate => candidate.Weight),
        };
    }
}
