namespace Fiveside.Core.Utils;

/// <summary>Texts with a special meaning wherever a key is expected.</summary>
public static class Keys
{
    public const string UndefinedKey = "NotDefined";
    public const string DefaultKey = "default";
}
