/*
 * Hands the studio a sheet of chest icons, a game restarted on a broken save, and a set of
 * developer panels. The panels share one helper, Panel, which sets up a club with players and a
 * transfer market, draws one controller's OnGUI over the stage and then presses the given points.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The chests, the notice of a damaged save, and the developer panels of the club's rules.</summary>
public sealed class ClubRulesGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        // Every chest handler gives two neighbouring pictures, its icon and the same name with
        // "_Open", so a line of four columns holds two chests.
        studio.Widget("Chests", () =>
            Grid(
                columns: 4,
                gap: 12,
                [
                    .. Sandbox
                        .NewData()
                        .Config.GetCH<ChestGenerationCH>()
                        .ChestHandlers.SelectMany(chest =>
                            (IElement[])[Picture(chest.Icon, 250), Picture(chest.Icon + "_Open", 250)]
                        ),
                ]
            )
        );
        studio.Game("DamagedSave", game =>
        {
            game.Loaded();
            // A lone brace is not complete JSON. It has to replace the preferences after the
            // normal load and be committed before routing restarts, so that the restart meets the
            // broken text.
            Host.Current.Preferences.SetString(GlobalGSH.PreferencesKey, "{");
            Host.Current.Preferences.Commit();
            RouterManager.Instance.RestartRoutingProcess();
            game.Wait(3);
        });
        Panel<RevenueGenerationMC>(studio, "RevenuePanel");
        Panel<LDProgressionManagementMC>(studio, "LevelPanel");
        Panel<ClubManagementMC>(studio, "MarketPanel");
        Panel<ClubManagementMC>(studio, "PlayerPanel", new Vector2(648, 288));
        Panel<ClubManagementMC>(studio, "SkillPanel", new(864, 288), new(756, 672));
    }

    private static void Panel<T>(Studio studio, string name, params Vector2[] taps)
        where T : MediatorController => studio.Game(name, game =>
        {
            var clubs = game.Loaded().Cleared().GetMC<ClubManagementMC>();
            // The market must offer at least one player for every position, since the first is
            // taken by index and an empty offer would throw.
            foreach (var position in Enum.GetValues<PlayerPosition>())
                clubs.AddAndReplacePlayer(
                    clubs.GetAvailablePlayerInTheMarket(clubs.m_Club, TransferMarketMode.Normal, true, position)[0],
                    isFirstPlayer: true
                );
            clubs.GenerateNewTransferMarketBatch(clubs.m_Club);
            var rules = game.GetMC<T>();
            rules.OnDisplay();
            game.Stage.Root.Add(new GuiOverlay(() => rules.OnGUI(new())));
            game.Wait(0.1);
            // Taps land in the order given, with a pause after each, so a later point may lie on
            // something that an earlier tap brought up.
            foreach (var button in taps)
            {
                game.Tap(button);
                game.Wait(0.1);
            }
        });
}
