/*
 * Pins down the results of small helpers: weighted draws, table interpolation, smoothed amounts,
 * dates and durations, canvas sorting, nest tasks, coordinate conversion and JSON text. Most tests
 * call an extension or static method directly and compare exact values, including those at the
 * ends of ranges and for unusable input. Tests that depend on time or chance use the stage's clock
 * and host, which a test may replace before it calls the helper.
 */
namespace Fiveside.Tests.Core;

public class HelperTests : StageTest
{
    /// <summary>
    /// Returns the largest value a draw may give, since the upper bound is exclusive. With an empty
    /// range such as (3, 3) it gives the minimum, as Random does.
    /// </summary>
    private sealed class HighestDraw : Random
    {
        public override int Next(int maxValue) => maxValue - 1;

        public override int Next(int minValue, int maxValue) => Math.Max(minValue, maxValue - 1);
    }

    [Fact]
    public void TheHighestDrawStillPicksAnEntryThatHasWeight()
    {
        // The host has to be replaced before the first draw, as the helpers are given no Random of
        // their own.
        Stage = new(Host = new() { Random = new HighestDraw(), Log = Logged });
        List<int> values = [7, 8, 9];
        // The top draw must stop at 8, because 9 has weight 0. Fractional weights are tried as
        // well as whole ones, since 0.1 and 0.2 would both vanish if cut to integers.
        Assert.Equal(8, values.GetRandomIntFromWeights([0.1f, 0.2f, 0]));
        Assert.Equal(8, values.GetRandomIntFromWeights([1, 2, 0]));
        Assert.Equal("b", new[] { "a", "b" }.GetRandomStringFromWeights([1, 1]));
        // Three are asked for but only two have weight, so two come back: 9 by the highest draw,
        // then 7 from what is left.
        Assert.Equal([9, 7], values.GetMultipleUniqueRandomIntFromWeights(3, [1f, 0, 1]));
    }

    [Fact]
    public void DegenerateWeightsHaveFixedAnswers()
    {
        List<int> values = [7, 8, 9];
        // No weight at all gives 0, which is not one of the values, and a weight list of the wrong
        // length gives -1.
        Assert.Equal(0, values.GetRandomIntFromWeights([0, 0, 0]));
        Assert.Equal(-1, values.GetRandomIntFromWeights([1, 1]));
        // RandWeighted answers with an index, here the last one, even though neither entry has
        // weight.
        Assert.Equal(1, new[] { 0, 0 }.RandWeighted());
        Assert.Equal(7, values.Rand(_ => 0.5));
        // Asking for more entries than the list holds gives an empty list, not the three there
        // are.
        Assert.Empty(values.GetMultipleUniqueRandomIntFromWeights(4, [1, 1, 1]));
    }

    /// <summary>
    /// Inputs outside the table take its first or last output. At 15, halfway from 10 to 20, floats
    /// blend 15 and 300 to 157.5, integers cut that to 157, and doubles stay on the lower row's 15.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0, 0)]
    [InlineData(5, 7.5, 7, 0)]
    [InlineData(10, 15, 15, 15)]
    [InlineData(15, 157.5, 157, 15)]
    [InlineData(25, 300, 300, 300)]
    public void TablesBlendTruncateOrStepByTheirOutputType(int x, float blended, int truncated, double stepped)
    {
        int[] inputs = [0, 10, 20];
        Assert.Equal(blended, new float[] { 0, 15, 300 }.Interpolate(x, inputs));
        Assert.Equal(truncated, new[] { 0, 15, 300 }.Interpolate(x, inputs));
        Assert.Equal(stepped, new double[] { 0, 15, 300 }.Interpolate(x, inputs));
        // Rows read through selectors blend although their outputs are doubles, unlike the double
        // array above.
        Assert.Equal(
            blended,
            new[] { (0f, 0.0), (10, 15), (20, 300) }.Interpolate(x, row => row.Item1, row => row.Item2)
        );
    }

