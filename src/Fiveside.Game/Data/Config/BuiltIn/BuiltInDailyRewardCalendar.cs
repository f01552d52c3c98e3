/*
 * Lists seven daily gifts, each built by Day in a plain and a VIP version that differ only in
 * quantity.
 */
using static Fiveside.Game.Data.Config.Economics.CurrencyType;

namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="DailyRewardCalendarCH"/>: a week of gifts, which a VIP gets twice over.</summary>
internal static class BuiltInDailyRewardCalendar
{
    private const int VipFactor = 2;

    public static DailyRewardCalendarCHData Create() =>
        new()
        {
            m_Days =
            [
                Day(1, HC, 0, 10),
                Day(2, JOKER_TOKEN, BuiltInShop.JokerId(SkillTier.D), 5),
                Day(3, CHEST_KEY, 1, 1),
                Day(4, HC, 0, 20, isCheckpoint: true),
                Day(5, CUP, 0, 50),
                Day(6, JOKER_TOKEN, BuiltInShop.JokerId(SkillTier.C), 5),
                Day(7, CHEST_KEY, 2, 1),
            ],
        };

    /// <summary>
    /// Type, id and quantity go into three one-element lists that belong together by place, so a
    /// second item in a gift needs an entry in all three. Day 4 gives 20 HC, or 40 to a VIP, and is
    /// the only checkpoint. HC and CUP pass 0 as id; keys and joker tokens use it to say which one.
    /// </summary>
    private static CalendarDaySubCHData Day(
        int day,
        CurrencyType type,
        int id,
        int quantity,
        bool isCheckpoint = false
    ) =>
        new()
        {
            m_Day = day,
            m_IsCheckpoint = isCheckpoint,
            m_NonVipReward = new()
            {
                m_ItemType = [type],
                m_ItemId = [id],
                m_ItemQuantity = [quantity],
            },
            m_VipReward = new()
            {
                m_ItemType = [type],
                m_ItemId = [id],
                m_ItemQuantity = [quantity * VipFactor],
            },
        };
}
