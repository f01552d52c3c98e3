namespace Fiveside.Engine.Skeletons;

/// <summary>A place on a bone for one picture, whose SVG origin sits on the bone. Its shade multiplies the picture.</summary>
public sealed record Slot(
    int Index,
    string Name,
    Bone Bone,
    string Art,
    string? Attachment,
    Color Shade,
    int Depth,
    Channel Alpha
);
