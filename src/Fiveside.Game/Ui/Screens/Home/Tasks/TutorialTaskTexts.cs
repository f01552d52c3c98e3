namespace Fiveside.Game.Ui.Screens.Home.Tasks;

/// <summary>The words of a tutorial task, the same wherever the task is named.</summary>
public static class TutorialTaskTexts
{
    public static string Title(TutorialTaskSubCH task) =>
        $"Tutorial_Task_Title_{task.Id}{(task.NbPlayers > 1 ? "_plural" : "")}".Translate(task.NbPlayers);
}
