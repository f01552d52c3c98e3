namespace Fiveside.Core.Data.Models;

/// <summary>Carries the lookups and rules over one nested record of a handler.</summary>
public abstract class ModelSubHandler : ModelData
{
    public bool IsBuilded { get; private set; }

    public abstract void AssignData(object? newData);

    public virtual void SaveChanges() { }

    /// <summary>Builds this sub-handler's own sub-handlers and tables.</summary>
    public virtual void BuildData() { }

    public TComponent BuildData<TComponent>()
        where TComponent : ModelSubHandler
    {
        BuildData();
        IsBuilded = true;
        return (TComponent)this;
    }
}

/// <summary>A sub-handler over a <typeparamref name="TData"/>, which it shares with its main handler's record.</summary>
public abstract class ModelSubHandler<TData, TMain> : ModelSubHandler
{
    protected ModelSubHandler(TData data, GlobalDataManager.DataContext context, TMain mainHandler)
    {
        if (data is null)
            Log.Error($"Given data is null for : {GetType().Name}");
        (Data, Context, MainHandler) = (data, context, mainHandler);
    }

    public GlobalDataManager.DataContext Context { get; }
    public TData Data { get; protected set; }
    public TMain MainHandler { get; }
    public GameConfigurationManager Config => Context.Config;

    public override void AssignData(object? newData) => AssignNewData((TData)newData!);

    public virtual void AssignNewData(TData data)
    {
        Data = data;
        BuildData();
    }
}
