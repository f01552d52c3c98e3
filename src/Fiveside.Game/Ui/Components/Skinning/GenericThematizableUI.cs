namespace Fiveside.Game.Ui.Components.Skinning;

/// <summary>A theme: the sprite for each named part.</summary>
public sealed record GenericThematizableUIData(params (string Key, Sprite? Sprite)[] m_SpriteList);

/// <summary>
/// Gives named images the sprites of a theme. One that the theme does not name keeps its sprite; one that it names
/// without a sprite is hidden.
/// </summary>
public sealed class GenericThematizableUI(
    IReadOnlyList<GenericThematizableUIData> themes,
    params (string Key, Image Image)[] images
) : LightThematizableUI<GenericThematizableUIData>(themes)
{
    protected override void OnUISkin()
    {
        base.OnUISkin();
        var sprites = m_CurrentData?.m_SpriteList ?? [];
        foreach (var (key, image) in images)
        {
            if (Array.FindIndex(sprites, entry => entry.Key == key) is >= 0 and var index)
                SetImage(image, sprites[index].Sprite);
        }
    }
}
