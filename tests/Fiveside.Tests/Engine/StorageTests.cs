using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fiveside.Tests.Engine;

public class StorageTests : StageTest
{
    private string PathOf(string name) => Path.Combine(Host.DataFolder, name);

    private FilePreferences Open() => new(Host.DataFolder, Logged);

    // As the game judges a copy: the player's when it holds the save.
    private static bool Player(IReadOnlyDictionary<string, string> values) => values.ContainsKey("save");

    private void Store(params string[] values)
    {
        using var preferences = Open();
        foreach (var value in values)
        {
            preferences.SetString("save", value);
            Assert.True(preferences.Commit());
        }
    }

    private string Stored()
    {
        using var preferences = Open();
        return preferences.GetString("save");
    }

    [Fact]
    public void OnlyCommittedValuesLast()
    {
        Store("first", "{\"name\":\"Zoë ⚽\"}\n  ");
        using (var preferences = Open())
            preferences.SetString("save", "never committed");
        File.WriteAllText(PathOf(FilePreferences.DraftName), "{\"save\":\"cut sh");

        Assert.Equal("{\"name\":\"Zoë ⚽\"}\n  ", Stored());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"save\":\"cut sh")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAsideAndTheSpareUsed(string damaged)
    {
        // Each accident's copy is kept; the same bytes met again are the copy kept already.
        foreach (var (accident, bytes) in new[] { (1, damaged + "\n"), (2, damaged + "\n\n"), (1, damaged + "\n") })
        {
            Store("older", "newer");
            File.WriteAllText(PathOf(FilePreferences.FileName), bytes);

            Assert.Equal(["older", "older"], [Stored(), Stored()]);
            Assert.Equal(bytes, File.ReadAllText(PathOf($"preferences.damaged-{accident}.json")));
        }
        Assert.False(File.Exists(PathOf("preferences.damaged-3.json")));
    }

    [Fact]
    public void AFailedWriteIsReportedWithItsCauseLeavesNoDraftAndLosesNothing()
    {
        Store("kept");
        File.WriteAllText(PathOf(FilePreferences.DraftName), "half a commit from a full disk");
        using (Open())
            Assert.False(File.Exists(PathOf(FilePreferences.DraftName)));

        // A folder named like the draft is moved aside, and the save goes on...
        Directory.CreateDirectory(PathOf(FilePreferences.DraftName));
        Store("moved past it");
        Assert.True(Directory.Exists(PathOf(FilePreferences.DraftName + ".aside-1")));

        // ...unless so many are kept aside already that one more would be a flood.
        for (var number = 2; number <= 20; number++)
            Directory.CreateDirectory(PathOf($"{FilePreferences.DraftName}.aside-{number}"));
        Directory.CreateDirectory(PathOf(FilePreferences.DraftName));
        var reports = 0;
        using (var preferences = Open())
        {
            preferences.CommitFailed += _ => reports++;
            preferences.SetString("save", "lost");
            Assert.False(preferences.Commit());
            Assert.Equal(WriteProblem.InTheWay, preferences.LastWriteProblem);
        }

        Assert.Equal((1, "moved past it"), (reports, Stored()));
    }

    [Fact]
    public void OnlyTheNewestCopysDamageIsNews()
    {
        Store("older", "newer");
        File.WriteAllText(PathOf(FilePreferences.SpareName), "{\"save\":\"cut sh");
        using (var preferences = Open())
        {
            Assert.Equal(("newer", null, null), (preferences.GetString("save"), preferences.Damage, preferences.Older));
            Assert.True(File.Exists(PathOf("preferences.spare.damaged-1.json")));
        }

        File.WriteAllText(PathOf(FilePreferences.FileName), "{\"save\":\"cut sh");
        using (var preferences = Open())
            Assert.Contains(FilePreferences.FileName, preferences.Damage);
    }

