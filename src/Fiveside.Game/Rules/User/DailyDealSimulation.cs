namespace Fiveside.Game.Rules.User;

/// <summary>A balancing tool: generates many days of deals and counts what some of the slots sold.</summary>
public sealed class DailyDealSimulation
{
    private readonly UserSubGSH m_UserData;
    private readonly Action? m_GenerateDailyDeals;
    private readonly Action<DailyDealSimulation>? m_OnEndGeneration;
    private List<(int Id, int Amount)> m_TotalSkillItems = [];
    private int m_Countdown;
    private int m_TotalSkillItemsGenerated;

    /// <summary>The whole run takes place here.</summary>
    /// <param name="concernedSlots">Indices into the day's deals; one given twice is counted twice.</param>
    public DailyDealSimulation(
        int generationCount,
        List<int> concernedSlots,
        UserSubGSH userData,
        Action? generateDailyDeals,
        Action<DailyDealSimulation>? onEndGeneration
    )
    {
        (InitialCountdown, ConcernedSlots, m_UserData) = (generationCount, concernedSlots, userData);
        (m_GenerateDailyDeals, m_OnEndGeneration) = (generateDailyDeals, onEndGeneration);
        StartGeneration();
    }

    public int InitialCountdown { get; }
    public List<int> ConcernedSlots { get; }
    public int TotalItemsGenerated { get; private set; }

    public void StartGeneration()
    {
        m_Countdown = InitialCountdown;
        m_TotalSkillItems = [];
        IterateDailyDeal();
    }

    public void IterateDailyDeal()
    {
        for (; m_Countdown > 0; m_Countdown--)
        {
            m_GenerateDailyDeals?.Invoke();
            var deals = m_UserData.DailyDealsHandlers;
            var watched = ConcernedSlots.Where(slot => slot >= 0 && slot < deals.Count).Select(slot => deals[slot]);
            foreach (var deal in watched)
            {
                TotalItemsGenerated++;
                if (deal.Type != CurrencyType.SKILL)
                    continue;
                m_TotalSkillItemsGenerated++;
                m_TotalSkillItems.Add((deal.Id, deal.Amount));
            }
        }
        m_OnEndGeneration?.Invoke(this);
    }

    /// <summary>In percent; 0 when no deal was watched, rather than not a number.</summary>
    public float GetSkillItemsPercentage() =>
        TotalItemsGenerated == 0 ? 0 : (float)m_TotalSkillItemsGenerated / TotalItemsGenerated * 100;

    /// <summary>Each skill drawn, once, in ascending order.</summary>
    public List<int> GetSKillsList() => [.. m_TotalSkillItems.Select(item => item.Id).Distinct().Order()];

    /// <summary>Asked only of a skill in <see cref="GetSKillsList"/>.</summary>
    public float GetAverageSkillAmount(int id) =>
        (float)m_TotalSkillItems.Where(item => item.Id == id).Average(item => item.Amount);

    public string Report()
    {
        var slots = string.Concat(ConcernedSlots.Select(slot => $"{slot}; "));
        var averages = string.Concat(
            GetSKillsList().Select(id => FormattableString.Invariant($"id_{id}:{GetAverageSkillAmount(id):F1}/  "))
        );
        return $"""
            Nb batches generated:  {InitialCountdown}
            Concerned slots: {slots}

            Percentage of skills generated:  {GetSkillItemsPercentage()}%

            Skills generated average: {averages}
            """;
    }
}
