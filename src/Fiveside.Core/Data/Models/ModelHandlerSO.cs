namespace Fiveside.Core.Data.Models;

/// <summary>Owns one record of configuration or saved data. Concrete handlers are found by type discovery.</summary>
public abstract class ModelHandlerSO : ModelDataSO
{
    protected ModelHandlerSO() => m_ExternalDataKey = GUID = GetType().Name;

    /// <summary>A save root's preferences key, or a configuration's folder. Stored files depend on it.</summary>
    public string m_ExternalDataKey;

    public virtual string ExternalDataKey => m_ExternalDataKey;

    /// <summary>The handler's identity in a whole-save snapshot.</summary>
    public string GUID { get; private set; }

    /// <summary>
    /// A copy for a run: its settings and both records, copied deeply, but none of its listeners, context or run state.
    /// </summary>
    public ModelHandlerSO Copy()
    {
        var copy = NewCopy();
        (copy.m_ExternalDataKey, copy.GUID) = (m_ExternalDataKey, GUID);
        copy.UseLocal = UseLocal;
        CopyRecordsTo(copy);
        return copy;
    }

    /// <summary>Whether the built-in record is in use, rather than the one received from outside.</summary>
    public bool UseLocal { get; set; } = true;
    public bool LinkedToBridge => !UseLocal;
    public GlobalDataManager.DataContext Context { get; private set; } = null!;
    public GameConfigurationManager Config => Context.Config;

    public virtual void AssignContext(GlobalDataManager.DataContext context) => Context = context;

    /// <summary>Wraps the parts of the record. The owner calls it whenever new data is in place.</summary>
    public virtual void BuildSubHandlers() { }

    /// <summary>Overwrites the record in use, keeping what the text lacks; bad text throws and changes nothing.</summary>
    public abstract void SetDataFromJSON(string json);

    /// <summary>The record in use, as JSON, followed by the ending.</summary>
    public abstract string ToString(string ending);

    /// <summary>A new handler of this kind, made as this one was. Handlers made with arguments say how.</summary>
    protected virtual ModelHandlerSO NewCopy() => GetType().Instantiate<ModelHandlerSO>();

    private protected abstract void CopyRecordsTo(ModelHandlerSO copy);

    /// <summary>
    /// Takes the record as it is now, cheaply, and gives what makes its <see cref="ToString(string)"/> text from that moment:
    /// a call that may be made later, on any thread, whatever the game has changed meanwhile.
    /// </summary>
    public abstract Func<string> TextLater(string ending);

    /// <summary>A new record as the game ships it, on any thread: <see cref="BuiltInRecords"/> makes them ahead.</summary>
    internal abstract object MakeBuiltInRecord();
}

/// <summary>A handler over a record of type <typeparamref name="T"/>.</summary>
public abstract class ModelHandlerSO<T> : ModelHandlerSO
    where T : class
{
    // Two saves seldom overlap: one copy writing while the next is taken.
    private const int MaxCopiesKept = 2;

    private T? m_DataEditor;
    private T? m_DataBridge;

    // Copies of the record that saves have finished writing, to be filled again by the next.
    private readonly Stack<T> m_Written = new(MaxCopiesKept);

    public T Data
    {
        get => InUse ??= BuiltInRecords.Take(GetType()) as T ?? CreateBuiltInData();
        set => InUse = value;
    }

    private ref T? InUse => ref UseLocal ? ref m_DataEditor : ref m_DataBridge;

    public override void SetDataFromJSON(string json) => Json.Overwrite(json, Data);

    /// <summary>The record in use, as JSON.</summary>
    public override string ToString() => Json.Write(Data);

    public override string ToString(string ending) => Json.Write(Data!, ending);

    private protected override void CopyRecordsTo(ModelHandlerSO copy)
    {
        var other = (ModelHandlerSO<T>)copy;
        other.m_DataEditor = m_DataEditor is null ? null : Json.Copy(m_DataEditor);
        other.m_DataBridge = m_DataBridge is null ? null : Json.Copy(m_DataBridge);
    }

    /// <remarks>
    /// A save is taken in the middle of a frame, so the record is copied into a copy that an earlier save has finished
    /// writing: what the frame allocates is then next to nothing, and the collector does not wake in it. The call that
    /// makes the text gives its copy back, and is made once.
    /// </remarks>
    public override Func<string> TextLater(string ending)
    {
        T? reused;
        lock (m_Written)
            m_Written.TryPop(out reused);
        var snapshot = Json.Snapshot(Data, reused);
        return () =>
        {
            try
            {
                return Json.Write(snapshot, ending);
            }
            finally
            {
                lock (m_Written)
                {
                    if (m_Written.Count < MaxCopiesKept)
                        m_Written.Push(snapshot);
                }
            }
        };
    }

    /// <summary>
    /// A new record as the game ships it. Data from outside is laid over one of these too. A configuration's may be made
    /// on another thread, so it must depend on nothing but the code.
    /// </summary>
    protected virtual T CreateBuiltInData() => typeof(T).Instantiate<T>();

    internal override object MakeBuiltInRecord() => CreateBuiltInData();
}
