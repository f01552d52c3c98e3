/*
 * Drives the developer panels and the sample scene as a tester would, by tapping the labels on
 * screen, then checks the wallet, the device state or the console behind them. OpenPanel switches
 * the panels on through a static flag and unfolds one by name, and Tap presses labels in turn.
 * Because the flag is static, Dispose has to clear it after each test.
 */
namespace Fiveside.Tests.Game.App;

public sealed class DeveloperPanelTests : GameTest
{
    /// <summary>
    /// From the "Amount:" label to the input cell on its right, which has no label of its own to
    /// tap.
    /// </summary>
    private static readonly Vector2 s_ToNextCell = new(216, 0);

    private CurrencyContainerSubGSH Wallet => Save.User.Currency;

    public override void Dispose()
    {
        MediatorControllerGroup.m_GUIEnabled = false;
        base.Dispose();
    }

    [Fact]
    public void APlayersDeviceShowsNoPanels()
    {
        // Asking through the mediators must show nothing here, which is why OpenPanel sets the
        // flag directly.
        Game.Router.Mediators.ToggleMediatorControllersGUI(true);
        Game.Tick();

        Assert.False(Game.Look().Shows("\"Cheat\""));
    }

    [Theory]
    [InlineData(CurrencyType.HC, "3", 3)]
    [InlineData(CurrencyType.XP, "1", 1)]
    [InlineData(CurrencyType.HC, "1e999", 0)]
    public void GetCreditsTheTypedAmountOnce(CurrencyType currency, string typed, double credited)
    {
        var before = Wallet.GetAmount(currency);
        OpenPanel("Cheat");
        Game.Tap(Game.Look().PointOn("\"Amount:\"")!.Value + s_ToNextCell);
        Game.Type(typed + "\n");
        Tap($"{currency}", "Get");

        Assert.Equal(before + credited, Wallet.GetAmount(currency));
    }

    [Fact]
    public void SkippedTimeAddsUp()
    {
        var device = Game.GetGSH<LocalUserGSH>();
        OpenPanel("Cheat");
        // Two taps on +1M choose 120,000 ms, and each Add skips that much, giving 240,000: adding
        // does not clear the chosen time.
        Tap("+1M", "+1M", "> Add", "> Add");

        Assert.Equal(240_000, device.DeltaCheatTime);
        device.DeltaCheatTime = 0;
    }

    [Fact]
    public void TheConsoleKeepsTheLatestMessagesAndPagesThroughItsGroups()
    {
        var console = Game.GetMC<ConsoleLogMC>();
        for (var i = 0; i <= ConsoleLogMC.MaxLogs; i++)
            console.LogMessage($"line {i}", $"Group{Math.Min(i, 7)}");
        Assert.Equal(("line 200", "line 1"), (console.DisplayedLogs.First(), console.DisplayedLogs.Last()));

        OpenPanel("Log");
        Tap(">>", "Group6");

        Assert.Equal(["line 6"], console.DisplayedLogs);
    }

    [Fact]
    public void TheSampleSceneFollowsTheWalletAndPopupsStackOverIt()
    {
        var scene = Game.Open(new SampleSceneController(withTransition: true));
        var before = Wallet.GetAmount(CurrencyType.SC);
        Game.Tap("Sample_AddCurrency");
        Game.WaitFor($"\"{before + 10}\"", seconds: 5);

        Game.Open(new GenericPopupController());
        Game.Open(new SampleController());
        // Back closes only the upper of the two popups, so the scene must stay without focus until
        // the other is closed as well.
        Game.Back();
        Game.Wait(0.3);
        Assert.False(scene.HasFocus);
        Game.Tap("Close");

        Assert.True(scene.HasFocus);
    }

    private void OpenPanel(string name)
    {
        MediatorControllerGroup.m_GUIEnabled = true;
        Game.Tick();
        Tap("+", name);
    }

    private void Tap(params string[] labels)
    {
        // Text on screen is looked up in quotes, which keeps a label apart from a node's name.
        foreach (var label in labels)
            Game.Tap($"\"{label}\"");
    }
}
