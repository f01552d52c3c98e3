/*
 * Follows currency from the wallet to the counter on screen, and the tooltip of the same sample
 * scene. The wallet is credited at once, while the counter holds back and climbs as the coins of a
 * burst land; shares arrive through the view's GameMediator. The constructor opens the scene
 * without a transition, so each test starts with its view and counter ready.
 */
namespace Fiveside.Tests.Game.Components;

public sealed class CurrencyFlightTests : GameTest
{
    private readonly SampleSceneView m_View;
    private readonly CurrencyCollectorSubView m_Counter;

    public CurrencyFlightTests()
    {
        Game.Open(new SampleSceneController(withTransition: false));
        m_View = Game.Stage.Root.Find<SampleSceneView>()!;
        m_Counter = m_View.CurrencyCollector;
    }

    private double Held => Save.User.Currency.GetAmount(CurrencyType.SC);

    [Fact]
    public void AGainShowsCoinByCoinHoweverOftenTheCounterWasInitialised()
    {
        var before = Held;
        // The scene has initialised the counter already; doing it again must not make it count
        // each coin twice.
        m_Counter.Initialize(before, displayAddButton: true);
        List<double> targets = [];
        m_Counter.OnIsCollecting += _ => targets.Add(m_Counter.CurrencyTargetValue - before);

        Save.User.Currency.Add(CurrencyType.SC, 120);
        m_View.CollectCurrency(CurrencyType.SC, 120, factorJuicy: 1);
        Game.Wait(0.2);
        // The wallet already holds the gain, but no coin has landed yet, so the text must still
        // show the old amount.
        Assert.Equal($"{before}", m_Counter.m_CurrencyText.Text);

        Game.Wait(2);
        // The 120 come as 12 coins of 10, so the target climbs 10, 20 and so on up to 120, once
        // per coin.
        Assert.Equal(Enumerable.Range(1, 12).Select(coin => coin * 10.0), targets);
        Assert.Equal($"{before + 120}", m_Counter.m_CurrencyText.Text);
        Assert.Null(m_View.Node.Find<MoneyAttractParticleLifeCycle>());
    }

    [Fact]
    public void ARestingCounterGivesUpOnCoinsThatNeverCome()
    {
        Save.User.Currency.Add(CurrencyType.SC, 100);
        // Announces 100 on their way without starting a burst. The counter leaves them out at 0.9
        // seconds and has to include them by 1.1.
        m_View.GameMediator.OnInitCollectCurrency!(CurrencyType.SC, 100);
        Game.Wait(0.9);
        Assert.Equal(Held - 100, m_Counter.CurrencyTargetValue);
        Game.Wait(0.2);
        Assert.Equal(Held, m_Counter.CurrencyTargetValue);
    }

    [Theory]
    [InlineData("Fx_ScCollect", CurrencyType.SC, 0.5f, 60, 9, "first last")]
    [InlineData("Fx_ScCollect", CurrencyType.SC, 2, 10, 18, "first last")]
    [InlineData("Fx_CUPCollect", CurrencyType.SC, -1, 60, 1, "first last")]
    // Nothing draws these, so they come as one sum as the burst ends, and no coin of it is the last to land.
    [InlineData("Fx_XpCollect", CurrencyType.XP, 1, 60, 1, "first ")]
    public void ABurstDeliversItsWholeAmountAndEachEventOnce(
        string effect,
        CurrencyType type,
        float juice,
        int fps,
        int shares,
        string expected
    )
    {
        // At 10 frames per second a frame lasts 0.1 seconds, so several coins may land in one;
        // none may be lost or merged.
        Game.FrameSeconds = 1.0 / fps;
        var (delivered, events) = (new List<double>(), "");
        var burst = m_View.AssetBank.GetAssetAsInstance<MoneyAttractParticleLifeCycle>(effect, m_View);
        (burst.OnFirstTimeParticleReached, burst.OnLastParticleReached) = (
            () => events += "first ",
            () => events += "last"
        );
        m_View.GameMediator.OnCollectCurrencyParticle += (_, share) => delivered.Add(share);

        m_View.GameMediator.PulseCollectCurrencyFX(type, 100, juice, burst, new(5, -9));
        Game.Wait(2);

        Assert.Equal((shares, expected), (delivered.Count, events));
        // Shares such as 100 / 9 are not exact in binary, so the sum is compared to nine decimals.
        Assert.Equal(100, delivered.Sum(), 9);
    }

    [Fact]
    public void ATooltipOpensOnTheScreenAndTheTapThatClosesItDoesNotReopenIt()
    {
        var appearance = m_View.SampleTooltipLauncher.m_MainTooltipsAppearance[0];
        // Nearly as wide as the screen, so a bubble simply centred on its launcher could stick out
        // at the side.
        appearance.m_Width = 1000;
        Game.Tap("Info");
        Game.Wait(0.5);
        var bubble = m_View.Node.Find<SpeechBubble>()!.Node.ScreenRect;
        Assert.True(bubble.X >= 0 && bubble.Right <= Camera.ScreenWidth);
        Assert.True(bubble.Y > m_View.SampleTooltipLauncher.Node.ScreenRect.Top);

        // The launcher itself is tapped: the tap closes the tooltip and must not count as a
        // request to open it again.
        Game.Tap("Info");
        Game.Wait(0.5);
        Assert.Null(m_View.Node.Find<MainTooltipView>());

        // For 1.5 seconds after opening, a tap elsewhere must leave the tooltip up.
        appearance.m_KeepDisplayedSafeguard = 1.5f;
        Game.Tap("Info");
        Game.Tap(new Vector2(20, 900));
        Game.Wait(0.5);
        Assert.NotNull(m_View.Node.Find<MainTooltipView>());
        // Opening it repeatedly must not add to the launcher's own content list.
        Assert.Single(appearance.m_Content);
    }
}
