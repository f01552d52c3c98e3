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
        // A goal of ours, counted as the rules count it: the score reads 1-0 as the banner comes on.
        Moment("Goal", 2, match =>
        {
            match.Attack(GSOResult.Success);
            match.Until(() => match.Data.m_HomeTeam.m_GoalScored == 1);
        });
        Moment("Overtime", 5, match => match.Rules.EndcurrentMatch(0));
        Moment("FullTime", 1.9, match => match.Rules.EndcurrentMatch(1));
        // The rival's skill and the whistle in one frame: his shout is cut, and the banner stands alone.
        Moment("FullTimeOnARivalSkill", 1.9, match =>
        {
            var rival = match.Data.DefendingTeam.m_MidfieldPlayers[^1];
            rival.SkillContext = SkillFavourableContext.Leader;
            Launch(match, TimeType.No, rival);
            match.Rules.EndcurrentMatch(1);
        });
        // Through its slide in and out, a frame every tenth of a second.
        Moment(
            "TackleSign",
            1.1,
            match => match.Field.MatchFieldInterface.SetNewTackler(match.Field.AwayPlayers[1], MatchSide.Away),
            frames: 12
        );
        Moment(
            "TackleSignHome",
            1.1,
            match => match.Field.MatchFieldInterface.SetNewTackler(match.Field.HomePlayers[1], MatchSide.Home),
            frames: 12
        );
        // A skill used out of sight, with its name under the sign at the edge.
        Moment("SkillOutOfSight", 1.2, match =>
        {
            var rival = match.Data.DefendingTeam.m_MidfieldPlayers[^1];
            match.Field.Cutscenes.TriggerSkillOutOfScreen(MatchSide.Away, rival.m_PlayerData.DefenseSkill!);
        });
        // A skill used out of sight and a tackle coming at one edge, the tackle told as the skill's badge slides in: the
        // skill's sign stands over the tackle's, its name clear of the warning.
        foreach (var side in (MatchSide[])[MatchSide.Away, MatchSide.Home])
        {
            studio.Take($"EdgeSignsTogether{side}", (game, path) =>
            {
                var match = Staged(game.Start()).WithAttackers(2);
                var rival = match.Data.DefendingTeam.m_MidfieldPlayers[^1];
                match.Field.Cutscenes.TriggerSkillOutOfScreen(side, rival.m_PlayerData.DefenseSkill!);
                game.Tick();
                match.Field.MatchFieldInterface.SetNewTackler(match.Field.AwayPlayers[1], side);
                game.Strip(path, 12, 1.1);
            });
        }
        // A rival's ready skill, his team-mate's boosted skill, and one of ours sent at him, told at the edge, who
        // answers with a boosted skill of his own: over the heads only the skill used last speaks.
        studio.Take("CrowdedMoment", (game, path) =>
        {
            var match = Staged(game.Start()).WithAttackers(1);
            match.Tackle(TackleResult.Success);
            match.Until(() => match.Data.m_CurrentBallPossession == MatchSide.Away);
            var (data, field) = (match.WithAttackers(2).Data, match.Field);
            var waiting = data.m_AttackingGroup.First(each => each != data.BallCarrier);
            waiting.ForceAddMana(waiting.GetMaxMana(isAttacking: true), isAttacking: true);
            game.Wait(0.5);
            data.BallCarrier.SkillContext = SkillFavourableContext.Leader;
            Launch(match, TimeType.No, data.BallCarrier);
            (match.Rules.Debug.TackleResult, data.m_TackleCooldown) = (TackleResult.Failure, 0);
            match.Until(() => data.m_TacklingPlayers is [var sent] && field.IsOnScreen(field.GetPlayerView(sent)));
            var ours = data.m_TacklingPlayers[0];
            ours.SkillContext = SkillFavourableContext.InAttackGroup;
            Launch(match, TimeType.No, ours);
            data.m_TackleCooldown = float.MaxValue;
            game.Strip(path, 10, 2.2);
        });
        // Our orange against a rival in orange and black, who plays in black on the pitch and in the scenes alike.
        studio.Take("KitClash", (game, path) =>
        {
            var match = OrdinaryMatch(game.Start().Loaded().Cleared(), OrangeDerby).WithAttackers(2);
            match.Tackle(TackleResult.Failure);
            game.Strip(path, 6, 1.5);
        });
        studio.Take("KitClashScene", (game, path) =>
        {
            var match = OrdinaryMatch(game.Start().Loaded().Cleared(), OrangeDerby).WithAttackers(2);
            game.Screen<MatchController>()!
                .StartGsoCutscene(match.Data.DefendingTeam.m_MidfieldPlayers, ["Cutscene_Shot"], [60], 2);
            game.Strip(path, 6, 1.5);
        });
        // A toggle's explanation, asked for as a goal is scored, is drawn over the goal's banner.
        studio.Take("TooltipOverGoal", (game, path) =>
        {
            var match = Staged(game.Start()).WithAttackers(2);
            game.Tap("Auto");
            match.Field.Cutscenes.Goal(isHome: false, null, isOvertime: false);
            game.Strip(path, 6, 1.2);
        });
        studio.Game("SkillsLocked", game =>
        {
            var match = Staged(game).WithAttackers(2);
            Silence(match, match.Data.UserTeam.m_MidfieldPlayers[0], match.Data.UserTeam.m_MidfieldPlayers[2]);
            game.Wait(0.5);
        });
        // Our pass in the air: the cards' padlocks, and the line that says what they wait for.
        studio.Game("SkillsWaitForPass", game =>
        {
            var match = Staged(game).WithAttackers(3);
            match.Data.SetMidfieldPoint(0);
            game.Tap("Pass");
            match.Until(() => game.Stage.Root.FindAll<MatchSkillSubView>().All(skill => !skill.CanUseSkill));
            game.Wait(0.3);
        });
        // Our pass called: its shout over the carrier, on a chip of its own wherever he stands.
        studio.Take("PassShout", (game, path) =>
        {
            Staged(game.Start()).WithAttackers(3).Data.SetMidfieldPoint(0);
            game.Tap("Pass");
            game.Strip(path, 8, 0.8);
        });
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

        void Moment(string name, double seconds, Action<StagedMatch> start, int frames = 8) =>
            studio.Take(name, (game, path) =>
            {
                start(Staged(game.Start()).WithAttackers(2));
                game.Strip(path, frames, seconds);
            });
    }

    private static StagedMatch Staged(GameSession game) => OrdinaryMatch(game.Loaded().Cleared());

    /// <summary>In a game that has loaded, a match at an ordinary level, past the tutorial, in which the auto toggle shows its padlock.</summary>
    /// <param name="dress">Changes the looks of the two clubs, home then away, before they take the field.</param>
    public static StagedMatch OrdinaryMatch(
        GameSession game,
        Action<ClubSubGSH, ClubSubGSH>? dress = null,
        MatchSide userSide = MatchSide.Home
    )
    {
        var save = game.GetGSH<GlobalGSH>();
        save.Ftue.SkipFullTutorial();
        // Enough matches behind the club for the auto toggle to show its padlock.
        var auto = game.GetCH<FtueCH>().GetContentAvailability(ContentAvailabilityTypes.Match_toggle_Auto)!;
        do save.UserInfos.RegisterMatchFinished(MatchResult.Win);
        while (save.UserInfos.NbMatchesPlayed < auto.LeagueMatchesPlayed);
        save.User.LDProgression.CurrentLevel = MatchBench.OrdinaryLevel;
        return new(game, theme: 5, userSide, dress: dress);
    }

    /// <summary>Our club in orange and white against a rival in orange and black, whose orange is too close to ours.</summary>
    public static void OrangeDerby(ClubSubGSH home, ClubSubGSH away)
    {
        home.ChangeClubDetails(
            home.Appearance with
            {
                m_ClubColors = ["#F79124", "#F6F6F6", "#1D1F97"],
                m_HomeJerseyDisplayed = true,
            },
            increaseUpdatesDone: false
        );
        away.ChangeClubDetails(
            away.Appearance with
            {
                m_ClubColors = ["#F79E45", "#1D1D1D", "#F6F6F6"],
                m_HomeJerseyDisplayed = true,
            },
            increaseUpdatesDone: false
        );
    }

    /// <summary>Launches a skill of the kind given for the ball's carrier, or for another player in his situation.</summary>
    public static void Launch(StagedMatch match, TimeType cutscene, MatchPlayerData? player = null)
    {
        player ??= match.Data.BallCarrier;
        var attacking = player.m_TeamSide == match.Data.m_CurrentBallPossession;
        var skill = attacking ? player.m_PlayerData.AttackSkill! : player.m_PlayerData.DefenseSkill!;
        var shown = match
            .Rules.Config.GetCH<PlayerCH>()
            .m_PlayerSkillsHandler.First(each =>
                each.TriggerSequence == cutscene
                && each.IsTypeCompatible(attacking ? SkillType.Attack : SkillType.Defense)
            );
        skill.ReplaceSkill(shown.Id, 3);
        match.Rules.m_CurrentMatch.LaunchSkill(player, skill);
    }

    /// <summary>Silences players, as a rival's skill does, until the effect is taken off them.</summary>
    public static void Silence(StagedMatch match, params MatchPlayerData[] players)
    {
        var skill = match
            .Rules.Config.GetCH<PlayerCH>()
            .m_PlayerSkillsHandler.First(each =>
                each.GameplayParameters.Any(parameter => parameter.m_EffectType == EffectType.SilencePsk)
            );
        var silence = skill.GameplayParameters.First(parameter => parameter.m_EffectType == EffectType.SilencePsk);
        foreach (var player in players)
            player.AddSkillEffect(new SkillEffect(skill, silence, 1) { m_Duration = 0 });
    }
}
