namespace Fiveside.Workbench.Galleries;

/// <summary>The sheets that stand in for the device's store, ads and dialogs.</summary>
public sealed class ServicesGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        // Follows the enum, so a new item type gets its picture without a change here.
        foreach (var type in Enum.GetValues<ItemType>())
            Sheet($"Store{type}", () => new StoreSheet(
                    new(
                        new()
                        {
                            m_ItemType = type,
                            m_HCGranted = 1200,
                            m_PriceInEuros = 19.99f,
                        },
                        null!,
                        null!
                    ),
                    () => { },
                    () => { }
                ));
        for (var i = 0; i < 4; i++)
        {
            // A for loop shares one variable among its lambdas; the copy keeps each sheet's own
            // number even if it is made later.
            var number = i;
            // Ads 0 to 2 are rewarded and ad 3 is not.
            Sheet($"Ad{number}", () => new AdSheet(number, rewarded: number < 3, _ => { }));
        }
        Sheet("Dialog", () => new DialogSheet("Dialog_Rating_Title".Translate(), "Dialog_Rating_Content".Translate()));
        Sheet("LongDialog", () =>
            new DialogSheet(
                "Match stats: ",
                string.Join('\n', Enumerable.Range(1, 60).Select(line => $"Goals in match {line}: {line % 5}"))
            )
        );

        void Sheet(string name, Func<ServiceSheet> make) => studio.Game(name, game =>
            {
                game.Loaded().Cleared().Router.Services.Get<DesktopTP>().Show(make());
                game.Wait(1.5);
            });
    }
}
