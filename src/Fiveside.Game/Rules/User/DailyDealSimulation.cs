namespace Fiveside.Game.Rules.User;

/// <summary>A balancing tool: generates many days of deals and counts what some of the slots sold.</summary>
public sealed class DailyDealSimulation
{
    private readonly List<(int Id, int Amount)> m_TotalSkillItems = [];

    /// <summary>The whole run takes place here.</summary>
    public DailyDealSimulation(
        int generationCount,
        List<int> concernedSlots,
        UserSubGSH userData,
        Action generateDailyDeals,
        Action<DailyDealSimulation> onEndGeneration
    )
    {
        (InitialCountdown, ConcernedSlots) = (generationCount, concernedSlots);
        for (var batch = 0; batch < generationCount; batch++)
        {
            generateDailyDeals();
            foreach (var deal in userData.DailyDealsHandlers.Where((_, slot) => concernedSlots.Contains(slot)))
            {
                TotalItemsGenerated++;
                if (deal.Type == CurrencyType.SKILL)
                    m_TotalSkillItems.Add((deal.Id, deal.Amount));
            }
        }
        onEndGeneration(this);
    }

    public int InitialCountdown { get; }
    public List<int> ConcernedSlots { get; }
    public int TotalItemsGenerated { get; }

    public string Report()
    {
        var share = TotalItemsGenerated == 0 ? 0 : 100f * m_TotalSkillItems.Count / TotalItemsGenerated;
        var averages = m_TotalSkillItems
            .GroupBy(item => item.Id, item => item.Amount)
            .OrderBy(skill => skill.Key)
            .Select(skill => $"id_{skill.Key}:{skill.Average():F1}/  ");
        return $"""
            Nb batches generated:  {InitialCountdown}
            Concerned slots: {string.Concat(ConcernedSlots.Select(slot => $"{slot}; "))}

            Percentage of skills generated:  {share}%

            Skills generated average: {string.Concat(averages)}
            """;
    }
}
