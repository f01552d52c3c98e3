/*
 * Defines the special offers once, in All, and derives from that list the shop products, offer
 * rows and level triggers that the configuration needs. The tables are linked by derived strings:
 * an offer's Id yields its product ids and text keys, so the rows and products agree without being
 * written twice. Offers that sell a player name him by his Id in Stars, from which Players builds
 * the player table. An offer starts either after a level, through Triggers, or between two dates,
 * which Row writes out.
 */
namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The special offers, one of each kind of popup, and the named players whom they sell.</summary>
internal static class BuiltInOffers
{
    /// <summary>The level whose win starts the starter pack.</summary>
    public const int StarterLevel = 8;

    /// <summary>
    /// Base of the look ids of offered players: stars 1 to 3 get 2001 to 2003. Other looks must
    /// stay out of that range.
    /// </summary>
    private const int FirstLookId = 2000;
    /// <summary>
    /// Marks an offer without a player, which has no signing to post about.
    /// </summary>
    private const int NoScreen = -1;

    public static IReadOnlyList<OfferedPlayer> Stars { get; } =
    [
        new(
            1,
            LookFamily.Tan,
            PlayerPosition.AttackerRight,
            PlayerPotential.Rare,
            ["#FCB02C", "#0F2A5A", "#F6F6F6"],
            [16, 37, 13]
        ),
        new(
            2,
            LookFamily.Dark,
            PlayerPosition.DefenderLeft,
            PlayerPotential.Epic,
            ["#E3261D", "#1D1D1D", "#FFDB39"],
            [19, 35, 4, 26]
        ),
        new(
            3,
            LookFamily.Eastern,
            PlayerPosition.AttackerLeft,
            PlayerPotential.Legendary,
            ["#8934F9", "#FFDB39", "#F6F6F6"],
            [23, 8, 1, 11, 27]
        ),
    ];

    /// <summary>
    /// The order matters: an offer's index here becomes its home-screen priority in Row.
    /// </summary>
    private static readonly Offer[] All =
    [
        new(
            "StarterPack_001",
            PopupType.StarterPackPopup,
            Euros: 1.99f,
            FormerEuros: 9.99f,
            Days: 3,
            Gems: 200,
            Key: 1,
            Keys: 3,
            Colour: "#3278FF"
        )
        {
            // Refers to the OfferedPlayer with this Id, not to an index in Stars. The level below
            // is shared with BuiltInFtue, which opens the starter pack's features at StarterLevel
            // + 1, so both move together.
            Star = 1,
            AfterLevel = StarterLevel,
        },
        new(
            "Captain_001",
            PopupType.SpecialOfferProgBased,
            Euros: 4.99f,
            FormerEuros: 19.99f,
            Days: 2,
            Gems: 500,
            Key: 2,
            Keys: 2,
            Colour: "#E3261D"
        )
        {
            Star = 2,
            AfterLevel = 17,
        },
        new(
            "AllStars_001",
            PopupType.SOAllStars,
            Euros: 14.99f,
            FormerEuros: 49.99f,
            Days: 3,
            Gems: 1200,
            Key: 3,
            Keys: 2,
            Colour: "#8934F9"
        )
        {
            Star = 3,
            AfterLevel = 27,
        },
        new(
            "Christmas_001",
            PopupType.ChristmasOffer,
            Euros: 4.99f,
            FormerEuros: 14.99f,
            Days: 4,
            Gems: 700,
            Key: 2,
            Keys: 3,
            Colour: "#2E9E4F"
        )
        {
            Opens = new(2026, 12, 15),
            Closes = new(2027, 1, 2),
        },
    ];

    /// <summary>The shop stores potentials counted from 1.</summary>
    public static PlayerPotential Stored(PlayerPotential potential) => potential + 1;

    /// <summary>
    /// The player row stores this id as his look, so whatever defines the looks has to use this
    /// method too.
    /// </summary>
    public static int LookId(OfferedPlayer star) => FirstLookId + star.Id;

