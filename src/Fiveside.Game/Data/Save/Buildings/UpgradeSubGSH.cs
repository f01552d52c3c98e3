/*
 * Runs a levelled item's upgrade as a timer: StartTimer takes the duration from the config and
 * starts it, the timer's end calls TryUpgrade, and Upgrade stores the next level and puts the
 * duration back to 0. Init has to come first, since it supplies the config and subscribes to the
 * timer. The level, the seen flags and the duration all live in the stored record.
 */
namespace Fiveside.Game.Data.Save.Buildings;

/// <summary>Something with a level that goes up by one when its upgrade timer runs out.</summary>
public abstract class UpgradeSubGSH<T>(UpgradeSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : TimerSubGSH(data, context, mainHandler)
    where T : UpgradeSubCH
{
    private const double NotForSale = -1;

    // A duration of 0 means that no upgrade runs, so a paid one must never be shortened to it.
    private const long ShortestUpgrade = 1;

    public event Action? OnLevelUpdate;
    public event Action? OnStartTimer;
    public event Action? OnUpgradeDone;

    public new UpgradeSubGSHData Data => (UpgradeSubGSHData)base.Data;
    public T UpgradeConfig { get; private set; } = null!;
    public int Type => Data.m_Type;
    public ref bool HasSeenUpgradeDone => ref Data.m_HasSeenUpgradeDone;
    public ref bool UpgradeHasBeenSeen => ref Data.m_UpgradeHasBeenSeen;

    public int Level
    {
        get => Data.m_Level;
        set
        {
            Data.m_Level = value;
            OnLevelUpdate?.Invoke();
        }
    }

    /// <summary>
    /// A cost of -1 rules the purchase out before the wallet is asked. MeetRequirement and
    /// UpgradeAvailable are not part of this test.
    /// </summary>
    public bool CanBePurchase =>
        UpgradeConfig.GetUpgradeCost(Level) is var cost and not NotForSale
        && MainHandler.User.Currency.CanSpend(UpgradeConfig.GetUpgradeCurrency(Level), cost);
    public virtual bool MeetRequirement => true;
    public virtual bool UpgradeAvailable => true;

    protected ClubBuildingSubGSH ClubBuilding => MainHandler.User.ClubBuilding;

    public virtual void Init(T config)
    {
        UpgradeConfig = config;
        AddListeners();
    }

    public virtual void AddListeners() => OnTimerOver += TryUpgrade;

    public virtual void RemoveListeners() => OnTimerOver -= TryUpgrade;

    public override void SetDuration(long durationMilliseconds) =>
        base.SetDuration(Duration > 0 ? Math.Max(durationMilliseconds, ShortestUpgrade) : durationMilliseconds);

    public virtual void StartTimer()
    {
        // The floor is applied here too, because SetDuration only applies it while Duration is
        // already above 0.
        SetDuration(Math.Max(TimerData.Milliseconds(UpgradeConfig.GetUpgradeDuration(Level)), ShortestUpgrade));
        RestartTimer();
        OnStartTimer?.Invoke();
    }

    public void TryUpgrade()
    {
        if (Duration > 0 && IsOver)
            Upgrade(Level + 1);
    }

    public virtual void Upgrade(int newLevel)
    {
        // Goes to the base method because the override would turn 0 into 1 while an upgrade runs,
        // and TryUpgrade could then raise the level again.
        base.SetDuration(0);
        RemoveListeners();
        Level = newLevel;
        AddListeners();
        HasSeenUpgradeDone = false;
        RestartTimer();
        OnUpgradeDone?.Invoke();
    }
}
