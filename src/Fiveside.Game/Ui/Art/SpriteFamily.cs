namespace Fiveside.Game.Ui.Art;

/// <summary>Sprites that are one drawing recoloured or composed by rule. Every subclass is found and defined at start-up.</summary>
public abstract class SpriteFamily
{
    private static readonly Lock s_Gate = new();
    private static bool s_Defined;

    /// <summary>Defines every family once; while another thread is defining them, waits until it has.</summary>
    public static void DefineAll()
    {
        lock (s_Gate)
        {
            if (s_Defined)
                return;
            foreach (
                var type in typeof(SpriteFamily)
                    .Assembly.GetTypes()
                    .Where(type => type.IsSubclassOf(typeof(SpriteFamily)))
            )
                ((SpriteFamily)Activator.CreateInstance(type)!).Define();
            s_Defined = true;
        }
    }

    /// <summary>
    /// Starts defining them on another thread, for a host with other work to do before its first frame (finding every
    /// family reads every type of the game, which takes the start tens of milliseconds). Nothing may look a sprite up
    /// until <see cref="DefineAll"/> has returned; should this thread fail, that call defines them again and meets the
    /// same fault.
    /// </summary>
    public static void DefineAhead() => Task.Run(DefineAll);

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
