namespace Fiveside.Game.Services.Misc;

/// <summary>Where a message to support was started.</summary>
public enum CSEmailContext
{
    None,
    AdErrorPopup,
    Settings,
    IAP,
    CloudSave,
}
