/*
 * Changes the look of linked nodes on the strength of short text requests, each written as
 * operation, key and data. The string overload of Customize cuts the text at each "|", the next
 * one parses the pieces, and the last applies the requests and closes the report. Apply resolves
 * the links that hold the key into nodes and hands them to the method for the operation, which
 * returns null on success or a reason for failure. Parsing, lookup and application all write to
 * the same report, so a caller of CustomizeInternal has to call TryLogError itself to end it.
 */
namespace Fiveside.Game.Ui.Components.Skinning;

/// <summary>Re-skins its parts from requests such as "SpriteSwap/Badge/Icon_Star|Recolor/Badge/#00FF00". A bad one stops no other.</summary>
public sealed class CustomizableElement(IElement looks, params CustomizableLink[] links) : SubView
{
    /// <summary>
    /// Collects successes as well as failures, one line each, until TryLogError empties it.
    /// </summary>
    private string m_ReportError = "";

    public string m_PrefixForChildOfSwap { get; init; } = "_";

    /// <summary>Logs what became of each request.</summary>
    public bool m_LogError { get; init; }

    public static string FormatPartName(string parentName) => $"{parentName}_Appearance";

    public void Customize(string? customizeRequests)
    {
        // Null or empty text returns here without touching the report.
        if (!string.IsNullOrEmpty(customizeRequests))
            Customize(customizeRequests.Split('|'));
    }

    /// <summary>
    /// ToList parses the whole batch before the first request is applied, so parse failures stand
    /// ahead of the other entries in the report. Failed ones come back as null and OfType drops
    /// them.
    /// </summary>
    public void Customize(IEnumerable<string> requests) =>
        Customize(requests.Select(Parse).OfType<CustomizationRequest>().ToList());

    public void Customize(List<CustomizationRequest> requests)
    {
        CustomizeInternal(requests);
        TryLogError();
    }

    /// <summary>In list order, so that a later request wins over an earlier one.</summary>
    public void CustomizeInternal(List<CustomizationRequest> requests) => requests.ForEach(Apply);

    /// <summary>Logs the report, when asked to, and starts a new one.</summary>
    public void TryLogError()
    {
        if (m_LogError && m_ReportError != "")
            Log.Info($"Customization request report : {m_ReportError}");
        // Cleared even when logging is off, or entries would pile up from call to call.
        m_ReportError = "";
    }

    protected override Node Compose() => looks.Node;

    /// <summary>
    /// The colour is parsed before any node is touched, so bad data changes nothing. Only the first
    /// match on a node is coloured, in the order image, container, label, emitter; a node with none
    /// of them is passed over and still counts as success.
    /// </summary>
    private static string? OperateRecolor(string data, List<Node> targets)
    {
        if (!Color.TryParse(data, out var color))
            return "color parsing error";
        foreach (var target in targets)
        {
            if (target.Get<Image>() is { } image)
                image.Color = color;
            else if (target.Get<UIRenderedContainer>() is { } container)
                container.ApplyColor(color);
            else if (target.Get<Label>() is { } label)
                label.Color = color;
            else
                target.Get<ParticleEmitter>()?.Colors = [color];
        }
        return null;
    }

    /// <summary>
    /// Spaces are removed throughout, so a link key that contains one can't be matched. Exactly
    /// three pieces are needed: "Recolor/Badge" has two and is refused, as is data with a slash in
    /// it. Operation names are case-sensitive.
    /// </summary>
    private CustomizationRequest? Parse(string text)
    {
        text = text.Replace(" ", "");
        if (text.Split('/') is not [var order, var key, var data])
            AddLog($"{text} → Global request not parsed properly", error: true);
        else if (!Enum.TryParse<CustomizationOperation>(order, out var operation))
            AddLog($"{text} → Order of the request can't be parsed properly", error: true);
        else
            return new(operation, key, data);
        return null;
    }

    private void Apply(CustomizationRequest request)
    {
        List<Node> targets =
        [
            .. links.Where(link => link.m_Keys.Contains(request.m_Key)).Select(TargetOf).OfType<Node>(),
        ];
        // An empty target list falls to the last arm whatever the operation, so the operate
        // methods can count on at least one node.
        var failure = (request.m_Operation, targets.Count) switch
        {
            (CustomizationOperation.SpriteSwap, > 0) => OperateSpriteSwap(request.m_Data, targets),
            (CustomizationOperation.Recolor, > 0) => OperateRecolor(request.m_Data, targets),
            (CustomizationOperation.PrefabSwap, > 0) => OperatePrefabSwap(request.m_Data, targets),
            _ => "didn't find any matching assets",
        };
        AddLog(failure is null ? request.StringRequest : $"{request.StringRequest} {failure}", failure is not null);
    }

    /// <summary>
    /// A direct reference wins over the path. Otherwise the walk starts at this element's node and
    /// takes one direct child per name: "A/B" is child A, then its child B. A missing name makes
    /// the rest of the walk null, which is reported here and dropped by Apply, while other links go
    /// on.
    /// </summary>
    private Node? TargetOf(CustomizableLink link)
    {
        var target = link.m_AssetRef
            ?? ((string)link.m_AssetPath)
                .Split('/')
                .Aggregate((Node?)Node, (node, name) => node?.Children.FirstOrDefault(child => child.Name == name));
        if (target is null)
            AddLog($"{link.m_AssetPath} no transform founded", error: true);
        return target;
    }

    private string? OperateSpriteSwap(string key, List<Node> targets)
    {
        if (AssetBank?.GetAsset(key, applyDefaultKeyRule: true) is not { } sprite)
            return "no asset founded";
        targets.ForEach(target => target.Get<Image>()?.Sprite = sprite);
        return null;
    }

    /// <summary>
    /// Each target gets its own instance. A failed lookup returns at once: that target keeps its
    /// children, but targets before it in the list stay swapped.
    /// </summary>
    private string? OperatePrefabSwap(string key, List<Node> targets)
    {
        foreach (var target in targets)
        {
            if (AssetBank?.GetAssetAsInstance<Node>(key, target, applyDefaultKeyRule: true) is not { } instance)
                return "no asset founded";
            instance.Name = m_PrefixForChildOfSwap + target.Name;
            // Removes children from the front until the new instance is first. The loop ends only
            // because Destroy takes a node out of Children at once and the instance is itself a
            // child of the target.
            while (target.Children[0] != instance)
                target.Children[0].Destroy();
        }
        return null;
    }

    private void AddLog(string toAdd, bool error) =>
        m_ReportError += $"\n    * {(error ? "<color=red>KO</color>" : "<color=green>OK</color>")} {toAdd}";
}
