/*
 * Puts a pipe, a link to a device, a folder or a huge file where the game is about to write, and
 * checks that the write still ends and that what was stored can be read back. Cases pairs the
 * writer names with the obstacle names; the main theory looks the writer up again, calls Put, runs
 * the write on another thread under a time limit, then runs the writer's check. The other tests
 * cover appending, the sorting of write errors by cause, and a scan of the source tree for direct
 * file calls. The obstacles need a Unix-like system, with mkfifo and /dev/zero.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Fiveside.Tests.Game.Services;

/// <summary>Whatever anyone leaves in the data folder in place of a file, no writer waits on it and no save is lost to it.</summary>
public sealed partial class DataFolderFileTests : StageTest
{
    /// <summary>
    /// Put picks the obstacle by these names and has no default case, so a name added here alone
    /// would leave the place empty and test nothing.
    /// </summary>
    private static readonly string[] s_Obstacles = ["pipe", "device", "folder", "huge"];

    public static TheoryData<string, string> Cases()
    {
        // Only the names travel to the theory, which finds the delegates in Writers by key: 7
        // writers by 4 obstacles give 28 cases.
        var cases = new TheoryData<string, string>();
        foreach (var writer in Writers.Keys)
        foreach (var obstacle in s_Obstacles)
            cases.Add(writer, obstacle);
        return cases;
    }

    // Each writer: where the obstacle goes, the writing, and what must hold afterwards.
    private static Dictionary<string, (string Place, Action<string> Write, Action<string> Check)> Writers =>
        new()
        {
            ["log"] = (
                "fiveside.log",
                folder =>
                {
                    // With an empty check, the rule here is only that opening and writing return
                    // in time and do not throw.
                    using var log = new FileLog(Path.Combine(folder, "fiveside.log"), new VirtualClock());
                    for (var line = 0; line < 3; line++)
                        log.Write(LogLevel.Info, $"line {line}");
                },
                _ => { }
            ),
            ["old log"] = (
                "fiveside.old.log",
                folder =>
                {
                    // 200 characters against a limit of 100 bytes: the log is over its limit
                    // before the first line, so the obstacle at the old log's place comes into
                    // play.
                    File.WriteAllText(Path.Combine(folder, "fiveside.log"), new string('x', 200));
                    using var log = new FileLog(
                        Path.Combine(folder, "fiveside.log"),
                        new VirtualClock(),
                        maxBytes: 100
                    );
                    log.Write(LogLevel.Info, "after the old one");
                },
                folder =>
                    Assert.EndsWith(
                        "after the old one",
                        File.ReadAllText(Path.Combine(folder, "fiveside.log")).TrimEnd()
                    )
            ),
            ["journal"] = (
                "analytics/adjust.jsonl",
                _ =>
                {
                    // The journal gets a name but no folder, so the obstacle meets it only because
                    // it writes under the data folder of the current host.
                    using var journal = new AnalyticsJournal("adjust");
                    journal.Call("event", ("name", "first"));
                    journal.Call("event", ("name", "second"));
                },
                _ => { }
            ),
            ["record"] = ("notifications.json", WriteRecord, CheckRecord),
            ["record's draft"] = ("notifications.json.new", WriteRecord, CheckRecord),
            ["save's draft"] = (
                FilePreferences.DraftName,
                folder =>
                {
                    // Disposed before the check, which opens a second instance on the same folder,
                    // so the value has to come from disk and not from memory.
                    using var preferences = new FilePreferences(folder, new MemoryLog());
                    preferences.SetString("save", "kept");
                    Assert.True(preferences.Commit());
                },
                folder =>
                {
                    using var preferences = new FilePreferences(folder, new MemoryLog());
                    Assert.Equal("kept", preferences.GetString("save"));
                }
            ),
            ["cloud copy's draft"] = (
                "cloud/record.json.new",
                folder =>
                {
                    // As the game does, it learns what the record is before it writes a copy.
                    var outcome = CloudCopyOutcome.Failed;
                    var record = new CloudRecordFile(Path.Combine(folder, "cloud/record.json"));
                    Assert.Null(record.Read());
                    // The outcome starts as Failed and is asserted straight after this call, so
                    // the answer must come before Write returns; an answer that never came would
                    // fail the test.
                    record.Write(new() { ClubRank = 12 }, (answer, _) => outcome = answer);
                    Assert.Equal(CloudCopyOutcome.Written, outcome);
                },
                folder =>
                    Assert.Equal(12, new CloudRecordFile(Path.Combine(folder, "cloud/record.json")).Read()!.ClubRank)
            ),
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task NoWriterWaitsOnWhatStandsInItsPlaceAndWholeFilesAreStillWritten(string writer, string obstacle)
    {
        var (place, write, check) = Writers[writer];
        var folder = Host.DataFolder;
        // The obstacle has to stand before the writer starts, since some writers open their file
        // as soon as they are constructed.
        Put(obstacle, Path.Combine(folder, place));

        // Opening a pipe nobody reads can block for good, so the write runs on another thread and
        // races a five-second delay; if the delay wins, the assertion fails instead of the test
        // run hanging.
        var writing = Task.Run(() => write(folder));
        Assert.Same(writing, await Task.WhenAny(writing, Task.Delay(TimeSpan.FromSeconds(5))));
        // WhenAny does not rethrow what the finished task threw; this await does.
        await writing;
        check(folder);

        // A folder in the way is moved aside with what it held, never deleted.
        if (obstacle == "folder" && !Directory.Exists(Path.Combine(folder, place)))
            Assert.True(File.Exists(Path.Combine(folder, place + ".aside-1", "inside")));
    }

    [Theory]
    [InlineData("pipe", "not a regular file")]
    [InlineData("device", "not a regular file")]
    [InlineData("folder", "a folder")]
    public void OnlyARegularFileIsAppendedTo(string obstacle, string reason)
    {
        var path = Path.Combine(Host.DataFolder, "journal.jsonl");
        Put(obstacle, path);
        // The refusal must be an IOException whose message gives the reason. A huge file is no
        // such case: it is regular, so it is tried below as one that must be accepted.
        Assert.Contains(reason, Assert.ThrowsAny<IOException>(() => SafeFile.OpenToAppend(path)).Message);

        // A huge regular file is appended to at its end, without a byte of it read.
        Put("huge", path);
        using (var stream = SafeFile.OpenToAppend(path))
            stream.Write("{}\n"u8);
        // The three bytes are the two braces and the line feed: 2147483648 + 3 = 2147483651. A
        // file cut short or overwritten from the start would have another length.
        Assert.Equal(HugeBytes + 3, new FileInfo(path).Length);
    }

    [Fact]
    public void WhatTheSystemGaveAsTheCauseIsKept()
    {
        var folder = Host.DataFolder;
        Directory.CreateDirectory(folder);
        // A regular file where a parent folder is needed makes the system itself fail the write
        // below; the other exceptions are built by hand.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        var underAFile = Assert.ThrowsAny<IOException>(() =>
            SafeFile.WriteWhole(Path.Combine(folder, "file", "record.json"), "{}")
        );

        // The pairs go by position. The number given to an IOException is its error code: 28 means
        // no space, 30 counts as lack of permission just as UnauthorizedAccessException does, and
        // 5 has no kind of its own. The var pattern matches whatever it is given, so it only names
        // the array and the empty branch is not taken.
        Assert.Equal(
            [
                WriteProblem.InTheWay,
                WriteProblem.NoSpace,
                WriteProblem.NoPermission,
                WriteProblem.NoPermission,
                WriteProblem.Other,
            ],
            (Exception[])
                [
                    underAFile,
                    new IOException("No space left on device", 28),
                    new UnauthorizedAccessException(),
                    new IOException("Read-only file system", 30),
                    new IOException("Input/output error", 5),
                ]
                is var failures
                ? failures.Select(SafeFile.ProblemOf)
                : []
        );
    }

    // The game's code reaches its files through the one guarded way in; a direct call would open a pipe and wait on it.
    [Fact]
    public void NoCodeOfTheGameOpensAFileButThroughTheGuardedWayIn()
    {
        var root = RepositoryRoot();
        var strays = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            // Forward slashes let the prefix below match on Windows too. The storage folder is
            // left out because the guarded calls live there, and bin and obj because they hold
            // build output.
            var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (
                relative.StartsWith("src/Fiveside.Engine/Storage/", StringComparison.Ordinal)
                || relative.Split('/').Any(part => part is "bin" or "obj")
            )
                continue;
            var lines = File.ReadAllLines(file);
            for (var number = 0; number < lines.Length; number++)
            {
                // The search sees plain text, so a match inside a comment or a string counts as a
                // stray as well.
                if (DirectUse().IsMatch(lines[number]))
                    strays.Add($"{relative}:{number + 1}: {lines[number].Trim()}");
            }
        }
        Assert.Empty(strays);
    }

    /// <summary>
    /// 2147483648 bytes, one more than an int can hold. The L matters: 2 &lt;&lt; 30 in int
    /// arithmetic would come out negative.
    /// </summary>
    private const long HugeBytes = 2L << 30;

    private static void WriteRecord(string folder) =>
        DataFiles.Write(Path.Combine(folder, "notifications.json"), new Dictionary<string, int> { ["planned"] = 3 });

    private static void CheckRecord(string folder) =>
        Assert.Equal(
            3,
            DataFiles.Read<Dictionary<string, int>>(Path.Combine(folder, "notifications.json"))!["planned"]
        );

    /// <summary>
    /// Leaves just the obstacle at the path, whatever stood there before, so a test can call it
    /// again for the same place.
    /// </summary>
    private static void Put(string obstacle, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Directory.Delete throws when the folder is missing, hence the test; File.Delete does
        // not, and on a symbolic link it removes the link and not the device behind it.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        File.Delete(path);
        switch (obstacle)
        {
            case "pipe":
                // Waiting for the command makes sure the pipe exists before the writer looks at
                // the place.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "device":
                // Reading /dev/zero has no end, so a writer that first read the old content whole
                // would not come back.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "folder":
                // The file inside lets the theory prove that a folder moved aside kept its
                // content.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");
                break;
            case "huge":
                // Only the length is set, so where sparse files are supported this takes hardly
                // any disk space or time.
                using (var file = File.Create(path))
                    file.SetLength(HugeBytes);
                break;
        }
    }

    /// <summary>
    /// The compiler fills in the path of this source file. Four steps up from its folder lead
    /// through Game, Fiveside.Tests and tests to the root, so moving the file means changing the
    /// count.
    /// </summary>
    private static string RepositoryRoot([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", ".."));

    /// <summary>
    /// The word boundary lets SafeFile.OpenToAppend pass while File.Open is caught. A stream reader
    /// or writer is allowed only when its first argument starts with a capital S, as in new
    /// StreamReader(SafeFile...), so new StreamReader(path) is caught.
    /// </summary>
    [GeneratedRegex(
        @"\b(File|Directory)\.[A-Z]|\bnew FileStream\b|\b(FileInfo|DirectoryInfo)\b|\bnew Stream(Reader|Writer)\(\s*[^S\s]"
    )]
    private static partial Regex DirectUse();
}
