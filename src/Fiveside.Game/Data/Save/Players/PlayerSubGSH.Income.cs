namespace Fiveside.Game.Data.Save.Players;

public sealed partial class PlayerSubGSH
{
    /// <summary>Runs over the best-player boost; null until the player has had one in this run.</summary>
    public TimerSubGSH? m_BestPlayerBonusTimer;

    public event Action<float>? OnGenerationDelayChange;

    /// <summary>Carries the change, not the total. The income rules raise it too.</summary>
    public Action<double>? OnAvailableAmountChange { get; set; }
    public Action? OnTimerUpdating { get; set; }

    /// <summary>Soft currency waiting to be collected, always whole.</summary>
    public double AvailableAmount
    {
        get => Data.m_AvailableAmount;
        set
        {
            var change = value - Data.m_AvailableAmount;
            Data.m_AvailableAmount = Math.Ceiling(value);
            OnAvailableAmountChange?.Invoke(change);
        }
    }

    /// <summary>Progress through the current income loop.</summary>
    public float GenerationProgression
    {
        get;
        set
        {
            field = value;
            OnGenerationDelayChange?.Invoke(value);
        }
    }

    public ref int NbGenerationLoopDone => ref Data.m_NbGenerationLoopDone;
    public DateTime LastGenerationRevenue => QuorvelDate.LongToDate(Data.m_LastGenerationRevenue);
    public bool IsBestPlayerBoosted => QuorvelDate.NowLong < Data.m_BestPlayerEndBoostDate;

    /// <summary>How long one income loop takes.</summary>
    public double GenerationDelayContext
    {
        get
        {
            var club = Club ?? throw new InvalidOperationException("Only a player with a club earns income");
            var delay = LevelRow.m_GenerationBoostSpeed * RankRow.m_GenerationDelay;
            return ClubConfig.GetSpecsByClubRank(club.Rank).CollectDelayFactor
                * delay
                * (1 / GetPassiveSkillMultiplier(EffectType.ScGenerationBoost));
        }
    }

    private PlayerExperienceSubCHData LevelRow => PlayerConfig.m_PlayerExperienceHandlers[Level].Data;

    public int GetMaxGenerationLoop() =>
        PotentialRow.m_BaseNbGenerationLoop + RankRow.m_NbMaxGenerationLoop + LevelRow.m_NbGenerationLoop;

    public bool MaxGenerationLoopReached() => NbGenerationLoopDone >= GetMaxGenerationLoop();

    /// <summary>Empties the purse. A player who had stopped at his cap starts a fresh loop; any other keeps the one under way.</summary>
    public void ResetAvailableAmount()
    {
        AvailableAmount = 0;
        if (MaxGenerationLoopReached())
            ResetLastGenerationDate();
        NbGenerationLoopDone = 0;
    }

    public void ResetLastGenerationDate() => Data.m_LastGenerationRevenue = QuorvelDate.NowLong;

    public void AddBestPlayerBoost(int seconds)
    {
        TimerSubGSH.ExtendWindow(ref Data.m_BestPlayerStartBoostDate, ref Data.m_BestPlayerEndBoostDate, seconds);
        CheckBestPlayerTimer();
    }

    public void CheckBestPlayerTimer()
    {
        if (
            TimerSubGSH.ForWindow(Data.m_BestPlayerStartBoostDate, Data.m_BestPlayerEndBoostDate, MainHandler)
            is not { } timer
        )
            return;
        m_BestPlayerBonusTimer = timer;
        timer.OnTimeRemainingChange += TimerUpdate;
    }

    public void TimerUpdate() => OnTimerUpdating?.Invoke();
}
