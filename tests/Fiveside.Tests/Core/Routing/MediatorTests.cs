/*
 * Tests how the router's mediators are updated: their order, the time step they receive and what
 * happens when one throws. The constructor has the recorder doubles below discovered; Frame then
 * moves the clock, ticks the stage once and returns what each recorder noted in the shared
 * s_Updates.
 */
namespace Fiveside.Tests.Core.Routing;

public sealed class MediatorTests : RoutingTest
{
    private static readonly List<(string Who, double Milliseconds)> s_Updates = [];

    // The doubles below are found only because discovery is pointed at the tests.
    public MediatorTests()
    {
        var game = GenericGlobals.GameAssembly;
        GenericGlobals.GameAssembly = typeof(MediatorTests).Assembly;
        Router.Mediators.InitializeMediators(new());
        GenericGlobals.GameAssembly = game;
    }

    [Fact]
    public void RulesRunInOrderOnTheGameClockAndGoOnWhenItIsSetBack()
    {
        // The step is measured on the clock in milliseconds: a tick of 0.02 s gives 20, and two
        // hours more give 7,200,020. A clock set back gives 0, not a negative step.
        Assert.Equal([("Zebra", 20), ("Alpha", 20), ("Beta", 20)], Frame(0));
        Assert.Equal(("Zebra", 7_200_020), Frame(7200)[0]);
        Assert.Equal(("Zebra", 0), Frame(-3600)[0]);
        Assert.Equal(("Zebra", 20), Frame(0)[0]);
        // Asking for the base type gives the first mediator in execution order.
        Assert.IsType<Zebra>(Router.Mediators.GetMC<Recorder>());
    }

    [Fact]
    public void OneThatThrowsDoesNotStopTheOthers()
    {
        Router.Mediators.GetMC<Alpha>().Throws = true;

        Assert.Equal(["Zebra", "Beta"], Frame(0).Select(update => update.Who));
        Assert.Single(ClaimExceptions());
    }

    private List<(string Who, double Milliseconds)> Frame(double clockJump)
    {
        // The same list is returned each time, so a result must be read before the next call.
        s_Updates.Clear();
        Clock.Advance(clockJump);
        Stage.Tick(0.02);
        return s_Updates;
    }

    private abstract class Recorder(ContextMC context) : MediatorController(context)
    {
        public bool Throws { get; set; }

        /// <summary>
        /// When Throws is set, the exception comes before Add runs, so nothing is noted for that
        /// mediator.
        /// </summary>
        public override void Update(double deltaTime) =>
            s_Updates.Add(Throws ? throw new InvalidOperationException() : (GetType().Name, deltaTime));
    }

    private sealed class Alpha(ContextMC context) : Recorder(context);

    private sealed class Beta(ContextMC context) : Recorder(context);

    private sealed class Zebra : Recorder
    {
        /// <summary>
        /// The lower order puts Zebra first, though it comes last by name and by declaration.
        /// </summary>
        public Zebra(ContextMC context)
            : base(context) => ExecutionOrder = -1;
    }
}
