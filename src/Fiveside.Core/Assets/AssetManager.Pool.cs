namespace Fiveside.Core.Assets;

public sealed partial class AssetManager
{
    private const string SceneViewTag = "Scene View";
    private const string PoolName = "POOL";
    private readonly Dictionary<string, Stack<Component>> m_PooledGameobjects = [];
    private Node m_Pool = null!;

    /// <summary>Destroys pooled instances a leaf a frame rather than all at once.</summary>
    public bool m_SmoothDestroy { get; set; }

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

    /// <summary>Destroys every pooled instance of the key at once.</summary>
    public void RemoveAssetFromPool(string id)
    {
        if (!m_PooledGameobjects.Remove(id, out var stack))
            return;
        while (stack.TryPop(out var instance))
            DestroyInstance(instance);
    }

    public void DestroyInstance(Component view)
    {
        if (m_SmoothDestroy)
            StartTask(DestroyPiecewise(view.Node));
        else
            view.Node.Destroy();
    }

    /// <summary>Destroys the pooled instances of the key, one a frame.</summary>
    public IEnumerator ClearPoolMemoryByAssetPath(string path)
    {
        while (m_PooledGameobjects.TryGetValue(path, out var stack))
        {
            var instance = stack.Pop();
            if (stack.Count == 0)
                m_PooledGameobjects.Remove(path);
            DestroyInstance(instance);
            yield return null;
        }
    }

    /// <summary>Empties the pool, key after key, one instance a frame.</summary>
    public IEnumerator ClearPool()
    {
        foreach (var key in m_PooledGameobjects.Keys.ToList())
            yield return ClearPoolMemoryByAssetPath(key);
    }

    /// <summary>Makes the hidden node under which pooled instances wait.</summary>
    public void InitializePool()
    {
        m_Pool = Box().Named(PoolName).Hidden();
        Node.Add(m_Pool);
    }

    /// <summary>A new pool node, to which what waits in the old one moves.</summary>
    public void Initialize()
    {
        var old = m_Pool;
        InitializePool();
        foreach (var instance in m_PooledGameobjects.Values.SelectMany(stack => stack))
            m_Pool.Add(instance);
        old.Destroy();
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

    /// <summary>Makes the views marked for it and pools them, each as soon as its template is loaded.</summary>
    public void PreloadViews(AsyncProcessReport report)
    {
        foreach (
            var entry in linker
                .m_StandaloneLinkers.SelectMany(each => each.m_StandaloneAssets)
                .Where(entry => entry.m_PreLoadOnInit)
                .ToList()
        )
        {
            var key = entry.GetKey();
            ProcessDependencySingle(new DependencyClaim.Standalone(key), () =>
            {
                if (!Preload<MainView>(key))
                    Preload<SubView>(key);
            });
        }
        report.CompleteProcess();
    }

    protected override void OnAttach() => InitializePool();

    /// <summary>False when the key's template makes no view of that kind.</summary>
    private bool Preload<TView>(string key)
        where TView : ViewBehaviour
    {
        if (!m_AssetLoaded.TryGetValue(key, out var stored) || stored is not Template template)
            return true;
        if (!template.Kind.IsAssignableTo(typeof(TView)))
            return false;
        var view = (TView)template.Instantiate();
        if (view is MainView screen)
            screen.AssignContext(this, globalMediator);
        m_Pool.Add(view);
        view.Render(false);
        view.Node.AnchoredPosition = Vector2.Zero;
        view.AssetID = key;
        AddToPool(view);
        return true;
    }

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

    // Leaves first, one a frame, so that a large tree costs no single frame much.
    private IEnumerator DestroyPiecewise(Node node)
    {
        m_Pool.Add(node);
        while (node.Children.Count > 0)
        {
            var last = node.Children[^1];
            if (last.Children.Count == 0)
                last.Destroy();
            else
                yield return DestroyPiecewise(last);
            yield return null;
        }
        node.Destroy();
    }
}
