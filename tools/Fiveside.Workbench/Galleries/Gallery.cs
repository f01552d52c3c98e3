namespace Fiveside.Workbench.Galleries;

/// <summary>The pictures of one part of the game. Those of a ShopGallery are named "Shop-...".</summary>
public abstract class Gallery
{
    public abstract void Shoot(Studio studio);
}
