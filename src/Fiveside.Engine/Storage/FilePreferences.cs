using System.Text.Encodings.Web;
using System.Text.Json;

namespace Fiveside.Engine.Storage;

/// <summary>Preferences in one file, replaced atomically, with the commit before it kept as a spare.</summary>
public sealed class FilePreferences : MemoryPreferences, IDisposable
{
    public const string FileName = "preferences.json";
    public const string SpareName = "preferences.spare.json";
    public const string DraftName = "preferences.draft.json";

    private readonly string m_Folder;
    private readonly FileStream m_Lock;
    private readonly ILogSink m_Log;

    /// <exception cref="IOException">The folder cannot be used, or another game is using it.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be read or written.</exception>
    public FilePreferences(string folder, ILogSink log)
    {
        (m_Folder, m_Log) = (Directory.CreateDirectory(folder).FullName, log);
        m_Lock = TakeLock();
        try
        {
            foreach (var (key, value) in Read(FileName) ?? Read(SpareName) ?? [])
                Values[key] = value;
        }
        catch
        {
            m_Lock.Dispose();
            throw;
        }
    }

    /// <summary>Raised with the reason when a commit could not be written.</summary>
    public event Action<string>? CommitFailed;

    public override bool Commit()
    {
        try
        {
            WriteDraft();
            if (File.Exists(PathOf(FileName)))
                File.Replace(PathOf(DraftName), PathOf(FileName), PathOf(SpareName));
            else
                File.Move(PathOf(DraftName), PathOf(FileName));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            m_Log.Write(LogLevel.Error, $"The preferences could not be written: {failure.Message}");
            CommitFailed?.Invoke(failure.Message);
            return false;
        }
    }

    public void Dispose() => m_Lock.Dispose();

    private string PathOf(string name) => Path.Combine(m_Folder, name);

    private FileStream TakeLock()
    {
        var path = PathOf("game.lock");
        try
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new IOException("Another copy of the game is already using it.", failure);
        }
    }

    private void WriteDraft()
    {
        using var file = File.Create(PathOf(DraftName));
        using (var json = new Utf8JsonWriter(file, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }
        file.Flush(flushToDisk: true);
    }

    private Dictionary<string, string>? Read(string name)
    {
        if (!File.Exists(PathOf(name)))
            return null;
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(PathOf(name)));
            return json
                .RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or ArgumentException)
        {
            SetAside(name);
            return null;
        }
    }

    private void SetAside(string name)
    {
        var place = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => PathOf($"preferences.damaged-{n}.json"))
            .First(path => !File.Exists(path));
        File.Move(PathOf(name), place);
        m_Log.Write(LogLevel.Error, $"{name} is damaged and was set aside as {Path.GetFileName(place)}.");
    }
}
