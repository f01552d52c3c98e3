namespace Fiveside.Game.Ui.Screens.Home.Map.Opponents;

/// <summary>The colours that crests wear on the map, where only bosses show their own.</summary>
public static class OpponentColors
{
    public static readonly Color[] Locked = [Palette.Grey.Darker(0.15f), Color.Hex("#b9c2d8"), Palette.Slate];
    public static readonly Color[] Normal = [Palette.Blue, Color.Hex("#d5ecff"), Palette.Gold];

    public static Color Of(TeamClass teamClass) =>
        teamClass switch
        {
            TeamClass.Middle_Boss => Palette.Orange,
            TeamClass.Final_Boss => Palette.Red,
            TeamClass.Champion => Palette.Purple,
            _ => Palette.Blue,
        };
}
