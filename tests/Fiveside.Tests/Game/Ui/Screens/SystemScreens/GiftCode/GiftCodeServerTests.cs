using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fiveside.Tests.Game.Ui.Screens.SystemScreens.GiftCode;

/// <summary>A gift code redeemed through the real form post, against a server on this machine that knows one code.</summary>
public sealed class GiftCodeServerTests : IDisposable
{
    private const string Code = "KICKOFF";
    private const int Gems = 75;

    private readonly string m_Root = Directory.CreateTempSubdirectory("fiveside-gift").FullName;
    private readonly TcpListener m_Server = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource m_Stop = new(TimeSpan.FromSeconds(60));
    private readonly MemoryLog m_Log = new();
    private readonly List<string> m_Requests = [];
    private readonly HashSet<string> m_Redeemed = [];

    // Until it is let go, the server holds its answer to a request that it has read.
    private readonly TaskCompletionSource m_Answering = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private GameSession m_Game = null!;
    private string m_Chest = "";

    private string Folder => Path.Combine(m_Root, "desk");
    private CurrencyContainerSubGSH Wallet => m_Game.GetGSH<GlobalGSH>().User.Currency;

    [Fact]
    public void AGiftIsCreditedOnceAndSavedBeforeItsChestIsOpened()
    {
        Start();
        m_Answering.SetResult();
        var (gems, coins) = (Wallet.GetAmount(CurrencyType.HC), Wallet.GetAmount(CurrencyType.SC));
        var screen = m_Game.Open(new GiftCodeController());
        Send(Code, twice: true);
        Assert.True(Answered(() => m_Game.Shows("Gift_Chest")), m_Game.Look().WhyNot("Gift_Chest"));
        Assert.Single(m_Requests);
        Assert.Contains($"code={Code}", m_Requests[0]);
        Assert.InRange(Wallet.GetAmount(CurrencyType.HC), gems + Gems, double.MaxValue);
        Assert.True(Wallet.GetAmount(CurrencyType.SC) > coins, "the chest's contents are credited on the answer");
        Assert.False(m_Game.Shows("Gift_Logo"), "a logo is never granted, so it is not listed");

        // What a game killed before OK would find on its next start, once the answer's save has landed and is committed.
        m_Game.Tick();
        Host.Current.Preferences.Commit();
        var killed = Path.Combine(m_Root, "killed");
        CopyFolder(Folder, killed);

        m_Game.Tap("GiftsOk");
        m_Game.WaitFor(nameof(ChestOpeningController));
        var chest = m_Game.Screen<ChestOpeningController>()!.Chest;
        Assert.Equal(m_Chest, chest.Id);
        // The chest may hold gems of its own.
        var total = gems + Gems + chest.ChestContents.GetValueOrDefault(CurrencyType.HC, []).Sum(item => item.Amount);
        Assert.Equal(total, Wallet.GetAmount(CurrencyType.HC));
        m_Game.Stage.Run(() => m_Game.Router.Close(m_Game.Screen<ChestOpeningController>()!, immediate: true));
        Assert.True(m_Game.WaitUntil(() => !m_Game.Screens.Contains(nameof(GiftCodeController)), 5));

        m_Game.Open(new GiftCodeController());
        Send(Code, twice: false);
        var used = $"\"{"GiftCode_CodeInvalid_AlreadyUsed".Translate()}\"";
        Assert.True(Answered(() => m_Game.Shows(used)), m_Game.Look().WhyNot(used));
        Assert.Equal(2, m_Requests.Count);
        Assert.Equal(total, Wallet.GetAmount(CurrencyType.HC));
        Assert.False(screen.IsReady);

        m_Game.Dispose();
        using var revived = new GameSession(m_Log) { DataFolder = killed }
            .Start()
            .Loaded();
        Assert.Equal(total, revived.GetGSH<GlobalGSH>().User.Currency.GetAmount(CurrencyType.HC));
    }

    [Fact]
    public void ClosingBeforeTheAnswerStillKeepsTheGifts()
    {
        Start();
        var gems = Wallet.GetAmount(CurrencyType.HC);
        m_Game.Open(new GiftCodeController());
        Send(Code, twice: false);
        m_Game.Back();
        Assert.DoesNotContain(nameof(GiftCodeController), m_Game.Screens);
        Assert.Equal(gems, Wallet.GetAmount(CurrencyType.HC));

        m_Answering.SetResult();
        Assert.True(Answered(() => m_Requests.Count == 1 && Wallet.GetAmount(CurrencyType.HC) > gems));
        Assert.DoesNotContain(nameof(ChestOpeningController), m_Game.Screens);
        // The gift's chest is opened on the answer too, and may hold a few gems of its own; the gift counts once.
        Assert.InRange(Wallet.GetAmount(CurrencyType.HC) - gems, Gems, 2 * Gems - 1);
    }

