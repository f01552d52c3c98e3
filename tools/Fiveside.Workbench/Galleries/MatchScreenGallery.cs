using Fiveside.Workbench.Balancing;

namespace Fiveside.Workbench.Galleries;

/// <summary>What stands over the field in a match: the cards and toggles, the banners, and the scenes of the first match.</summary>
public sealed class MatchScreenGallery : Gallery
{
    private static readonly Rect s_Panel = new(0, 480, Camera.ScreenWidth, 1000);

    public override void Shoot(Studio studio)
    {
        studio.Game("Cards", game =>
        {
            var match = Staged(game).WithAttackers(3);
            foreach (var (index, player) in match.Data.UserTeam.m_MidfieldPlayers.Index())
                player.ForceAddMana(player.GetMaxMana(true) * index / 2, isAttacking: true);
            game.Tap("Auto");
            game.Wait(0.3);
        });
        studio.Game("Capture", game =>
        {
            Staged(game).WithAttackers(3);
            game.Stage.Root.Find<MatchView>()!.DebugCapture.ShowInterface(false);
        });
        Moment("SkillShort", 1.1, match => Launch(match, TimeType.Short));
        Moment("SkillLong", 1.5, match => Launch(match, TimeType.Long));
        Moment("Goal", 2, match => match.Field.Cutscenes.Goal(isHome: false, null, isOvertime: false));
        Moment("Overtime", 5, match => match.Rules.EndcurrentMatch(0));
        Moment("FullTime", 1.9, match => match.Rules.EndcurrentMatch(1));
        foreach (
            var (scene, seconds) in ((string, double)[])[("Dribble", 1.6), ("Shot", 1.5), ("Volley", 2), ("Goal", 1.6)]
        )
        {
            studio.Take($"Scene{scene}", (game, path) =>
            {
                game.Start()
                    .Loaded()
                    .Cleared()
                    .Open(new MatchCutsceneFlowToolController(2, 1, [$"Cutscene_{scene}"], false));
                game.Tap("Tool_Reset");
                game.Strip(path, 8, seconds, s_Panel);
            });
        }

        void Moment(string name, double seconds, Action<StagedMatch> start) => studio.Take(name, (game, path) =>
            {
                start(Staged(game.Start()).WithAttackers(2));
                game.Strip(path, 8, seconds);
            });
    }

    private static StagedMatch Staged(GameSession game)
    {
        var save = game.Loaded().Cleared().GetGSH<GlobalGSH>();
        save.Ftue.SkipFullTutorial();
        // Enough matches behind the club for the auto toggle to show its padlock.
        var auto = game.GetCH<FtueCH>().GetContentAvailability(ContentAvailabilityTypes.Match_toggle_Auto)!;
        do save.UserInfos.RegisterMatchFinished(MatchResult.Win);
        while (save.UserInfos.NbMatchesPlayed < auto.LeagueMatchesPlayed);
        save.User.LDProgression.CurrentLevel = MatchBench.OrdinaryLevel;
        return new(game, theme: 5);
    }

    private static void Launch(StagedMatch match, TimeType cutscene)
    {
        var skill = match.Data.BallCarrier.m_PlayerData.AttackSkill!;
        var shown = match
            .Rules.Config.GetCH<PlayerCH>()
            .m_PlayerSkillsHandler.First(each =>
                each.TriggerSequence == cutscene && each.IsTypeCompatible(SkillType.Attack)
            );
        skill.ReplaceSkill(shown.Id, 3);
        match.Rules.m_CurrentMatch.LaunchSkill(match.Data.BallCarrier, skill);
    }
}
