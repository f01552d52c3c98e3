namespace Fiveside.Core.Assets;

/// <summary>A link that holds only where its asset is, and is read as that path.</summary>
public readonly record struct SoftLinks(string m_Content)
{
    public static implicit operator string(SoftLinks link) => link.m_Content ?? "";

    public override string ToString() => m_Content ?? "";
}
