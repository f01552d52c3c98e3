namespace Fiveside.Game.Ui.Components.Skinning;

/// <summary>Dresses part of a screen in one of several themes, the first being the default. It waits to be told which.</summary>
public abstract class LightThematizableUI<T>(IReadOnlyList<T> themes) : Component
    where T : class
{
    public bool ForceUseDefaultThematization
    {
        get;
        set
        {
            field = value;
            RefreshThematization();
        }
    }

    protected T? m_CurrentData { get; private set; }

    public void SelectThematization(int id)
    {
        m_CurrentData = GetScriptableObject(id);
        OnUISkin();
    }

    /// <summary>Goes back to the default theme.</summary>
    public void RefreshThematization() => SelectThematization(0);

    protected virtual T? GetScriptableObject(int id) => themes.ElementAtOrDefault(id) ?? themes.ElementAtOrDefault(0);

    /// <summary>Without a sprite the image is hidden, so that no blank plate stands in for it.</summary>
    protected static void SetImage(Image? image, Sprite? sprite)
    {
        if (image is null)
            return;
        image.Node.Active = sprite is not null;
        if (sprite is not null)
            image.Sprite = sprite;
    }

    protected virtual void OnUISkin()
    {
        if (themes.Count == 0)
            Log.Error($"Need data here: {Node.Name}");
    }
}
