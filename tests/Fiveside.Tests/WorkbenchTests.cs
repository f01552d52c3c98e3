using System.Text.RegularExpressions;
using Fiveside.Game.Ui.Components.Guidance;
using Fiveside.Workbench.Damaging;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Fiveside.Tests;

public class WorkbenchTests : StageTest
{
    private static readonly TextStyle s_Style = new(FontFace.Bold, 40, Color.White);

    [Theory]
    [InlineData("tap Play # by name", null)]
    [InlineData("tap \"kick OFF\"", null)]
    [InlineData("tap 100 50", null)]
    [InlineData("tap Shop", "Shop is covered by Popup")]
    [InlineData("wait-for \"Secret\" 0.1", "after 0.1 s, \"Secret\" is hidden by Drawer")]
    [InlineData("tap Nothing", "there is no Nothing")]
    [InlineData("wait soon", "soon is not a number")]
    // A feed over the map, which a tap anywhere moves on: what lies under it is in sight, and out of reach.
    [InlineData("press Level3", "Level3 is covered by Feed/Continue")]
    [InlineData("press Locked", "Locked stays disabled")]
    [InlineData("press Shop", "Shop is covered by Popup")]
    public void AStepReachesItsTargetOrSaysWhatIsInTheWay(string step, string? failure)
    {
        using var game = new GameSession(Logged).StartBare();
        var play = new Button().Named("Play").Sized(300, 100).At(Anchor.TopLeft).Holding(Text("Kick off", s_Style));
        var clicks = 0;
        play.Clicked.AddListener(() => clicks++);
        game.Stage.Root.Add(
            Box(
                play,
                new Button().Named("Shop").Sized(200),
                Solid(Color.Black).Named("Popup").Sized(600),
                Box(Text("Secret", s_Style)).Named("Drawer").Hidden(),
                new Button { Interactable = false }
                    .Named("Locked")
                    .Sized(200, 100)
                    .At(Anchor.BottomLeft),
                Box(
                        new Button().Named("Level3").Sized(200).Holding(Text("3", s_Style)),
                        Box(Solid(Color.Black.WithAlpha(0.5f)).Fill(), new Button().Named("Continue").Fill())
                            .Named("Feed")
                            .Fill()
                    )
                    .Sized(400)
                    .At(Anchor.BottomRight)
            )
        );

        var thrown = Record.Exception(() => new PlayScript(game, _ => { }).Run([step]));

        Assert.Equal(failure is null ? null : $"line 1, {step}: {failure}", thrown?.Message);
        Assert.Equal(failure is null ? 1 : 0, clicks);
    }

