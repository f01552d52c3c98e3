namespace Fiveside.Game.Ui.Look;

/// <summary>
/// Keeps a text that code makes from translations, such as a place or a level in words, in the chosen language: it is
/// made again whenever the language changes. Whoever shows it gives every new text through
/// <see cref="ComposedTexts.ShowComposed"/>.
/// </summary>
public sealed class ComposedText : Component
{
    private Func<string>? m_Compose;

    public void Show(Func<string> compose)
    {
        m_Compose = compose;
        Apply();
    }

    private void Apply()
    {
        if (m_Compose is { } compose && Node.Get<Label>() is { } label)
            label.Text = compose();
    }

    protected override void OnCreate() => LocalizationCH.OnLanguageChanged += Apply;

    protected override void OnDestroy() => LocalizationCH.OnLanguageChanged -= Apply;
}

public static class ComposedTexts
{
    /// <summary>Shows what <paramref name="compose"/> makes, now and again after every change of language.</summary>
    public static void ShowComposed(this Label label, Func<string> compose) =>
        (label.Node.Get<ComposedText>() ?? label.Node.Attach(new ComposedText())).Show(compose);
}
