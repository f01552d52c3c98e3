namespace Fiveside.Tests.Game.Services;

public class StoreAndAdsTests : GameTest
{
    private IapTP Store => Game.Router.Services.Get<IapTP>();
    private AdsTP Ads => Game.Router.Services.Get<AdsTP>();
    private IapProductSubCH Pack => Game.GetCH<ShopCH>().HCPacksHandlers[0];
    private double PacksCredited => Save.User.Currency.GetAmount(CurrencyType.HC) / Pack.HCGranted;

    [Theory]
    [InlineData("Store_Confirm", 30, 1)]
    [InlineData("Store_Confirm", 0, 1)]
    [InlineData("Store_Cancel", 30, 0)]
    [InlineData(null, 0, 0)]
    public void APurchaseIsCreditedOnceWhereverTheGameStops(string? button, int framesBeforeClosing, int packs)
    {
        Assert.True(Store.CallPurchaseProduct(Pack.ProductID, "Shop"));
        Assert.False(Store.CallPurchaseProduct(Pack.ProductID, "Shop"));
        if (button is not null)
            Press(button);
        Game.Tick(framesBeforeClosing);
        Assert.DoesNotContain(nameof(LoaderController), framesBeforeClosing > 0 ? Game.Screens : []);
        for (var restarts = 0; restarts < 2; restarts++)
        {
            Restart(after: 5);
            Assert.Equal(packs, PacksCredited);
            Assert.Empty(Save.PendingPurchases);
        }
    }

    [Fact]
    public void APurchaseCreditedButNotYetFinishedIsNotCreditedAgain()
    {
        Buy(Pack.ProductID);
        var ledger = ServiceSettings.Resolve("store-ledger.json");
        File.WriteAllText(ledger, File.ReadAllText(ledger).Replace("\"finished\": true", "\"finished\": false"));
        Restart(after: 5);
        Assert.Equal(1, PacksCredited);
        Assert.True(Assert.Single(Store.Store.Transactions).finished);
    }

