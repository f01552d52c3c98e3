namespace Fiveside.Engine.Rendering;

/// <summary>
/// Counts how often each image is asked for, so that it is made only once it has been asked for often enough: one
/// asked for once, by a pop or a pulse passing through its size, or by a colour that keeps changing, is never made. The
/// counts of those not made are forgotten once too many are counted.
/// </summary>
/// <param name="asksBeforeMaking">The ask that makes it: 2 makes it the second time.</param>
/// <param name="mostCounted">How many not yet made are counted at once.</param>
internal sealed class Demand<TKey>(int asksBeforeMaking, int mostCounted)
    where TKey : notnull
{
    private readonly Dictionary<TKey, int> m_Asks = [];

    /// <summary>Counts one more ask for what is not made yet; true when it is now to be made.</summary>
    public bool Ask(TKey key)
    {
        var asks = m_Asks.GetValueOrDefault(key) + 1;
        if (asks >= asksBeforeMaking)
        {
            m_Asks.Remove(key);
            return true;
        }
        if (asks == 1 && m_Asks.Count >= mostCounted)
            m_Asks.Clear();
        m_Asks[key] = asks;
        return false;
    }

    /// <summary>Forgets every ask counted so far.</summary>
    public void Forget() => m_Asks.Clear();
}
