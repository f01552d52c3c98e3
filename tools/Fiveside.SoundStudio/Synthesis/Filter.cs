/*
 * Splits a signal into low, band and high parts, one sample per Step. The two fields carry state
 * between calls, so each signal needs its own instance, fed in time order.
 */
namespace Fiveside.SoundStudio.Synthesis;

/// <summary>A two-pole state-variable filter, stable however fast its pitch moves.</summary>
internal sealed class Filter
{
    private double m_Band;
    private double m_Low;

    public (double Low, double Band, double High) Step(double input, double hertz, double focus = 0.707)
    {
        // The pitch must stay below half of Rate, 22050 Hz, where the tangent runs off to
        // infinity.
        var g = Tan(PI * hertz / Rate);
        var high = (input - (1 / focus + g) * m_Band - m_Low) / (1 + g / focus + g * g);
        var band = g * high + m_Band;
        var low = g * band + m_Low;
        (m_Band, m_Low) = (g * high + band, g * band + low);
        return (low, band, high);
    }
}
