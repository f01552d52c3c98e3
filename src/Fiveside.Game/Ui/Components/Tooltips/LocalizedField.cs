namespace Fiveside.Game.Ui.Components.Tooltips;

/// <summary>A text to translate when it is shown: a key, and what goes in place of its {0}, {1} and so on.</summary>
public sealed class LocalizedField(string localizationKey, params object?[]? parameters)
{
    public string m_LocalizationKey => localizationKey;
    public object?[]? m_Parameters => parameters;

    /// <summary>No key has a space in it, so what has one is a sentence that was translated already.</summary>
    public string Text => localizationKey.Contains(' ') ? localizationKey : localizationKey.Translate(parameters);
}
