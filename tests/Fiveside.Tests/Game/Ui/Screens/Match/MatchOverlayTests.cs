using Fiveside.Workbench.Balancing;
using Fiveside.Workbench.Galleries;

namespace Fiveside.Tests.Game.Ui.Screens.Match;

/// <summary>What the match lays over the pitch and the footer: explanations, shouts and the lines that say why.</summary>
public sealed class MatchOverlayTests : GameTest
{
    public MatchOverlayTests() => Game.FrameSeconds = 0.05;

    private MatchFooterView Footer => Game.Screen<MatchFooterController>()!.View;

    [Fact]
    public void A_locked_toggles_explanation_closes_by_itself_and_as_play_moves_on_to_the_goal()
    {
        var match = MatchScreenGallery.OrdinaryMatch(Game).WithAttackers(2);
        // Play stands still, so that only the time for reading closes it.
        var screen = Game.Screen<MatchController>()!;
        screen.FreezeTime(true);
        Game.Tap("Auto");
        Assert.True(Footer.AutoButton.IsTooltipShown);
        Game.Wait(MatchToggleButton.TooltipShownSeconds - 0.5);
        Assert.True(Footer.AutoButton.IsTooltipShown, "it closed before it could be read");
        Game.Wait(1);
        Assert.False(Footer.AutoButton.IsTooltipShown);

        screen.UnfreezeTime(true);
        Game.Tap("Auto");
        var openedAt = Time.SinceStart;
        match.Attack(GSOResult.Failure);
        Assert.True(Footer.AutoButton.IsTooltipShown, "it closed before the phase changed");
        match.Until(() => !Footer.AutoButton.IsTooltipShown);
        // The run to the goal takes about a second, well within the time the explanation would stay otherwise.
        Assert.True(Time.SinceStart - openedAt < MatchToggleButton.TooltipShownSeconds / 2, "it closed by itself");
        Assert.Equal(MatchState.GSO, match.Data.m_State);
    }

    [Theory]
    [InlineData("no whistle")]
    [InlineData("skill, then whistle")]
    [InlineData("whistle, then skill")]
    public void A_rivals_skill_in_the_frame_of_the_final_whistle_shouts_nothing_over_the_banner(string order)
    {
        var match = MatchScreenGallery.OrdinaryMatch(Game).WithAttackers(2);
        var rival = match.Data.DefendingTeam.m_MidfieldPlayers[^1];
        rival.SkillContext = SkillFavourableContext.Leader;
        if (order == "whistle, then skill")
            match.Rules.EndcurrentMatch(1);
        MatchScreenGallery.Launch(match, TimeType.No, rival);
        if (order == "skill, then whistle")
            match.Rules.EndcurrentMatch(1);
        Game.Wait(0.5);

        var shouts = SkillShouts().ToList();
        if (order == "no whistle")
            Assert.Contains("Match_Skill_HugeBoost".Translate(), shouts);
        else
            Assert.True(shouts.Count == 0, $"shown over the banner: {string.Join(", ", shouts)}");
    }

    [Fact]
    public void A_line_says_why_the_cards_are_locked_while_a_rivals_skill_silences_them()
    {
        var match = MatchScreenGallery.OrdinaryMatch(Game).WithAttackers(2);
        var silenced = match.Data.UserTeam.m_MidfieldPlayers[1];
        Assert.False(Footer.IsSkillsLockedShown);

        MatchScreenGallery.Silence(match, silenced);
        Game.Tick();
        Assert.True(Footer.IsSkillsLockedShown);
        Game.Wait(0.5);
        Assert.True(Game.Look().Shows("\"Locked by a rival's skill\""));

        silenced.RemoveSkillEffect(silenced.GetActiveEffect(EffectType.SilencePsk)!);
        Game.Tick();
        Assert.False(Footer.IsSkillsLockedShown);
        Game.Wait(0.5);
        Assert.False(Game.Look().Shows("\"Locked by a rival's skill\""));
    }

    [Fact]
    public void The_score_has_counted_the_goal_by_the_first_frame_of_its_banner()
    {
        var match = MatchScreenGallery.OrdinaryMatch(Game).WithAttackers(1);
        var header = Game.Stage.Root.Find<MatchView>()!.Header;
        match.Attack(GSOResult.Success);
        match.Until(() => match.Field.Cutscenes.IsGoalShown);

        Assert.Equal((1, 0), (header.HomeScore, header.AwayScore));
    }

