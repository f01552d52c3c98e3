using System.Reflection;

namespace Fiveside.Workbench;

/// <summary>The game's data without a router, for tests and measurements.</summary>
public static class Sandbox
{
    /// <summary>Every real handler: the built-in configuration, English texts and a new save.</summary>
    public static GlobalDataManager NewData()
    {
        GenericGlobals.GameAssembly = Assembly.Load("Fiveside.Game");
        QuorvelDate.DeltaTime = TimeSpan.Zero;
        var data = GlobalDataManager.Discover(GenericGlobals.GameAssembly);
        data.InitializeContext();
        foreach (var handler in data.Config.m_AvailableConfigHandlers)
            handler.BuildSubHandlers();
        LocalizationCH.Instance.InitializeIdealTranslation("en");
        data.GameSave.InitializeNewGameSave(NewSaveOption.NewUser);
        return data;
    }
}
