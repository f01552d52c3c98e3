/*
 * Checks how a skeleton plays clips on numbered tracks: which events it raises and when, what
 * angle results, and what picture a slot shows. The constructor builds a two-bone rig with two
 * clips, and xUnit runs it again for each test case, so tracks and recorded events start empty.
 * Tests play clips, advance time, then compare the recorded event names or the posed angle.
 */
namespace Fiveside.Tests.Engine;

public sealed class SkeletonTests : StageTest
{
    private readonly Rig m_Rig = new();
    private readonly Bone m_Arm,
        m_Hand;
    private readonly Skeleton m_Skeleton;
    private readonly List<string> m_Events = [];

    public SkeletonTests()
    {
        m_Arm = m_Rig.AddBone();
        m_Hand = m_Rig.AddBone(m_Arm, 10, 0);
        var slot = m_Rig.AddSlot("Hand", m_Hand, "Figure_", "Hand");
        // The events are added out of time order, so the expected order shows that they are raised
        // by time.
        m_Rig
            .AddClip("Swing", 1)
            .Keys(m_Arm.Angle, new(0, 0), new(1, 90, Ease.In))
            .Raise("End")
            .Raise("Start", 0)
            .Raise("Half", 0.5f);
        m_Rig.AddClip("Wave", 1).Hold(m_Arm.Angle, -40).Show(slot, "Open").Raise("Waved");
        m_Skeleton = new(m_Rig);
        m_Skeleton.EventRaised += (_, name) => m_Events.Add(name);
    }

    /// <summary>
    /// Poses before reading, so the value reflects the tracks as they stand now.
    /// </summary>
    private float Angle
    {
        get
        {
            m_Skeleton.Pose();
            return m_Skeleton[m_Arm.Angle];
        }
    }

    [Theory]
    [InlineData(false, 0, 1, "Start Half End")]
    [InlineData(false, 0, 50, "Start Half End")]
    [InlineData(false, 0.6f, 1, "End")]
    [InlineData(true, 0, 1, "Start Half End Start Half End Start")]
    [InlineData(true, 0, 50, "Start Half End Start Half End Start")]
    public void EventsFireOnceAndInOrderWhateverTheStep(bool loop, float start, int steps, string expected)
    {
        m_Skeleton.Play(1, "Swing", loop, start);
        for (var i = 0; i < steps; i++)
            m_Skeleton.Advance(2.25f / steps);
        Assert.Equal(expected, string.Join(' ', m_Events));
    }

    [Theory]
    [InlineData(1, "Start Half")]
    [InlineData(2, "Start Half End")]
    public void AClipStartedByAnEventWaitsForTheNextStepAndSilencesTheOneItReplaces(int track, string expected)
    {
        // On track 1 Wave replaces Swing, so End is lost; on track 2 Swing goes on to End. Waved
        // is missing from both, though five seconds outlast Wave.
        m_Skeleton.EventRaised += (_, name) =>
        {
            if (name == "Half")
                m_Skeleton.Play(track, "Wave");
        };
        m_Skeleton.Play(1, "Swing");
        m_Skeleton.Advance(5);
        Assert.Equal(expected, string.Join(' ', m_Events));
    }

    [Fact]
    public void AStoppedClipShowsWhereItIsScrubbedAndAFinishedOneKeepsItsPose()
    {
        var swing = m_Skeleton.Play(1, "Swing")!;
        swing.Speed = 0;
        foreach (var time in (double[])[0.7, 0.2, 0.5])
        {
            swing.Time = time;
            m_Skeleton.Advance(1);
        }
        // Halfway, Ease.In gives a quarter of the turn: 90 × 0.25 = 22.5.
        Assert.Equal(22.5f, Angle);
        Assert.Equal(["Start", "Half"], m_Events);

        swing.Speed = 2;
        m_Skeleton.Advance(9);
        Assert.Equal(90, Angle);
        Assert.True(Vector2.Distance(new(0, 10), m_Skeleton.Placement(m_Hand).Translation) < 0.001f);
    }

    [Fact]
    public void AnEmptiedTrackUncoversTheOneBelowAndLeavesTheDressing()
    {
        var hand = m_Skeleton.FindSlot("Hand")!;
        hand.Attach("Glove");
        hand.Paint(Color.Blue);
        m_Skeleton.Play(2, "Wave");
        m_Skeleton.Play(1, "Swing", start: 1);
        Assert.Equal(-40, Angle);
        Assert.Equal(Sprites.Get("Figure_Glove_Open")!.Recoloured(Color.Blue), hand.Picture);

        m_Skeleton.Clear(2, fadeSeconds: 2);
        m_Skeleton.Advance(1);
        // Halfway through the fade, -40 and 90 mix evenly: (-40 + 90) / 2 = 25.
        Assert.Equal(25, Angle);
        m_Skeleton.Advance(1);
        m_Skeleton.Clear(1);
        Assert.Equal(0, Angle);
        Assert.Equal(Sprites.Get("Figure_Glove")!.Recoloured(Color.Blue), hand.Picture);
        Assert.DoesNotContain("Waved", m_Events);

        hand.Attach("Unknown");
        Assert.Null(hand.Picture);
    }
}
