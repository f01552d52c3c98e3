namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>A rim for a logo: a white silhouette that stands behind it, tinted.</summary>
public sealed class ImageOutline : Widget
{
    private readonly Image m_Image = new Image().Fill();

    public bool HasOutline
    {
        set => m_Image.SetActive(value);
    }

    public void InitializeWithSprite(Sprite? sprite, Color outlineColor) => Initialize(sprite, outlineColor, 0);

    /// <param name="outlineThickness">How far beyond its rectangle the silhouette is spread, in canvas units.</param>
    public void Initialize(Sprite? sprite, Color outlineColor, float outlineThickness) =>
        m_Image.Fill(-outlineThickness).Tinted(outlineColor).Sprite = sprite;

    protected override Node Compose() => Box(m_Image);
}
