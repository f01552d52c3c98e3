namespace Fiveside.Game.Services.Desktop;

/// <summary>What the services share on this computer: the settings, and a way to answer on a later frame.</summary>
public sealed class DesktopTP(ThirdPartyContext context) : ThirdPartyService(context)
{
    public ServiceSettings Settings { get; } = ServiceSettings.Load();
    public bool IsDestroyed { get; private set; }

    /// <summary>Never in this frame, and never after the routing has ended.</summary>
    public void Later(Action answer, float seconds = 0) => Stage.Current.Tasks.After(seconds, () =>
        {
            if (!IsDestroyed)
                answer();
        });

    public override void Destroy() => IsDestroyed = true;
}