    // A badge in a shield that lets presses through, a button that does so itself, and one whose face is all another
    // button's: each looks pressable, and every tap on it goes elsewhere. A cell that lets its presses through to the
    // card it is on is a part of the card, and a medallion scrolled out of its strip is out of sight, though its glow
    // still shows at the strip's edge.
    [Theory]
    [InlineData("tap Badge", "Badge takes no press: a tap on it goes to Sheet")]
    [InlineData("tap Ghost", "Ghost takes no press: a tap on it goes to Sheet")]
    [InlineData("tap Frame", "Frame takes no press: a tap on it goes to Frame/Inner")]
    [InlineData("tap \"Rank\"", "\"Rank\" takes no press: a tap on it goes to Sheet")]
    [InlineData("tap Cell", "Cell takes no press: a tap on it goes to Card")]
    [InlineData("press Kick", null)]
    public void AControlIsPressedOnlyWhereTheStageHandsItThePress(string step, string? failure)
    {
        using var game = new GameSession(Logged).StartBare();
        var (sheet, clicks) = (new Button().Named("Sheet").Fill(), new List<string>());
        var controls = new[] { "Kick", "Badge", "Ghost", "Frame", "Inner", "Idle", "Card", "Cell", "Far" }.ToDictionary(
            name => name,
            name =>
                new Button()
                    .Named(name)
                    .Sized(200, 100)
                    .Also(button => button.Clicked.AddListener(() => clicks.Add(name)))
        );
        sheet.Clicked.AddListener(() => clicks.Add("Sheet"));
        controls["Idle"].Interactable = false;
        game.Stage.Root.Add(
            Box(
                sheet,
                controls["Kick"].At(Anchor.TopLeft),
                Box(controls["Badge"].Holding(Text("Rank", s_Style)), controls["Idle"].At(Anchor.Bottom))
                    .Named("Shield")
                    .PassThrough(),
                controls["Ghost"].At(Anchor.TopRight).PassThrough(),
                controls["Frame"].At(Anchor.BottomLeft).Holding(controls["Inner"].Fill()),
                controls["Card"].At(Anchor.BottomRight).Holding(controls["Cell"].Sized(100).PassThrough()),
                Box(controls["Far"].At(Anchor.Left, 520).Holding(Picture("Icon_Ball", 300)))
                    .Sized(500, 300)
                    .At(Anchor.Left, 0, 400)
                    .Clipped()
            )
        );
        game.Tick();

        var thrown = Record.Exception(() => new PlayScript(game, _ => { }).Run([step]));

        Assert.Equal(failure is null ? null : $"line 1, {step}: {failure}", thrown?.Message);
        Assert.Equal(failure is null ? ["Kick"] : [], clicks);
        var sight = game.Look();
        Assert.Equal(["Sheet", "Kick", "Inner", "Card"], sight.Controls.Select(control => control.Node.Name));
        Assert.Equal(
            [
                "Shield/Badge \"Rank\" [440 910 200x100], a tap on it goes to Sheet",
                "Ghost [880 0 200x100], a tap on it goes to Sheet",
                "Frame [0 1820 200x100], a tap on it goes to Frame/Inner",
            ],
            sight.DeadControls
        );
        Assert.Contains("dead   Ghost [880 0 200x100], a tap on it goes to Sheet", sight.Describe());
    }

    // A header on a sorting layer of its own lies over the top of a screen's button: a fault, though most of the button
    // still takes a tap. A ribbon of the button's own screen over its foot is the screen's own look; a button wholly
    // under the header is out of sight, not covered; and one whose top its own strip's mask cuts off, under the header,
    // shows only below the cut, where nothing covers it.
    [Fact]
    public void AControlPartlyUnderAnotherScreensElementIsCoveredButNotUnderItsOwnScreensDecoration()
    {
        using var game = new GameSession(Logged).StartBare();
        Button Control(string name) => new Button().Named(name).Sized(200, 100);
        game.Stage.Root.Add(
            Box(
                Box(
                        Control("Close")
                            .At(Anchor.TopLeft, 100, -100)
                            .Holding(Text("Close", s_Style).Tall(40).At(Anchor.Top)),
                        Solid(Color.White)
                            .Named("Ribbon")
                            .Sized(200, 30)
                            .At(Anchor.TopLeft, 100, -170)
                            .With(new HitArea()),
                        Control("Deep").At(Anchor.TopLeft, 800, -10),
                        Box(Control("Peek").At(Anchor.TopLeft, 0, 50))
                            .Sized(400, 280)
                            .At(Anchor.TopLeft, 400, -120)
                            .Clipped()
                    )
                    .Named("Screen")
                    .With(new Canvas("1")),
                Box(Solid(Color.Black).Named("Band").FillWidth().Tall(120).At(Anchor.Top).With(new HitArea()))
                    .Named("Header")
                    .With(new Canvas("2"))
            )
        );
        game.Tick();

        var sight = game.Look();

        Assert.Equal(
            ["Screen/Close \"Close\" [100 100 200x100], 19% of it under Header/Band, its text too"],
            sight.CoveredControls
        );
        Assert.Contains(
            "covered Screen/Close \"Close\" [100 100 200x100], 19% of it under Header/Band, its text too",
            sight.Describe()
        );
        Assert.Empty(sight.DeadControls);
    }

    [Fact]
    public void ChanceStartedAgainFromASeedRepeatsWhatFollowsHoweverFarTheGameHadGone()
    {
        static object[] Draws(Random random)
        {
            var bytes = new byte[6];
            random.NextBytes(bytes);
            return [random.Next(0, 1000), random.NextDouble(), random.Next(50), Convert.ToHexString(bytes)];
        }
        // Until it is started again, the game's chance is what a generator of its seed gives, so runs keep their pictures.
        Assert.Equal(Draws(new Random(5)), Draws(new Dice(5)));

        using var session = new GameSession(Logged).StartBare();
        session.Reseed(7);
        var once = (Rand.Range(0, 1000), Rand.Value, Rand.Guid());
        _ = (Rand.Value, Rand.Range(0, 9), Rand.Guid());
        session.Reseed(7);
        Assert.Equal(once, (Rand.Range(0, 1000), Rand.Value, Rand.Guid()));
    }

