namespace Fiveside.Core.Data.Config;

/// <summary>A configuration record that is a list of levels.</summary>
public abstract class ListedCData<T> : GameConfigurationData
{
    public List<T> m_ListData = [];
}

/// <summary>A configuration that is a list of levels, one of them selected.</summary>
public class ModelIndexCH<TData, TLevel> : ModelCH<TData>
    where TData : ListedCData<TLevel>
{
    public TLevel? SelectedLevelConfig { get; private set; }

    public int SelectedIndex
    {
        get;
        set
        {
            var levels = Data.m_ListData;
            if (levels.Count == 0)
                Log.Info("No config level registered");
            field = Math.Max(0, Math.Min(value, levels.Count - 1));
            SelectedLevelConfig = levels.ElementAtOrDefault(field);
        }
    }
}