    /// <summary>
    /// A ledger that the game could neither read nor set aside as it started holds payments that the game cannot see:
    /// written over, they would be lost, or credited again. Nothing is written over it for the rest of the run, even once
    /// the file could be moved, and the log says so as it does for the save.
    /// </summary>
    [Fact]
    public void ALedgerThatCanBeNeitherReadNorSetAsideIsNeverWrittenOver()
    {
        Buy(Pack.ProductID);
        Game.Wait(1);
        var ledger = ServiceSettings.Resolve("store-ledger.json");
        File.AppendAllText(ledger, "}");
        var kept = File.ReadAllBytes(ledger);
        using (Unmovable(ledger))
            Restart(after: 5);

        // A gem pack tapped twice in one frame: one popup says that nothing can be bought now, and nothing is charged.
        Game.Open(new ShopPopupController(ShopTriggerSource.Home_HeaderHCWidget), 2);
        Game.WaitFor("GemPack2");
        var pack = Sight.Flip(Game.PointOn("GemPack2"));
        for (var tap = 0; tap < 2; tap++)
        {
            Game.Stage.Input.Press(pack);
            Game.Stage.Input.Release(pack);
        }
        Game.Wait(1);
        var popup = Assert.Single(Game.Stage.Root.FindAll<DialogSheet>());
        Assert.True(popup.Says("Purchase failed", "The store is not available right now."));
        Assert.Null(Game.Stage.Root.Find<StoreSheet>());
        Assert.DoesNotContain(nameof(LoaderController), Game.Screens);
        Game.Tap("Dialog_Ok");
        Game.Wait(1);
        Assert.DoesNotContain(Game.Stage.Root.FindAll<DialogSheet>(), sheet => sheet.IsOpen);

        Assert.Equal(kept, File.ReadAllBytes(ledger));
        Assert.Equal(1, PacksCredited);
        Assert.Contains(
            "store-ledger.json could not be set aside either (the system does not let it be moved), so nothing will"
                + " be saved over it.",
            Logged.Errors.Single(error =>
                error.StartsWith("The store's ledger cannot be read", StringComparison.Ordinal)
            )
        );
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(ledger)!, "store-ledger-damaged*"));
    }

    /// <summary>
    /// A damaged ledger is set aside under a name of the second it is met in. Met again in the same second, or at a
    /// second the clock has gone back to, it takes the next free name, and every copy set aside before stays whole.
    /// </summary>
    [Fact]
    public void ALedgerSetAsideInASecondThatHasOneAlreadyTakesTheNextName()
    {
        var ledger = ServiceSettings.Resolve("store-ledger.json");
        var moment = new DateTime(2026, 3, 2, 9, 0, 0);
        var damage = 0;
        foreach (var at in (DateTime[])[moment, moment, moment.AddHours(1), moment])
        {
            Game.Close();
            Game.Clock.Now = at;
            File.WriteAllText(ledger, $"damage {++damage}");
            Game.Start().Loaded();
        }

        var folder = Path.GetDirectoryName(ledger)!;
        Assert.Equal(
            [
                ("store-ledger-damaged-20260302-090000-2.json", "damage 2"),
                ("store-ledger-damaged-20260302-090000-3.json", "damage 4"),
                ("store-ledger-damaged-20260302-090000.json", "damage 1"),
                ("store-ledger-damaged-20260302-100000.json", "damage 3"),
            ],
            Directory
                .GetFiles(folder, "store-ledger-damaged*")
                .Order(StringComparer.Ordinal)
                .Select(path => (Path.GetFileName(path), File.ReadAllText(path)))
        );
    }

    /// <summary>
    /// The store's ledger is written at once and the save a frame later: a kill in any frame of a purchase, with the
    /// ledger ahead of the save, neither loses the pack nor gives it twice, and the next purchase is credited too.
    /// </summary>
    [Fact]
    public void APurchaseKilledInAnyFrameIsCreditedOnce()
    {
        Game.SlowCommits = true;
        Restart(after: 5);
        for (var frames = 0; frames < 12; frames++)
        {
            var before = PacksCredited;
            Buy(Pack.ProductID, framesAfterConfirm: frames);
            Restart(after: 5);
            var paid = Store.Store.Transactions.Count;
            Assert.Equal(paid, PacksCredited);
            Assert.InRange(PacksCredited, before, before + 1);
            Assert.Empty(Save.PendingPurchases);
            Assert.All(Store.Store.Transactions, payment => Assert.True(payment.finished));
        }
    }

    /// <summary>
    /// The answer that finishes a payment can come once the store has closed, when the game quits between a purchase
    /// and its save: the payment is then left for the next start, which finishes it against the save.
    /// </summary>
    [Fact]
    public void APaymentWhoseSaveAnswersAfterTheStoreClosedIsFinishedAtTheNextStart()
    {
        Game.SlowCommits = true;
        Restart(after: 5);
        Buy(Pack.ProductID, framesAfterConfirm: 0);
        var closed = Store;
        closed.Destroy();
        Game.Tick(30);
        Restart(after: 5);
        Assert.Equal(1, PacksCredited);
        Assert.Empty(Save.PendingPurchases);
        Assert.True(Assert.Single(Store.Store.Transactions).finished);
    }

    /// <summary>
    /// Likewise the save that a purchase waits for before the payment is asked: once the store has closed, nothing is
    /// asked, and the next start drops the purchase that was never paid.
    /// </summary>
    [Fact]
    public void APurchaseWhoseSaveAnswersAfterTheStoreClosedIsNeitherPaidNorCredited()
    {
        Game.SlowCommits = true;
        Restart(after: 5);
        var before = PacksCredited;
        Game.Stage.Run(() => Assert.True(Store.CallPurchaseProduct(Pack.ProductID, "Shop")));
        Store.Destroy();
        Game.Tick(30);
        Restart(after: 5);
        Assert.Equal(before, PacksCredited);
        Assert.Empty(Save.PendingPurchases);
        Assert.Empty(Store.Store.Transactions);
    }

    [Theory]
    [InlineData(false, "AdAlreadyPlaying success")]
    [InlineData(true, "AdAlreadyPlaying cancel")]
    public void AnAdAnswersOnceAndPaysOnlyWhenWatchedToItsEnd(bool closeEarly, string expected)
    {
        var answers = new List<string>();
        var callbacks = new AdsCallbacks(
            _ => answers.Add("success"),
            _ => answers.Add("cancel"),
            error => answers.Add($"{error.ErrorCode}")
        );
        var placement = Game.GetCH<AdsServiceCH>().GetContext(AdPlacement.RV_GlobalBoost);
        Ads.ShowRewardedVideo(placement, callbacks);
        Ads.ShowRewardedVideo(placement, callbacks);
        Assert.Empty(answers);
        Game.Wait(1);
        if (closeEarly)
            Game.Tap("CloseAd");
        Game.Wait(3);
        Assert.Equal(expected, string.Join(' ', answers));
        Assert.False(Ads.RVAdsInProcess);
        Assert.Null(Game.Stage.Root.Find<AdSheet>());
    }

    [Fact]
    public void TheBackKeyClosesTheTopmostSheetAndNothingBehindIt()
    {
        var popup = Game.Open(new GenericConfirmationPopUpController("Really?", null));
        Assert.True(Store.CallPurchaseProduct(Pack.ProductID, "Shop"));
        Game.Wait(0.3);
        Game.Router.Services.Get<MiscTP>().NativeDialogPopup("Title", "Text");
        Assert.Equal([(true, false), (false, false), (false, true)], [AfterBack(), AfterBack(), AfterBack()]);
        Assert.Equal(0, PacksCredited);

        (bool Selling, bool PopupClosed) AfterBack()
        {
            Game.Back();
            Game.Wait(0.8);
            return (Game.Stage.Root.Find<StoreSheet>() is not null, popup.IsDestroyed);
        }
    }

    [Fact]
    public void AChangeOfConsentReachesTheAttributionReceiver()
    {
        Game.GetGSH<LocalUserGSH>().GDPRState = GDPRState.Refused;
        var last = File.ReadLines(AnalyticsJournal.PathOf("adjust")).Last(line => line.Contains("measurementConsent"));
        Assert.Contains("false", last);
    }

    [Fact]
    public void AdsStartedAtLaunchAreNotStartedAgainByTheTrackingAnswer()
    {
        Game.Stage.Run(Game.GetMC<UserManagementMC>().CallATTNativePopup);
        Game.Wait(1);
        var before = Consents();
        Game.GetGSH<LocalUserGSH>().GDPRState = GDPRState.Refused;
        Assert.Equal(before + 1, Consents());

        static int Consents() =>
            File.ReadLines(AnalyticsJournal.PathOf("adjust")).Count(line => line.Contains("measurementConsent"));
    }

    [Fact]
    public void OnlyWebAndMailAddressesAreOpened()
    {
        var misc = Game.Router.Services.Get<MiscTP>();
        foreach (var address in new[] { "file:///etc/passwd", "/bin/sh", "--help", "https://example.org/a" })
            misc.OpenURL(address);
        misc.ShareEmail("a&bcc=x", "one\ntwo", "help@example.org");
        Assert.Equal(
            ["https://example.org/a", "mailto:help@example.org?subject=a%26bcc%3Dx&body=one%0Atwo"],
            Game.Shell.Links
        );
    }

    private void Buy(string productId, int? framesAfterConfirm = null)
    {
        Game.Stage.Run(() => Assert.True(Store.CallPurchaseProduct(productId, "Shop")));
        Game.Wait(0.4);
        Game.Tap("Store_Confirm");
        Game.Tick(framesAfterConfirm ?? 18);
    }

    // The administrator, whom permissions do not stop, is stopped by the file's immutable flag.
    private static Scope Unmovable(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        if (Environment.UserName == "root")
        {
            Run("chattr", "+i", path);
            return new(() => Run("chattr", "-i", path));
        }
        Run("chmod", "000", path);
        Run("chmod", "555", folder);
        return new(() =>
        {
            Run("chmod", "755", folder);
            Run("chmod", "644", path);
        });
    }

    private static void Run(string tool, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(tool, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    private sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }

    private void Press(string name) =>
        Game.Stage.Root.Find<StoreSheet>()!.Node.FindAll<Button>().Single(button => button.Node.Name == name).OnClick();

    private void Restart(double after)
    {
        Game.Kill(after);
        Game.Loaded().Cleared().Tick(2);
    }
}
