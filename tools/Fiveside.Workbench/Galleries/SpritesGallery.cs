/*
 * Draws the sprites in key order, each 184 wide in a cell of 200, on one captioned sheet per
 * folder.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>Every sprite, on a sheet for each art folder.</summary>
public sealed class SpritesGallery : Gallery
{
    private const float Side = 200;

    public override void Shoot(Studio studio)
    {
        foreach (var folder in Sprites.Keys.Order(StringComparer.Ordinal).GroupBy(FolderOf).ToList())
            studio.Sheet(folder.Key, folder, key => Picture(key, Side - 16), new(Side));
    }

    /// <summary>
    /// Names the sheet by the path below "art", so art/ui/icons gives "ui-icons"; a sprite without
    /// a file goes to "composed".
    /// </summary>
    private static string FolderOf(string key) =>
        Sprites.FileOf(key) is { } file
            ? Path.GetRelativePath(Path.Combine(Content.Root, "art"), Path.GetDirectoryName(file)!)
                .Replace(Path.DirectorySeparatorChar, '-')
            : "composed";
}
