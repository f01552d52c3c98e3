using System.Globalization;
using Fiveside.Game.App;

namespace Fiveside.Workbench.Playing;

/// <summary>One player's device: runs the real game with no window, on a virtual clock, across any number of starts.</summary>
public sealed partial class GameSession(ILogSink log) : IDisposable
{
    private const double LongFrameSeconds = 0.1;

    // A time as written takes under 40 bytes: a larger clock file is none of ours.
    private const int MaxClockBytes = 1024;

    public static readonly (int Width, int Height) DefaultPictureSize = (540, 960);

    private readonly string m_ScratchFolder = Path.Combine(Path.GetTempPath(), "fiveside", Path.GetRandomFileName());
    private Dice? m_Random;
    private Stage? m_Stage;
    private FilePreferences? m_File;
    private SeverablePreferences? m_Severed;
    private readonly List<IDisposable> m_Provoked = [];

    public int Seed { get; init; } = 1;
    public bool IsTestDevice { get; init; }

    /// <summary>The device's culture, which sets the language of a new save.</summary>
    public string Culture { get; init; } = "en-GB";

    /// <summary>Where the save and the clock are kept. Without one, the save is <see cref="Save"/>. Takes effect at the next start.</summary>
    public string? DataFolder { get; set; }

    /// <summary>The folder that the game was started with, whether given or made for this session.</summary>
    public string Folder => DataFolder ?? m_ScratchFolder;

    /// <summary>The committed preferences. Give a copy of another session's to start from its save.</summary>
    public Dictionary<string, string> Save { get; init; } = [];
    public VirtualClock Clock { get; init; } = new();

    /// <summary>Called as each commit is asked for, from now on; what it returns is called once that commit is stored.</summary>
    public Func<Action?>? WatchCommits
    {
        set => (m_Severed ?? throw new WorkbenchException("the game is not running")).Watch = value;
    }

    /// <summary>Whether, without a data folder, a commit the game asks for lands only at the next frame. Takes effect at the next start.</summary>
    public bool SlowCommits { get; set; }
    public MemoryShell Shell { get; } = new();

    /// <summary>Longer frames make long runs quicker.</summary>
    public double FrameSeconds { get; set; } = 1 / 60.0;

    public Stage Stage => m_Stage ?? throw new WorkbenchException("the game is not running");
    public bool IsRunning => m_Stage is not null;

    private string? ClockFile => DataFolder is null ? null : Path.Combine(DataFolder, "workbench-clock.txt");

    /// <summary>The clock's time when the game was first started, its clock carried on from the data folder's.</summary>
    public DateTime? FirstStarted { get; private set; }

    /// <summary>Starts the game as the window would.</summary>
    public GameSession Start()
    {
        OpenStage();
        FirstStarted ??= Clock.Now;
        Stage.Run(FivesideApp.Start);
        return this;
    }

