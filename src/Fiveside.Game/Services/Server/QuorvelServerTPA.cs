/*
 * Turns a request into a signed form and posts it to the configured addresses, one at a time.
 * Request builds the form and hands the TryEachAddress routine to the desktop, which waits for
 * each Post without blocking. The first text that Parse can read and that carries a code goes to
 * the caller and ends the routine. When no address gives one, the caller still gets an answer,
 * whose code names the failure.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Fiveside.Game.Services.Server;

/// <summary>Posts a form to each address of the settings in turn, until one answers sensibly.</summary>
public sealed class QuorvelServerTPA(ThirdPartyContext context) : ExternalServerThirdPartyActor(context)
{
    private const int MaxAnswerBytes = 256 * 1024;
    private HttpClient? m_Client;

    private DesktopTP Desktop => Services.Get<DesktopTP>();
    /// <summary>
    /// Built on first use, so the timeout is read from the settings once and later changes to it
    /// have no effect.
    /// </summary>
    private HttpClient Client =>
        m_Client ??= new(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = TimeSpan.FromSeconds(Desktop.Settings.serverTimeoutSeconds),
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };

    public override void Request(
        ServerRequestType type,
        List<KeyValuePair<string, string>> fields,
        Action<ServerAnswer> onAnswer
    )
    {
        List<KeyValuePair<string, string>> form =
        [
            new("request", $"{type}"),
            new("appId", AppKeys.QuorvelServer_appId),
            .. fields,
        ];
        // The password signs the form; it is never sent.
        var signed = string.Join('\n', form.Select(field => field.Value).Append(Desktop.Settings.serverPassword));
        // Covers the values alone, in form order with the password last, so moving or adding a
        // field changes the signature.
        form.Add(new("signature", Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(signed)))));
        Desktop.Run(TryEachAddress(form, onAnswer));
    }

    public override void Destroy() => m_Client?.Dispose();

    private IEnumerator TryEachAddress(List<KeyValuePair<string, string>> form, Action<ServerAnswer> onAnswer)
    {
        // Gives up a frame first, so that even an empty address list cannot call onAnswer from
        // inside Request.
        yield return null;
        // Once one address has answered unreadably this stays UNREADABLE_ANSWER, even if the next
        // ones time out.
        var failure = ServerAnswer.Unreachable;
        foreach (var address in Desktop.Settings.serverAddresses)
        {
            var post = Post(address, form);
            yield return Wait.Until(() => post.IsCompleted);
            if (!post.IsCompletedSuccessfully)
                Log.Warning(
                    $"No answer from {new Uri(address).Host}: {post.Exception?.InnerException?.Message ?? "it took too long"}"
                );
            else if (Parse(post.Result) is { code: not null } answer)
            {
                onAnswer(answer);
                yield break;
            }
            else
                failure = ServerAnswer.Unreadable;
        }
        onAnswer(new() { code = failure });
    }

    private async Task<string> Post(string address, List<KeyValuePair<string, string>> form)
    {
        // Redirects are not followed, so a 302 fails the status check below and the next address
        // is tried.
        using var response = await Client.PostAsync(address, new FormUrlEncodedContent(form)).ConfigureAwait(false);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    private static ServerAnswer? Parse(string text)
    {
        try
        {
            return Json.Read<ServerAnswer>(text);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The server's answer cannot be read: {exception.Message}");
            return null;
        }
    }
}
