namespace Fiveside.Core.Utils;

/// <summary>JSON texts by key.</summary>
public sealed class KeyToJsonList
{
    public List<KeyToJson> m_JsonList = [];

    public string GetJson(string key)
    {
        if (m_JsonList.Find(entry => entry.key == key) is { } found)
            return found.json;
        Log.Info($"No json key founded {key}");
        return "{}";
    }
}

/// <summary>One entry of a <see cref="KeyToJsonList"/>.</summary>
public sealed class KeyToJson
{
    public string json = "";
    public string key = Keys.UndefinedKey;
}
