namespace Fiveside.Core.Data.Config;

/// <summary>A sub-handler over part of a configuration.</summary>
public abstract class ModelSubCH<TData, TMain>(TData data, GlobalDataManager.DataContext context, TMain mainHandler)
    : ModelSubHandler<TData, TMain>(data, context, mainHandler);
