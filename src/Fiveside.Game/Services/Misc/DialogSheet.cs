namespace Fiveside.Game.Services.Misc;

/// <summary>A title, a text and one button.</summary>
public sealed class DialogSheet(string title, string content) : ServiceSheet
{
    private const int LongText = 400;

    protected override IElement ComposeCard()
    {
        var ok = Kit.Button(Tone.Go, "Dialog_Ok").Wide(380);
        ok.Clicked.AddListener(Dismiss);
        var body =
            content.Length < LongText
                ? Text(content, Styles.Body).FillWidth().Node
                : Box(VerticalScroll(Text(content, Styles.Note).FillWidth())).FillWidth().Tall(1100);
        return Paper(Text(title, Styles.Heading with { Wrap = true }).FillWidth(), body, ok);
    }

    protected override void Dismiss() => Answer(null);

    /// <summary>Whether it is open with these words: the same words twice at once are one dialog.</summary>
    public bool Says(string otherTitle, string otherContent) =>
        IsOpen && title == otherTitle && content == otherContent;
}
