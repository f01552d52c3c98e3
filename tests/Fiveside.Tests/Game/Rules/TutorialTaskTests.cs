/*
 * Drives the first two tutorial tasks through reward collection and compares wallet amounts and
 * task progress before and after. Held reads both reward currencies, and the collect calls run
 * inside one stage frame to imitate rapid taps.
 */
namespace Fiveside.Tests.Game.Rules;

public sealed class TutorialTaskTests : GameTest
{
    [Fact]
    public void OnlyTheCurrentTaskPaysOnceItIsDoneAndOnlyOnce()
    {
        var (rule, tasks, wallet) = (Game.GetMC<FtueManagementMC>(), Game.GetCH<FtueCH>(), Save.User.Currency);
        var (first, second) = (tasks.GetTutorialTask(0)!, tasks.GetTutorialTask(1)!);
        // With one shared currency, Held could not tell which of the two tasks had paid.
        Assert.NotEqual(first.RewardCategory, second.RewardCategory);
        (Save.Ftue.CurrentTutorialTaskId, Save.Ftue.CurrentTutorialTaskCompleted) = (0, false);
        var before = Held();

        Game.Stage.Run(() =>
        {
            rule.CollectTutorialTaskReward(first);
            rule.CollectTutorialTaskReward(second);
        });
        // The current task is not done yet, so neither call may pay or move the task id.
        Assert.Equal((before, 0), (Held(), Save.Ftue.CurrentTutorialTaskId));

        // Two taps of one frame on a completed task, and one on the next task before it is done.
        Save.Ftue.CurrentTutorialTaskCompleted = true;
        Game.Stage.Run(() =>
        {
            rule.CollectTutorialTaskReward(first);
            rule.CollectTutorialTaskReward(first);
            rule.CollectTutorialTaskReward(second);
        });
        // Three calls pay the first reward once, move the id from 0 to 1 and reset the completed
        // flag, which leaves the second task unpaid.
        Assert.Equal(
            ((before.First + first.RewardAmount, before.Second), 1, false),
            (Held(), Save.Ftue.CurrentTutorialTaskId, Save.Ftue.CurrentTutorialTaskCompleted)
        );

        (double First, double Second) Held() =>
            (wallet.GetAmount(first.RewardCategory), wallet.GetAmount(second.RewardCategory));
    }
}
