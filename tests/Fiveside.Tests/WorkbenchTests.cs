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
                Box(Text("Secret", s_Style)).Named("Drawer").Hidden()
            )
        );

        var thrown = Record.Exception(() => new PlayScript(game, _ => { }).Run([step]));

        Assert.Equal(failure is null ? null : $"line 1, {step}: {failure}", thrown?.Message);
        Assert.Equal(failure is null ? 1 : 0, clicks);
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMonkeyHeldToItsSessionNeitherLeavesNorMovesTheClock(bool holds)
    {
        using var game = new GameSession(Logged).StartBare();
        var monkey = new Monkey(game, seed: 5, new Novelty()) { HoldsTheSession = () => holds };

        for (var move = 0; move < 1500; move++)
            monkey.Move([]);

        var leaves = monkey.Script.Count(line => line.Split(' ')[0] is "away" or "minimise" or "clock");
        Assert.Equal(holds, leaves == 0);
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
    public void ABadCommandLineFailsWithAJsonLine(string line)
    {
        var output = new StringWriter();
        Assert.Equal(1, Verb.Execute(line.Split(' '), output));
        Assert.Matches("""\n\{.*"failures":\[.+\]\}\s*$""", output.ToString());
    }
}
