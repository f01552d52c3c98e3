namespace Fiveside.Game.Data.Config.Clubs;

/// <summary>Colours that go together, for generated clubs.</summary>
public sealed class AIClubColorsSubCH(AIClubColorsSubCHData data, GlobalDataManager.DataContext context, ClubCH main)
    : ModelSubCH<AIClubColorsSubCHData, ClubCH>(data, context, main)
{
    public int ColorSetID => Data.m_ColorSetID;
    public int Weight => Data.m_Weight;
    public List<int> TeamKitWeight => Data.m_TeamKitWeight;
    public string TeamKitId => Data.m_TeamKitId;

    public string[] GenerateColors() =>
        [$"#{Rand.Pick(Data.m_Colors1)}", $"#{Rand.Pick(Data.m_Colors2)}", $"#{Rand.Pick(Data.m_Colors3)}"];

    /// <summary>The id of the colour set whose kit to wear.</summary>
    public int GetTeamKitId() => ExtensionsMethods.RandWeighted(TeamKitWeight);
}

/// <summary>The record behind <see cref="AIClubColorsSubCH"/>.</summary>
public sealed class AIClubColorsSubCHData
{
    public int m_ColorSetID;
    public int m_Weight;

    /// <summary>Like the other two, without a leading "#".</summary>
    public List<string> m_Colors1 = [];
    public List<string> m_Colors2 = [];
    public List<string> m_Colors3 = [];

    /// <summary>Indexed by colour set id.</summary>
    public List<int> m_TeamKitWeight = [];
    public string m_TeamKitId = "";
}