    /// <summary>
    /// Yields two products per offer, the real price and the former one, because the struck-out
    /// price is also looked up by product id. The cast gives the collection expression a type,
    /// without which SelectMany couldn't infer its own.
    /// </summary>
    public static IEnumerable<IapProductSubCHData> Products() =>
        All.SelectMany(offer =>
            (IapProductSubCHData[])
                [Product(offer, offer.ProductId, offer.Euros), Product(offer, offer.FormerProductId, offer.FormerEuros)]
        );

    /// <summary>
    /// Select passes each offer's index as Row's second argument.
    /// </summary>
    public static List<SpecialOfferSubCHData> Offers() => [.. All.Select(Row)];

    public static List<SpecialOfferPlayersSubCHData> Players() => [.. Stars.Select(Player)];

    /// <summary>
    /// Leaves out offers whose AfterLevel is 0, such as the Christmas one, which goes by its dates.
    /// </summary>
    public static List<SpecialOfferTriggerSubCHData> Triggers() =>
        [
            .. All.Where(offer => offer.AfterLevel > 0)
                .Select(offer => new SpecialOfferTriggerSubCHData
                {
                    m_SpecialOfferId = offer.Id,
                    m_LDLevel = offer.AfterLevel,
                    m_Context = NarrationEventLevelContext.AfterLevel,
                    m_SocialPostScreenId = (int)Story.OfferRumour,
                }),
        ];

    /// <summary>
    /// Both products of an offer share its name and differ in id and price only.
    /// </summary>
    private static IapProductSubCHData Product(Offer offer, string id, float euros) =>
        new()
        {
            m_ProductID = id,
            m_ProductName = offer.NameKey,
            m_ItemType = ItemType.SpecialOffer,
            m_ProductType = IapProductType.Consumable,
            m_PriceInEuros = euros,
        };

    /// <summary>
    /// Builds the offer's row with its items. A null date becomes 0; a set one is stored as an OLE
    /// Automation date, a count of days, unlike the durations, which are in seconds. The offer may
    /// stay on display one day past its closing date. The discount is a rounded percentage: 1.99
    /// instead of 9.99 gives 80.
    /// </summary>
    private static SpecialOfferSubCHData Row(Offer offer, int order)
    {
        SpecialOfferItem gems = new()
        {
            m_Type = SpecialOfferItemType.HC,
            m_Quantity = offer.Gems,
            m_SOPlayerType = -1,
            m_VisualId = "ChestItem_HC",
        };
        SpecialOfferItem keys = new()
        {
            m_Type = SpecialOfferItemType.ChestKeys,
            m_ID = offer.Key,
            m_Quantity = offer.Keys,
            m_SOPlayerType = -1,
            m_VisualId = $"CurrencyIcon_ChestKey_{offer.Key}",
        };
        // Built for every offer but added to the items only when Star is above 0, and then in
        // first place, before gems and keys.
        SpecialOfferItem star = new()
        {
            m_Type = SpecialOfferItemType.Player,
            m_ID = offer.Star,
            m_Quantity = 1,
            m_VisualId = "",
        };
        return new()
        {
            m_Id = offer.Id,
            m_ProductID = offer.ProductId,
            m_PreviousPriceProductID = offer.FormerProductId,
            m_IsActive = true,
            m_TriggerMinDate = offer.Opens?.ToOADate() ?? 0,
            m_TriggerMaxDate = offer.Closes?.ToOADate() ?? 0,
            m_MaxDisplayDate = offer.Closes?.AddDays(1).ToOADate() ?? 0,
            m_Duration = offer.Days * Seconds.Day,
            m_Discount = MathF.Round(100 * (1 - offer.Euros / offer.FormerEuros)),
            m_PopupID = (int)offer.Popup,
            m_SOName = offer.NameKey,
            m_LocalNotifsReminders = [6 * Seconds.Hour],
            m_LocalNotifLayoutIds = [(int)BuiltInServiceGlobals.Notice.OfferEnding],
            m_TimeBeforeExpiration = 6 * Seconds.Hour,
            m_HomescreenPriority = order,
            m_PopupCusto = Look(offer),
            m_Items = offer.Star > 0 ? [star, gems, keys] : [gems, keys],
            m_SocialPostScreenId = offer.Star > 0 ? (int)Story.OfferSigned : NoScreen,
        };
    }

