namespace Fiveside.Core.Data.Save;

/// <summary>A sub-handler over part of the save.</summary>
public abstract class ModelSubGSH<TData, TMain>(TData data, GlobalDataManager.DataContext context, TMain mainHandler)
    : ModelSubHandler<TData, TMain>(data, context, mainHandler)
{
    public GameConfigurationManager GameConfig => Config;
}
