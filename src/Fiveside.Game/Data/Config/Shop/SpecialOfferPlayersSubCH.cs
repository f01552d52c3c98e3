/*
 * Describes a ready-made player: name, look, position, potential and skills. ShopCH wraps one
 * handler around each row, and everything is passed through from the record unchanged.
 */
namespace Fiveside.Game.Data.Config.Shop;

/// <summary>A player that an offer or a gift code can give.</summary>
public sealed class SpecialOfferPlayersSubCH(
    SpecialOfferPlayersSubCHData data,
    GlobalDataManager.DataContext context,
    ShopCH main
) : ModelSubCH<SpecialOfferPlayersSubCHData, ShopCH>(data, context, main)
{
    /// <summary>
    /// An offer item of type Player refers to a player through its m_ID, so changing this id breaks
    /// the link from such offers.
    /// </summary>
    public int Id => Data.m_Id;
    public List<string> ClubColors => Data.m_ClubColors;
    public string TeamKitId => Data.m_TeamKitId;
    public int PlayerCustomId => Data.m_PlayerCustomId;
    public string PlayerFirstName => Data.m_PlayerFirstName;
    public string PlayerLastName => Data.m_PlayerLastName;
    public PlayerPosition PlayerPosition => Data.m_PlayerPosition;
    public PlayerPotential PlayerPotential => Data.m_PlayerPotential;
    public PlayerPotential SafeguardPotentialMin => Data.m_SafeguardPotentialMin;
    /// <summary>
    /// This is the record's own list of skill objects, not a copy. Changing an entry while creating
    /// a player would alter the configuration for later ones.
    /// </summary>
    public List<SpecialOfferPlayerSkill> PlayerSkills => Data.m_PlayerSkills;
}

/// <summary>The record behind <see cref="SpecialOfferPlayersSubCH"/>.</summary>
public sealed class SpecialOfferPlayersSubCHData
{
    public int m_Id;
    public List<string> m_ClubColors = [];
    public string m_TeamKitId = "";
    public int m_PlayerCustomId;
    public string m_PlayerFirstName = "";
    public string m_PlayerLastName = "";
    public PlayerPosition m_PlayerPosition;
    public PlayerPotential m_PlayerPotential;
    public PlayerPotential m_SafeguardPotentialMin;
    public List<SpecialOfferPlayerSkill> m_PlayerSkills = [];
}

/// <summary>A skill of an offered player.</summary>
public sealed class SpecialOfferPlayerSkill
{
    public int m_Id;
    public int m_Level;
}
