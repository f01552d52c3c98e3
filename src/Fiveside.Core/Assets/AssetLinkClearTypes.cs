namespace Fiveside.Core.Assets;

/// <summary>When a link lets go of its asset. An asset kept past a scene switch stays until the game quits.</summary>
public enum AssetLinkClearTypes
{
    OnUse,
    OnSceneSwitch,
    NoClear,
}