    /// <summary>
    /// Only the header colour, the title and subtitle keys and the layout depend on the offer. The
    /// layout follows the item count: ID1 for the three items of an offer with a player, ID0 for
    /// two.
    /// </summary>
    private static SpecialOfferPopupCustomization Look(Offer offer)
    {
        const string white = "#FFFFFF",
            gold = "#FFDB39",
            alarm = "#FF5A5A",
            ink = "#161A3A";
        return new()
        {
            m_HeaderBackgroundColor = offer.Colour,
            m_HeaderHighlightColor = gold,
            m_CornerTextTopString = "Offer_Discount",
            m_CornerTextBotString = "Offer_Off",
            m_TitleString = offer.NameKey,
            m_TitleColor = white,
            m_SubtitleString = $"Offer_{offer.Id}_Subtitle",
            m_SubtitleColor = gold,
            m_CloseButtonSprite = "Icon_Close",
            m_CloseButtonColor = white,
            m_LayoutType = offer.Star > 0 ? SpecialOfferLayoutType.ID1 : SpecialOfferLayoutType.ID0,
            m_ItemBackgroundColor = ink,
            m_RotatingRaysColor = gold,
            m_PlusSignColor = white,
            m_PlusSignSprite = "Icon_Plus",
            m_TooltipSignSprite = ["Icon_Info", "Icon_Info", "Icon_Info"],
            m_FooterText = "Offer_EndsIn",
            m_FooterTextColor = white,
            m_FooterValueColorStandard = gold,
            m_FooterValueColorExpiringSoon = alarm,
            m_FooterStrikingColor = alarm,
            m_FooterStrikedTextColor = white,
            m_TimeBeforeExpirationText = "Offer_LastChance",
        };
    }

    /// <summary>
    /// The displayed potential goes through Stored, while m_SafeguardPotentialMin takes the enum
    /// value unshifted. Skills keep their order, which tells attack, defence and passives apart,
    /// and all start at level 2.
    /// </summary>
    private static SpecialOfferPlayersSubCHData Player(OfferedPlayer star) =>
        new()
        {
            m_Id = star.Id,
            m_ClubColors = [.. star.Colours],
            m_TeamKitId = BuiltInClub.Kit(star.Id),
            m_PlayerCustomId = LookId(star),
            m_PlayerFirstName = $"FirstName_Offer_{star.Id}",
            m_PlayerLastName = $"LastName_Offer_{star.Id}",
            m_PlayerPosition = star.Position,
            m_PlayerPotential = Stored(star.Potential),
            m_SafeguardPotentialMin = star.Potential,
            m_PlayerSkills = [.. star.Skills.Select(id => new SpecialOfferPlayerSkill { m_Id = id, m_Level = 2 })],
        };

    /// <summary>
    /// The constructor takes what every offer has; the init properties below are optional, and
    /// their defaults of 0 and null mean "none" to Row, Look and Triggers.
    /// </summary>
    private sealed record Offer(
        string Id,
        PopupType Popup,
        float Euros,
        float FormerEuros,
        int Days,
        int Gems,
        int Key,
        int Keys,
        string Colour
    )
    {
        public int Star { get; init; }
        public int AfterLevel { get; init; }
        public DateTime? Opens { get; init; }
        public DateTime? Closes { get; init; }
        public string NameKey => $"Offer_{Id}_Name";
        /// <summary>
        /// Lowercased, unlike the text keys: StarterPack_001 becomes offer_starterpack_001. The
        /// invariant culture keeps the id the same on every device, whatever its language.
        /// </summary>
        public string ProductId => $"offer_{Id.ToLowerInvariant()}";
        public string FormerProductId => ProductId + "_full";
    }
}

/// <summary>A player sold by a special offer. His skills are attack, defence, then the passives.</summary>
internal sealed record OfferedPlayer(
    int Id,
    LookFamily Look,
    PlayerPosition Position,
    PlayerPotential Potential,
    string[] Colours,
    int[] Skills
);
