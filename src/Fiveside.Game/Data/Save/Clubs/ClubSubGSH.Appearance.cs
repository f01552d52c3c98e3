/*
 * Holds the part of a club that deals with its look: reading it, replacing it and drawing a random
 * one. The look is a value inside the stored record, so a change is made on a copy and written
 * back whole. ChangeClubDetails is the path that notifies listeners; UpdateAppearance and
 * SetRandomClubAppearance only store.
 */
namespace Fiveside.Game.Data.Save.Clubs;

public sealed partial class ClubSubGSH
{
    // Twelve hues: nine shades of each, from light to dark, then a grey.
// csharpier-ignore
private static readonly string[] s_Palette =
    [
        "#D4F6FF", "#ADECFF", "#85E3FF", "#69D7FF", "#52B2DC", "#4699B7", "#387891", "#285767", "#1D3F4C", "#F6F6F6",
        "#D4E4FE", "#ABCCFF", "#7FB1FF", "#5597FF", "#3278FF", "#2868DB", "#1E51AC", "#163D7D", "#0F2A5A", "#F5F5F5",
        "#C8C4FE", "#9386FF", "#5D4BFF", "#332DF0", "#2E22B7", "#1F1C97", "#191579", "#0F0F56", "#0C0B3F", "#E0E0E0",
        "#DFC4FE", "#C08BFF", "#A355FF", "#8934F9", "#7329C0", "#5922A1", "#481A7E", "#34125C", "#240D41", "#C3C3C3",
        "#EFCFE2", "#E49DC4", "#D769A5", "#D03787", "#A62B69", "#8A2359", "#6C1C46", "#4E1432", "#370C24", "#AEAEAE",
        "#F5D5D7", "#EFA9AB", "#E87D7F", "#E44D50", "#E3261D", "#C60E07", "#9E0C05", "#710601", "#510500", "#8F8F8F",
        "#F8DBD4", "#F5B7A6", "#F19278", "#EF6B44", "#F14A16", "#C9350E", "#9F2A0A", "#711D05", "#531504", "#6F6F6F",
        "#FCE6D2", "#FACEA4", "#F8B473", "#F79E45", "#F79124", "#CC6D1B", "#A05714", "#743F0E", "#542E0A", "#525252",
        "#FDECD2", "#FCD9A6", "#FCC876", "#FDB74A", "#FCB02C", "#CF8922", "#A26B1A", "#754E13", "#54390C", "#363636",
        "#FFF8DD", "#FFF2BD", "#FFEE9B", "#FFE87A", "#FFE760", "#FFDB39", "#CAAF2C", "#917B1E", "#6B5915", "#1D1D1D",
        "#FCFADA", "#FCF5B6", "#FAF391", "#F8EE6C", "#F7ED4C", "#DBCF38", "#ADA32D", "#7C7520", "#5B5414", "#090909",
        "#E6EFD3", "#DCEBB4", "#C8E28C", "#B9D964", "#9EC24A", "#84A13F", "#677D30", "#4C5B23", "#364218", "#000000",
    ];

    public event Action<ClubAppearance>? OnClubDetailsChange;

    /// <summary>
    /// Hands out the shared array itself, so writing to it would change the palette for every club.
    /// </summary>
    public string[] AvailableClubColors => s_Palette;
    /// <summary>
    /// Returns a copy, but its colour array is still the stored one: changing an element reaches
    /// the record without any event.
    /// </summary>
    public ClubAppearance Appearance => Data.m_Appearance;
    public string ClubFullName => Appearance.ClubFullName;
    public string LogoKey => Appearance.m_LogoKey;
    public string TeamKitKey => Appearance.m_TeamKitKey;
    public int ClubDetailsModificationDone => Data.m_ClubDetailsUpdatesDone;
    /// <summary>
    /// A reference into the stored record, so assigning to it changes the save data directly.
    /// </summary>
    public ref long LastTimeUpdateClubDetails => ref Data.m_LastTimeUpdateClubDetails;

    public bool HasBeenUpdated() => Data.m_HasBeenUpdated;

    /// <summary>
    /// Raises the count alone; the updated flag and the date stay as they were.
    /// </summary>
    public void DebugAddClubDetail() => Data.m_ClubDetailsUpdatesDone++;

    /// <summary>Replaces the look without telling the players or the screens.</summary>
    public void UpdateAppearance(ClubAppearance appearance) => Data.m_Appearance = appearance;

    /// <summary>
    /// The look is stored before the event, so a listener that reads Appearance sees the new one.
    /// The event is raised even when increaseUpdatesDone is false; that flag only decides whether
    /// the change is counted, marked and dated.
    /// </summary>
    public void ChangeClubDetails(ClubAppearance appearance, bool increaseUpdatesDone)
    {
        UpdateAppearance(appearance);
        if (increaseUpdatesDone)
        {
            Data.m_HasBeenUpdated = true;
            Data.m_ClubDetailsUpdatesDone++;
            LastTimeUpdateClubDetails = QuorvelDate.NowLong;
        }
        OnClubDetailsChange?.Invoke(appearance);
    }

    public ClubAppearance SetRandomClubAppearance()
    {
        var name = Rand.Pick(ClubConfig.m_ClubCityNamesHandlers).Name;
        // The position is drawn before the affix because it selects the list the affix comes from,
        // and m_IsPrefix must agree with it.
        var position = Rand.Pick([AffixPosition.Prefix, AffixPosition.Suffix]);
        // Fields not listed, such as m_InvertLogoColor, keep their present values. The new look is
        // both stored and returned.
        return Data.m_Appearance = Appearance with
        {
            m_ClubName = name,
            m_ClubAffix = Rand.Pick(ClubConfig.GetClubAffix(false, position)),
            m_IsPrefix = position == AffixPosition.Prefix,
            m_LogoKey = Rand.Pick(ClubConfig.GetClubLogoKeys()),
            m_TeamKitKey = Rand.Pick(ClubConfig.m_ClubJerseyAppearanceHandler.TeamKitKeys),
            m_ClubColors = [GetRandomColor(), GetRandomColor(), GetRandomColor()],
        };
    }

    /// <summary>
    /// Each call draws from the whole palette, greys included, so a club's three colours may
    /// repeat.
    /// </summary>
    public string GetRandomColor() => Rand.Pick(AvailableClubColors);
}
