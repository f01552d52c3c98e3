/*
 * Plays gallery matches in steps of 0.05 s and inspects the words, badges and panels that the
 * stage draws. Each test builds its own match, brings on a moment by tapping a button, launching a
 * skill, staging a tackle or starting an attack, and then checks either the state it leads to or a
 * run of frames, since several of these rules must hold all through an animation. The
 * crowded-moment test first records its frames as Frame values, using OverTheHeads, Shouts and
 * TackleTold, and judges them afterwards against the times at which the skills were launched.
 */
using Fiveside.Workbench.Balancing;
using Fiveside.Workbench.Galleries;

namespace Fiveside.Tests.Game.Ui.Screens.Match;

/// <summary>What the match lays over the pitch and the footer: explanations, shouts and the lines that say why.</summary>
public sealed class MatchOverlayTests : GameTest
{
    /// <summary>
    /// Loops that count frames depend on this step: 30 frames are 1.5 s.
    /// </summary>
    public MatchOverlayTests() => Game.FrameSeconds = 0.05;

    /// <summary>
    /// Looked up anew at each use, and valid only while the footer's screen is open.
    /// </summary>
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
        // This stops half a second short of the limit, and the wait of one second further down
        // ends half a second past it, so the closing time is pinned from both sides.
        Game.Wait(MatchToggleButton.TooltipShownSeconds - 0.5);
        Assert.True(Footer.AutoButton.IsTooltipShown, "it closed before it could be read");
        Game.Wait(1);
        Assert.False(Footer.AutoButton.IsTooltipShown);

        screen.UnfreezeTime(true);
        Game.Tap("Auto");
        // The opening time is kept so that the closing can later be told apart from the
        // explanation simply running out.
        var openedAt = Time.SinceStart;
        match.Attack(GSOResult.Failure);
        Assert.True(Footer.AutoButton.IsTooltipShown, "it closed before the phase changed");
        match.Until(() => !Footer.AutoButton.IsTooltipShown);
        // The run to the goal takes about a second, well within the time the explanation would stay otherwise.
        Assert.True(Time.SinceStart - openedAt < MatchToggleButton.TooltipShownSeconds / 2, "it closed by itself");
        // The explanation is gone and the phase is already the chance on goal, which ties the
        // closing to the change of phase.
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
        // The whistle goes before or after the launch according to the case, with no Tick called
        // here between the two, so that both fall in one frame.
        if (order == "whistle, then skill")
            match.Rules.EndcurrentMatch(1);
        MatchScreenGallery.Launch(match, TimeType.No, rival);
        if (order == "skill, then whistle")
            match.Rules.EndcurrentMatch(1);
        Game.Wait(0.5);

