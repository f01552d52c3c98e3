namespace Fiveside.Game.Services.Desktop;

/// <summary>What the services share on this computer: the settings, and a home for their tasks and sheets.</summary>
public sealed class DesktopTP : ThirdPartyService
{
    private readonly Node m_Home = Box().Named("Services");

    public DesktopTP(ThirdPartyContext context)
        : base(context)
    {
        m_Home.Persistent = true;
        Stage.Current.Root.Add(m_Home);
    }

    public ServiceSettings Settings { get; } = ServiceSettings.Load();

    /// <summary>Never in this frame, and never after the routing has ended.</summary>
    public void Later(Action answer, float seconds = 0) => Stage.Current.Tasks.After(seconds, answer, m_Home);

    public void When(Func<bool> condition, Action answer)
    {
        Run(Steps());

        IEnumerator Steps()
        {
            yield return null;
            yield return Wait.Until(condition);
            answer();
        }
    }

    public Routine Run(IEnumerator steps) => Stage.Current.Tasks.Start(steps, m_Home);

    public void Show(ServiceSheet sheet) => m_Home.Add(sheet);

    public override void Destroy() => m_Home.Destroy();
}