    [Fact]
    public void TheClockAndTheCommittedSaveCarryOnInADataFolder()
    {
        Guid firstId;
        using (var first = new GameSession(Logged) { DataFolder = Host.DataFolder }.StartBare())
        {
            firstId = Rand.Guid();
            Host.Current.Preferences.SetString("club", "Rovers");
            Host.Current.Preferences.Commit();
            first.Clock.Advance(3600);
        }
        using var second = new GameSession(Logged) { DataFolder = Host.DataFolder }.StartBare();

        Assert.Equal((Clock.Now.AddHours(1), "Rovers"), (second.Clock.Now, Host.Current.Preferences.GetString("club")));
        Assert.NotEqual(firstId, Rand.Guid());
    }

    // A hand that points at a place beside a purse lies on it in the first frames of its arrival, while it fades in:
    // it covers the purse only once it is drawn to hide it.
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.6f, true)]
    [InlineData(0.15f, false)]
    public void AHintCoversWhatItLiesOnOnceItIsDrawnToHideIt(float fade, bool covers)
    {
        using var game = new GameSession(Logged).StartBare();
        var (slot, hand) = (new Button().Named("Slot").Sized(260, 330).At(Anchor.Left, 100), new Hint(HintKind.Hand));
        game.Stage.Root.Add(
            Box(
                slot,
                Text("0", s_Style).At(Anchor.Left, 310),
                Point()
                    .Named("Pointer")
                    .At(Anchor.Left, 230)
                    .Holding(Box(Picture("Icon_Hand", 240)).Faded(fade))
                    .With(hand)
            )
        );
        hand.Target = slot;
        game.Wait(1);

        Assert.Equal(covers ? ["Hand Pointer covers \"0\""] : [], HintCheck.Faults(game.Stage).ToList());
    }

    // A button is as tall as the face a player sees: its key as it is drawn, wherever on the button it lies, at the
    // scale of every part above it, less the lip under the face and what its card's mask cuts off. A button that its
    // strip scrolls half out of view is only out of view.
    [Theory]
    [InlineData("small key", null)]
    [InlineData("key 96 tall", 84)]
    [InlineData("card shown at three quarters", 90)]
    [InlineData("key on an inset plate", 60)]
    [InlineData("key its card cuts off", 68)]
    [InlineData("key half out of its strip", null)]
    public void AButtonIsHeldToTheHeightOfItsDrawnFace(string fixture, int? face)
    {
        using var game = new GameSession(Logged).StartBare();
        game.Stage.Root.Add(Box(KeyFixture(fixture).Named("Card").At(Anchor.Center)));
        game.Tick();

        Assert.Equal(
            face is { } drawn ? [$"Go has a face drawn {drawn} tall"] : [],
            ScreenSizeCheck.ShortButtons(game.Stage).Select(fault => fault[(fault.LastIndexOf('/') + 1)..]).ToList()
        );
    }

    private static Node KeyFixture(string fixture)
    {
        KitButton Go() => Kit.Button(Tone.Go, Text("Go", s_Style)).Small().Named("Go");
        return fixture switch
        {
            "small key" => Box(Go()).Sized(300),
            "key 96 tall" => Box(Go().AtLeast(0).Tall(96)).Sized(300),
            "card shown at three quarters" => Box(Kit.Button(Tone.Go, Text("Go", s_Style)).Named("Go"))
                .Sized(300)
                .Scaled(0.75f),
            // A pressable drawn as a key on a plate inset from its edges, 72 tall with its lip.
            "key on an inset plate" => Box(
                    Kit.Pressable(
                            Box(Plates.Key(Palette.Green).Fill(new Insets(0, 30, 0, 30)), Text("Go", s_Style))
                                .Sized(240, 132)
                        )
                        .Named("Go")
                )
                .Sized(300),
            // The card's bottom edge cuts the key 40 above its foot: the whole lip and 28 of the face.
            "key its card cuts off" => Box(Go().At(Anchor.Bottom, 0, -40)).Sized(300, 200).Clipped(),
            "key half out of its strip" => Box(
                    new ScrollView { Vertical = true }.Scrolling(Column(Box().Tall(150), Go()))
                )
                .Sized(300, 200),
            _ => throw new ArgumentException(fixture),
        };
    }

    // What a player's folder may hold besides the save, none of which is opened by waiting or read past a bound.
    private static void Plant(string path, string kind)
    {
        switch (kind)
        {
            case "pipe":
                System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge":
                using (var huge = File.Create(path))
                    huge.SetLength(2L << 30);
                break;
            default:
                File.WriteAllText(path, kind);
                break;
        }
    }

    private static T Promptly<T>(Func<T> work)
    {
        var task = Task.Run(work);
        Assert.True(task.Wait(TimeSpan.FromSeconds(20)), "it waited on something that never comes");
        return task.Result;
    }

    [Fact]
    public void ACopyOfADataFolderTakesItsFilesAndListsWhatItLeftOut()
    {
        var (from, to) = (Path.Combine(Host.DataFolder, "from"), Path.Combine(Host.DataFolder, "to"));
        Directory.CreateDirectory(Path.Combine(from, "cloud"));
        File.WriteAllText(Path.Combine(from, "preferences.json"), "{}");
        File.WriteAllText(Path.Combine(from, "cloud", "record.json"), "[]");
        File.CreateSymbolicLink(Path.Combine(from, "through.json"), Path.Combine(from, "preferences.json"));
        foreach (var kind in new[] { "pipe", "device", "huge" })
            Plant(Path.Combine(from, "cloud", kind), kind);
        Directory.CreateSymbolicLink(Path.Combine(from, "elsewhere"), "/proc");
        File.CreateSymbolicLink(Path.Combine(from, "nowhere"), Path.Combine(from, "gone"));

        var leftOut = Promptly(() => Folders.Copy(from, to));

        Assert.Equal(
            [
                "cloud/device: device is not a regular file, so it was not read.",
                "cloud/huge: huge is larger than 65536 KB, so it was not read.",
                "cloud/pipe: pipe is not a regular file, so it was not read.",
                "elsewhere: a link to a folder, which is not followed",
                "nowhere: a link to nothing",
            ],
            leftOut
        );
        Assert.Equal(
            ["cloud/record.json", "preferences.json", "through.json"],
            Directory
                .GetFiles(to, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(to, file))
                .Order()
        );
        Assert.Equal("{}", File.ReadAllText(Path.Combine(to, "through.json")));
    }

    // A clock file that cannot be read, or holds no time, is said so and the clock starts where a new one does; the
    // run's close then leaves a good one in its place, which the next run carries on from.
    [Theory]
    [InlineData("pipe", "is not a regular file")]
    [InlineData("device", "is not a regular file")]
    [InlineData("huge", "is larger than 1 KB")]
    [InlineData("half past nine", "holds no time")]
    public void ABadClockFileIsSaidAndReplaced(string kind, string said)
    {
        var clock = Path.Combine(Host.DataFolder, "workbench-clock.txt");
        Directory.CreateDirectory(Host.DataFolder);
        Plant(clock, kind);
        var output = new StringWriter();

        var started = Promptly(() =>
        {
            using var game = new GameSession(new Report(output)) { DataFolder = Host.DataFolder }.StartBare();
            var now = game.Clock.Now;
            game.Clock.Advance(60);
            return now;
        });
        using var next = new GameSession(Logged) { DataFolder = Host.DataFolder }.StartBare();

        Assert.Equal(new VirtualClock().Now, started);
        Assert.StartsWith($"skipped workbench-clock.txt {said}", output.ToString());
        Assert.Equal(started.AddSeconds(60), next.Clock.Now);
    }

    // A script that asks for a fact of the save first of all waits for start-up to read it.
    [Fact]
    public void AFactAskedForAsTheFirstStepWaitsForTheSave()
    {
        var printed = new List<string>();
        using var game = new GameSession(Logged);

        new PlayScript(game, printed.Add).Run(["tally SC 0", "expect holds SC 0 +0"]);

        Assert.Equal(["tally  SC 0 0"], printed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMonkeyHeldToItsSessionNeitherLeavesNorMovesTheClock(bool holds)
    {
        using var game = new GameSession(Logged).StartBare();
        var monkey = new Monkey(game, seed: 5, new Novelty()) { HoldsTheSession = () => holds };

        for (var move = 0; move < 1500; move++)
            monkey.Move([], "");

        var leaves = monkey.Script.Count(line => line.Split(' ')[0] is "away" or "minimise" or "clock");
        Assert.Equal(holds, leaves == 0);
    }

    // A talk of twelve pages whose back button turns a page back, played by monkeys one after another: each presses on
    // more than back to get through, so to the next, which prefers what the run has pressed least, back looks new.
    // Paging back and forth at random, they would soon stay in it for good.
    [Fact]
    public void MonkeysThatPageBackAndForthThroughATalkPressOnInTheEnd()
    {
        using var game = new GameSession(Logged).StartBare();
        var novelty = new Novelty();
        var (movesSpent, pagesBack) = (new List<int>(), 0);
        for (var seed = 1; seed <= 5; seed++)
        {
            var (text, page) = (Text("Page 1", s_Style), 1);
            var back = new Button().Named("Back").Sized(250, 100).At(Anchor.BottomLeft).Hidden();
            var next = new Button().Named("Next").Sized(250, 100).At(Anchor.BottomRight);
            var talk = Box(text, back, next);
            void Turn(int by)
            {
                page += by;
                text.Text = $"Page {page}";
                back.SetActive(page > 1);
                if (page > 12)
                    talk.Destroy();
            }
            back.Clicked.AddListener(() =>
            {
                pagesBack++;
                Turn(-1);
            });
            next.Clicked.AddListener(() => Turn(1));
            game.Stage.Root.Add(talk);
            var monkey = new Monkey(game, seed, novelty) { HoldsTheSession = () => true };
            var moves = 0;
            for (; !talk.IsDestroyed && moves < 150; moves++)
            {
                var sight = game.Look();
                var seen = string.Join('\n', sight.Texts.Select(label => label.PlainText));
                monkey.Move([.. sight.Controls.Where(control => control.Node.InteractableInHierarchy)], seen);
            }
            movesSpent.Add(moves);
            talk.Destroy();
        }

        Assert.All(movesSpent, moves => Assert.True(moves < 150, $"{moves} moves in the talk"));
        // Still a monkey: it turns back now and then.
        Assert.True(pagesBack >= 5, $"{pagesBack} pages back");
    }

    // Won past every level it can beat, then beaten at the next: the map's region finds nothing within reach and
    // advises training, however close the levels the save started from were.
    [Fact]
    public void AClubOutOfReachOfEveryOpenLevelIsAdvisedToTrainOnTheMap()
    {
        using var game = new GameSession(Logged).Start();
        var script = new PlayScript(game, _ => { });
        script.Run(["prepare settled-club"]);
        var bot = new ClubBot(game).Arrive();
        var levels = game.GetMC<LDProgressionManagementMC>();
        // Trained, the club is stronger than the second level's opponent, and weaker than the third's.
        bot.Train();
        var start = bot.Progress.CurrentLevel = 2;
        Assert.True(levels.HaveWinnableMatches());
        game.GetMC<UserManagementMC>().Save(true);
        game.Away(0);

        script.Run(["prepare out-of-reach"]);
        game.Loaded();
        levels = game.GetMC<LDProgressionManagementMC>();
        var progress = game.GetGSH<GlobalGSH>().User.LDProgression;
        var region = game.GetCH<LDProgressionCH>().GetLevelConfigByLevel(progress.CurrentLevel).Region;

        Assert.True(progress.CurrentLevel > start);
        Assert.False(levels.HaveWinnableMatches());
        Assert.True(levels.IsInLosingStreak());
        script.Run(["press WorldMap", $"press Region{region}", "wait-for YouShouldTrainController 5"]);
    }

    // A run as a player's fails on any error in the log but the attribution receiver's missing tokens, those that the
    // game writes on a player's own moves, and those that the run provokes itself, while it says so.
    [Fact]
    public void ARunFailsOnAnErrorInTheLogThatItDidNotProvoke()
    {
        var output = new StringWriter();
        var report = new Report(output);
        const string full = "The preferences could not be written: the disk is full";
        using (new GameSession(report).Provokes("could not be written: "))
        {
            report.Write(LogLevel.Error, "Unknown event token for clubMapScreenOpened");
            report.Write(LogLevel.Error, "<color=orange>Tutorial</color>: Disabled");
            report.Write(LogLevel.Error, full);
            report.Write(LogLevel.Error, "Caught\n   at Somewhere()");
            report.Write(LogLevel.Warning, "A slow frame");
            report.FailOnErrors();
            Assert.Empty(report.Errors);
            Assert.Equal(["Caught"], report.Exceptions);
        }

        report.Write(LogLevel.Error, full);
        report.Write(LogLevel.Error, "<color=red>Boons</color> > lv cannot be 0");
        // Joker tokens are a daily deal; coins are collected in no way that reaches this report.
        report.Write(LogLevel.Error, "AnalyticsTP> Invalid daily deal type JOKER_TOKEN");
        report.Write(LogLevel.Error, "AnalyticsTP> CurrencyCollected: invalid currency SC");
        report.FailOnErrors();
        report.FailOnErrors();

        Assert.Equal(
            ["AnalyticsTP> CurrencyCollected: invalid currency SC", "Boons > lv cannot be 0", full],
            report.Errors
        );
        Assert.Single(output.ToString().Split('\n'), line =>
            line.StartsWith("FAILED 3 errors", StringComparison.Ordinal)
        );
    }

    // A store's ledger that is no file is set aside as the game starts, before a script's first step: the script says
    // so at its head, or a trial on such a folder says so for its kind of damage. Undeclared, it fails the run.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatAStartProvokesIsDeclaredBeforeItStarts(bool declared)
    {
        const string setAside = "The store's ledger cannot be read: ";
        var damage = DamageKinds.Named("store-ledger.json as a folder");
        var (script, trial) = (
            Directory.CreateTempSubdirectory("fiveside").FullName,
            Directory.CreateTempSubdirectory("fiveside").FullName
        );
        try
        {
            damage.Apply(new(script, new(1)));
            var report = new Report(TextWriter.Null);
            using (var game = new GameSession(report) { DataFolder = script })
                new PlayScript(game, _ => { }).Run([
                    .. declared ? ["provokes \"ledger cannot be read\""] : (string[])[],
                    "wait 8",
                ]);

            damage.Apply(new(trial, new(1)));
            var result = DamageTrial.Run(trial, 1, new Report(TextWriter.Null), declared ? damage.Provokes : []);

            Assert.Equal(declared, !report.Errors.Any(error => error.StartsWith(setAside, StringComparison.Ordinal)));
            Assert.Equal(
                declared,
                !result.Errors!.Exists(error => error.StartsWith(setAside, StringComparison.Ordinal))
            );
            if (declared)
                Assert.Empty(report.Errors.Concat(result.Errors));
        }
        finally
        {
            Directory.Delete(script, recursive: true);
            Directory.Delete(trial, recursive: true);
        }
    }

    // Each error that a run lets pass as one the game writes as it should, in a line as the game writes it. The line
    // must be made by a text of the game's own code, its blanks filled, and the start must be that text up to its first
    // blank, with at most the one word that fills it: else the list speaks of what is no longer there.
    private static readonly string[] s_PrescribedAsWritten =
    [
        "<color=orange>Tutorial</color>: Disabled",
        "Iap> VIP Reward: Can't call narration screen, need at least one player in club",
        "[tackle debug] Error: can't launch a tackle skill if you already have the ball. Abort...",
        "[tackle debug] Error: Can't add again DefenderRight: already tackling. (tacklers: DefenderRight)",
        "Can't refresh tackle outside of midfield: State: GSO",
        "<color=red>MC></color> Should not be able to launch a skill in match state KickOff: abort;",
        "AnalyticsTP> Invalid daily deal type JOKER_TOKEN",
        "AnalyticsTP> CurrencyCollected: invalid currency CHEST_KEY",
        "PreOpenProcess AdsErrorPopup: GDPRPopupNotAccepted: Not fully Watch, internet connection: True",
        "PreOpenProcess AdsErrorPopup: AdCancelled: The video was closed before its end, internet connection: True",
    ];

    [Fact]
    public void EveryPrescribedErrorIsOneThatTheGamesCodeWrites()
    {
        var texts = CodeKeysRule
            .FindSources()
            .Values.SelectMany(trees => trees)
            .SelectMany(tree => tree.GetRoot().DescendantNodes())
            .Select(CodeText.Of)
            .OfType<CodeText>()
            .ToList();

        Assert.All(Report.Prescribed, prescribed =>
        {
            var line = Assert.Single(s_PrescribedAsWritten, line =>
                line.StartsWith(prescribed, StringComparison.Ordinal)
            );
            Assert.True(
                texts.Exists(text => text.Begins(prescribed) && text.Makes(line)),
                $"no text of the game's code writes {line} from its start {prescribed}"
            );
        });
        Assert.Equal(Report.Prescribed.Count, s_PrescribedAsWritten.Length);
    }

    /// <summary>A string of the code: the text before its first blank, and a pattern of every text it can make.</summary>
    private sealed record CodeText(string Lead, Regex Pattern)
    {
        public static CodeText? Of(SyntaxNode node) =>
            node switch
            {
                LiteralExpressionSyntax literal when literal.IsKind(SyntaxKind.StringLiteralExpression) => new(
                    literal.Token.ValueText,
                    new($"^{Regex.Escape(literal.Token.ValueText)}$")
                ),
                InterpolatedStringExpressionSyntax interpolated => new(
                    interpolated.Contents.FirstOrDefault() is InterpolatedStringTextSyntax lead
                        ? lead.TextToken.ValueText
                        : "",
                    new(
                        "^"
                            + string.Concat(
                                interpolated.Contents.Select(part =>
                                    part is InterpolatedStringTextSyntax text
                                        ? Regex.Escape(text.TextToken.ValueText)
                                        : ".*"
                                )
                            )
                            + "$",
                        RegexOptions.Singleline
                    )
                ),
                _ => null,
            };

        /// <summary>Whether the start is this text's lead, or its lead and the one word that fills its first blank.</summary>
        public bool Begins(string start) =>
            Lead.Length > 0
            && start.StartsWith(Lead, StringComparison.Ordinal)
            && !start[Lead.Length..].Contains(' ', StringComparison.Ordinal);

        public bool Makes(string line) => Pattern.IsMatch(line);
    }

    [Fact]
    public void ALintProblemNamesItsRow()
    {
        var findings = new LintFindings();
        int[][] levels =
        [
            [1, 2],
            [2, 2],
            [],
        ];

        new Lint(findings, "Map").Rows(levels, (row, stars) => row.Ascending(stars));

        Assert.Equal(["Map > levels[1]: stars does not ascend at index 1"], findings.Problems);
    }

    [Theory]
    [InlineData("play")]
    [InlineData("play - --sede 3")]
    [InlineData("gallery out --size big")]
    [InlineData("gallery out --part 2/2")]
    [InlineData("gallery out --jobs 0")]
    public void ABadCommandLineFailsWithAJsonLine(string line)
    {
        var output = new StringWriter();
        Assert.Equal(1, Verb.Execute(line.Split(' '), output));
        Assert.Matches("""\n\{.*"failures":\[.+\]\}\s*$""", output.ToString());
    }

    [Fact]
    public void AGallerySharedAmongProcessesDrawsEveryPictureOnce()
    {
        var folder = Directory.CreateTempSubdirectory("fiveside-gallery-parts").FullName;
        try
        {
            var (alone, shared) = (new StringWriter(), new StringWriter());
            Assert.True(Verb.Execute(["gallery", folder, "--only", "Kit", "--jobs", "1"], alone) == 0, $"{alone}");
            Assert.True(Verb.Execute(["gallery", folder, "--only", "Kit", "--jobs", "4"], shared) == 0, $"{shared}");

            Assert.Equal(Pictures(alone), Pictures(shared));
            Assert.True(Pictures(alone).Count > 4);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static List<string> Pictures(StringWriter printed) =>
            [
                .. printed
                    .ToString()
                    .Split('\n')
                    .Where(line => line.EndsWith(".png", StringComparison.Ordinal))
                    .Order(StringComparer.Ordinal),
            ];
    }
}
