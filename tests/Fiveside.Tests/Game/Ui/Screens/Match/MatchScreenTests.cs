/*
 * Plays matches inside a simulated game and checks what the match screen shows and accepts: the
 * lessons, the skill cards, the names over players' heads, overtime, saves and cutscenes. A match
 * comes from the scripted opener, from a MatchController built over a MatchBench's clubs, or from
 * a StagedMatch that can be put straight into a situation. A test then lets frames pass, taps or
 * drags, and compares the rules' data with the views. Rules, View and Footer look up the live
 * object at each use, so they need their screen to be open.
 */
using Fiveside.Workbench.Balancing;

namespace Fiveside.Tests.Game.Ui.Screens.Match;

public sealed class MatchScreenTests : GameTest
{
    /// <summary>
    /// The constructor runs before each test case, so each starts at twenty frames to the second.
    /// The tests about a stuttering machine set another frame length for themselves.
    /// </summary>
    public MatchScreenTests() => Game.FrameSeconds = 0.05;

    private MatchManagementMC Rules => Game.GetMC<MatchManagementMC>();
    private MatchView View => Game.Stage.Root.Find<MatchView>()!;
    /// <summary>
    /// The footer's controller is gone once the match is over, as the scripted match asserts, so
    /// this must not be read after that point.
    /// </summary>
    private MatchFooterView Footer => Game.Screen<MatchFooterController>()!.View;

    [Fact]
    public void The_first_match_is_won_through_its_prompts_even_by_an_impatient_player()
    {
        // Counted rather than flagged, so that a second call of the end callback would show up as
        // 2.
        var ends = 0;
        Rules.GenerateScriptedMatch(() => ends++);
        Read(lines: 3);

        Until(() => Footer.Node.FindAll<MatchSkillSubView>().Any(skill => skill.Ftue));
        // The match clock is compared for exact equality across a second of waiting: while the
        // taught card waits for its tap, not even one frame may count.
        var frozenAt = Rules.m_MatchData.m_CurrentMatchTime;
        Game.Wait(1);
        Assert.Equal(frozenAt, Rules.m_MatchData.m_CurrentMatchTime);
        Game.Tap(Sight.Flip(Card(PlayerPosition.DefenderRight).ScreenRect.Center));

        // Pressed before the script allows it, the button has to come back for the prompt.
        Until(() => Rules.m_MatchData.UserTeam.PassingOpportunityInProgress);
        // Raises the click event directly, which works whether or not the button can be tapped
        // yet. The later tap on "Pass" then goes through the button itself.
        View.Field.OnPassingOpportunityClicked.Invoke();
        Assert.False(Rules.m_MatchData.UserTeam.PlayerAt(PlayerPosition.DefenderRight).SkillReadyToUse(false, false));
        Game.Wait(1);
        Game.Tap("Pass");
        Read(lines: 2);

        Until(() => ends > 0);
        // Leaves time for a repeated end callback to arrive and for the footer to close before
        // both are checked.
        Game.Wait(2);
        Assert.Equal((1, 2, 1), (ends, View.Header.HomeScore, View.Header.AwayScore));
        Assert.Null(Game.Screen<MatchFooterController>());
    }

