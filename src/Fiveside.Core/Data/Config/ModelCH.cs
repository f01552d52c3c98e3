namespace Fiveside.Core.Data.Config;

/// <summary>Names the version and the variant of a configuration.</summary>
public interface ICHVersion
{
    string DataVersion { get; }
    string? DataVariant { get; }
}

/// <summary>The handler of a configuration. A variant is a subclass whose built-in record names that variant.</summary>
public abstract class ModelCH<T> : ModelHandlerSO<T>, ICHVersion
    where T : GameConfigurationData
{
    public string DataVersion => Data.versionName;
    public string? DataVariant => Data.variant;
}
