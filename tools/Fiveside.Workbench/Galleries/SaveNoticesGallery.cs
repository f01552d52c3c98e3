/*
 * Damages a stored save in various ways, restarts the game and photographs the notice that it
 * shows, then does the same for the warning that saving fails. Damaged carries the common path:
 * save twice, close, let the scene alter the raw stored strings, start again and wait for the
 * recovery screen. Scenes that need files or a cloud copy walk that path themselves. The damage
 * has to fall between Close and Start, so that the next start reads it.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>What the player is told about a damaged save, and that it cannot be written.</summary>
public sealed class SaveNoticesGallery : Gallery
{
    private const string GameKey = GlobalGSH.PreferencesKey;

    public override void Shoot(Studio studio)
    {
        studio.Game("Restored", game => Damaged(game, save => save[GameKey] = save[GameKey][..200]));
        // On files, where the copies kept are named.
        studio.Game("RestoredFromFiles", game =>
        {
            // The folder changes while the game is closed, so the next start works on files. Two
            // saves follow, and then only the newest file is cut short.
            game.Close();
            game.DataFolder = Path.Combine(game.Folder, "files");
            game.Start().Loaded();
            for (var saves = 0; saves < 2; saves++)
                game.Stage.Run(() => game.GetMC<UserManagementMC>().Save(true));
            game.Wait(1);
            game.Close();
            var newest = Path.Combine(game.DataFolder, FilePreferences.FileName);
            File.WriteAllText(newest, File.ReadAllText(newest)[..100]);
            game.Provokes($"{FilePreferences.FileName} cannot be used").Start();
            game.WaitFor(nameof(SaveRecoveryController));
            game.Wait(1);
        });
        studio.Game("HostileName", game => Damaged(game, save =>
            {
                var name = "<color=red><size=200>\u202EWanderers of the Long Valley\n\t</size> Athletic Football Club";
                // The name goes into the backup as well, because the main copy is cut below and
                // the backup is what remains to restore. The replacement ends before the old name,
                // so the new text stands in front of it.
                foreach (var key in (string[])[GameKey, GameKey + LocalGameSaveTPA.BackupSuffix])
                    save[key] = save[key].Replace("\"m_ClubName\":\"", $"\"m_ClubName\":\"{Escape(name)}");
                save[GameKey] = save[GameKey][..200];
            }));
        studio.Game("Lost", game => Damaged(game, save =>
            {
                // A lone brace is incomplete JSON, and with the backup gone there is nothing local
                // to restore.
                save[GameKey] = "{";
                save.Remove(GameKey + LocalGameSaveTPA.BackupSuffix);
            }));
        studio.Game("LostWithCloudCopy", game =>
        {
            game.Loaded();
            game.GetGSH<GlobalGSH>().User.Currency.SetAmount(CurrencyType.HC, 777);
            // Signing in and ticking come before Close, so that the cloud can receive the save
            // with 777 gems before the local copies are damaged.
            game.GetMC<ServicesMC>().ManualSignIn();
            game.Tick(5);
            game.Close();
            game.Save[GameKey] = "{";
            game.Save.Remove(GameKey + LocalGameSaveTPA.BackupSuffix);
            game.Start();
            game.WaitFor("UseCloud");
            game.Wait(1);
        });
        // An empty array is valid JSON but not the object that settings are stored as.
        studio.Game("SettingsReset", game => Damaged(game, save => save[LocalUserGSH.PreferencesKey] = "[]"));
        studio.Game("SettingsRestored", game => Damaged(game, save =>
            {
                const string Settings = LocalUserGSH.PreferencesKey;
                // The copy is taken before the cut; the other way round, the backup would be cut
                // too.
                save[Settings + LocalGameSaveTPA.BackupSuffix] = save[Settings];
                save[Settings] = save[Settings][..20];
            }));
        studio.Game("CannotSave", game =>
        {
            game.Loaded().Cleared().Open(new HomeController(false, "") { PreventAutoPopupTrigger = true });
            game.Open(new SaveWarningController(), settleSeconds: 0.6);
        });

        // The longest of the causes.
        studio.Game("CannotSaveNotAllowed", game =>
        {
            game.Loaded().Cleared().Open(new HomeController(false, "") { PreventAutoPopupTrigger = true });
            game.Open(new SaveWarningController(WriteProblem.NoPermission), settleSeconds: 0.6);
        });
        studio.Take("CannotSaveArrives", (game, path) =>
        {
            game.Start().Loaded().Cleared().Open(new HomeController(false, "") { PreventAutoPopupTrigger = true });
            // Goes through the router instead of Open, so that the strip begins while the warning
            // is still arriving.
            game.Stage.Run(() => game.Router.GoTo(new SaveWarningController()));
            game.Strip(path, 8, 0.6);
        });
    }

    /// <summary>
    /// Serializing gives a quoted JSON string, and the range drops its two quotes so that the text
    /// fits inside an existing value. A line break becomes a backslash and an n.
    /// </summary>
    private static string Escape(string text) => System.Text.Json.JsonSerializer.Serialize(text)[1..^1];

    private static void Damaged(GameSession game, Action<Dictionary<string, string>> damage)
    {
        game.Loaded();
        // Two saves with different gems leave an earlier copy with 7 and a newest one with 8, so a
        // picture tells which was restored.
        foreach (var gems in (int[])[7, 8])
        {
            game.Stage.Run(() =>
            {
                game.GetGSH<GlobalGSH>().User.Currency.SetAmount(CurrencyType.HC, gems);
                game.GetMC<UserManagementMC>().Save(true);
            });
        }
        game.Close();
        damage(game.Save);
        game.Start();
        game.WaitFor(nameof(SaveRecoveryController));
        game.Wait(1);
    }
}