    [Fact]
    public void The_toggles_and_their_padlocks_stand_clear_of_the_phase_banner_which_pulses_beside_them()
    {
        // Past the level and the matches that open the auto toggle, which stays locked for a player who is not VIP.
        var gate = Game.GetCH<FtueCH>().GetContentAvailability(ContentAvailabilityTypes.Match_toggle_Auto)!;
        var level = gate.WorldMapLevelReached;
        HomeScenes.Open(Game, level, save =>
        {
            // Adds just the wins that are missing, and none if the save already has enough. The
            // loop ends because each registered win raises NbMatchesPlayed.
            while (save.UserInfos.NbMatchesPlayed < gate.LeagueMatchesPlayed)
                save.UserInfos.RegisterMatchFinished(MatchResult.Win);
        });
        var (home, away) = new MatchBench(Game).Clubs();
        Game.Open(new MatchController(home, away, MatchSide.Home, level, 1, 0), 0);
        // The footer may not exist in the first frames, so the pattern answers false for null
        // instead of failing.
        Until(() =>
            Game.Screen<MatchFooterController>() is { } footer
            && footer.View.PhaseBanners.Any(banner => banner.ActiveInHierarchy)
        );
        Game.Wait(1);
        Assert.Equal(MatchToggleButtonStatus.locked, Footer.AutoButton.Status);

        // Finds the right edge of whatever is drawn furthest right in either toggle, padlocks
        // included, leaving out whatever belongs to a tooltip. Max throws on an empty sequence, so
        // the test can't pass with nothing drawn.
        var toggles = new[] { Footer.SpeedButton, Footer.AutoButton }
            .SelectMany(toggle => toggle.Node.FindAll<Graphic>())
            .Where(drawn => drawn.Node.ActiveInHierarchy && drawn.Node.FindInAncestors<CustomTooltip>() is null)
            .Max(drawn => drawn.Node.ScreenRect.Right);
        // Single also requires that exactly one phase banner is active at this moment.
        var banner = Footer.PhaseBanners.Single(banner => banner.ActiveInHierarchy).ScreenRect.X;
        // The banner grows by a few percent as it pulses, which takes about half of this room.
        Assert.InRange(banner - toggles, Space.Medium, float.MaxValue);
    }

