namespace Fiveside.Game.Match.Headless;

/// <summary>Halts a match in midfield and records the results of single tackles and shots, which it never lets play out.</summary>
public sealed class MatchTest_Calculation : HeadlessMatchFlow
{
    private readonly List<Enum> m_Results = [];

    /// <summary>The share of each result, in the order they first came.</summary>
    public string Shares =>
        string.Concat(
            m_Results
                .CountBy(result => result)
                .Select(count => $"{count.Key} = {100f * count.Value / m_Results.Count}%\n")
        );

    public override void TackleResolution(MatchPlayerData player, TackleResult result) => m_Results.Add(result);

    public override void ComputeGoal(GSOResult result) => m_Results.Add(result);
}
