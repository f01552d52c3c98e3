namespace Fiveside.Game.Services.Server;

public enum ServerRequestType
{
    GiftCode,
    PurchaseValidation,
    ExternalConfig,
}

/// <summary>What the server said, or why it said nothing.</summary>
public sealed class ServerAnswer
{
    public const string Success = "SUCCESS";
    public const string Error = "ERROR";
    public const string Unreachable = "REQUEST_ERROR";
    public const string Unreadable = "UNREADABLE_ANSWER";

    public string? code;
    public string? content;
}

/// <summary>A way of reaching the maker's server.</summary>
public abstract class ExternalServerThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    /// <summary>Answers exactly once, on a later frame.</summary>
    public abstract void Request(
        ServerRequestType type,
        List<KeyValuePair<string, string>> fields,
        Action<ServerAnswer> onAnswer
    );
}

/// <summary>Sends requests to the maker's server, with the common player parameters after their own fields.</summary>
public sealed class ExternalServerTP(ThirdPartyContext context)
    : ThirdPartyService<ExternalServerThirdPartyActor>(context)
{
    public void Request(
        ServerRequestType type,
        List<KeyValuePair<string, string>> fields,
        Action<ServerAnswer> onAnswer
    )
    {
        var common = Context.ServiceHandler.Get<AnalyticsTP>().GetCommonPlayerParams();
        m_ActorsTPList[0]
            .Request(
                type,
                [.. fields, .. common.Keys.Select(name => KeyValuePair.Create($"{name}", common.Text(name)))],
                onAnswer
            );
    }
}
