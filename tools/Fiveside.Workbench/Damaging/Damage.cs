using System.Text.Json;
using System.Text.Json.Nodes;

namespace Fiveside.Workbench.Damaging;

/// <summary>
/// One kind of harm done to a data folder. <see cref="SparesNoCopy"/> when it leaves no copy of the club whole;
/// <see cref="NeedsPlainUser"/> when it is about permissions, which the system's administrator ignores, so that the game
/// must meet it as a player's account would; <see cref="CloudHoldsTheClub"/> when the cloud's copy is the one left,
/// which the game must then offer; <see cref="SavesPastIt"/> when it stands in the way of no save, so that a warning
/// that the game cannot save would be false. <see cref="Provokes"/> holds texts of the errors that the game is right to
/// log when it starts on such a folder; a start that logs any other fails the trial.
/// </summary>
public sealed record Damage(
    string Kind,
    bool SparesNoCopy,
    Action<DamagedFolder> Apply,
    bool NeedsPlainUser = false,
    bool CloudHoldsTheClub = false,
    bool SavesPastIt = false,
    IReadOnlyList<string>? Provokes = null
)
{
    public IReadOnlyList<string> Provokes { get; init; } = Provokes ?? [];
}

/// <summary>A copy of a data folder with a club in it, and the ways to spoil its files.</summary>
public sealed class DamagedFolder(string path, Random dice)
{
    public const string Game = GlobalGSH.PreferencesKey;
    public const string Device = LocalUserGSH.PreferencesKey;
    public const string Backup = LocalGameSaveTPA.BackupSuffix;

    public string Path { get; } = path;
    public Random Dice { get; } = dice;
    public string Main => File(FilePreferences.FileName);
    public string Spare => File(FilePreferences.SpareName);

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public Dictionary<string, string> Read(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(System.IO.File.ReadAllText(file))!;

    public void Write(string file, Dictionary<string, string> values) =>
        System.IO.File.WriteAllText(file, JsonSerializer.Serialize(values));

    /// <summary>Changes the stored texts of the newest file.</summary>
    public void Edit(Action<Dictionary<string, string>> change)
    {
        var values = Read(Main);
        change(values);
        Write(Main, values);
    }

    /// <summary>Changes one root's record, in the newest file and in the copy it replaced there.</summary>
    public void EditRecord(string key, Action<JsonObject> change) =>
        Edit(values =>
        {
            foreach (var name in (string[])[key, key + Backup])
            {
                if (!values.TryGetValue(name, out var text))
                    continue;
                var record = JsonNode.Parse(text.TrimEnd())!.AsObject();
                change(record);
                values[name] = record.ToJsonString() + LocalGameSaveTPA.EndSafeguard;
            }
        });

    /// <summary>Every number of a record, with the object that holds it and its key.</summary>
    public static List<(JsonObject Owner, string Key)> Numbers(JsonNode? node)
    {
        List<(JsonObject, string)> found = [];
        Walk(node);
        return found;

        void Walk(JsonNode? at)
        {
            switch (at)
            {
                case JsonObject record:
                    foreach (var (key, value) in record.ToList())
                    {
                        if (value is JsonValue number && number.GetValueKind() == JsonValueKind.Number)
                            found.Add((record, key));
                        else
                            Walk(value);
                    }
                    break;
                case JsonArray list:
                    foreach (var item in list)
                        Walk(item);
                    break;
            }
        }
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Dice.Next(choices.Count)];

    public void Link(string file, string target)
    {
        System.IO.File.Delete(file);
        System.IO.File.CreateSymbolicLink(file, target);
    }

    public void Pipe(string file)
    {
        System.IO.File.Delete(file);
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [file]);
        mkfifo.WaitForExit();
    }
}
