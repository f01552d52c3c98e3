/*
 * Opens the pending popup for the settings, with no close callback.
 */
namespace Fiveside.Game.Pending;

public sealed class SettingsPopUpController : PendingScreen;
