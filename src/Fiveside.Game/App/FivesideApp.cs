namespace Fiveside.Game.App;

/// <summary>The game's entry, for any host that has made a stage.</summary>
public static class FivesideApp
{
    public static void Start() => Stage.Current.LoadScene("Empty");
}
