namespace Fiveside.Game.Ui.Screens.Player.League;

/// <summary>The league table, under a tab for each difficulty once there is a choice.</summary>
public sealed partial class RankingView : MainView
{
    private const string DifficultyDisplayKey = "DifficultyDisplay";
    private const string DifficultyModeKey = "DifficultyMode";

    public bool DifficultyModeEnabled
    {
        set => Animator.SetBool(DifficultyDisplayKey, value);
    }

    public LevelDifficultyMode DifficultyMode
    {
        set => Animator.SetInteger(DifficultyModeKey, (int)value);
    }
}
