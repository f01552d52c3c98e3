namespace Fiveside.Game.Match.Headless;

/// <summary>Halts a match in midfield and records the results of single tackles and shots, which it never lets play out.</summary>
public sealed class MatchTest_Calculation : HeadlessMatchFlow
{
    public int NbTackleDone { get; private set; }
    public int NbGoalDone { get; private set; }

    /// <summary>Tackles by result, in the order each result first came.</summary>
    public Dictionary<TackleResult, int> TackleResuls { get; } = [];

    /// <summary>Shots by result, in the order each result first came.</summary>
    public Dictionary<GSOResult, int> GSOResuls { get; } = [];

    public string TackleShares => Shares(TackleResuls, NbTackleDone);

    public string GoalShares => Shares(GSOResuls, NbGoalDone);

    public override void WaitForNextAction(float time) { }

    public override void StartNewAlly() { }

    public override void TriggerScriptedFreezeSkill(MatchActionSubCH action) { }

    public override void TriggerScriptedFreezePassingSequence(MatchActionSubCH action) { }

    public override void TriggerScriptedNarration(
        List<ScriptableMatchNarrationSubCH> actions,
        Action OnEndNarration
    ) { }

    public override void TackleResolution(MatchPlayerData player, TackleResult result)
    {
        NbTackleDone++;
        TackleResuls[result] = TackleResuls.GetValueOrDefault(result) + 1;
    }

    public override void ComputeGoal(GSOResult result)
    {
        NbGoalDone++;
        GSOResuls[result] = GSOResuls.GetValueOrDefault(result) + 1;
    }

    /// <summary>A line per result that came: its name, then its share in percent.</summary>
    private static string Shares<T>(Dictionary<T, int> table, int done)
        where T : struct, Enum =>
        string.Concat(table.Select(entry => $"{entry.Key} = {(float)entry.Value / done * 100}%\n"));
}