    /// <summary>
    /// From 0, one step of 16 ms gets to 0.517. From 99.95 the rest is small enough to land on 100
    /// at once, and from 150, above the target, the amount drops straight to it.
    /// </summary>
    [Theory]
    [InlineData(0, 0.517)]
    [InlineData(99.95, 100)]
    [InlineData(150, 100)]
    public void AmountsCountUpAndJumpDown(double current, double expected)
    {
        var velocity = 0.0;
        Assert.Equal(
            expected,
            ExtensionsMethods.SmoothDamp(current, 100, ref velocity, 0.3, double.PositiveInfinity, 0.016)
        );
    }

    /// <summary>
    /// The start is 23:59. Three minutes later no full day has passed but the date has changed, so
    /// it was yesterday; 25 hours later it is 00:59 two dates on, though only one full day has gone
    /// by.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, true)]
    [InlineData(25 * 60, 1, 2, false)]
    [InlineData(-24 * 60, -1, -1, false)]
    public void CalendarDaysTurnAtLocalMidnight(int minutesLater, int days, int calendarDays, bool yesterday)
    {
        QuorvelDate.DeltaTime = TimeSpan.Zero;
        Clock.Now = new(2026, 3, 2, 23, 59, 0);
        var start = QuorvelDate.NowLong;
        Clock.Advance(minutesLater * 60);
        Assert.Equal(
            (days, calendarDays, yesterday),
            (
                QuorvelDate.NbDaysSinceLong(start),
                QuorvelDate.NbCalendarDaysSinceLong(start),
                QuorvelDate.WasYesterday(start)
            )
        );
    }

    /// <summary>
    /// Units that are zero are skipped and do not count as details: 86,703,000 ms is 1 day, 0
    /// hours, 5 minutes and 3 seconds, and two details give "1d 5m ". Zero details still show one
    /// unit, ignored cuts units from the small end, and a negative duration gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(90_061_001, 5, 0, "1d 1h 1m 1s 1ms ")]
    [InlineData(86_703_000, 2, 0, "1d 5m ")]
    [InlineData(61_000, 0, 0, "1m ")]
    [InlineData(500, 2, 1, "")]
    [InlineData(-5000, 2, 0, "")]
    public void DurationsShowTheirLargestUnits(long ms, int details, int ignored, string expected)
    {
        Workbench.Sandbox.NewData();
        Assert.Equal(expected, QuorvelDate.GetStringTimeSpan(ms, details, ignored));
    }

