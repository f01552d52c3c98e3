namespace Fiveside.Game.Ui.Look;

/// <summary>Keeps the label on its node translated, until code gives that label a text of its own.</summary>
public sealed class LocalizedText(string key) : Component
{
    private string? m_Applied;

    public void ApplyTranslation()
    {
        if (key != "" && Node.Get<Label>() is { } label && (m_Applied is null || label.Text == m_Applied))
            label.Text = m_Applied = key.Translate();
    }

    protected override void OnAttach() => ApplyTranslation();

    protected override void OnCreate() => LocalizationCH.OnLanguageChanged += ApplyTranslation;

    protected override void OnDestroy() => LocalizationCH.OnLanguageChanged -= ApplyTranslation;
}