    [Theory]
    [InlineData(MatchSide.Home)]
    [InlineData(MatchSide.Away)]
    public void A_signs_words_stay_whole_inside_the_screen_all_the_way_in_and_out(MatchSide side)
    {
        var match = MatchScreenGallery.OrdinaryMatch(Game).WithAttackers(2);
        var (field, rival) = (match.Field, match.Data.DefendingTeam.m_MidfieldPlayers[^1]);
        var signs = field.Node.FindAll<EdgeSign>().ToList();
        field.MatchFieldInterface.SetNewTackler(field.AwayPlayers[1], side);
        field.Cutscenes.TriggerSkillOutOfScreen(side, rival.m_PlayerData.DefenseSkill!);

        var (seen, skillName) = (0, rival.m_PlayerData.DefenseSkill!.SkillConfig!.Name.Translate());
        for (var frame = 0; frame < 30; frame++)
        {
            Game.Tick();
            if (frame == 10)
                Assert.True(Game.Look().Shows($"\"{skillName}\""), "the skill's sign has no caption");
            foreach (var area in signs.Select(sign => sign.CaptionArea).OfType<Rect>())
            {
                seen++;
                Assert.InRange(area.X, 0, Camera.ScreenWidth);
                Assert.InRange(area.Right, 0, Camera.ScreenWidth);
            }
        }
        Assert.True(seen > 0);
    }

    [Fact]
    public void The_line_over_the_cards_says_they_wait_for_our_pass_for_as_long_as_it_flies()
    {
        var match = MatchScreenGallery.OrdinaryMatch(Game).WithAttackers(3);
        match.Data.SetMidfieldPoint(0);
        Game.Tap("Pass");
        match.Until(() => Footer.Node.FindAll<MatchSkillSubView>().All(skill => !skill.CanUseSkill));
        Game.Wait(0.3);
        Assert.True(Game.Look().Shows("\"Skills wait for the pass!\""), "the padlocks show with no word");

        match.Until(() => match.Data.UserTeam.m_PassingSequenceDone == 1);
        Game.Wait(0.5);
        Assert.False(Footer.IsSkillsLockedShown);
    }

    [Fact]
    public void In_a_crowded_moment_only_the_skill_used_last_speaks_over_the_heads()
    {
        var match = MatchScreenGallery.OrdinaryMatch(Game).WithAttackers(2);
        var rivals = match.Data.DefendingTeam.m_MidfieldPlayers;

        (rivals[^1].SkillContext, rivals[^2].SkillContext) = (
            SkillFavourableContext.Leader,
            SkillFavourableContext.InAttackGroup
        );
        MatchScreenGallery.Launch(match, TimeType.No, rivals[^1]);
        Game.Wait(0.2);
        MatchScreenGallery.Launch(match, TimeType.No, rivals[^2]);
        match.Field.MatchFieldInterface.SetNewTackler(match.Field.AwayPlayers[1], MatchSide.Away);
        Game.Wait(0.3);

        // Whoever of the two is in sight, no two players' words stand over their heads at once.
        Assert.True(Speakers().Distinct().Count() <= 1, "two skills speak at once");
    }

    // The players over whose heads a word is drawn.
    private IEnumerable<MatchPlayerField> Speakers() =>
        Game
            .Stage.VisibleGraphics()
            .Where(shown =>
                shown.Area.Overlaps(new Rect(0, 0, Camera.ScreenWidth, Camera.ScreenHeight))
                && shown.Graphic is Label { PlainText: not "" }
            )
            .Select(shown => shown.Graphic.Node.FindInAncestors<MatchPlayerField>())
            .OfType<MatchPlayerField>();

    // The texts drawn on the screen over the players' heads and at its edges.
    private IEnumerable<string> SkillShouts() =>
        Game
            .Stage.VisibleGraphics()
            .Where(shown =>
                shown.Area.Overlaps(new Rect(0, 0, Camera.ScreenWidth, Camera.ScreenHeight))
                && shown.Graphic is Label { PlainText: not "" }
                && (
                    shown.Graphic.Node.FindInAncestors<MatchPlayerField>() is not null
                    || shown.Graphic.Node.FindInAncestors<EdgeSign>() is not null
                )
            )
            .Select(shown => ((Label)shown.Graphic).PlainText);
}
