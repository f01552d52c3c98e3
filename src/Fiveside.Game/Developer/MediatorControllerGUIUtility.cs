/*
 * Shows the user's SC amount, level and XP in two boxes, read afresh from the save at each drawing
 * and only while infos.GUIEnabled is true.
 */
namespace Fiveside.Game.Developer;

/// <summary>The status strip beside the frame time, while the developer panels are open.</summary>
public sealed class MediatorControllerGUIUtility : MediatorController
{
    /// <summary>
    /// Starts a quarter of the way across the screen and ends 30 short of eleven twelfths.
    /// </summary>
    private static readonly Rect s_Strip = new(Camera.ScreenWidth / 4, 0, Camera.ScreenWidth * 2 / 3 - 30, 60);

    public MediatorControllerGUIUtility(ContextMC context)
        : base(context) => (ExecutionOrder, AlwaysDisplayGUI) = (-1, true);

    public override void OnGUI(MediatorControllerGUI infos)
    {
        if (!infos.GUIEnabled)
            return;
        var user = GameSave.GetGSH<GlobalGSH>().User;
        // GetAmount throws if either record is missing, so the wallet must be built first.
        var (coins, experience) = (user.Currency.GetAmount(CurrencyType.SC), user.Currency.GetAmount(CurrencyType.XP));
        var cells = Gui.Row(s_Strip, 2);
        Gui.Box(cells[0], $"SC : {user.Currency.GetDisplayForm(coins, NumberTranslation.Literal)}");
        Gui.Box(cells[1], FormattableString.Invariant($"User Lvl: {user.Level} ({experience} XP)"));
    }
}
