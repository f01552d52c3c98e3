/*
 * Fixes, as compile-time constants, the texts by which asset dictionaries and templates are asked
 * for and registered. A requested key passes through a DependencyClaim, which drops its blanks,
 * and is then compared exactly with the ids in the linkers, so case, underscores and digits must
 * agree on both sides. No value here contains a blank, since an id with one would never match a
 * claim.
 */
namespace Fiveside.Core.Assets;

/// <summary>The names of asset dictionaries and shared templates.</summary>
public static class AssetManagerId
{
    public const string PrefixMainAssets = "MainAssets";
    public const string PrefixFlag = "Flag";
    public const string PrefixFx = "Fx";
    public const string PrefixSfx = "Sfx";
    public const string PrefixTooltip = "Tooltip";
    /// <summary>
    /// Has the same text as TooltipPrefabs below, so both lead to the same entry and must change
    /// together.
    /// </summary>
    public const string PrefixTooltipPrefabs = "Tooltip_Prefabs";
    public const string PrefixMedal = "Medal";
    public const string GameManager = "GameManager";

    /// <summary>The start-up's groups of effects and sounds: those every screen shares, then the rest.</summary>
    public const string FxGeneric = "Fx_Generic";
    public const string FxSpecific = "Fx_Specific";
    public const string SfxGeneric = "Sfx_Generic";
    public const string SfxSpecific = "Sfx_Specific";
    public const string TooltipPrefabs = "Tooltip_Prefabs";
    public const string TooltipImages = "Tooltip_Images";
    public const string PrefixShopDictionary = "ShopDictionary";
    /// <summary>
    /// Ends in an underscore, unlike the other prefixes here, so a suffix follows it directly:
    /// adding 7 gives Tooltip_ClubDetails_7.
    /// </summary>
    public const string PrefixTooltipClubDetails = "Tooltip_ClubDetails_";
    public const string CurrenciesDictionary = "CurrenciesDictionary";
    /// <summary>
    /// The case inside these values varies, Sc, Hc and Xp but CUP, so a key built from the
    /// constant's name would miss.
    /// </summary>
    public const string CurrencyCollectorFX_SC = "Fx_ScCollect";
    public const string CurrencyCollectorFX_HC = "Fx_HcCollect";
    public const string CurrencyCollectorFX_XP = "Fx_XpCollect";
    public const string CurrencyCollectorFX_CUP = "Fx_CUPCollect";
    /// <summary>
    /// The number comes last in the text, after Collect: Fx_ChestKeyCollect01, not
    /// Fx_ChestKey01Collect.
    /// </summary>
    public const string CurrencyCollectorFX_ChestKey01 = "Fx_ChestKeyCollect01";
    public const string CurrencyCollectorFX_ChestKey02 = "Fx_ChestKeyCollect02";
    public const string CurrencyCollectorFX_ChestKey03 = "Fx_ChestKeyCollect03";
    public const string CurrencyCollectorFX_ChestToken = "Fx_ChestTokenCollect";
    public const string FTUEHand = "FTUEHand";
    /// <summary>
    /// SkillsDictionary below begins with this text but is a separate key, so a test by prefix
    /// alone takes in both.
    /// </summary>
    public const string PrefixSkill = "Skills";
    public const string ClubShort = "ClubShort";
    public const string ClubSocks = "ClubSocks";
    public const string ClubLogos = "ClubLogos";
    public const string Jerseys = "Jerseys";
    /// <summary>
    /// The text ends in Dictionary though the name does not, as with several constants below;
    /// DifficultyMode typed by hand is a different key.
    /// </summary>
    public const string DifficultyMode = "DifficultyModeDictionary";
    public const string RequirementTokens = "RequirementTokens";
    public const string ChestItems = "ChestItems";
    public const string PlayerCardBotAilettes = "PlayerCardBotAilettes";
    public const string PlayerCardBotWhiteAilettes = "PlayerCardBotWhiteAilettes";
    public const string PlayerCardLeftAilettes = "PlayerCardLeftAilettes";
    public const string PlayerCardLeftWhiteAilettes = "PlayerCardLeftWhiteAilettes";
    public const string PlayerCardBackgrounds = "PlayerCardBackgrounds";
    public const string PlayerDetails = "PlayerDetailsDictionary";
    public const string Players = "PlayersDictionary";
    public const string EnergyItems = "EnergyDictionary";
    public const string ChestIcons = "ChestIconsDictionary";
    public const string ColorPickers = "ColorPickerDictionary";
    public const string Regions = "RegionDictionary";
    public const string ClubBuilding = "ClubBuildingDictionary";
    public const string SkillsDictionary = "SkillsDictionary";
    public const string NarratorExpression = "NarratorExpressionDictionary";
    public const string NarrationAuthor = "NarrationAuthorDictionary";
    public const string ScriptedMatchDictionary = "ScriptedMatchNarratorDictionary";
    public const string SpecialOfferDictionary = "SpecialOfferDictionary";
}
