namespace Fiveside.Game.Ui.Screens.Shop.Chests;

/// <summary>Wording that the chest screens share.</summary>
public static class ChestTexts
{
    /// <summary>A wait in its two largest units, which is all that a slot has room for.</summary>
    public static string Wait(int seconds) =>
        QuorvelDate.GetStringTimeSpan(TimeSpan.FromSeconds(seconds), 2, 0).TrimEnd();
}
