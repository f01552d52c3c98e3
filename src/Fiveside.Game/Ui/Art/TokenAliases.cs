namespace Fiveside.Game.Ui.Art;

/// <summary>The names under which the craft building asks for the signing tokens that it makes.</summary>
public sealed class TokenAliases : SpriteFamily
{
    protected override void Define()
    {
        foreach (var kind in Series.Of(1, BuiltInShop.TokenKinds, kind => kind))
            Alias($"CurrencyIcon_RequirementToken_{kind}", $"RequirementToken_{kind}");
    }
}