    /// <summary>An empty stage with the texts loaded, for looking at one thing alone.</summary>
    public GameSession StartBare()
    {
        OpenStage();
        var texts = new LocalizationCH();
        texts.BuildSubHandlers();
        texts.InitializeIdealTranslation(null);
        return this;
    }

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Stage.Tick(FrameSeconds);
    }

    public void Wait(double seconds) => Tick((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Waits as a struggling device would, in few and long frames.</summary>
    public void Skip(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / LongFrameSeconds);
        for (var i = 0; i < frames; i++)
            Stage.Tick(seconds / frames);
    }

    /// <summary>Runs frames until the condition holds. False if it still did not after that many seconds.</summary>
    public bool WaitUntil(Func<bool> condition, double seconds)
    {
        for (var end = Time.SinceStart + seconds; !condition(); Tick())
        {
            if (Time.SinceStart >= end)
                return false;
        }
        return true;
    }

    /// <summary>Closes the game, moves the clock (either way) and starts it again.</summary>
    public void Away(double seconds)
    {
        Close();
        Clock.Advance(seconds);
        Start();
    }

    /// <summary>
    /// Kills the game, moves the clock (either way) and starts it again. Unlike <see cref="Away"/>, the game gets no
    /// last chance to save: it comes back with what it had committed by then.
    /// </summary>
    public void Kill(double seconds)
    {
        m_Severed?.Sever();
        Close();
        Clock.Advance(seconds);
        Start();
    }

    /// <summary>Leaves the game in the background while the clock moves (either way), and comes back to it.</summary>
    public void Minimise(double seconds)
    {
        Stage.NotifyFocus(false);
        Stage.NotifyPause(true);
        Clock.Advance(seconds);
        Stage.NotifyPause(false);
        Stage.NotifyFocus(true);
    }

    public void Close()
    {
        if (m_Stage is null)
            return;
        if (m_Severed is not { IsSevered: true })
        {
            m_Stage.NotifyFocus(false);
            m_Stage.NotifyPause(true);
        }
        m_Stage.Dispose();
        if (ClockFile is not null)
            CarryClock(ClockFile, Clock.Now.ToString("O", CultureInfo.InvariantCulture));
        m_File?.Dispose();
        (m_Stage, m_File, m_Severed) = (null, null, null);
    }

    /// <summary>
    /// Says that this session provokes, on purpose, the errors that contain the text, so that a verb's report does not
    /// hold them against the game.
    /// </summary>
    public GameSession Provokes(string error)
    {
        if (log is Report report)
            m_Provoked.Add(report.Provokes(error));
        return this;
    }

    /// <summary>Starts the game's chance again from this seed: what follows repeats from run to run.</summary>
    public void Reseed(int seed) => m_Random?.Reseed(seed);

    public void Dispose()
    {
        Close();
        m_Provoked.ForEach(provoked => provoked.Dispose());
        DeleteScratchFolder();
    }

    // A copy for the cloud that the closing game stopped waiting for may still be writing its draft there for a moment.
    private void DeleteScratchFolder()
    {
        for (var attempt = 1; Directory.Exists(m_ScratchFolder); attempt++)
        {
            try
            {
                Directory.Delete(m_ScratchFolder, recursive: true);
            }
            catch (IOException) when (attempt < 40)
            {
                Thread.Sleep(50);
            }
        }
    }

    private void OpenStage()
    {
        Close();
        m_File = DataFolder is null ? null : OpenPreferences(DataFolder);
        m_Random ??= new Dice(Seed + ResumeClock());
        m_Stage = new(
            new()
            {
                Clock = Clock,
                Random = m_Random,
                Device = new() { IsTestDevice = IsTestDevice, Culture = Culture },
                Preferences = m_Severed =
                    new(m_File ?? (IPreferences)new CommittedPreferences(Save) { LandsNextFrame = SlowCommits }),
                Log = log,
                Shell = Shell,
                DataFolder = Folder,
            }
        );
    }

    private FilePreferences OpenPreferences(string folder)
    {
        try
        {
            return new(folder, log);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new WorkbenchException($"cannot use {folder}: {failure.Message}");
        }
    }

    /// <summary>Returns the seconds lived before, which vary the seed: the same draws again would repeat saved ids.</summary>
    private int ResumeClock()
    {
        if (ClockFile is not null && CarriedClock(ClockFile) is { } carried)
            Clock.Now = carried;
        return (int)(Clock.Now - new VirtualClock().Now).TotalSeconds;
    }

    /// <summary>
    /// Written beside and moved over, so a pipe or a link that stood there is replaced rather than written through. A
    /// folder that takes no new file (one made read-only on purpose) still has the clock file that was read from it
    /// written in place; where neither can be done, the next run starts its clock afresh, as it is told.
    /// </summary>
    private void CarryClock(string path, string time)
    {
        try
        {
            SafeFile.WriteWhole(path, time, log);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            try
            {
                if (!m_IsClockFileRegular)
                    throw;
                File.WriteAllText(path, time);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                log.Write(LogLevel.Warning, $"The clock could not be carried to the next run: {again.Message}");
            }
        }
    }

    // Whether the clock file was read as a regular file of ours, which may then be written in place.
    private bool m_IsClockFileRegular;

    /// <summary>
    /// The time the last run left in the folder, read as the game reads its own files. A clock file that cannot be
    /// read, or holds no time, is said so, and the clock goes on from where it stands; closing writes a good one.
    /// </summary>
    private DateTime? CarriedClock(string path)
    {
        string? problem;
        try
        {
            if (SafeFile.ReadText(path, MaxClockBytes) is not { } text)
                return null;
            if (DateTime.TryParse(text.Trim(), CultureInfo.InvariantCulture, out var carried))
            {
                m_IsClockFileRegular = true;
                return carried;
            }
            problem = $"{Path.GetFileName(path)} holds no time.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            problem = failure.Message;
        }
        var notice = $"{problem} The clock starts at {Clock.Now.ToString("O", CultureInfo.InvariantCulture)}";
        if (log is Report report)
            report.Skipped([notice]);
        else
            log.Write(LogLevel.Warning, notice);
        return null;
    }
}
