namespace Fiveside.Core.Assets;

public sealed partial class AssetManager
{
    private const string SceneViewTag = "Scene View";
    private readonly Dictionary<string, Stack<Component>> m_PooledGameobjects = [];
    private readonly Node m_Pool = Box().Named("POOL").Hidden();

    /// <summary>The instance pooled last, or null.</summary>
    public Component? GetFromPool(string idView, Node parent)
    {
        if (!m_PooledGameobjects.TryGetValue(idView, out var stack))
            return null;
        var instance = stack.Pop();
        if (stack.Count == 0)
            m_PooledGameobjects.Remove(idView);
        // Hidden first, so that nothing wakes up for a moment on the way.
        if (instance is IPoolable poolable)
        {
            poolable.AssetID = idView;
            poolable.OnPoolExit();
        }
        return parent.Add(instance);
    }

    public void AddToPool<T>(T toDispose)
        where T : Component, IPoolable
    {
        if (toDispose.AssetID == "")
        {
            Log.Error($"There is no given Asset ID for {toDispose.Node.Name}");
            return;
        }
        if (!Push(toDispose.AssetID, toDispose))
            return;
        toDispose.OnPoolEnter();
        toDispose.Node.Scale = Vector2.One;
    }

    public void AddToLocalPool(Component toAdd) => Push(toAdd.Node.Name, toAdd);

    public void RemoveAssetFromPool(string id)
    {
        if (!m_PooledGameobjects.Remove(id, out var stack))
            return;
        foreach (var instance in stack)
            instance.Node.Destroy();
    }

    /// <summary>Empties the pool, one key a frame.</summary>
    public IEnumerator ClearPool()
    {
        foreach (var key in m_PooledGameobjects.Keys.ToList())
        {
            RemoveAssetFromPool(key);
            yield return null;
        }
    }

    /// <summary>Takes the screens laid out in the scene as the instances of the keys they are named after.</summary>
    public void OnNewScene()
    {
        foreach (
            var view in Stage
                .Current.Root.FindAll<MainView>()
                .Where(view => view is { LinkedToARouter: false, IsRunning: true, Node.Tag: SceneViewTag })
                .ToList()
        )
            AddToLocalPool(view);
    }

    public void PreloadViews(AsyncProcessReport report)
    {
        foreach (
            var key in linker.m_StandaloneAssets.Where(entry => entry.Value.m_PreLoadOnInit).Select(entry => entry.Key)
        )
        {
            if (Instantiate(key, m_Pool) is ViewBehaviour view)
                AddToPool(view);
        }
        report.CompleteProcess();
    }

    protected override void OnAttach() => Node.Add(m_Pool);

    /// <summary>False for an instance that is in the pool already, or on its way out of the world.</summary>
    private bool Push(string key, Component instance)
    {
        if (instance.Node.IsDying || m_PooledGameobjects.GetValueOrDefault(key)?.Contains(instance) == true)
            return false;
        m_PooledGameobjects.TryAdd(key, []);
        m_PooledGameobjects[key].Push(instance);
        m_Pool.Add(instance);
        return true;
    }
}
