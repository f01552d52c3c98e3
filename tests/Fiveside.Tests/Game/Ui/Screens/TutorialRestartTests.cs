namespace Fiveside.Tests.Game.Ui.Screens;

/// <summary>Plays the tutorial by the journeys' own routines, killing the game after each. A journey covers clean exits.</summary>
public sealed class TutorialRestartTests
{
    [Fact]
    public void Every_stage_resumes_after_a_kill_and_every_task_pays_once()
    {
        var log = new MemoryLog();
        using var game = new GameSession(log) { FrameSeconds = 1 / 5.0 }.Start();
        var script = new PlayScript(game, _ => { });
        script.RunFile(Path.Combine(AppContext.BaseDirectory, "journeys", "tutorial.play"));

        Play("wait-for GDPR_Agree");
        Play("press GDPR_Agree", "press Narration");
        Play("play-first-match");
        Play("hear-welcome");
        Play("sign-defence", "press Slot_AttackerLeft");
        Play("sign-attack");
        Collect(0);
        Play("wait 4", "collect-coins");
        // Swiped coins are written a moment later, not at every stroke.
        Play("save-up", "wait 3");
        Collect(1);
        Play("train-squad");
        Collect(2);
        Play("press ClubLogo", "press Name1");
        Play("found-club");
        Collect(3);
        Play("hear-finale");
        Play("press Play", "wait-for WorldMapController");

        Assert.Equal(5, Save().UserClub.m_AvailablePlayers.Count);
        Assert.Single(Save().User.ChestSlotHandlers, slot => slot.SlotType == ChestSlotType.Chest_Unlockable);
        Assert.Empty(log.Exceptions);

        GlobalGSH Save() => game.GetGSH<GlobalGSH>();

        // A killed game has no last chance to save: it comes back with what it had written by then.
        void Play(params string[] steps)
        {
            script.Run(steps);
            game.Kill(5);
            Assert.True(game.WaitUntil(() => game.Screens is [_, ..] and not [nameof(PreLoadController)], 30));
        }

        void Collect(int taskId)
        {
            var task = game.GetCH<FtueCH>().GetTutorialTask(taskId)!;
            var before = Save().User.Currency.GetAmount(task.RewardCategory);
            Play("press CollectTask");
            game.Wait(2);
            Assert.False(game.Shows("CollectTask"));
            if (task.RewardCategory != CurrencyType.CHEST_TOKEN)
                Assert.Equal(before + task.RewardAmount, Save().User.Currency.GetAmount(task.RewardCategory));
        }
    }
}
