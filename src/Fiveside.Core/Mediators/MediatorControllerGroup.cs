/*
 * Builds one instance of each type found to inherit MediatorController, keeps them in ascending
 * ExecutionOrder, and passes frame, focus, pause and quit events to them in that order.
 * InitializeMediators has to come first, since it fills the list and sets the time that Update
 * measures from. These events all go through Each, which also obeys Stop.
 */
namespace Fiveside.Core.Mediators;

/// <summary>Makes every mediator controller of a routing and drives them. One that throws does not stop the others.</summary>
public sealed partial class MediatorControllerGroup
{
    private readonly List<MediatorController> m_ActiveMediators = [];
    private readonly ContextMC m_Context;
    private long m_LastUpdate;
    private bool m_Stopped;

    public MediatorControllerGroup(
        RouterManipulator routerAccess,
        GlobalDataManager globalData,
        Corouter corouter,
        ThirdPartyServiceHandler services
    ) => m_Context = new(globalData, routerAccess, m_ActiveMediators, corouter, services);

    /// <inheritdoc cref="ContextMC.GetMC{T}"/>
    public T GetMC<T>()
        where T : class => m_Context.GetMC<T>();

    public void InitializeMediators(AsyncProcessReport report)
    {
        m_LastUpdate = QuorvelDate.NowLong;
        m_ActiveMediators.Clear();
        foreach (var type in typeof(MediatorController).GetAllInheritedTypes(GenericGlobals.SearchedAssemblies))
        {
            var mediator = type.Instantiate<MediatorController>(m_Context);
            // Goes in after the last mediator of equal or lower order, so equals keep the order
            // they were found in. With orders 0, 5, 5 held, a new 5 goes to index 3, while a -1
            // finds no match (-1) and goes to index 0.
            m_ActiveMediators.Insert(
                m_ActiveMediators.FindLastIndex(other => other.ExecutionOrder <= mediator.ExecutionOrder) + 1,
                mediator
            );
        }
        // An exception in Initialize is logged by Each, so the report still completes as OK.
        Each(0, static (mediator, _) => mediator.Initialize());
        report.CompleteProcess();
    }

    public void Update()
    {
        // When the clock has been set back, no time has passed and counting goes on from there.
        var now = QuorvelDate.NowLong;
        double elapsed = Math.Max(0, now - m_LastUpdate);
        m_LastUpdate = now;
        Each(elapsed, static (mediator, milliseconds) => mediator.Update(milliseconds));
        m_DeltaTime = Maths.Lerp(m_DeltaTime, Time.UnscaledDelta, FrameTimeSmoothing);
    }

    public void OnApplicationFocus(bool hasFocus) =>
        Each(hasFocus, static (mediator, focused) => mediator.OnApplicationFocus(focused));

    public void OnApplicationPause(bool pauseStatus) =>
        Each(pauseStatus, static (mediator, paused) => mediator.OnApplicationPause(paused));

    public void OnApplicationQuit() => Each(0, static (mediator, _) => mediator.OnApplicationQuit());

    internal void Stop() => m_Stopped = true;

    private void Each<T>(T argument, Action<MediatorController, T> call)
    {
        // The flag is read before each call, so a mediator that stops the group is the last one
        // called.
        for (var i = 0; i < m_ActiveMediators.Count && !m_Stopped; i++)
        {
            try
            {
                call(m_ActiveMediators[i], argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