    [Fact]
    public void ASaveWhosePathIsTooLongToOpenIsSaidAndNeverWrittenOver()
    {
        // Made from inside, where each step is short: the whole path is too long to open.
        var folder = Host.DataFolder;
        while (folder.Length < 4080)
            folder = Path.Combine(folder, new string('d', Math.Min(200, 4080 - folder.Length)));
        Directory.CreateDirectory(folder);

        using var preferences = new FilePreferences(folder, Logged);
        Assert.NotNull(preferences.Damage);
        preferences.SetString("save", "new club");
        Assert.False(preferences.Commit());
        Assert.Equal(WriteProblem.InTheWay, preferences.LastWriteProblem);
    }

    [Fact]
    public void ASecondGameOnTheFolderIsRefusedEvenWithoutTheLockFile()
    {
        using (var first = Open())
        {
            File.Delete(PathOf(FolderLock.FileName));
            Assert.Contains("already using", Assert.Throws<IOException>(Open).Message);
        }
        using var second = Open();
    }

    [Theory]
    [InlineData("bom", "{\"save\":\"kept\"}", "kept")]
    [InlineData("regular", "{\"save\":\"kept\"}\r\n \n", "kept")]
    [InlineData("pipe", null, "not a regular file")]
    [InlineData("device", null, "not a regular file")]
    [InlineData("huge", null, "larger than")]
    [InlineData("folder", null, "a folder")]
    public async Task OnlySmallRegularFilesAreReadAndNothingWaits(string kind, string? text, string expected)
    {
        Directory.CreateDirectory(Host.DataFolder);
        var path = PathOf("outside.json");
        switch (kind)
        {
            case "bom":
                File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. System.Text.Encoding.UTF8.GetBytes(text!)]);
                break;
            case "pipe":
                System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge":
                File.WriteAllText(path, new string(' ', 2000));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                File.WriteAllText(path, text);
                break;
        }

        var read = Task.Run(() =>
        {
            try
            {
                return System
                    .Text.Json.JsonDocument.Parse(SafeFile.ReadText(path, 1000)!)
                    .RootElement.GetProperty("save")
                    .GetString();
            }
            catch (IOException refusal)
            {
                return refusal.Message;
            }
        });
        Assert.Same(read, await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(5))));
        Assert.Contains(expected, await read);
    }

    [Fact]
    public void AMainFileThatCannotBeReadIsSetAsideSaidAndTheSpareTaken()
    {
        Store("older", "newer");
        File.Delete(PathOf(FilePreferences.FileName));
        File.CreateSymbolicLink(PathOf(FilePreferences.FileName), "/dev/zero");

        using var preferences = Open();
        Assert.Equal(("older", null), (preferences.GetString("save"), preferences.Older));
        Assert.Contains("not a regular file", preferences.Damage);
        Assert.Equal(["preferences.damaged-1.json", "preferences.spare.kept-1.json"], preferences.KeepAside(Player));
    }

    // Only harm from outside takes the newest file and leaves the spare: the play since the spare is gone, which is
    // damage to tell, and the spare is kept as it is, under a name that says nothing is wrong with it.
    [Fact]
    public void AMissingMainFileBesideAWholeSpareIsSaidAndTheSpareKeptAsItIs()
    {
        Store("older", "newer");
        File.Delete(PathOf(FilePreferences.FileName));
        var spare = File.ReadAllBytes(PathOf(FilePreferences.SpareName));

        using var preferences = Open();
        Assert.Equal("older", preferences.GetString("save"));
        Assert.Equal("preferences.json is missing, so preferences.spare.json was loaded.", preferences.Damage);
        Assert.Equal(["preferences.spare.kept-1.json"], preferences.KeepAside(Player));
        Assert.Equal(spare, File.ReadAllBytes(PathOf("preferences.spare.kept-1.json")));
    }

    // A start that ends before the game has heard of the damage leaves the next to hear of it, with or without a spare
    // to take; the file put in place holds nothing of the player's, so it is never kept aside as a damaged copy.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DamageFoundAsTheFolderOpensIsFoundAgainByTheNextOpen(bool withSpare)
    {
        Store("older", "newer");
        if (!withSpare)
            File.Delete(PathOf(FilePreferences.SpareName));
        File.WriteAllText(PathOf(FilePreferences.FileName), "{\"save\":\"cut sh");
        string? damage;
        using (var first = Open())
            damage = first.Damage;

        using var next = Open();
        Assert.Contains(FilePreferences.FileName, damage);
        Assert.Equal((damage, withSpare ? "older" : ""), (next.Damage, next.GetString("save")));
        Assert.Equal(
            withSpare
                ? ["preferences.damaged-1.json", "preferences.spare.kept-1.json"]
                : ["preferences.damaged-1.json"],
            next.KeepAside(Player)
        );
    }

    /// <summary>
    /// A damaged folder is opened and the game goes on as it does: it keeps the copies aside, records what it kept in a
    /// note of its own, and plays on. A kill after any step on disk leaves a folder that the next start reads as a
    /// game with damage to tell, naming each damaged copy once, and never as a first start; the newest file's name is
    /// never without a whole file; no note of the game's is ever kept as the player's copy.
    /// </summary>
    [Theory]
    [InlineData("cut", true)]
    [InlineData("cut", false)]
    [InlineData("not JSON", true)]
    [InlineData("not JSON", false)]
    [InlineData("missing", true)]
    public void AKillAtAnyStepOfOpeningADamagedFolderLeavesTheNextStartToTellIt(string damage, bool withSpare)
    {
        Store("older", "newer");
        if (!withSpare)
            File.Delete(PathOf(FilePreferences.SpareName));
        var damaged = damage switch
        {
            "cut" => "{\"save\":\"cut sh",
            "not JSON" => "[\"save\", \"newer\"]",
            _ => null,
        };
        if (damaged is null)
            File.Delete(PathOf(FilePreferences.FileName));
        else
            File.WriteAllText(PathOf(FilePreferences.FileName), damaged);
        string[] told =
        [
            .. damaged is null ? [] : (string[])["preferences.damaged-1.json"],
            .. withSpare ? (string[])["preferences.spare.kept-1.json"] : [],
        ];

        using var kills = new KillPoints(Host.DataFolder);
        using (var first = Open())
        {
            Assert.Equal(told, first.KeepAside(Player));
            first.SetString("told", string.Join(",", told));
            first.DamageRecorded();
            first.SetString("save", first.GetString("save") + " played on");
            Assert.True(first.Commit());
        }
        kills.Stop();

        Assert.NotEmpty(kills.Taken);
        foreach (var (step, folder) in kills.Taken)
        {
            var main = Path.Combine(folder, FilePreferences.FileName);
            if (damaged is not null)
                Assert.True(File.Exists(main), $"the newest file is there after: {step}");
            using var next = new FilePreferences(folder, Logged);
            var heard = next.Damage is not null ? next.KeepAside(Player) : next.GetString("told").Split(',');
            Assert.True(told.SequenceEqual(heard), $"after {step}: told {string.Join(", ", heard)}");
            if (withSpare)
                Assert.StartsWith("older", next.GetString("save"));
            if (damaged is not null)
                Assert.Equal(damaged, File.ReadAllText(Path.Combine(folder, "preferences.damaged-1.json")));
            Assert.Equal(told, Directory.GetFiles(folder, "preferences.*-*.json").Select(Path.GetFileName).Order());
        }
    }

    // Copies kept by earlier starts, under the names of this version or of the one before, are never written over:
    // each kind takes the next free number.
    [Fact]
    public void CopiesKeptBeforeAreNeverWrittenOver()
    {
        Store("older", "newer");
        string[] earlier =
        [
            "preferences.damaged-1.json",
            "preferences.spare.damaged-1.json",
            "preferences.spare.kept-1.json",
        ];
        foreach (var name in earlier)
            File.WriteAllText(PathOf(name), $"kept before as {name}");
        File.WriteAllText(PathOf(FilePreferences.SpareName), "{\"save\":\"cut sh");
        File.WriteAllText(PathOf(FilePreferences.FileName), "{\"save\":\"newer\"}");

        using (var preferences = Open())
        {
            Assert.Equal(
                ["preferences.spare.damaged-2.json", "preferences.damaged-2.json"],
                preferences.KeepAside(Player)
            );
            File.WriteAllText(PathOf(FilePreferences.SpareName), "{\"save\":\"older\"}");
            Assert.Equal(
                ["preferences.spare.damaged-2.json", "preferences.damaged-2.json", "preferences.spare.kept-2.json"],
                preferences.KeepAside(Player)
            );
        }
        Assert.All(earlier, name => Assert.Equal($"kept before as {name}", File.ReadAllText(PathOf(name))));
    }

    [Fact]
    public void CommitsAreWrittenInOrderOffTheCallersThreadAndAnsweredOnIt()
    {
        var answers = new List<(int Commit, bool Stored, int Thread)>();
        using (var preferences = Open())
        {
            Stage.Run(() =>
            {
                for (var commit = 1; commit <= 3; commit++)
                {
                    preferences.SetString("save", $"{commit}");
                    var number = commit;
                    preferences.CommitLater(stored =>
                        answers.Add((number, stored, Environment.CurrentManagedThreadId))
                    );
                }
            });
            Assert.Empty(answers);
            Assert.True(preferences.Commit());
            for (var frame = 0; frame < 3; frame++)
                Stage.Tick(0.016);
        }

        Assert.Equal([1, 2, 3], answers.Select(answer => answer.Commit));
        Assert.All(answers, answer =>
            Assert.Equal((true, Environment.CurrentManagedThreadId), (answer.Stored, answer.Thread))
        );
        Assert.Equal("3", Stored());
    }

    [Fact]
    public void ACommitThatChangesNothingKeepsTheSpareAndAClearForgetsIt()
    {
        Store("older", "newer", "newer");
        using (var preferences = Open())
        {
            Assert.Equal("older", preferences.Older!["save"]);
            preferences.DeleteAll();
            Assert.Null(preferences.Older);
            Assert.True(preferences.Commit());
        }

        Assert.False(File.Exists(PathOf(FilePreferences.SpareName)));
        Assert.Equal("", Stored());
    }

    [Fact]
    public void TheLogDropsTagsAndStaysSmall()
    {
        Directory.CreateDirectory(Host.DataFolder);
        using (var log = new FileLog(PathOf("game.log"), Clock, maxBytes: 500))
        {
            for (var line = 0; line < 100; line++)
                log.Write(LogLevel.Info, $"<color=red>[Save]</color> line {line}");
        }

        Assert.EndsWith("[Save] line 99", File.ReadAllLines(PathOf("game.log"))[^1]);
        Assert.InRange(Directory.GetFiles(Host.DataFolder).Sum(file => new FileInfo(file).Length), 500, 1100);
    }

    [Fact]
    public void ALargeSaveIsWrittenAsBeforeWithoutBorrowingSixTimesItsSize()
    {
        // A save's JSON, much of it quotes to escape, with a pair of surrogates across the writer's every piece.
        var text = string.Concat(
            Enumerable.Range(0, 40_000).Select(row => row % 1000 == 0 ? "\u263A\n\\😀" : $"\"k{row}\":\"Zoë\",")
        );
        text = text[..4095] + "😀" + text[4095..];
        var values = new Dictionary<string, string> { ["empty"] = "", ["save"] = text };

        // Written first: the pool would otherwise lend what the whole escaping below borrowed.
        using var pieces = new MemoryStream(capacity: 2 * text.Length);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        FilePreferences.Write(values, pieces);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        using var whole = new MemoryStream();
        using (var json = new Utf8JsonWriter(whole, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }
        Assert.Equal(whole.ToArray(), pieces.ToArray());
        // As the cloud's copy holds it.
        Assert.Equal(Encoding.UTF8.GetString(whole.ToArray()), Json.Write(values));
        // Escaping it whole borrows twelve bytes for each of its characters, and the pool keeps them.
        Assert.InRange(allocated, 0, 6L * text.Length);
        Store(text);
        Assert.Equal(text, Stored());
    }
}