        var shouts = SkillShouts().ToList();
        // The case without a whistle is the control: it proves that this skill does shout, without
        // which the empty list expected in the other two would mean nothing.
        if (order == "no whistle")
            Assert.Contains("Match_Skill_HugeBoost".Translate(), shouts);
        else
            Assert.True(shouts.Count == 0, $"shown over the banner: {string.Join(", ", shouts)}");
    }

    [Fact]
    public void A_line_says_why_the_cards_are_locked_while_a_rivals_skill_silences_them()
    {
        var match = MatchScreenGallery.OrdinaryMatch(Game).WithAttackers(2);
        // Silencing one of our players is enough to bring up the line.
        var silenced = match.Data.UserTeam.m_MidfieldPlayers[1];
        Assert.False(Footer.IsSkillsLockedShown);

        MatchScreenGallery.Silence(match, silenced);
        // The flag must follow within one frame, while the drawn text is given half a second
        // before it is looked for. The same holds when the line goes.
        Game.Tick();
        Assert.True(Footer.IsSkillsLockedShown);
        Game.Wait(0.5);
        Assert.True(Game.Look().Shows("\"Locked by a rival's skill\""));

        // The effect itself is taken off here, so the test does not depend on how long a silence
        // lasts.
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
        // The score is read with no further tick once the banner is up, so a header that caught up
        // one frame later would still show 0-0 and fail.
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
        // The side passed in chooses the edge, whatever team the tackler plays for. With the
        // skill's sign below, both kinds of sign are checked at that edge.
        field.MatchFieldInterface.SetNewTackler(field.AwayPlayers[1], side);
        field.Cutscenes.TriggerSkillOutOfScreen(side, rival.m_PlayerData.DefenseSkill!);

        var (seen, skillName) = (0, rival.m_PlayerData.DefenseSkill!.SkillConfig!.Name.Translate());
        for (var frame = 0; frame < 30; frame++)
        {
            Game.Tick();
            // At frame 10, eleven ticks or 0.55 s in, the caption has to be readable; the other
            // frames only have to keep it inside the screen.
            if (frame == 10)
                Assert.True(Game.Look().Shows($"\"{skillName}\""), "the skill's sign has no caption");
            // CaptionArea can be null, and OfType drops those signs, so a sign with no caption at
            // the moment is not measured.
            foreach (var area in signs.Select(sign => sign.CaptionArea).OfType<Rect>())
            {
                seen++;
                // Both ends are checked because a caption sliding in from the left would cross at
                // X, and one from the right at Right.
                Assert.InRange(area.X, 0, Camera.ScreenWidth);
                Assert.InRange(area.Right, 0, Camera.ScreenWidth);
            }
        }
        // Without this count the test would pass if no caption had ever been measured.
        Assert.True(seen > 0);
    }

    [Theory]
    [InlineData(MatchSide.Home)]
    [InlineData(MatchSide.Away)]
    public void Two_signs_at_one_edge_keep_their_badges_and_words_apart_at_every_frame(MatchSide side)
    {
        var match = MatchScreenGallery.OrdinaryMatch(Game).WithAttackers(2);
        var (field, rival) = (match.Field, match.Data.DefendingTeam.m_MidfieldPlayers[^1]);
        var signs = field.Node.FindAll<EdgeSign>().ToList();
        field.Cutscenes.TriggerSkillOutOfScreen(side, rival.m_PlayerData.DefenseSkill!);
        // Two ticks put the second sign 0.1 s behind the first.
        Game.Tick();
        Game.Tick();
        // The tackle is told a moment after the skill, while the skill's badge is still sliding in.
        field.MatchFieldInterface.SetNewTackler(field.AwayPlayers[1], side);

        var together = 0;
        for (var frame = 0; frame < 24; frame++)
        {
            Game.Tick();
            // Each sign gives up to two areas, its badge and its caption, and missing ones are
            // dropped. Four parts therefore mean that two signs are showing in full.
            var parts = signs.SelectMany(sign => new[] { sign.BadgeArea, sign.CaptionArea }).OfType<Rect>().ToList();
            if (parts.Count == 4)
                together++;
            // Starting b after a compares each pair once, so four parts give six comparisons, a
            // sign's own badge against its own caption included.
            for (var a = 0; a < parts.Count; a++)
            for (var b = a + 1; b < parts.Count; b++)
                Assert.False(parts[a].Overlaps(parts[b]), $"frame {frame}: {parts[a]} meets {parts[b]}");
        }
        // At least six frames, 0.3 s, must show both signs in full, or the overlap check would
        // have had little to compare.
        Assert.True(together > 5, "the two signs never showed together");
    }

    [Fact]
    public void The_pass_shout_reads_on_its_dark_chip_at_full_strength_from_its_first_frame_until_it_goes()
    {
        MatchScreenGallery.OrdinaryMatch(Game).WithAttackers(3).Data.SetMidfieldPoint(0);
        Game.Tap("Pass");
        var (shout, shownFor) = ("Match_Shout_Pass".Translate(), 0.0);
        for (var frame = 0; frame < 30; frame++)
        {
            Game.Tick();
            var drawn = Game.Stage.VisibleGraphics();
            // Frames that do not draw the shout are skipped, which covers the time before it
            // appears and after it goes.
            if (
                drawn.FirstOrDefault(each => each.Graphic is Label { PlainText: var text } && text == shout)
                is not
                ({ } words, var area)
            )
                continue;
            // The chip is recognised by its colour and by holding the centre of the words. When
            // none matches, FirstOrDefault gives a tuple with a null Graphic, which the next check
            // catches.
            var chip = drawn.FirstOrDefault(each =>
                each.Graphic is Panel { Color: var color } && color == Palette.Night && each.Area.Contains(area.Center)
            );
            Assert.True(chip.Graphic is not null, $"frame {frame}: the shout stands on the boards with no chip");
            Assert.True(chip.Area.Width >= area.Width && chip.Area.Height >= area.Height);
            // Until it starts to go, at full strength: no board shows through it.
            if (shownFor < 0.4)
                Assert.True(Math.Abs(1 - Strength(words.Node)) < 1e-3, $"frame {frame}: the shout is pale");
            // Only frames that show the shout get this far, so the sum is its time on screen and
            // not the time since the tap.
            shownFor += Game.FrameSeconds;
        }
        Assert.True(shownFor > 0.6, "the shout never showed long enough to be read");

        // Opacity multiplies up through the parents: a label at 0.5 inside a node at 0.8 has a
        // strength of 0.4. Looking at the label's own Alpha would miss a fading parent.
        static float Strength(Node? node) => node is null ? 1 : node.Alpha * Strength(node.Parent);
    }

    [Fact]
    public void The_line_over_the_cards_says_they_wait_for_our_pass_for_as_long_as_it_flies()
    {
        var match = MatchScreenGallery.OrdinaryMatch(Game).WithAttackers(3);
        match.Data.SetMidfieldPoint(0);
        Game.Tap("Pass");
        // The lock is awaited on the cards themselves, so the line is looked for only once there
        // is something to explain.
        match.Until(() => Footer.Node.FindAll<MatchSkillSubView>().All(skill => !skill.CanUseSkill));
        Game.Wait(0.3);
        Assert.True(Game.Look().Shows("\"Skills wait for the pass!\""), "the padlocks show with no word");

        // The pass has now arrived, and after half a second more the line must be gone.
        match.Until(() => match.Data.UserTeam.m_PassingSequenceDone == 1);
        Game.Wait(0.5);
        Assert.False(Footer.IsSkillsLockedShown);
    }

    [Fact]
    public void In_a_crowded_moment_one_message_at_a_time_has_it_at_every_frame()
    {
        // The rivals have won the ball and run at us, two of them in sight.
        var match = MatchScreenGallery.OrdinaryMatch(Game).WithAttackers(1);
        match.Tackle(TackleResult.Success);
        match.Until(() => match.Data.m_CurrentBallPossession == MatchSide.Away);
        match.WithAttackers(2);
        var (field, data) = (match.Field, match.Data);
        // With two attackers, one carries the ball and the other is free to show his ready label.
        var (rival, waiting) = (data.BallCarrier, data.m_AttackingGroup.First(each => each != data.BallCarrier));
        var (rivalActor, waitingActor) = (field.GetPlayerView(rival), field.GetPlayerView(waiting));

        // One of them has his skill ready, and says so over his head.
        waiting.ForceAddMana(waiting.GetMaxMana(isAttacking: true), isAttacking: true);
        Game.Wait(0.5);
        // Seeing the label now makes its absence later meaningful, as it is then known to be able
        // to show.
        Assert.True(OverTheHeads().ContainsKey((waitingActor, Said.Ready)), "the ready label never showed");

        // The other uses his, boosted; one of ours is sent at him, told at the edge, and answers with a boosted skill.
        var (frames, used) = (new List<Frame>(), new List<(double At, MatchPlayerField By)>());
        rival.SkillContext = SkillFavourableContext.Leader;
        MatchScreenGallery.Launch(match, TimeType.No, rival);
        // Entries are added in order of launch, so used[0] is the rival's skill and used[1] ours;
        // the checks below rely on that order.
        used.Add((Time.SinceStart, rivalActor));
        (match.Rules.Debug.TackleResult, data.m_TackleCooldown) = (TackleResult.Failure, 0);
        // The list pattern asks for exactly one tackler, and he must be on screen before his skill
        // is launched.
        Record(() => data.m_TacklingPlayers is [var sent] && field.IsOnScreen(field.GetPlayerView(sent)));
        var ours = data.m_TacklingPlayers[0];
        ours.SkillContext = SkillFavourableContext.InAttackGroup;
        MatchScreenGallery.Launch(match, TimeType.No, ours);
        used.Add((Time.SinceStart, field.GetPlayerView(ours)));
        // Nobody else is sent at him, so that the moment passes.
        var end = Time.SinceStart + 3;
        // The cooldown is pushed up again in each frame, so that whatever lowers or resets it
        // cannot let another tackler go within these three seconds.
        Record(() => Time.SinceStart >= end, eachFrame: () => data.m_TackleCooldown = float.MaxValue);

        // The moment was as crowded as it gets: both boosts shouted, both skills named, the tackle told.
        Assert.Contains(frames, frame => frame.Shouts.Contains("Match_Skill_Boost".Translate()));
        Assert.Contains(frames, frame => frame.Shouts.Contains("Match_Skill_HugeBoost".Translate()));
        // Each skill's words must have shown over its own user's head at some point, or the rules
        // below would hold for want of anything to compare.
        Assert.All(used, skill => Assert.Contains(frames, frame => frame.Words.ContainsKey((skill.By, Said.Used))));
        Assert.Contains(frames, frame => frame.TackleTold);

        // Over the heads, the skill used last has the moment, once the one before has had the time to fade; a ready
        // label waits while a skill speaks or a tackle is told.
        const double fade = 0.2;
        // Start of the current stretch in which a skill speaks or a tackle is told. Infinity means
        // that there is none, and then the ready label is free to show.
        var momentFrom = double.PositiveInfinity;
        foreach (var frame in frames)
        {
            var at = $"{frame.At - used[0].At:0.00} s after the first skill";
            var speakers = frame.Words.Keys.Where(key => key.What == Said.Used).Select(key => key.Speaker).ToList();
            // Recording starts after the first launch, so Last finds an entry for each frame.
            var newest = used.Last(skill => skill.At <= frame.At);
            // A skill used at 1.00 s leaves the older one until 1.20 s to fade; from then on only
            // the newest may speak.
            if (frame.At >= newest.At + fade)
                Assert.True(speakers.All(speaker => speaker == newest.By), $"an older skill still speaks {at}");
            // Min keeps the first frame of an unbroken stretch: if it begins at 0.30 s, a frame at
            // 0.45 s leaves it at 0.30, and the ready label must be gone from 0.50 s. One quiet
            // frame resets it.
            momentFrom =
                speakers.Count > 0 || frame.TackleTold ? Math.Min(momentFrom, frame.At) : double.PositiveInfinity;
            if (frame.At >= momentFrom + fade)
                Assert.False(frame.Words.ContainsKey((waitingActor, Said.Ready)), $"the ready label shows {at}");
        }
        // The one outshone fades from the frame the next one's name shows, and does not come back.
        var outshoneFrom = frames.First(frame => frame.Words.ContainsKey((used[1].By, Said.Used))).At;
        // Neighbouring frames are compared by opacity, and words that are not drawn count as 0.
        // The older skill may therefore only fade or hold, and once gone it has to stay gone.
        foreach (var (before, after) in frames.Zip(frames.Skip(1)).Where(pair => pair.First.At >= outshoneFrom))
            Assert.True(
                after.Words.GetValueOrDefault((rivalActor, Said.Used))
                    <= before.Words.GetValueOrDefault((rivalActor, Said.Used)),
                "the outshone skill's words came back"
            );

        // Once the moment has passed, the ready label comes back.
        var last = frames[^1];
        // The last frame falls about three seconds after our skill, and it must be quiet before
        // the return of the label can be judged.
        Assert.True(last.Words.Keys.All(key => key.What != Said.Used) && !last.TackleTold, "the moment never passed");
        Assert.True(last.Words.ContainsKey((waitingActor, Said.Ready)), "the ready label never came back");

        // Captures the present frame and then ticks, until the condition holds; the frame in which
        // it becomes true is not captured by that call. The extra action runs before the capture.
        // After 200 frames, 10 s, it fails instead of looping on.
        void Record(Func<bool> until, Action? eachFrame = null)
        {
            for (var frame = 0; !until(); frame++, Game.Tick())
            {
                Assert.True(frame < 200, "the moment never came");
                eachFrame?.Invoke();
                frames.Add(new(Time.SinceStart, OverTheHeads(), Shouts(), TackleTold()));
            }
        }
    }

    private enum Said
    {
        Used,
        Ready,
    }

    /// <summary>
    /// What one frame showed. Words maps a speaker and a kind of text to its opacity, and a missing
    /// key means that nothing of that kind was drawn over him.
    /// </summary>
    private sealed record Frame(
        double At,
        Dictionary<(MatchPlayerField Speaker, Said What), float> Words,
        List<string> Shouts,
        bool TackleTold
    );

    /// <summary>
    /// Graphics that do not overlap this rectangle are left out by the helpers below, since a
    /// graphic can be active while it lies outside the screen.
    /// </summary>
    private static readonly Rect s_Screen = new(0, 0, Camera.ScreenWidth, Camera.ScreenHeight);

    // The words drawn over each player's head, of the skill he has used and of the one he has ready, each at the
    // opacity it is drawn with.
    private Dictionary<(MatchPlayerField Speaker, Said What), float> OverTheHeads()
    {
        var words = new Dictionary<(MatchPlayerField Speaker, Said What), float>();
        foreach (var (graphic, area) in Game.Stage.VisibleGraphics())
        {
            if (graphic is not Label { PlainText: not "" } || !area.Overlaps(s_Screen))
                continue;
            // Words that do not belong to a player's node, such as those of the footer or the edge
            // signs, are not over a head.
            if (graphic.Node.FindInAncestors<MatchPlayerField>() is not { } speaker)
                continue;
            var (what, alpha) = ((Said?)null, 1f);
            // The walk goes from the label up to the root, multiplying the opacities on the way.
            // The kind is set by the nearest ancestor with a known name, because ??= keeps the
            // first one found.
            for (var node = graphic.Node; node is not null; node = node.Parent)
            {
                // Capping each factor at 1 keeps a node with a higher Alpha from making up for a
                // faded one.
                alpha *= MathF.Min(node.Alpha, 1);
                what ??= node.Name switch
                {
                    "UsedSkill" => Said.Used,
                    "ReadySkill" => Said.Ready,
                    _ => null,
                };
            }
            // Labels under neither name are ignored here. When a speaker has several labels of one
            // kind, the strongest counts, so the words are gone only when all of them are.
            if (what is { } said)
                words[(speaker, said)] = MathF.Max(words.GetValueOrDefault((speaker, said)), alpha);
        }
        return words;
    }

    // The words drawn over the players' heads.
    private List<string> Shouts() =>
        [
            .. Game
                .Stage.VisibleGraphics()
                .Where(shown =>
                    shown.Area.Overlaps(s_Screen) && shown.Graphic.Node.FindInAncestors<MatchPlayerField>() is not null
                )
                .Select(shown => shown.Graphic)
                .OfType<Label>()
                .Select(label => label.PlainText),
        ];

    // "Tackle coming!" is drawn at an edge of the screen.
    private bool TackleTold() =>
        Game
            .Stage.VisibleGraphics()
            .Any(shown =>
                shown.Area.Overlaps(s_Screen)
                && shown.Graphic is Label { PlainText: var text }
                && text == "Match_Sign_Tackle".Translate()
            );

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