    [Fact]
    public void The_skill_lesson_skips_a_player_without_a_button_and_lets_nothing_else_be_pressed()
    {
        var (home, away) = new MatchBench(Game).Clubs();
        var oneSkill = home.m_AvailablePlayers.First(player => player.Position == PlayerPosition.DefenderLeft);
        // With this skill replaced, the left defender is the player whom the lesson has to pass
        // over, although he is the first to be charged.
        oneSkill.DefenseSkill!.ReplaceSkill(0, 0);
        var level = Game.GetCH<MatchCH>().TutorialTriggerLevelPlayerSkill;
        var match = Game.Open(new MatchController(home, away, MatchSide.Home, level, 1, 0), 0).MatchData;
        // Charge fills the mana for attacking, so the test first waits until the user's side has
        // the ball in open play.
        Until(() => match is { m_State: MatchState.Midfield, AttackingTeam.m_IsUser: true });

        Charge(match, PlayerPosition.DefenderLeft);
        Game.Tick(2);
        Assert.False(View.Ftue.Display);

        // The left attacker is charged two ticks before the right one, so the lesson is already
        // his when the second card fills.
        Charge(match, PlayerPosition.AttackerLeft);
        Game.Tick(2);
        Charge(match, PlayerPosition.AttackerRight);
        // Tries the wrong card and then the lesson's own bubble. Neither may close the lesson or
        // use a skill, which the next assertion reads as (true, 0).
        Game.Drag(Sight.Flip(Card(PlayerPosition.AttackerRight).ScreenRect.Center), new(1070, 1700), 0.1);
        Game.Tap("Bubble");
        Assert.Equal((true, 0), (View.Ftue.Display, match.GetNbSkillsUsedByUser()));
        // Three skills are charged, but only the one being taught glows.
        var glowing = Footer.Node.FindAll<MatchSkillSubView>().Where(skill => skill.Ready).ToList();
        // The list pattern matches only a list of exactly one card whose Ftue is true; two glowing
        // cards, or one that is not taught, both fail.
        Assert.True(glowing is [{ Ftue: true }], $"{glowing.Count} cards glow");
        Assert.Empty(HintCheck.Faults(Game.Stage));

        Game.Tap(Sight.Flip(Card(PlayerPosition.AttackerLeft).ScreenRect.Center));
        Assert.Equal(
            (false, 1, true),
            (View.Ftue.Display, match.GetNbSkillsUsedByUser(), Save.Ftue.FtueMatchPlayerSkillDone)
        );
        // With the lesson over, at least one of the other charged cards must glow again.
        Assert.True(Footer.Node.FindAll<MatchSkillSubView>().Count(skill => skill.Ready) >= 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_skill_lesson_stops_the_match_only_once_the_new_attackers_are_in_place(bool byTackle)
    {
        var match = new StagedMatch(Game, level: Game.GetCH<MatchCH>().TutorialTriggerLevelPlayerSkill);
        match.WithAttackers(1);
        // Charged to defend, so the lesson is due on the frame the ball changes hands.
        foreach (var player in match.Data.UserTeam.m_MidfieldPlayers)
            player.ForceAddMana(float.MaxValue, isAttacking: false);
        // The ball can be lost in two ways, by a tackle or by a failed attack, and each brings the
        // new attackers on differently, so both are tried.
        if (byTackle)
            match.Tackle(TackleResult.Success);
        else
            match.Attack(GSOResult.Failure);
        Until(() => View.Ftue.Display);

        var data = match.Data;
        Assert.Equal(MatchSide.Away, data.m_CurrentBallPossession);
        AssertPlayInSight(match);
        // The header's gauge must have caught up with the ball before the lesson stops play. Its
        // drawn share is compared with the one computed from the midfield point, to within a
        // hundredth.
        var ball = MatchHeaderSubView.ShareOf(data.m_MidfieldPoint, data.m_FieldSize);
        Assert.Equal(ball, View.Header.GaugeBallShare, tolerance: 0.01);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_skill_lesson_holds_play_on_a_machine_that_stutters_until_its_card_is_tapped(int seed)
    {
        // A fixed seed for each case makes a failing run of frames repeatable.
        var dice = new Random(seed);
        // Ticks up to the given number of frames, asking the condition before each one. Without a
        // condition the call gives null, and null != true holds, so every frame is run.
        void Stutter(int frames, Func<bool>? until = null)
        {
            for (var frame = 0; frame < frames && until?.Invoke() != true; frame++)
            {
                // Mostly steady frames, with now and then one as long as the window lets through.
                Game.FrameSeconds = dice.Next(4) == 0 ? 0.05 + dice.NextDouble() * 0.3 : 1 / 60.0;
                Game.Tick();
            }
        }
        var (home, away) = new MatchBench(Game).Clubs();
        var level = Game.GetCH<MatchCH>().TutorialTriggerLevelPlayerSkill;
        var match = Game.Open(new MatchController(home, away, MatchSide.Home, level, 1, 0), 0).MatchData;
        Stutter(20000, until: () => View.Ftue.Display);
        // Stutter returns quietly when its frames run out, so this is what tells a lesson that
        // came from one that never did.
        Assert.True(View.Ftue.Display);

        var taught = Footer.Node.FindAll<MatchSkillSubView>().Single(skill => skill.Ftue);
        // Clock, state, possession and ball position together stand for the whole of play. The 300
        // frames that follow add up to some 19 seconds on average, and none of the four may
        // change.
        var held = (match.m_CurrentMatchTime, match.m_State, match.m_CurrentBallPossession, match.m_MidfieldPoint);
        Stutter(300);
        Assert.Equal(
            held,
            (match.m_CurrentMatchTime, match.m_State, match.m_CurrentBallPossession, match.m_MidfieldPoint)
        );
        Assert.True(taught.Ready, "the card taught is no longer ready");
        Game.Tap(Sight.Flip(taught.Node.ScreenRect.Center));
        Assert.Equal((false, 1), (View.Ftue.Display, match.GetNbSkillsUsedByUser()));
    }

    [Fact]
    public void The_pass_lesson_lights_the_team_mates_to_pass_to_until_the_pass()
    {
        var (home, away) = new MatchBench(Game).Clubs();
        var level = Game.GetCH<MatchCH>().TutorialTriggerLevelPassingSystem;
        var match = Game.Open(new MatchController(home, away, MatchSide.Home, level, 1, 0), 0).MatchData;
        Until(() => View.Ftue.Display);

        // Each light hangs directly under the view of the player it marks, so its parent leads to
        // that player's data.
        var lit = Lights().Select(light => light.Parent!.Get<MatchPlayerField>()!.m_Data).ToList();
        // Assert.All passes on an empty list, so the lights have to be shown to exist first.
        Assert.NotEmpty(lit);
        Assert.DoesNotContain(match.BallCarrier, lit);
        Assert.All(lit, player => Assert.Contains(player, match.m_AttackingGroup));
        Assert.Empty(HintCheck.Faults(Game.Stage));

        Game.WaitFor("Pass");
        Game.Tap("Pass");
        // No frame is waited for after the tap: the lights must be out as soon as it returns.
        Assert.Empty(Lights());
    }

    [Fact]
    public void The_pass_lesson_waits_for_the_attackers_to_come_on_after_the_keepers_throw()
    {
        var level = Game.GetCH<MatchCH>().TutorialTriggerLevelPassingSystem;
        // The user plays away here, so the home side's failed attack is what gives him the ball.
        var match = new StagedMatch(Game, userSide: MatchSide.Away, level: level).WithAttackers(1);
        match.Attack(GSOResult.Failure);
        // The keeper's throw gives the ball to the user's side, and a team-mate joins the moment play resumes.
        match.Until(() => match.Data is { m_CurrentBallPossession: MatchSide.Away, m_State: MatchState.Midfield });
        // Set only after play has resumed for the user's side, so that the join falls due at the
        // same time as the pass lesson.
        match.Data.m_AllyJoinCooldown = 0;
        // On a machine that stutters, the lesson's wait passes in fewer frames than the players' walk.
        Game.FrameSeconds = Time.MaxDelta;
        Until(() => View.Ftue.Display);

        // The carrier and the team-mate who joined. With one attacker there would be nobody whose
        // walk the lesson had to wait for.
        Assert.Equal(2, match.Data.AttackingGroupCount);
        AssertPlayInSight(match);
    }

    [Fact]
    public void A_pass_that_is_withdrawn_before_its_lesson_shows_nothing()
    {
        var (home, away) = new MatchBench(Game).Clubs();
        var level = Game.GetCH<MatchCH>().TutorialTriggerLevelPassingSystem;
        var match = Game.Open(new MatchController(home, away, MatchSide.Home, level, 1, 0), 0).MatchData;
        Until(() => match.UserTeam.PassingOpportunityInProgress);

        // Moving the midfield point to the goal under attack ends the situation in which the pass
        // was offered, before its lesson has come up.
        match.SetMidfieldPoint(match.AttackedGoalPoint);
        // Gives a lesson that was still pending time to appear, since checking at once would prove
        // little.
        Game.Wait(1);

        Assert.False(View.Ftue.Display || Game.Look().Shows("Pass"));
    }

    // Open play with the club attacking, every rival's skill charged, until that many have it named over their heads.
    private MatchFieldSubView RivalsNamedOverTheirHeads(int count)
    {
        var (home, away) = new MatchBench(Game).Clubs();
        var match = Game.Open(new MatchController(home, away, MatchSide.Home, 5, 1, 0), 0).MatchData;
        Until(() => match is { m_State: MatchState.Midfield, AttackingTeam.m_IsUser: true });
        foreach (var player in match.DefendingTeam.m_MidfieldPlayers)
            player.ForceAddMana(float.MaxValue, isAttacking: false);
        var field = Game.Stage.Root.Find<MatchFieldSubView>()!;
        // ReadyLabelArea is null while no name is placed over a player. More than the number asked
        // for may be named by then, so callers choose whom they need.
        Until(() => field.Players.Count(player => player.ReadyLabelArea is not null) >= count);
        return field;
    }

    [Fact]
    public void The_ready_skills_of_rivals_side_by_side_are_named_one_above_the_other()
    {
        var field = RivalsNamedOverTheirHeads(2);

        // The second stands where the first does, a little to his right.
        // The first the one furthest left, whose name is placed first.
        var first = field.Players.Where(Named).MinBy(player => player.Node.ScreenPosition.X)!;
        var second = field.Players.First(player => Named(player) && player != first);
        // The others stand far off to the left, where their names are pushed in along the other side.
        Game.Stage.Run(() =>
        {
            second.SetPosition(first.m_Position + new Vector2(0.3f, 0));
            foreach (var other in field.Players.Where(Named).Except([first, second]))
                other.SetPosition(first.m_Position - new Vector2(20, 0));
        });
        // The names are laid out from where the players stand, so the new positions need frames to
        // take effect.
        Game.Tick(2);

        var labels = NamesInSight(field.Players).ToList();
        Assert.True(labels.Count >= 2);
        // Compares each name only with those after it, which covers every pair once: of three, the
        // first meets the second and third, and the second meets the third.
        foreach (var (index, label) in labels.Index())
            Assert.DoesNotContain(labels.Skip(index + 1), other => other.Overlaps(label));
        // Screen rectangles count upwards, Y being the lower edge and Top the upper one. The
        // second name must therefore begin at or above the point where the first ends.
        Assert.True(Label(second).Y >= Label(first).Top, "the one on the right is not the higher");

        static bool Named(MatchPlayerField player) => player.ReadyLabelArea is not null;

        static Rect Label(MatchPlayerField player) => NamesInSight([player]).Single();
    }

    // The skills' names over these players' heads that can be read: every node that holds the text drawn.
    private static IEnumerable<Rect> NamesInSight(IEnumerable<MatchPlayerField> players) =>
        from player in players
        from label in player.Node.FindAll<SkillLabel>()
        where label.Node.FindAll<Label>().Any(text => Seen(text.Node))
        select label.Node.ScreenRect;

    /// <summary>
    /// True only if the node is active and neither it nor any ancestor is faded out. A text at full
    /// alpha under a parent at 0 is not seen, so the whole chain has to be climbed.
    /// </summary>
    private static bool Seen(Node? node)
    {
        if (node is not { ActiveInHierarchy: true })
            return false;
        for (; node is not null; node = node.Parent)
            if (node.Alpha <= 0.01f)
                return false;
        return true;
    }

    [Fact]
    public void The_skills_named_over_rivals_beyond_the_edge_stand_apart_and_clear_of_the_tackle_sign()
    {
        var field = RivalsNamedOverTheirHeads(3);
        // The list is fixed before anyone is moved, because the moves can change who has a name
        // and the later steps need the same three players.
        var named = field.Players.Where(player => player.ReadyLabelArea is not null).Take(3).ToList();
        // Out of sight to the right in the far lane, where a tackler comes in from, and one uses his skill.
        var right = named.Max(player => player.m_Position.X) + 8;
        Game.Stage.Run(() =>
        {
            // They stand 0.6 apart in one lane, at right, right + 0.6 and right + 1.2, close
            // enough for their names to compete for the same room.
            foreach (var (index, player) in named.Index())
                player.SetPosition(new Vector2(right + index * 0.6f, Pitch.FarLane));
            field.MatchFieldInterface.SetNewTackler(named[0], MatchSide.Away);
            named[1].SetSkillDisplay("Close Down", null, SkillTier.B, cutscene: false);
        });
        Game.Tick(6);

        var shown = NamesInSight(field.Players).ToList();
        // Value throws when there is no sign, so the checks against it can't pass for want of one.
        var sign = field.MatchFieldInterface.AwayTackleSignArea!.Value;
        // The skill just used is named first; the names that have no room clear of the others are put away.
        Assert.Contains(NamesInSight([named[1]]), shown.Contains);
        foreach (var (index, label) in shown.Index())
        {
            Assert.True(label.X >= 0 && label.Right <= Camera.ScreenWidth, $"{label} is cut off");
            Assert.False(label.Overlaps(sign), $"{label} lies on the tackle sign at {sign}");
            Assert.DoesNotContain(shown.Skip(index + 1), other => other.Overlaps(label));
        }
    }

    [Fact]
    public void A_ready_card_reads_ready_only_while_a_tap_is_taken_and_goes_out_at_the_tap()
    {
        var match = new StagedMatch(Game);
        Charge(match.Data, PlayerPosition.AttackerLeft);
        Game.Tick();
        // A card can hold several skill views. The one that is running is the one whose readiness
        // and position matter here.
        var skill = Card(PlayerPosition.AttackerLeft).FindAll<MatchSkillSubView>().First(view => view.IsRunning);
        var centre = Sight.Flip(skill.Node.ScreenRect.Center);

        // At the kick-off the mana is full but play is not on, so the card does not claim a tap it would refuse.
        Assert.False(skill.Ready);
        Game.Tap(centre);
        Assert.Equal(0, match.Data.GetNbSkillsUsedByUser());

        match.WithAttackers(1);
        // Charged again once play is on, so that the card has full mana whatever the change of
        // state did to the first charge.
        Charge(match.Data, PlayerPosition.AttackerLeft);
        Game.Tick();
        Assert.True(skill.Ready);
        centre = Sight.Flip(skill.Node.ScreenRect.Center);
        // Two clicks in one frame launch the skill once, and the card no longer reads ready in that frame.
        Game.Jab(centre, centre);
        Assert.Equal((1, false), (match.Data.GetNbSkillsUsedByUser(), skill.Ready));
        // Half a second later the same pair must still hold: no late second launch, and no card
        // lighting up again.
        Game.Wait(0.5);
        Assert.Equal((1, false), (match.Data.GetNbSkillsUsedByUser(), skill.Ready));
    }

    [Fact]
    public void A_skills_name_and_shouts_over_a_player_at_the_side_of_the_screen_stay_whole()
    {
        var field = RivalsNamedOverTheirHeads(1);
        var rival = field.Players.First(player => player.ReadyLabelArea is not null);
        var rules = Game.GetMC<MatchManagementMC>();
        // Gives the rival's data a favourable context, so that the skill he uses below comes with
        // a shout as well as its name.
        rules.m_MatchData.Players.First(player => field.GetPlayerView(player) == rival).SkillContext =
            SkillFavourableContext.Leader;
        foreach (var side in (float[])[-1, 1])
        {
            // Put him at the very edge, in a step that his run after the ball has no time to undo.
            var (stand, before) = (rival.m_Position, rival.Node.ScreenPosition.X);
            Game.Stage.Run(() => rival.SetPosition(stand + Vector2.UnitX));
            Game.Tick();
            var edge = side < 0 ? 0 : Camera.ScreenWidth;
            // Measures how many pixels one unit of the pitch covers and converts the distance to
            // the edge into units. If he goes from 500 to 560 in one unit, the left edge at 0 is
            // (0 - 500) / 60, or about -8.3 units away.
            var across = (edge - before) / (rival.Node.ScreenPosition.X - before);
            var atEdge = stand + new Vector2(across, 0);
            Game.Stage.Run(() => rival.SetPosition(atEdge));
            Game.Tick();
            Assert.True(AtEdge(side), $"he stands at {rival.Node.ScreenPosition.X}");
            var label = rival.ReadyLabelArea!.Value;
            Assert.True(label.X >= 0 && label.Right <= Camera.ScreenWidth, $"{label} is cut off");

            // He uses it there, boosted: its name and his shout come in whole, and stay so.
            Game.Stage.Run(() => rival.SetSkillDisplay("Toe Poke", null, SkillTier.A, cutscene: false));
            for (var frame = 0; frame < 12; frame++)
            {
                // He is put back before each frame, because his run after the ball would otherwise
                // carry him away from the edge while the words are still coming in.
                Game.Stage.Run(() => rival.SetPosition(atEdge));
                Game.Tick();
                // Where each is drawn whole, for what the screen shows of it stops at its edge.
                foreach (var graphic in Game.Stage.VisibleGraphics().Select(shown => shown.Graphic))
                {
                    // The last pattern always matches and only names the rectangle for the
                    // assertion. Four pixels of overhang are allowed on either side.
                    if (
                        graphic is Label { PlainText: var text and not "" }
                        && graphic.Node.FindInAncestors<MatchPlayerField>() == rival
                        && graphic.Node.ScreenRect is var area
                    )
                        Assert.True(
                            area.X >= -4 && area.Right <= Camera.ScreenWidth + 4,
                            $"\"{text}\" is cut off at {area}"
                        );
                }
            }
        }

        bool AtEdge(float side) =>
            rival.Node.ScreenPosition.X is var x && (side < 0 ? x < 40 : x > Camera.ScreenWidth - 40);
    }

    [Fact]
    public void The_matchs_words_keep_the_least_size_of_text_as_they_come_and_go()
    {
        var match = new StagedMatch(Game).WithAttackers(1);
        var faults = new List<string>();
        // Runs one change and then inspects every frame after it, since a text can be too small
        // for only part of its animation. Twenty frames are one second here.
        void Watch(Action? then = null, int frames = 20)
        {
            Game.Stage.Run(() => then?.Invoke());
            for (var frame = 0; frame < frames; frame++)
            {
                Game.Tick();
                faults.AddRange(TextSizeCheck.Scaled(Game.Stage));
            }
        }

        // The rivals' ready skills: their signs at the top and their names over their heads.
        foreach (var rival in match.Data.DefendingTeam.m_MidfieldPlayers)
            rival.ForceAddMana(float.MaxValue, isAttacking: false);
        Watch();
        // Without this, the size check could pass simply because no sign ever appeared.
        Assert.Contains(Game.Stage.Root.FindAll<SkillReadySignSubView>(), sign => sign.Node.ActiveInHierarchy);
        Watch(() =>
        {
            // The opposite of the charge above: the mana is taken away, so that the signs and
            // names are also watched as they leave.
            foreach (var rival in match.Data.DefendingTeam.m_MidfieldPlayers)
                rival.ForceAddMana(-float.MaxValue, isAttacking: false);
        });
        // A skill's name as it goes off, the pass as it is offered and withdrawn, the phase banners as they swap.
        var carrier = match.Data.BallCarrier;
        Watch(() => match.Field.TriggerSkill(carrier, carrier.ActiveSkill(true)!, cutscene: false), frames: 40);
        Watch(() => match.Field.SetPassingEvent(true));
        Watch(() => match.Field.SetPassingEvent(false));
        Watch(() => Footer.IsAttacking = false);
        Watch(() => Footer.IsAttacking = true);
        // The same text can be at fault in many frames, so Distinct keeps the failure message
        // short.
        Assert.Empty(faults.Distinct());
    }

    [Fact]
    public void A_swipe_presses_a_card_once_and_a_slow_drag_not_at_all()
    {
        new StagedMatch(Game).WithAttackers(1);
        var skill = Card(PlayerPosition.AttackerLeft).FindAll<MatchSkillSubView>().First(view => view.IsRunning);
        var (centre, presses) = (Sight.Flip(skill.Node.ScreenRect.Center), 0);
        skill.OnButtonClicked.AddListener(() => presses++);

        // 150 pixels in one second, released on the card: the slow drag that must not press it.
        Game.Drag(centre - new Vector2(150, 0), centre, seconds: 1);
        Assert.Equal(0, presses);

        // 100 pixels within a single frame of 0.05 seconds, about 2000 pixels a second, counts as
        // a swipe and presses once.
        Game.Drag(centre - new Vector2(100, 0), centre, Game.FrameSeconds);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_draw_goes_to_overtime_and_the_golden_goal_hands_over_without_a_banner()
    {
        var match = new StagedMatch(Game).WithAttackers(1);
        // Nobody has scored yet, so ending the match here makes it a draw.
        Rules.EndcurrentMatch(0);
        Until(() => match.Data is { IsOvertime: true, m_State: MatchState.KickOff });
        Game.Wait(1.5);
        Assert.Equal(MatchState.KickOff, match.Data.m_State);

        match.WithAttackers(1).Attack(GSOResult.Success);
        Until(() => match.Data.m_State == MatchState.EndMatch);
        // A total of one goal shows that the match ended on the golden goal, whichever side took
        // it.
        Assert.Equal(1, View.Header.HomeScore + View.Header.AwayScore);
        Assert.False(Game.Look().Shows("\"Full time\""));
        Assert.True(Game.WaitUntil(() => Game.Router.ContainsController(typeof(PostmatchController)), 1.5));
    }

    [Fact]
    public void A_save_lets_play_resume_only_once_the_keepers_throw_has_landed()
    {
        var match = new StagedMatch(Game).WithAttackers(1);
        var screen = Game.Screen<MatchController>()!;
        // Keeps the handler that the match installed, because the replacement below has to pass
        // the call on for play to continue.
        var (heard, engine) = (new List<(MatchState, int)>(), screen.OnStartMidFieldEnd);
        // The rules want a tackler the moment play resumes; one sent while the ball is in the air would be lost.
        screen.OnStartMidFieldEnd = () =>
        {
            // Records the state and possession before the original handler runs, so the list shows
            // what it would have met. The 1 stands for the away side having the ball.
            heard.Add((match.Data.m_State, match.Data.m_CurrentBallPossession == MatchSide.Away ? 1 : 0));
            // Must come before the original handler is called, so that a tackle is already due
            // when play resumes.
            match.Data.m_TackleCooldown = 0;
            engine?.Invoke();
        };

        match.Attack(GSOResult.CriticalFailure);
        match.Until(() => heard.Count > 0);
        Assert.Equal([(MatchState.Midfield, 1)], heard);
        var tackled = match.Data.m_TacklingPlayers.ToList();
        Assert.NotEmpty(tackled);
        match.Until(() => !match.Data.m_IsTacklePending);
        // The tackle has run its course without the handler being called a second time for the
        // same save.
        Assert.Single(heard);
        Assert.Equal(MatchState.Midfield, match.Data.m_State);
    }

    [Fact]
    public void The_boost_of_one_match_raises_only_the_users_side()
    {
        var (home, away) = new MatchBench(Game).Clubs();
        // The last argument is the boost, 2 here and 0 in the other matches. The user's goalkeeper
        // must gain exactly that much and the opposing one nothing.
        var match = Game.Open(
            new MatchController(home, away, MatchSide.Away, MatchBench.OrdinaryLevel, 1, 2),
            0
        ).MatchData;

        Assert.Equal(match.UserTeam.m_Goal.m_PlayerData.ActualPlayerAttribute + 2, match.UserTeam.m_Goal.m_PlayerValue);
        Assert.Equal(match.BotTeam.m_Goal.m_PlayerData.BasePlayerAttribute, match.BotTeam.m_Goal.m_PlayerValue);
    }

    [Fact]
    public void A_scene_plays_each_action_once_through_empty_frames_and_pauses()
    {
        var host = Game.Open(new MatchCutsceneToolController(""));
        var (scene, ends) = (new MatchCutsceneSubController("Cutscene_Shot", runOnStart: true), 0);
        scene.OnEndOfCutscene += () => ends++;
        host.LoadDataViewSubController(scene, Game.Stage.Root.Find<MatchCutsceneToolView>()!.MatchCutsceneContent);
        Game.Wait(0.5);

        scene.Pause();
        // Paused for longer than the wait before it, so a scene that kept counting time would have
        // moved on and could have ended.
        Game.Wait(2);
        Assert.Equal(0, ends);
        scene.Play();
        Game.Wait(2);
        // Asks for the actions of an empty frame after the scene has ended. The end must not be
        // reported again.
        scene.GetNextActions(0);

        Assert.Equal(1, ends);
    }

    /// <summary>What a lesson may stop the match on: every attacker in sight, and the one with the ball on it.</summary>
    private static void AssertPlayInSight(StagedMatch match)
    {
        var (field, data) = (match.Field, match.Data);
        foreach (var player in data.m_AttackingGroup)
            Assert.True(field.IsOnScreen(field.GetPlayerView(player)), $"{player.Position} is coming on");
        // The carrier must stand exactly on the first midfield slot of the side in possession; a
        // walk that is still under way fails the equality.
        var carrier = field.GetPlayerView(data.BallCarrier).m_Position;
        Assert.Equal(Formation.Midfield[0].For(data.m_CurrentBallPossession), carrier);
    }

    /// <summary>
    /// Evaluated lazily, so each call searches the stage as it is at that moment.
    /// </summary>
    private IEnumerable<Node> Lights() => Game.Stage.Root.Subtree().Where(node => node.Name == "ReceiverLight");

    private static void Charge(MatchData match, PlayerPosition position) =>
        match.UserTeam.PlayerAt(position).ForceAddMana(float.MaxValue, isAttacking: true);

    /// <summary>
    /// Cards are found by node name, such as CardAttackerLeft. First throws if the footer has no
    /// such card.
    /// </summary>
    private Node Card(PlayerPosition position) =>
        Footer.CardContainer.Children.First(card => card.Name == $"Card{position}");

    /// <summary>
    /// Fails the test when the condition does not come about within the limit, so the steps after
    /// it can rely on it.
    /// </summary>
    private void Until(Func<bool> condition) => Assert.True(Game.WaitUntil(condition, 60));

    /// <summary>
    /// Taps through the given number of narration lines. The short wait after each tap lets the
    /// line give way before the next one is looked for.
    /// </summary>
    private void Read(int lines)
    {
        for (var line = 0; line < lines; line++)
        {
            Game.WaitFor("Narration");
            Game.Tap("Narration");
            Game.Wait(0.3);
        }
    }
}
