namespace Fiveside.Game.Data.Config.Levels;

/// <summary>Turns the club columns of a level or a script into a club's look.</summary>
internal static class ConfiguredClub
{
    private const string UndecidedLogo = "TBD";
    private const string DefaultLogo = "Club_Logo_Default";

    public static ClubAppearance Appearance(
        string name,
        string affix,
        bool isPrefix,
        string logo,
        string kit,
        List<string> colors
    ) =>
        new()
        {
            m_ClubName = name,
            m_ClubAffix = affix,
            m_IsPrefix = isPrefix,
            m_LogoKey = logo == UndecidedLogo ? DefaultLogo : logo,
            m_TeamKitKey = kit,
            m_ClubColors = [.. colors],
        };
}
