namespace Fiveside.Game.Ui.Art;

/// <summary>Sprites that are one drawing recoloured or composed by rule. Every subclass is found and defined at start-up.</summary>
public abstract class SpriteFamily
{
    private static bool s_Defined;

    public static void DefineAll()
    {
        if (s_Defined)
            return;
        s_Defined = true;
        foreach (
            var type in typeof(SpriteFamily).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(SpriteFamily)))
        )
            ((SpriteFamily)Activator.CreateInstance(type)!).Define();
    }

    protected abstract void Define();

    protected static Sprite Art(string key) =>
        Sprites.Get(key) ?? throw new KeyNotFoundException($"No sprite {key} to compose from.");

    protected static void Alias(string drawing, params string[] keys) => Name(() => Art(drawing), keys);

    protected static void Name(Func<Sprite> rule, params string[] keys)
    {
        foreach (var key in keys)
            Sprites.Define(key, rule);
    }
}