    // A countdown read on every frame, across the turn of a second, a minute, an hour and a day: always the text that
    // the duration has, and the same string for as long as that text stands.
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 2)]
    public void ACountdownsTextChangesExactlyWhenTheTimeItShowsDoes(int details, int ignored)
    {
        Workbench.Sandbox.NewData();
        var wording = new TimeText(details, ignored);
        // Each start lies just above the turn of a day, an hour, a minute or a second, so the loop
        // crosses it within its first steps.
        foreach (var start in (long[])[86_460_500, 3_600_500, 60_400, 1_200])
        {
            var last = wording.Of(start);
            // Steps of 137 ms do not divide a second evenly, so the samples fall at shifting
            // points within it. Each run covers at most seven minutes and stops at zero.
            for (var ms = start; ms > start - 420_000 && ms >= 0; ms -= 137)
            {
                var text = wording.Of(ms);
                Assert.Equal(QuorvelDate.GetStringTimeSpan(ms, details, ignored).Trim(), text);
                // Equal text in a new string object fails here: the countdown must hand back the
                // very string it gave before.
                Assert.True(text != last || ReferenceEquals(text, last), $"{ms} ms wrote \"{text}\" again");
                last = text;
            }
        }
    }

    [Fact]
    public void ViewCanvasesTakeOrdersFromTheLastUpAndGapsKeepTheirs()
    {
        var canvases = new[] { new Canvas(), null, new Canvas(), new Canvas() };
        Root.Add(Box(canvases[0]!, canvases[2]!, canvases[3]!));
        // The node is destroyed but its canvas stays in the array, so the list holds both a null
        // and a dead entry.
        canvases[2]!.Node.Destroy();
        Tick();

        MainView.ViewHelper.SortListByLayer(10, "3", canvases);

        // Orders count up from 10 starting at the end of the array: index 3 gets 10, and index 0
        // gets 13 because the null and the destroyed canvas still use up 12 and 11.
        Assert.Equal((13, "3"), (canvases[0]!.SortingOrder, canvases[0]!.SortingLayer));
        Assert.Equal((10, "3"), (canvases[3]!.SortingOrder, canvases[3]!.SortingLayer));
        Assert.Equal(0, canvases[2]!.SortingOrder);
    }

    [Fact]
    public void DataTasksOfOneKindAnswerFromTheLastAfterTheirWait()
    {
        var heard = new List<string>();
        List<NestController.Task> tasks =
        [
            .. new[] { ("first", true), ("later", false), ("second", true) }.Select(task => new NestController.Task
            {
                loadBeforeOpen = task.Item2,
                OnReceive = () => heard.Add(task.Item1),
                OnReceiveDetailed = (report, _) => heard.Add($"{task.Item1} {report.m_Success}"),
            }),
        ];
        // The piece is there only to give the task a component to run on.
        var owner = Root.Add(new Node("owner").With(new Piece()));

        owner.Get<Piece>()!.StartTask(NestController.ExecuteTasks(tasks, loadBeforeOpen: true));
        RunFor(0.45);
        Assert.Empty(heard);
        RunFor(0.6);

        // "later" is missing because its loadBeforeOpen differs from the kind asked for. For each
        // task the plain callback comes before the detailed one.
        Assert.Equal(["second", "second True", "first", "first True"], heard);
    }

    [Fact]
    public void RectanglesAndPointsPassBetweenTheWorldTheScreenAndNodes()
    {
        var rect = new Rect(9, 9, 9, 9);
        rect.CreateRectFromPoints(new(4, 1), new(2, 5));
        // The points may be any two opposite corners; the result starts at the smaller x and y,
        // and the old values are overwritten.
        Assert.Equal(new Rect(2, 1, 2, 4), rect);

        var panel = Root.Add(new Node { Pivot = new(0, 1), Scale = new(2) }.Sized(200, 100));
        panel.ScreenPosition = new(300, 400);
        // Scaled by 2, the panel measures 400 by 200. On an overlay canvas the pivot counts, so
        // its top left corner is at (300, 400); otherwise the rectangle is centred on that point.
        Assert.Equal(new Rect(300, 200, 400, 200), panel.RectTransformToScreenSpace(overlayCanvas: true));
        Assert.Equal(new Rect(100, 300, 400, 200), panel.RectTransformToScreenSpace(overlayCanvas: false));

        var shifted = Root.Add(new Node());
        shifted.ScreenPosition = Camera.ScreenSize / 2 + new Vector2(100, 0);
        var world = new Vector2(1, 2);
        Assert.Equal(world, Root.WorldToCanvasPosition(Root, world));
        var seenFromShifted = Root.WorldToCanvasPosition(shifted, world);
        // Seen from a node 100 to the right, the point lies that much further left, converted to
        // world units. The small tolerance allows for float rounding.
        Assert.InRange(
            Vector2.Distance(world - new Vector2(100, 0) / Camera.CanvasUnitsPerWorldUnit, seenFromShifted),
            0,
            1e-4f
        );
        Assert.Equal(default, Ballistics.GetShotParameters(Vector3.Zero, Vector3.One, 9.81f));
    }

    [Fact]
    public void AFieldGoesFirstInAJsonTextAsItStands()
    {
        Assert.Equal("{\n  \"name\":\"A \"B\"\",\"x\":1}", "{\"x\":1}".AddJsonField("name", "A \"B\""));
        Assert.Equal("{\n  \"k\":\"v\",}", "{}".AddJsonField("k", "v"));
    }

    private sealed class Piece : Component;
}
