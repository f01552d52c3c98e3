using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Fiveside.Game.App;

namespace Fiveside.Desktop;

/// <summary>Gives the game a real host and runs it in its window until it is closed.</summary>
internal static class DesktopGame
{
    public static void Run(LaunchOptions options)
    {
        var unprofiled = StartProfile.Record();
        FivesideApp.Prepare();
        NativeMemory.GiveLargeBlocksBack();
        var clock = new SystemClock();
        using var log = new FileLog(Path.Combine(options.DataFolder, "fiveside.log"), clock);
        if (unprofiled is not null)
            log.Write(LogLevel.Warning, unprofiled);
        using var preferences = OpenPreferences(options.DataFolder, log);
        using var window = new GameWindow(log, renderer: options.Renderer);
        using var sound = SoundDevice.Open(log);
        using var stage = new Stage(
            new()
            {
                Clock = clock,
                Random = new(RandomNumberGenerator.GetInt32(int.MaxValue)),
                Device = ThisDevice(options),
                Preferences = preferences,
                Log = log,
                Shell = window,
                Mixer = sound?.Mixer,
                DataFolder = options.DataFolder,
            }
        );
        using var interrupt = QuitOn(PosixSignal.SIGINT, stage);
        using var terminate = QuitOn(PosixSignal.SIGTERM, stage);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(LogLevel.Exception, $"{crash.ExceptionObject}");
        stage.PauseChanged += paused => sound?.Mute(paused);
        FivesideApp.StartEnded += () => AfterStart.Run(log);

        stage.Run(() => FivesideApp.Start(options.LaunchParameters));
        Loop(stage, window);
        stage.NotifyFocus(false);
        stage.NotifyPause(true);
    }

    private static void Loop(Stage stage, GameWindow window)
    {
        var events = new WindowEvents(window, stage);
        var watch = Stopwatch.StartNew();
        var (lastTick, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!stage.QuitRequested)
        {
            // A long gap between frames restarts the game, so even unseen it keeps ticking, a few times a second.
            events.Pump(events.WaitMilliseconds);
            var now = watch.Elapsed;
            stage.Tick((now - lastTick).TotalSeconds);
            lastTick = now;
            // A picture that has not changed is not drawn again, so a still screen costs almost nothing; one that nobody
            // would see is not drawn at all, while the rules run on.
            if (events.IsSeen)
                window.Present(stage);
            var frame = TimeSpan.FromSeconds(1.0 / stage.TargetFrameRate);
            due = (due < now - frame ? now : due) + frame;
            // While nothing moves but decorations, slowly, the rules run at their rate, unless the player moves first.
            if (events.IsSeen && window.Rest is var rest && rest > frame)
            {
                events.Pump((int)rest.TotalMilliseconds);
                due = watch.Elapsed;
            }
            else if (due - watch.Elapsed is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
        }
    }

    private static FilePreferences OpenPreferences(string folder, ILogSink log)
    {
        try
        {
            return new(folder, log);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"cannot use the folder {folder}. {failure.Message}");
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage) =>
        // A second signal is not cancelled, so that a game that hangs can still be stopped.
        PosixSignalRegistration.Create(signal, context =>
            (context.Cancel, stage.QuitRequested) = (!stage.QuitRequested, true)
        );

    private static Device ThisDevice(LaunchOptions options) =>
        new()
        {
            Id = Convert.ToHexStringLower(
                SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}"))[..16]
            ),
            Name = Environment.MachineName,
            Model = $"Desktop {RuntimeInformation.OSArchitecture}",
            OperatingSystem = RuntimeInformation.OSDescription,
            Culture = CultureInfo.CurrentUICulture.Name is { Length: > 0 } culture ? culture : new Device().Culture,
            IsTestDevice = options.IsTestDevice,
        };
}
