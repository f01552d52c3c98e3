namespace Fiveside.Game.Ui.Art;

/// <summary>Each logo key's crest, to be recoloured with a club's three colours, and its white silhouette.</summary>
public sealed class ClubCrests : SpriteFamily
{
    private static readonly int[] s_Shapes = [0, 1, 2, 5, 3, 1, 0, 4, 2, 5, 3, 0, 1, 5, 4, 2];

    protected override void Define()
    {
        foreach (var index in Enumerable.Range(0, s_Shapes.Length))
            Crest(BuiltInClub.Logo(index), index);
        Crest("ID_Club_Logo_000b", 0);
        Crest("Club_Logo_Default", 0);
        Crest("ID_Club_Logo_Default", 0);
    }

    private static void Crest(string key, int index)
    {
        Alias($"Crest_{index}", key);
        Alias($"CrestOutline_{s_Shapes[index]}", $"{key}_outline");
    }
}
