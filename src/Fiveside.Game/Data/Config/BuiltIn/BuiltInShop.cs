namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="ShopCH"/>.</summary>
internal static class BuiltInShop
{
    public static ShopCHData Create() => new();
}
