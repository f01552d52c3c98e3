namespace Fiveside.Game.Ui.Components.Skinning;

/// <summary>What a request does to the parts it names.</summary>
public enum CustomizationOperation
{
    SpriteSwap,
    Recolor,
    PrefabSwap,
}

/// <summary>An operation on the parts that answer to a key; its data is an asset key or a colour.</summary>
public sealed record CustomizationRequest(CustomizationOperation m_Operation, string m_Key, string m_Data)
{
    public string StringRequest => $"{m_Operation}_{m_Key}_{m_Data}";
}

/// <summary>A part and the keys it answers to. Without a reference, it is found by its path of names below the element.</summary>
public sealed record CustomizableLink(string[] m_Keys, Node? m_AssetRef = null, SoftLinks m_AssetPath = default);
