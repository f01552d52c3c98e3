using System.Globalization;

namespace Fiveside.Game.Services.Analytics;

/// <summary>The parameters of one event, in the order they were set.</summary>
public sealed class EventParams : OrderedDictionary<AnalyticsTP.ParamName, object?>
{
    /// <summary>Stands for a receipt, a signature or a token wherever one would be logged or stored.</summary>
    public const string Redacted = "[redacted]";

    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public bool Has(AnalyticsTP.ParamName name) => TryGetValue(name, out var value) && value is not null;

    /// <summary>Empty for a missing value. Proofs of purchase are never given out.</summary>
    public string Text(AnalyticsTP.ParamName name) =>
        !Has(name) ? ""
        : name is AnalyticsTP.ParamName.purchaseReceipt or AnalyticsTP.ParamName.purchaseSignature ? Redacted
        : TextOf(this[name]);

    public double Number(AnalyticsTP.ParamName name) => double.Parse(Text(name), CultureInfo.InvariantCulture);
}
