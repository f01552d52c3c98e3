/*
 * Shows the rating request and passes the player's choice to onAnswer. Both buttons and the back
 * key go through the base class's Answer, which ignores a second call, so onAnswer hears one
 * choice at most.
 */
namespace Fiveside.Game.Services.Misc;

/// <summary>Stands in for the device's rating request: a yes or a no, which the caller records.</summary>
public sealed class RatingSheet(Action<bool> onAnswer) : ServiceSheet
{
    protected override IElement ComposeCard()
    {
        var rate = Kit.Button(Tone.Go, "Dialog_Rating_Rate").Named("RateNow");
        var later = Kit.Button(Tone.Secondary, "Dialog_Rating_Later").Sounding(KeySounds.Tap_Close).Named("RateLater");
        rate.Clicked.AddListener(() => Answer(() => onAnswer(true)));
        later.Clicked.AddListener(Dismiss);
        return Paper(
            Kit.Label("Dialog_Rating_Title", Styles.Heading with { Wrap = true }).FillWidth(),
            Row(gap: Space.Small, [.. Enumerable.Range(0, 5).Select(_ => Picture("Icon_Star", 110))]),
            Kit.Body("Dialog_Rating_Content").FillWidth(),
            Row(gap: Space.Medium, later.Grow(), rate.Grow()).FillWidth()
        );
    }

    /// <summary>
    /// Shared by the later button and the back key, so leaving the sheet by either counts as a no.
    /// </summary>
    protected override void Dismiss() => Answer(() => onAnswer(false));
}
