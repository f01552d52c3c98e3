/*
 * Describes players' looks in two ways from the same palettes and part counts. Group lists
 * weighted choices for a look family, each with the range of potentials that may have it, for
 * looks drawn at random. Template settles one choice per feature by dealing from the lists with
 * the character's id, so the same id gives the same face. Because the deal depends on what the
 * lists hold, adding, removing or reordering palette entries can change the faces of fixed
 * characters.
 */
namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>The colours and rig parts that players are made of, drawn at random or dealt out to fixed characters.</summary>
internal static class Looks
{
    // How many of each part the rig has, numbered from 1; 0 is none.
    private const int Haircuts = 12,
        Beards = 6,
        FaceParts = 4,
        Accessories = 3;

    private const string TattooInk = "#2b3560";

    /// <summary>
    /// A main colour and its darker partner, kept as a pair so that they are picked together and
    /// stay in the order light, dark.
    /// </summary>
    private sealed record Shade(string Light, string Dark);

    private static readonly Shade Black = new("#3a3550", "#221f33"),
        Chestnut = new("#6b4226", "#472a17"),
        Brown = new("#94602f", "#68401c"),
        Blond = new("#f5cf5b", "#d0a133"),
        Ginger = new("#e8742c", "#b5501a"),
        Silver = new("#d9dde8", "#a3a9bf");

    /// <summary>Only rare players and better dye their hair.</summary>
    private static readonly Shade[] Dyes =
    [
        new("#58c7ff", "#2b8fd6"),
        new("#ff7ab8", "#d1478b"),
        new("#fff3c4", "#dcc684"),
        new("#7be06a", "#43a63c"),
    ];

    /// <summary>
    /// Shared by all families: eye colour does not depend on the look family.
    /// </summary>
    private static readonly string[] Eyes = ["#4a2c17", "#6b4226", "#2f7fd6", "#3d9457", "#2a2438"];
    /// <summary>
    /// Group offers all eight to each pad, band, sock and shoe, while Template picks one and uses
    /// it for the whole outfit.
    /// </summary>
    private static readonly string[] Gear =
    [
        "#ffffff",
        "#2a2d4a",
        "#ff4d5a",
        "#ffd23e",
        "#35c6ff",
        "#7dea4c",
        "#ff8a2b",
        "#c264ff",
    ];

    /// <summary>
    /// The last arm takes any family not named above it, so a new family gets these tones until it
    /// has an arm of its own.
    /// </summary>
    private static Shade[] Skins(LookFamily family) =>
        family switch
        {
            LookFamily.Fair => [new("#ffdcc2", "#eeb595"), new("#fccfae", "#e5a680")],
            LookFamily.Olive => [new("#f3c193", "#d99b68"), new("#e8b281", "#c98b58")],
            LookFamily.Tan => [new("#d69a62", "#b37543"), new("#c28550", "#9e6335")],
            LookFamily.Dark => [new("#a06a40", "#7d4c29"), new("#82522f", "#623a1e"), new("#6b4228", "#4f2e19")],
            _ => [new("#fbd9b0", "#e6b483"), new("#f0c898", "#d6a26c")],
        };

    // A shade listed twice is twice as likely.
    private static Shade[] Hair(LookFamily family) =>
        family switch
        {
            LookFamily.Fair => [Blond, Brown, Chestnut, Ginger, Blond, Black, Silver],
            LookFamily.Olive => [Black, Chestnut, Brown, Chestnut, Black],
            _ => [Black, Black, Chestnut],
        };

