namespace Fiveside.Core.Services;

/// <summary>One implementation of an outside facility. Subclasses are constructed with the context alone.</summary>
public abstract class ThirdPartyActor(ThirdPartyContext context)
{
    public ThirdPartyContext Context { get; } = context;
    public GameSaveManager GameSave => Context.GlobalData.GameSave;
    public GameConfigurationManager Config => Context.GlobalData.Config;
    public ThirdPartyServiceHandler Services => Context.ServiceHandler;

    /// <summary>Completes the report when the facility is ready or has failed.</summary>
    public virtual void Initialize(AsyncProcessReport report) => report.CompleteProcess(ErrorTypes.OK);

    public virtual void Destroy() { }
}
