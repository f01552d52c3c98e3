namespace Fiveside.Core.Localization;

/// <summary>The two tables of one language: the configuration's wins over the one in the game's files.</summary>
public sealed class LanguageDataBase
{
    public LanguageTable External { get; set; } = LanguageTable.Empty;
    public LanguageTable Local { get; set; } = LanguageTable.Empty;

    public string? GetKey(string key) => External.GetKey(key) ?? Local.GetKey(key);

    public bool HasKey(string key) => External.HasKey(key) || Local.HasKey(key);
}