    /// <summary>
    /// The lists built first are reused for the features that follow the same rule, so changing
    /// one, such as the accessory weights, affects the earrings and both wrist bands.
    /// </summary>
    public static EthnicGroupSubCHData Group(LookFamily family)
    {
        // A list with part 0 as its one choice, which switches a feature off while still giving it
        // an entry to draw.
        List<AssetPortrait> none = [Part(0, 1)];
        var gear = Tints(Gear);
        var ink = Tints(TattooInk);
        // A marker in place of a colour, so beard and eyebrows follow whichever hair colour is
        // drawn.
        var likeHair = Tints(AssetPortrait.SameAsHair);
        var face = Parts(FaceParts);
        // None weighs 12 against three parts of 1 each, so 3 draws in 15, or one in five, give an
        // accessory.
        var accessory = Optional(Accessories, noneWeight: 12);
        // The tattoos start at uncommon, which leaves common players with only the empty choice.
        // From uncommon on, 3 draws in 11 give one.
        List<AssetPortrait> tattoo =
        [
            Part(0, 8),
            .. Series.Of(1, Accessories, id => Part(id, 1, PlayerPotential.Uncommon)),
        ];
        // Natural hair weighs 4 per shade and dyes 1. For a rare fair player that is 7 * 4 = 28
        // against 4, so one in eight is dyed; families with three listed shades have 12 against 4,
        // or one in four. Below rare the dyes are out of range. A beard has 6 parts against a
        // weight of 8 for none, so 6 in 14 have one.
        return new()
        {
            m_Id = (int)family,
            m_Name = family.ToString(),
            m_SkinColor = [.. Skins(family).Select(shade => Tint([shade.Light, shade.Dark], 1))],
            m_HairColor =
            [
                .. Hair(family).Select(shade => Tint([shade.Light, shade.Dark], 4)),
                .. Dyes.Select(shade => Tint([shade.Light, shade.Dark], 1, PlayerPotential.Rare)),
            ],
            m_EyesColor = Tints(Eyes),
            m_BeardColor = likeHair,
            m_EyebrowsColor = likeHair,
            m_HeadbandColor = gear,
            m_LeftShoulderPadColor = gear,
            m_RightShoulderPadColor = gear,
            m_LeftElbowPadColor = gear,
            m_RightElbowPadColor = gear,
            m_LeftForeArmPadColor = gear,
            m_RightForeArmPadColor = gear,
            m_LeftWristBandColor = gear,
            m_RightWristBandColor = gear,
            m_LeftShoulderTattooColor = ink,
            m_RightShoulderTattooColor = ink,
            m_LeftArmTattooColor = ink,
            m_RightArmTattooColor = ink,
            m_LeftForeArmTattooColor = ink,
            m_RightForeArmTattooColor = ink,
            m_LeftKneePadColor = gear,
            m_RightKneePadColor = gear,
            m_SocksColor = gear,
            m_ShoesColor = gear,
            m_NoseType = face,
            m_MouthType = face,
            m_EarType = face,
            m_EyeType = face,
            m_Eyebrows = face,
            m_Haircut = Parts(Haircuts),
            m_Beard = Optional(Beards, noneWeight: 8),
            m_Earrings = accessory,
            m_LeftWristBand = accessory,
            m_RightWristBand = accessory,
            m_LeftArmTattoo = tattoo,
            m_RightArmTattoo = tattoo,
            m_BodyType = none,
            m_HeadBand = none,
            m_HeadBandLogo = none,
            m_FacialAccessory = none,
            m_FacialTattoo = none,
            m_Necklace = none,
            m_NoseStrip = none,
            m_NosePiercing = none,
            m_BodyTattoo = none,
            m_LeftShoulderPad = none,
            m_RightShoulderPad = none,
            m_LeftElbowPad = none,
            m_RightElbowPad = none,
            m_LeftForeArmPad = none,
            m_RightForeArmPad = none,
            m_LeftShoulderTattoo = none,
            m_RightShoulderTattoo = none,
            m_LeftForeArmTattoo = none,
            m_RightForeArmTattoo = none,
            m_LeftKneePad = none,
            m_RightKneePad = none,
            m_Socks = none,
            m_Shoes = none,
        };
    }

