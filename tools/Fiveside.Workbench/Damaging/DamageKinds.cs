/*
 * Builds the table of harms that can be done to a data folder, each with a name, flags, the errors
 * it may provoke and a function that spoils the files. The table is built once, but a harm touches
 * the disk and draws from the folder's Dice only when its function is applied, so the same seed
 * and order of draws give the same harm. Harms to the club's own files are written out one by one;
 * InPlaceOf makes four more for each name in OtherFiles. The helpers at the end rewrite bytes,
 * texts or single numbers of a record.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Fiveside.Workbench.Damaging;

/// <summary>Every harm the damage verb does, each drawn afresh from the seed.</summary>
public static class DamageKinds
{
    /// <summary>
    /// Put in place of a number by Absurd. The first three are texts, since JSON has no such
    /// numbers; 1L &lt;&lt; 62 fits a long but not an int, and doubling it overflows a long; 0.5 is
    /// for a place that expects a whole number. A JsonNode can have only one parent, so these
    /// shared nodes must be cloned before they go into a record.
    /// </summary>
    private static readonly JsonNode?[] s_Absurd =
    [
        JsonValue.Create("NaN"),
        JsonValue.Create("Infinity"),
        JsonValue.Create("-Infinity"),
        JsonValue.Create(1e308),
        JsonValue.Create(-1000),
        JsonValue.Create(-5),
        JsonValue.Create(-1),
        JsonValue.Create(int.MaxValue),
        JsonValue.Create(int.MinValue),
        JsonValue.Create(1L << 62),
        JsonValue.Create(-(1L << 62)),
        JsonValue.Create(long.MaxValue),
        JsonValue.Create(0.5),
    ];

    /// <summary>
    /// Put in place of a number by WrongType. The null at the end becomes a JSON null: the key
    /// stays, with no value.
    /// </summary>
    private static readonly JsonNode?[] s_WrongTypes =
    [
        JsonValue.Create("text"),
        new JsonObject(),
        new JsonArray(1, 2),
        JsonValue.Create(true),
        null,
    ];

    // What the game rightly logs on meeting each spoilt file, as it starts.
    private static readonly string[] s_NewestSetAside = [$"{FilePreferences.FileName} cannot be used: "];
    /// <summary>
    /// For harms that spoil both the newest file and the spare. A start may log an error about
    /// either, and one not listed here would fail the trial.
    /// </summary>
    private static readonly string[] s_BothSetAside =
    [
        $"{FilePreferences.FileName} cannot be used: ",
        $"{FilePreferences.SpareName} cannot be used: ",
    ];
    private static readonly string[] s_DefaultSettings =
    [
        $"{ServiceSettings.FileName} cannot be used, so the default settings apply: ",
    ];
    private static readonly string[] s_NoRemoteConfiguration = ["Get external configuration Error :: JsonParsing :: "];

    /// <summary>What the game rightly logs when it meets each of <see cref="OtherFiles"/> spoilt, as it starts.</summary>
    private static readonly Dictionary<string, string[]> s_OtherFilesProvoke = new()
    {
        ["store-ledger.json"] = ["The store's ledger cannot be read: "],
        ["remote-config.json"] = s_NoRemoteConfiguration,
        ["Localization/English-en-GB.json"] = ["The translation English-en-GB.json was not read: "],
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so the arrays and the dictionary read here must
    /// stay above this list, or it would be built with nulls. OtherFiles can stand below because it
    /// is a property, worked out when asked. Its 13 names add 52 harms.
    /// </summary>
    public static IReadOnlyList<Damage> All { get; } =
    [
        // Not damage at all: the club comes back whole, and nobody is told anything.
        new("byte-order mark", false, f => Bytes(f.Main, bytes => [0xEF, 0xBB, 0xBF, .. bytes])),
        new("trailing blanks", false, f => Bytes(f.Main, bytes => [.. bytes, .. "\n\n  \t\n"u8])),
        new("line endings", false, f => Text(f.Main, text => text.Replace("\n", "\r\n") + "\r\n")),
        new("link to a good file", false, f =>
        {
            // The file must be moved before the link is made, as Link deletes whatever is at that
            // path, and the only newest copy would go with it.
            File.Move(f.Main, f.File("elsewhere.json"));
            f.Link(f.Main, f.File("elsewhere.json"));
        }),
        new("read-only file", false, f => Chmod(f.Main, UnixFileMode.UserRead), NeedsPlainUser: true),
        new("extra keys", false, f =>
            f.EditRecord(DamagedFolder.Game, record => record["m_Unknown" + f.Dice.Next(99)] = new JsonArray(1, "two"))
        ),
        // Only the spare is spoilt: the newest file loads whole, and nobody is told of an older copy.
        new(
            "spare truncated",
            false,
            f => Bytes(f.Spare, bytes => bytes[..f.Dice.Next(bytes.Length)]),
            Provokes: [$"{FilePreferences.SpareName} cannot be used: "]
        ),
        // The newest file is spoilt; an older copy holds the club.
        new(
            "truncated file",
            false,
            f => Bytes(f.Main, bytes => bytes[..f.Dice.Next(bytes.Length)]),
            Provokes: s_NewestSetAside
        ),
        new("newest file missing", false, f => File.Delete(f.Main)),
        new("random bytes", false, f => Bytes(f.Main, bytes => Scribble(bytes, f.Dice)), Provokes: s_NewestSetAside),
        new("truncated game text", false, f =>
            f.Edit(values =>
                values[DamagedFolder.Game] = values[DamagedFolder.Game][
                    ..f.Dice.Next(values[DamagedFolder.Game].Length / 2)
                ]
            )
        ),
        new("wrong type", false, f => WrongType(f)),
        new("absurd value", false, f => Absurd(f, DamagedFolder.Game)),
        new("absurd setting", false, f => Absurd(f, DamagedFolder.Device)),
        new("missing key", false, f =>
            f.EditRecord(DamagedFolder.Game, record => record.Remove(f.Pick(record.Select(pair => pair.Key).ToList())))
        ),
        new("no clubs", false, f =>
            f.EditRecord(DamagedFolder.Game, record => record["m_ActiveClubs"] = new JsonArray())
        ),
        new("no inventory", false, f => f.EditRecord(DamagedFolder.Game, record => record.Remove("m_UserInventory"))),
        new("no game root", false, f => f.Edit(values =>
            {
                // The newest file holds the record twice, once under the key with the backup
                // suffix. Both go, so only the spare file still has the club.
                values.Remove(DamagedFolder.Game);
                values.Remove(DamagedFolder.Game + DamagedFolder.Backup);
            })),
        new("both roots damaged", false, f => f.Edit(values =>
            {
                // Cuts every text in the newest file to its first third, the backup copies
                // included: 900 characters become 300. The JSON around them stays valid, so the
                // file itself still parses and only the records inside are broken.
                foreach (var key in values.Keys.ToList())
                    values[key] = values[key][..(values[key].Length / 3)];
            })),
        new("bare object", false, f => File.WriteAllText(f.Main, "{}")),
        new("empty file", false, f => File.WriteAllText(f.Main, ""), Provokes: s_NewestSetAside),
        new(
            "huge file",
            false,
            f => f.Edit(values => values["Padding"] = new string('x', 50 << 20)),
            Provokes: s_NewestSetAside
        ),
        new("device file", false, f => f.Link(f.Main, "/dev/zero"), Provokes: s_NewestSetAside),
        new("pipe", false, f => f.Pipe(f.Main), Provokes: s_NewestSetAside),
        new(
            "folder in its place",
            false,
            f =>
            {
                // The file has to go first, since CreateDirectory throws when a file holds the
                // name.
                File.Delete(f.Main);
                Directory.CreateDirectory(f.Main);
            },
            Provokes: s_NewestSetAside
        ),
        // Outside files that the game reads: it goes on with what it has.
        new(
            "settings from a device",
            false,
            f => f.Link(f.File(ServiceSettings.FileName), "/dev/zero"),
            Provokes: s_DefaultSettings
        ),
        new("settings as a pipe", false, f => f.Pipe(f.File(ServiceSettings.FileName)), Provokes: s_DefaultSettings),
        new(
            "hostile settings",
            false,
            f =>
                File.WriteAllText(
                    f.File(ServiceSettings.FileName),
                    """{"cloudFolder":"/dev/null","serverTimeoutSeconds":1e300,"remoteConfigFile":"/dev/zero"}"""
                ),
            Provokes: s_DefaultSettings
        ),
        new(
            "remote configuration from a device",
            false,
            f => f.Link(f.File("remote-config.json"), "/dev/zero"),
            Provokes: s_NoRemoteConfiguration
        ),
        new(
            "cloud record from a device",
            false,
            f =>
            {
                // Link deletes the old file first, and that throws if the folder is missing. Where
                // the folder is already there, CreateDirectory changes nothing.
                Directory.CreateDirectory(f.File("cloud"));
                f.Link(f.File($"cloud/{CloudSaveRecord.SaveName}.json"), "/dev/zero");
            },
            Provokes: [$"CloudSaveTP> LOAD_ERROR: {CloudSaveRecord.SaveName}.json is not a regular file"]
        ),
        new(
            "cloud folder as a file",
            false,
            f =>
            {
                // A file cannot take the name while the folder has it. The folder must exist
                // beforehand, as this delete throws if it does not.
                Directory.Delete(f.File("cloud"), recursive: true);
                File.WriteAllText(f.File("cloud"), "not a folder");
            },
            Provokes: ["The cloud folder cannot be used, so there is no cloud save: "]
        ),
        new("hostile club name", false, f => f.EditRecord(DamagedFolder.Game, record =>
            {
                // The name joins markup tags, a character that turns the text right to left, a
                // line break, a tab and 400 wide letters. EditRecord gives it to the clubs in the
                // record and in its backup copy, so falling back to that copy meets the same name.
                foreach (var club in record["m_ActiveClubs"]!.AsArray())
                    club!["m_Appearance"]!["m_ClubName"] =
                        "<color=red><size=300>\u202EFoxes\n\t</size>" + new string('W', 400);
            })),
        new("stale draft", false, f =>
            File.WriteAllText(f.File(FilePreferences.DraftName), "{\"GameSave_Global\":\"{\\\"m_Ac")
        ),
        new(
            "unwritable folder",
            false,
            f => Chmod(f.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute),
            NeedsPlainUser: true,
            // Nothing can be written there: neither the save, nor the reminders' plan.
            Provokes: ["The preferences could not be written: ", "The save could not be written", "Access to the path "]
        ),
        // Every copy is spoilt: there is nothing to bring back, and the player must hear so.
        new(
            "both files truncated",
            true,
            f =>
            {
                // Each file is cut at its own draw, to less than half: of 10,000 bytes, 0 to 4,999
                // stay.
                Bytes(f.Main, bytes => bytes[..f.Dice.Next(bytes.Length / 2)]);
                Bytes(f.Spare, bytes => bytes[..f.Dice.Next(bytes.Length / 2)]);
            },
            Provokes: s_BothSetAside
        ),
        new(
            "both files cut short, no cloud copy",
            true,
            f => BothCutShort(f, withCloudCopy: false),
            Provokes: s_BothSetAside
        ),
        // ...but for the cloud's copy, which must then be offered.
        new(
            "both files cut short, a cloud copy",
            true,
            f => BothCutShort(f, withCloudCopy: true),
            CloudHoldsTheClub: true,
            Provokes: s_BothSetAside
        ),
        .. OtherFiles.SelectMany(InPlaceOf),
        new("shared folder as a file", false, f => File.WriteAllText(f.File("shared"), "not a folder")),
        new("saves folder as a file", false, f => File.WriteAllText(f.File("saves"), "not a folder")),
    ];

    /// <summary>
    /// The name must match exactly, case included. The harms made from OtherFiles can be asked for
    /// too, such as "huge rating.json".
    /// </summary>
    public static Damage Named(string kind) =>
        All.FirstOrDefault(damage => damage.Kind == kind) ?? throw new WorkbenchException($"there is no damage {kind}");

    /// <summary>Every other file that the game reads or writes in its folder, and the drafts beside them.</summary>
    private static string[] OtherFiles =>
        [
            "fiveside.log",
            "fiveside.old.log",
            "analytics/adjust.jsonl",
            "analytics/facebook.jsonl",
            "notifications.json",
            "notifications.json.new",
            "store-ledger.json",
            "store-ledger.json.new",
            "rating.json",
            "remote-config.json",
            "Localization/English-en-GB.json",
            $"cloud/{CloudSaveRecord.SaveName}.json.new",
            FilePreferences.DraftName,
        ];

    // A file as big as a disk can make at once, and as quick to make: it holds no blocks.
    private const long HugeBytes = 2L << 30;

    /// <summary>
    /// Sets the expected errors of all four harms in one place. A name without an entry gets an
    /// empty list, so an error logged over it fails the trial: store-ledger.json has a text,
    /// store-ledger.json.new has none.
    /// </summary>
    private static IEnumerable<Damage> InPlaceOf(string name) =>
        InPlaceOfAlone(name)
            .Select(damage => damage with { Provokes = s_OtherFilesProvoke.GetValueOrDefault(name) ?? [] });

    /// <summary>
    /// Four things that can stand where a plain file belongs. The club's newest file and spare are
    /// left alone, hence false for SparesNoCopy. Emptied is called inside each function, so nothing
    /// is deleted while the list is built.
    /// </summary>
    private static IEnumerable<Damage> InPlaceOfAlone(string name) =>
        [
            new($"{name} as a pipe", false, f => f.Pipe(Emptied(f, name)), SavesPastIt: true),
            new($"{name} as a device", false, f => f.Link(Emptied(f, name), "/dev/zero"), SavesPastIt: true),
            new(
                $"{name} as a folder",
                false,
                f =>
                    File.WriteAllText(
                        Path.Combine(Directory.CreateDirectory(Emptied(f, name)).FullName, "inside"),
                        "x"
                    ),
                SavesPastIt: true
            ),
            new(
                $"huge {name}",
                false,
                f =>
                {
                    // SetLength stretches the file without writing its content. At 2,147,483,648
                    // bytes it is one byte past int.MaxValue, too long for a single byte array.
                    using var file = File.Create(Emptied(f, name));
                    file.SetLength(HugeBytes);
                },
                SavesPastIt: true
            ),
        ];

    /// <summary>The file's path, with nothing there and its folder made.</summary>
    private static string Emptied(DamagedFolder f, string name)
    {
        // Takes either a file or a folder out of the way. The folder check comes first because
        // File.Delete throws on a folder, while it says nothing of a file that is absent. For
        // analytics/adjust.jsonl the analytics folder is made if need be.
        var path = f.File(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        File.Delete(path);
        return path;
    }

    /// <summary>Both files cut to a thousand bytes; the cloud's record then holds the club as the newest file did, or nothing.</summary>
    private static void BothCutShort(DamagedFolder f, bool withCloudCopy)
    {
        // Must be read before the cuts below, since the cloud's record is filled from these texts.
        var newest = f.Read(f.Main);
        var record = f.File($"cloud/{CloudSaveRecord.SaveName}.json");
        // Goes in both cases, so that without a cloud copy no older record is left to bring the
        // club back. The cloud folder must exist, or the delete throws.
        File.Delete(record);
        if (withCloudCopy)
            DataFiles.Write(
                Emptied(f, $"cloud/{CloudSaveRecord.SaveName}.json"),
                new CloudSaveRecord
                {
                    DeviceName = "Study",
                    Origin = "another computer",
                    Roots = new()
                    {
                        [DamagedFolder.Game] = newest[DamagedFolder.Game],
                        [DamagedFolder.Device] = newest[DamagedFolder.Device],
                    },
                }
            );
        // Both files must hold at least 1000 bytes, as the range throws on a shorter one, and more
        // than that for the cut to take anything away.
        Bytes(f.Main, bytes => bytes[..1000]);
        Bytes(f.Spare, bytes => bytes[..1000]);
    }

    /// <summary>
    /// Sets the whole mode, so permissions not named are taken away, those of the group and others
    /// too. Windows has no such modes and the call would throw there, so the file is left as it is.
    /// </summary>
    private static void Chmod(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, mode);
    }

    /// <summary>
    /// Reads the whole file before writing it anew, so the change may return an array of another
    /// length. The file must exist.
    /// </summary>
    private static void Bytes(string file, Func<byte[], byte[]> change) =>
        File.WriteAllBytes(file, change(File.ReadAllBytes(file)));

    /// <summary>
    /// The encoding writes no byte-order mark, so that the file differs only by the change asked
    /// for.
    /// </summary>
    private static void Text(string file, Func<string, string> change) =>
        File.WriteAllText(file, change(File.ReadAllText(file)), new UTF8Encoding(false));

    /// <summary>
    /// Overwrites bytes in place and returns the same array, which must not be empty. The bound is
    /// drawn again before each pass: the first always runs, since 0 is below 1 + 0, and a
    /// twenty-first never does, since 20 is not below 1 + 19. A place may be drawn twice.
    /// </summary>
    private static byte[] Scribble(byte[] bytes, Random dice)
    {
        for (var i = 0; i < 1 + dice.Next(20); i++)
            bytes[dice.Next(bytes.Length)] = (byte)dice.Next(256);
        return bytes;
    }

    /// <summary>
    /// EditRecord calls this once for the record and once for its backup copy, with fresh draws
    /// each time, so the two may be spoilt in different places. The record must hold a number, or
    /// Pick has nothing to choose from. The clone keeps the shared table's node free of a parent.
    /// </summary>
    private static void WrongType(DamagedFolder f) => f.EditRecord(DamagedFolder.Game, record =>
        {
            var (owner, key) = f.Pick(DamagedFolder.Numbers(record));
            owner[key] = f.Pick(s_WrongTypes)?.DeepClone();
        });

    /// <summary>
    /// Draws the place and the value once, before EditRecord runs, so that the record and its
    /// backup copy are spoilt alike and neither is a way round the harm. WrongType, in contrast,
    /// draws for each.
    /// </summary>
    private static void Absurd(DamagedFolder f, string root)
    {
        // Read only to count the numbers: with 40 of them the index is 0 to 39. Nothing of this
        // parsed copy is written back.
        var numbers = DamagedFolder.Numbers(JsonNode.Parse(f.Read(f.Main)[root].TrimEnd()));
        var (index, value) = (f.Dice.Next(numbers.Count), f.Pick(s_Absurd));
        f.EditRecord(root, record =>
        {
            // Numbers walks a record in the same order each time, so the index drawn above finds
            // the same number here. In the backup copy it finds its match only if that has the
            // same layout, and it must hold more numbers than the index.
            var (owner, key) = DamagedFolder.Numbers(record)[index];
            owner[key] = value?.DeepClone();
        });
    }
}
