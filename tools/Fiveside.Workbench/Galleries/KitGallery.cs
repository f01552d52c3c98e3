/*
 * Registers four shots with the studio: one widget, the popup that Sampler composes from kit
 * pieces, and three states of the game itself. The loader and error shots take the game through
 * Loaded and Cleared before they open a controller, so nothing from the home screen is asked for.
 * The PreLoad shot skips both calls and only waits.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The kit's pieces, and the screens that cover the game.</summary>
public sealed class KitGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        studio.Widget("Popup", Sampler);
        studio.Game("PreLoad", game => game.Wait(0.7));
        studio.Game("Loader", game => game.Loaded().Cleared().Open(new LoaderController("Contacting the store")));
        // The error screen logs the report it shows.
        studio.Game("Error", game =>
            game.Provokes("Base : ").Loaded().Cleared().Open(new ErrorDisplayerController(new()))
        );
    }

    /// <summary>
    /// The grid makes one button for each Tone value, three to a row, so a new tone appears here
    /// without an edit. Its label is the first two letters of the name, and a name of one letter
    /// would make the range throw.
    /// </summary>
    private static PopupFrame Sampler() =>
        Kit.Popup(
            "VIP_Title",
            new TabBar("Generic_Claim", "Generic_Collect"),
            Kit.Showcase(Picture("CurrencyIcon_HC", 200), Palette.Gold, 300),
            Kit.Body("VIP_Pitch"),
            new ProgressBar(Palette.Cyan) { Value = 0.7f, Caption = { Text = "Level 84" } }.FillWidth(),
            Row(
                    gap: Space.Small,
                    Kit.Stat("Icon_Ball", "PlayerDetails_Talent", Text("14.8", Styles.Heading)).Grow(),
                    Kit.Chip(Palette.Purple, Text("EPIC", Styles.Tag))
                )
                .FillWidth(),
            Grid(
                    3,
                    Space.Small,
                    Enum.GetValues<Tone>()
                        .Select(tone => Kit.Button(tone, Text($"{tone}"[..2], Styles.Button)).FillWidth())
                )
                .FillWidth(),
            Kit.Button(
                    Tone.Go,
                    Text("Train", Styles.Button),
                    Picture("CurrencyIcon_SC", 72),
                    Text("2.4K", Styles.Button)
                )
                .Holding(new Badge { Count = 2 }.On(Anchor.TopRight))
        );
}