    [Fact]
    public void A_blank_code_is_told_as_unknown_without_asking_the_server()
    {
        Start();
        m_Answering.SetResult();
        m_Game.Open(new GiftCodeController());
        m_Game.Tap("CodeInput");
        m_Game.Type("  ");
        var button = m_Game.PointOn("SendCode");
        m_Game.Jab(button, button);

        m_Game.WaitFor($"\"{"GiftCode_CodeInvalid_UnknownCode".Translate()}\"", 5);
        Assert.False(m_Game.Shows($"\"{"GiftCode_CodeInvalid_NetworkError".Translate()}\""));
        Assert.Empty(m_Requests);
        // The screen takes a code again at once.
        m_Game.Tap("CodeInput");
        m_Game.Type("\b\b");
        Send(Code, twice: false);
        Assert.True(Answered(() => m_Game.Shows("Gift_Chest")), m_Game.Look().WhyNot("Gift_Chest"));
        Assert.Single(m_Requests);
    }

    public void Dispose()
    {
        m_Stop.Cancel();
        m_Game?.Dispose();
        m_Server.Dispose();
        Directory.Delete(m_Root, recursive: true);
        Assert.Empty(m_Log.Exceptions);
    }

    private void Start()
    {
        m_Server.Start();
        DataFiles.Write(
            Path.Combine(Folder, ServiceSettings.FileName),
            new ServiceSettings { serverAddresses = [$"http://{m_Server.LocalEndpoint}/"], serverPassword = "pitch" }
        );
        _ = Task.Run(Serve);
        m_Game = new GameSession(m_Log) { DataFolder = Folder }
            .Start()
            .Loaded()
            .Cleared();
        m_Chest = m_Game.GetCH<ChestGenerationCH>().ChestHandlers[0].ChestId;
        HomeScenes.Open(m_Game, level: 3);
    }

    /// <summary>
    /// Runs the game's frames until the condition holds, for longer on the wall clock than the game waits for a server:
    /// the answer comes in real time, and the frames of a screen with little to draw pass twenty seconds of the game's
    /// clock in a fraction of one.
    /// </summary>
    private bool Answered(Func<bool> condition) =>
        SpinWait.SpinUntil(
            () =>
            {
                m_Game.Tick();
                return condition();
            },
            TimeSpan.FromSeconds(20)
        );

    private void Send(string code, bool twice)
    {
        m_Game.Tap("CodeInput");
        m_Game.Type(code);
        var button = m_Game.PointOn("SendCode");
        if (twice)
            m_Game.Jab(button, button);
        else
            m_Game.Tap(button);
    }

    // One request a connection, as the game sends them; the loop ends with the test.
    private async Task Serve()
    {
        while (!m_Stop.IsCancellationRequested)
        {
            using var client = await m_Server.AcceptSocketAsync(m_Stop.Token);
            var (request, buffer) = ("", new byte[8192]);
            while (
                !request.Contains("signature=") && await client.ReceiveAsync(buffer, m_Stop.Token) is > 0 and var count
            )
                request += Encoding.UTF8.GetString(buffer, 0, count);
            lock (m_Requests)
                m_Requests.Add(request);
            await m_Answering.Task.WaitAsync(m_Stop.Token);
            var answer =
                m_Redeemed.Add(Code) && request.Contains($"code={Code}&")
                    ? $$"""{"code":"SUCCESS","content":"[{\"Type\":1,\"SubType\":0,\"Value\":\"{{Gems}}\"},{\"Type\":4,\"SubType\":0,\"Value\":\"{{m_Chest}}\"},{\"Type\":14,\"SubType\":0,\"Value\":\"3\"}]"}"""
                    : """{"code":"ERROR","content":"ERR_NO_CODE_REMAINING"}""";
            await client.SendAsync(
                Encoding.UTF8.GetBytes(
                    $"HTTP/1.1 200 OK\r\nContent-Length: {Encoding.UTF8.GetByteCount(answer)}\r\n\r\n{answer}"
                ),
                m_Stop.Token
            );
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (
            var file in Directory
                .GetFiles(from, "*", SearchOption.AllDirectories)
                .Where(file =>
                    !file.EndsWith(".lock", StringComparison.Ordinal)
                    && Path.GetFileName(file) != FilePreferences.DraftName
                )
        )
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            CopyWhenFree(file, target);
        }
    }

    // The game commits its saves on a thread of their own, so a file may be being replaced as it is copied.
    private static void CopyWhenFree(string file, string target)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                File.Copy(file, target, overwrite: true);
                return;
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(50);
            }
        }
    }
}
