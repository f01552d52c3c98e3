using System.Reflection;

namespace Fiveside.Core.Utils;

/// <summary>Names that the framework and the game share.</summary>
public static class GenericGlobals
{
    public const string GameConfigurationLocalPath = "Data/GameConfiguration/Local/";

    /// <summary>The suffix of the default variant of an asset key.</summary>
    public const string DefaultAssetTag = "Default";
    public const string TransitionScene = "Empty";

    /// <summary>The preferences key of the configuration variant.</summary>
    public const string ABTestGroupKey = "GameConfig_ABTestGroup";

    /// <summary>Where a language's own table is looked for, before its name.</summary>
    public const string LocalizationLocalAssetsPath = "_Generic/Localization/";

    /// <summary>The drawing layer above every route's.</summary>
    public const string TopLayer = "8";

    public static Assembly QuorvelEngineAssembly { get; } = typeof(GenericGlobals).Assembly;

    /// <summary>Set by the start-up process.</summary>
    public static Assembly? GameAssembly { get; set; }

    /// <summary>Where type discovery looks.</summary>
    public static Assembly?[] SearchedAssemblies => [QuorvelEngineAssembly, GameAssembly];
}
