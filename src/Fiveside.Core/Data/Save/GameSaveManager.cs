/*
 * Holds a run's save handlers and passes each step on to them. Copy gives a new list over the same
 * handlers, so Duplicate must follow before data changes, or both managers would write to the same
 * records. AssignContext comes after Duplicate, since copied handlers carry no context. CreateSave
 * and ApplySave exchange records as JSON, matched by GUID.
 */
namespace Fiveside.Core.Data.Save;

/// <summary>The save roots of a run.</summary>
public sealed class GameSaveManager(params IEnumerable<ModelHandlerSO> handlers)
{
    public readonly List<ModelHandlerSO> m_AvailableGameSaveHandlers = [.. handlers];

    private IEnumerable<IGameState> Roots => m_AvailableGameSaveHandlers.OfType<IGameState>();

    public GameSaveManager Copy() => new(m_AvailableGameSaveHandlers);

    /// <inheritdoc cref="GameConfigurationManager.Duplicate"/>
    public void Duplicate()
    {
        // Goes by index, because replacing an element inside a foreach over the list would throw.
        for (var i = 0; i < m_AvailableGameSaveHandlers.Count; i++)
            m_AvailableGameSaveHandlers[i] = m_AvailableGameSaveHandlers[i].Copy();
    }

    public void AssignContext(GlobalDataManager.DataContext context)
    {
        foreach (var root in Roots)
            root.AssignContext(context);
    }

    /// <summary>Null when the game has no such root.</summary>
    public T GetGSH<T>()
        where T : class => (m_AvailableGameSaveHandlers.Find(static handler => handler is T) as T)!;

    public GameStateSave CreateSave() =>
        new()
        {
            m_SavedData = m_AvailableGameSaveHandlers.ConvertAll(handler => new SavedModel
            {
                GUID = handler.GUID,
                m_Content = handler.ToString()!,
            }),
        };

    /// <summary>Overwrites the roots that the snapshot names. Their sub-handlers are not rebuilt.</summary>
    public void ApplySave(GameStateSave save)
    {
        foreach (var root in Roots)
        {
            // A root without an entry keeps its record; bad text throws here, after earlier roots
            // were already overwritten.
            if (save.GetEntry(root.GUID) is { } entry)
                root.ApplySave(entry.m_Content);
        }
    }

    public void InitializeNewGameSave(NewSaveOption options)
    {
        foreach (var root in Roots)
            root.GenerateNewSave(options);
    }
}
