/*
 * Runs services that talk to a server against a loopback listener that gives one prepared HTTP
 * answer, and checks which error or result each answer, silence or lack of an address leads to. A
 * test calls Listen for the address, starts AnswerOnce on another thread, then goes through Ask,
 * which stores the settings, creates the services and ticks the stage until the report is
 * complete. Two further tests need no server: one loads broken settings, the other looks up update
 * thresholds.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fiveside.Tests.Game.Services;

public sealed class ServerTests : StageTest
{
    private readonly TcpListener m_Server = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Filled by AnswerOnce on a pool thread; the tests read it only after the report is complete,
    /// when the request has been answered.
    /// </summary>
    private string m_Request = "";

    [Theory]
    [InlineData("""{"code":"SUCCESS","content":"[{\"Type\":1,\"Value\":\"50\"}]"}""", null)]
    [InlineData("""{"code":"SUCCESS","content":"[]"}""", GiftCodeError.ERR_UNKNOWN_ERROR)]
    [InlineData("""{"code":"SUCCESS","content":"{oops"}""", GiftCodeError.UNDEFINED)]
    [InlineData("""{"code":"ERROR","content":"ERR_NO_CODE_REMAINING"}""", GiftCodeError.ERR_ALREADY_USED)]
    [InlineData("<html>rubbish", GiftCodeError.ERR_UNKNOWN_ERROR)]
    public void TheSecondAddressAnswersWhenTheFirstIsDown(string answer, GiftCodeError? error)
    {
        // Nothing is expected to listen on port 1, so that connection is refused and the request
        // has to move on to the second address.
        List<string> addresses = ["http://127.0.0.1:1/", Listen()];
        Task.Run(() => AnswerOnce(answer));
        var report = Redeem(new() { serverAddresses = addresses, serverPassword = "hunter2" });
        var result = (GiftCodeResult)report.Subject!;
        Assert.Equal(error, report.OK ? null : result.Error);
        Assert.Equal(report.OK ? 1 : 0, result.Gifts.Count);
        // The code A&B must arrive as A%26B, or the ampersand would split it into two form fields.
        Assert.Contains("request=GiftCode&appId=fiveside&code=A%26B&", m_Request);
        Assert.DoesNotContain("hunter2", m_Request);
    }

    [Theory]
    [InlineData("""{"code":"SUCCESS","content":"{\"app_update_data\":{}}"}""", ErrorTypes.OK)]
    [InlineData("""{"code":"SUCCESS","content":"{oops"}""", ErrorTypes.JsonParsing)]
    [InlineData("""{"code":"SUCCESS"}""", ErrorTypes.JsonParsing)]
    [InlineData("""{"code":"ERROR"}""", ErrorTypes.ConfigLoading)]
    public void TheServerCanSupplyTheExternalConfiguration(string answer, ErrorTypes error)
    {
        List<string> addresses = [Listen()];
        Task.Run(() => AnswerOnce(answer));
        var report = Ask(new() { serverAddresses = addresses }, (services, report) =>
            services.Get<GameConfigTP>().Get<RemoteGameConfigTPA>()!.GetExternalConfig(report, fake: false)
        );
        Assert.Equal(error, report.Error);
        // Holds in both directions: success must bring a configuration with its update data, and a
        // failure must not.
        Assert.Equal(report.OK, report.Subject is ExternalConfig { app_update_data: not null });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlowServerOrNoneIsNoConnection(bool hasServer)
    {
        // The listener is started but nobody accepts or answers, so the request runs into the
        // 0.1-second timeout; with an empty list there is no address to ask. Both must end in the
        // same error.
        var report = Redeem(new() { serverAddresses = hasServer ? [Listen()] : [], serverTimeoutSeconds = 0.1f });
        Assert.Equal(GiftCodeError.ERR_NO_INTERNET_CONNECTION, ((GiftCodeResult)report.Subject!).Error);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{"cloudFolder":null}""")]
    [InlineData("""{"cloudFolder":"x","serverAddresses":["file:///etc"]}""")]
    public void BadSettingsGiveAMessageAndTheDefaults(string text)
    {
        DataFiles.WriteText(ServiceSettings.Resolve(ServiceSettings.FileName), text);
        // In the last case the folder "x" is valid by itself, yet the default comes back: one bad
        // address discards the whole file.
        Assert.Equal("cloud", ServiceSettings.Load().cloudFolder);
        Assert.Contains(ServiceSettings.FileName, Assert.Single(Logged.Errors));
    }

    [Theory]
    [InlineData("1.8", "1.9")]
    [InlineData("1.9", "1.10")]
    [InlineData("1.10", "1.10.0")]
    [InlineData("1.10.1", null)]
    public void UpdateThresholdsAreVisitedInNumericOrder(string running, string? expected)
    {
        // Unsorted on purpose of the check: the result must be the lowest Android threshold above
        // the running version. As text 1.10 would sort before 1.9; as numbers 1.9 leads to 1.10,
        // and 1.10.0 counts as later than 1.10. The iOS entry is higher than them all, so 1.10.1
        // would get it if the platform were ignored.
        var data = new AppUpdateData
        {
            m_Thresholds =
            [
                new(AppVersioningOS.Android, "1.10.0"),
                new(AppVersioningOS.Android, "1.10"),
                new(AppVersioningOS.iOS, "2"),
                new(AppVersioningOS.Android, "1.9"),
            ],
        };
        Assert.Equal(expected, data.ThresholdFor(running)?.m_VersionNumber);
    }

    public override void Dispose()
    {
        m_Server.Dispose();
        base.Dispose();
    }

    private string Listen()
    {
        // Port 0 lets the system choose a free port, which is known only once the listener has
        // started, so the address is built afterwards.
        m_Server.Start();
        return $"http://{m_Server.LocalEndpoint}/";
    }

    private AsyncProcessReport Redeem(ServiceSettings settings) =>
        Ask(settings, (services, report) => services.Get<GiftCodeTP>().AskServer("A&B", report));

    private AsyncProcessReport Ask(
        ServiceSettings settings,
        Action<ThirdPartyServiceHandler, AsyncProcessReport> request
    )
    {
        // The settings must be on disk before the services exist, or they could load the defaults.
        DataFiles.Write(ServiceSettings.Resolve(ServiceSettings.FileName), settings);
        var (services, report) = (new ThirdPartyServiceHandler(new(new(), new())), new AsyncProcessReport());
        request(services, report);
        // The request may not finish inside the call: the answer is delivered by the ticks below,
        // which are bounded by 20 seconds of real time.
        Assert.False(report.IsComplete);
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Tick();
                    return report.IsComplete;
                },
                TimeSpan.FromSeconds(20)
            )
        );
        services.Destroy();
        return report;
    }

    private async Task AnswerOnce(string answer)
    {
        using var client = await m_Server.AcceptSocketAsync();
        var buffer = new byte[4096];
        // TCP may deliver the request in pieces, so reading goes on until the signature field has
        // appeared or the client closes, which gives a count of 0.
        while (!m_Request.Contains("signature=") && await client.ReceiveAsync(buffer) is > 0 and var count)
            m_Request += Encoding.UTF8.GetString(buffer, 0, count);
        // The length is counted in characters, which equals the bytes sent as long as the answers
        // are plain ASCII.
        await client.SendAsync(
            Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {answer.Length}\r\n\r\n{answer}")
        );
    }
}
