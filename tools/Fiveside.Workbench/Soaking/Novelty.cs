namespace Fiveside.Workbench.Soaking;

/// <summary>
/// What the monkeys of one run have found so far, shared from seed to seed: how often each control was pressed, which
/// screens each press opened, and how often each screen came up. It weighs the controls on a screen by what is new.
/// </summary>
public sealed class Novelty
{
    private readonly Dictionary<string, int> m_Presses = [];
    private readonly Dictionary<string, HashSet<string>> m_Leads = [];
    private readonly Dictionary<string, int> m_Arrivals = [];

    /// <summary>Every screen that was ever open, with how many times it was opened.</summary>
    public IReadOnlyDictionary<string, int> Arrivals => m_Arrivals;

    /// <summary>A control never pressed weighs most; one that opened a rarely seen screen weighs nearly as much again.</summary>
    public double Weight(string control)
    {
        var weight = 1.0 / (1 + m_Presses.GetValueOrDefault(control));
        foreach (var screen in m_Leads.GetValueOrDefault(control) ?? [])
            weight += 1.0 / (1 + m_Arrivals.GetValueOrDefault(screen));
        return weight;
    }

    public void Pressed(string control) => m_Presses[control] = m_Presses.GetValueOrDefault(control) + 1;

    /// <summary>Notes the screens that a move opened, and credits the control it pressed, if any.</summary>
    public void Opened(string? control, IEnumerable<string> screens)
    {
        foreach (var screen in screens)
        {
            m_Arrivals[screen] = m_Arrivals.GetValueOrDefault(screen) + 1;
            if (control is not null)
                (m_Leads.TryGetValue(control, out var leads) ? leads : m_Leads[control] = []).Add(screen);
        }
    }
}
