/*
 * Lays out a coin counter, a button that adds coins, a tooltip launcher and a button that leads
 * home. Presses and the tooltip's opening are passed on to the controller, which does the work and
 * calls back to start the coin effect. The home button is built without a sound, and Display
 * attaches one.
 */
namespace Fiveside.Game.Ui.Screens.Samples;

/// <summary>A coin counter, a tooltip and the way back home.</summary>
[Asset("SampleScene")]
public sealed class SampleSceneView : MainView
{
    /// <summary>
    /// Added to the screen's own sorting so that the coins are drawn over it: a start of 100 and a
    /// needed delta of 20 give 130.
    /// </summary>
    private const int CoinsAboveScreen = 10;

    // The view sounds this button itself.
    private readonly KitButton m_SwitchToHomeScene = Kit.Button(Tone.Play, "Sample_Home").Sounding(null);
    private readonly KitButton m_AddCurrency = Kit.Button(Tone.Go, "Sample_AddCurrency");
    /// <summary>
    /// An invisible mark held by the large coin picture; the coins take it both as the parent of
    /// their effect and as their starting position.
    /// </summary>
    private readonly Node m_CurrencyCollectStartPosition = Point();

    public Signal OnSwitch => m_SwitchToHomeScene.Clicked;
    public Signal OnAddingCurrency => m_AddCurrency.Clicked;
    public CurrencyCollectorSubView CurrencyCollector { get; } = new();
    public TooltipLauncher SampleTooltipLauncher { get; } = new();

    /// <summary>Raised before the sample tooltip opens, with the appearances to fill.</summary>
    public event Action<List<MainTooltipAppearance>>? OnSampleTooltipLaunched
    {
        // Subscriptions go straight to the launcher, so this view keeps no list of its own and
        // needs no relay.
        add => SampleTooltipLauncher.OnTooltipPreOpened += value;
        remove => SampleTooltipLauncher.OnTooltipPreOpened -= value;
    }

    public override void Display(bool instant)
    {
        // Display can run more than once on the same view. Removing the listener before adding it
        // keeps exactly one, so that a press sounds once however often the screen was shown.
        OnSwitch.RemoveListener(SampleSound);
        OnSwitch.AddListener(SampleSound);
        base.Display(instant);
    }

    /// <summary>
    /// Stays silent when there is no sound player.
    /// </summary>
    public void SampleSound() => Sounds?.PlaySfx(KeySounds.Tap_Open);

    public void CollectCurrency(CurrencyType currencyType, int amount, float factorJuicy)
    {
        // Listeners learn the currency and the amount before the effect is launched, so a counter
        // can prepare for the coins on their way. The wallet is not touched here: the caller has
        // to credit it.
        this.GameMediator.OnInitCollectCurrency?.Invoke(currencyType, amount);
        this.GameMediator.PulseCollectCurrencyFX(
            currencyType,
            amount,
            factorJuicy,
            AssetBank.GetAssetAsInstance<MoneyAttractParticleLifeCycle>(
                AssetManagerId.CurrencyCollectorFX_HC,
                m_CurrencyCollectStartPosition
            ),
            m_CurrencyCollectStartPosition.WorldPosition,
            SortingLayer,
            SortingOrderStart + SortingDeltaNeeded + CoinsAboveScreen
        );
    }

    protected override Node Compose() =>
        Box(
            Kit.Backdrop(),
            CurrencyCollector.At(Anchor.Top, 0, -Space.Huge),
            Column(
                gap: Space.Huge,
                Kit.Banner(Kit.Label("Sample_Scene_Title", Styles.Title)),
                Kit.Showcase(Picture("CurrencyIcon_SC", 260), Palette.Gold, 460)
                    .Holding(m_CurrencyCollectStartPosition),
                Row(gap: Space.Medium, m_AddCurrency, SampleTooltipLauncher)
            ),
            m_SwitchToHomeScene.Wide(480).At(Anchor.Bottom, 0, Space.Huge)
        );
}
