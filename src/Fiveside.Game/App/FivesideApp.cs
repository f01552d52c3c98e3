namespace Fiveside.Game.App;

/// <summary>The game's entry, for any host that has made a stage.</summary>
public static class FivesideApp
{
    public static void Start() => Start([]);

    public static void Start(IEnumerable<string> launchParameters)
    {
        SpriteFamily.DefineAll();
        Stage.Current.Run(() =>
            Stage.Current.Root.Add(
                new RouterManager(() => new GameSystemProcess()) { m_DebugLaunchParameters = [.. launchParameters] }
            )
        );
    }
}