    /// <summary>A look that depends on nothing but its arguments, so that an opponent keeps his face.</summary>
    public static PlayerTemplateSubCHData Template(int id, LookFamily family, bool isStar)
    {
        // The second argument varies the deal between features, so that one id does not take the
        // same place in each list.
        var skin = Skins(family).Deal(id, 1);
        // A star gets a dye whatever his family, which sets him apart from the natural shades of
        // the others.
        var hair = isStar ? Dyes.Deal(id, 1) : Hair(family).Deal(id, 2);
        var gear = Gear.Deal(id, 3);
        // Deals a part number from 1 to count, so it never gives 0, the number for no part.
        int Numbered(int count, int skip) => Series.Of(1, count, part => part).Deal(id, skip);
        // Deals from a range oneIn times too long and keeps only numbers that are real parts. With
        // 3 accessories and one in 4, the range is 1 to 12: 1 to 3 are kept and 4 to 12 become 0.
        // With oneIn at 1 nothing is cut, so stars get earrings and a tattoo every time.
        int Sometimes(int count, int oneIn) => Numbered(count * oneIn, 1) is var part && part <= count ? part : 0;
        // Colours are set for features without a part as well; the part numbers decide what is
        // worn. Beards go to ids divisible by 3, stars included.
        return new()
        {
            m_Id = id,
            m_Name = $"{family} {id}",
            m_SkinColors = [skin.Light, skin.Dark],
            m_EyesColor = Eyes.Deal(id, 1),
            m_HairColors = [hair.Light, hair.Dark],
            m_BeardColors = [AssetPortrait.SameAsHair],
            m_EyebrowsColors = [AssetPortrait.SameAsHair],
            m_HeadbandColor = gear,
            m_LeftShoulderPadColor = gear,
            m_RightShoulderPadColor = gear,
            m_LeftElbowPadColor = gear,
            m_RightElbowPadColor = gear,
            m_LeftForeArmPadColor = gear,
            m_RightForeArmPadColor = gear,
            m_LeftWristBandColor = gear,
            m_RightWristBandColor = gear,
            m_LeftShoulderTattooColor = TattooInk,
            m_RightShoulderTattooColor = TattooInk,
            m_LeftArmTattooColor = TattooInk,
            m_RightArmTattooColor = TattooInk,
            m_LeftForeArmTattooColor = TattooInk,
            m_RightForeArmTattooColor = TattooInk,
            m_LeftKneePadColor = gear,
            m_RightKneePadColor = gear,
            m_SocksColor = gear,
            m_ShoesColor = gear,
            m_NoseType = Numbered(FaceParts, 0),
            m_MouthType = Numbered(FaceParts, 1),
            m_EarType = Numbered(FaceParts, 2),
            m_EyeType = Numbered(FaceParts, 3),
            m_Eyebrows = Numbered(FaceParts, 2),
            m_Haircut = Numbered(Haircuts, 5),
            m_Beard = id % 3 == 0 ? Numbered(Beards, 1) : 0,
            m_Earrings = Sometimes(Accessories, isStar ? 1 : 7),
            m_LeftWristBand = Sometimes(Accessories, 4),
            m_RightArmTattoo = Sometimes(Accessories, isStar ? 1 : 5),
        };
    }

    /// <summary>
    /// Numbers start at 1 with equal weights, so each part is equally likely and none is not among
    /// the choices.
    /// </summary>
    private static List<AssetPortrait> Parts(int count) => Series.Of(1, count, id => Part(id, 1));

    /// <summary>
    /// Puts none in front as part 0. Its weight counts against one per part, so adding parts to the
    /// rig makes going without rarer unless noneWeight rises too.
    /// </summary>
    private static List<AssetPortrait> Optional(int count, int noneWeight) => [Part(0, noneWeight), .. Parts(count)];

    /// <summary>
    /// Makes one choice per colour, unlike the skin and hair tints, where a light and dark pair
    /// forms a single choice.
    /// </summary>
    private static List<AssetPortrait> Tints(params string[] colors) => [.. colors.Select(color => Tint([color], 1))];

    /// <summary>
    /// The range runs from the given potential up to legendary, so a part can be kept from lower
    /// potentials but not from higher ones.
    /// </summary>
    private static AssetPortrait Part(int id, int weight, PlayerPotential from = PlayerPotential.Common) =>
        new()
        {
            m_Id = id,
            m_Weight = weight,
            m_PotentialRange = [(int)from, (int)PlayerPotential.Legendary],
        };

    /// <summary>
    /// The colour counterpart of Part, with the same range rule; the colours in the list are one
    /// choice and are used together.
    /// </summary>
    private static AssetPortrait Tint(List<string> colors, int weight, PlayerPotential from = PlayerPotential.Common) =>
        new()
        {
            m_Colors = colors,
            m_Weight = weight,
            m_PotentialRange = [(int)from, (int)PlayerPotential.Legendary],
        };
}
