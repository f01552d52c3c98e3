namespace Fiveside.Workbench.Playing;

/// <summary>
/// A club past the tutorial, rich enough to pay for changes, which it has made a few times already, and not signed in
/// to the game service, so that its player links the cloud save.
/// </summary>
public class SettledClubSave : PreparedSave
{
    public const int Coins = 1_000_000;
    private const int EditsMade = 3;

    public override string Name => "settled-club";

    /// <summary>The level reached.</summary>
    protected virtual int Level => 7;

    protected override void Prepare(GameSession game)
    {
        // The club is made as the start-up ends, with consent given.
        game.Loaded().WaitUntil(() => game.GetGSH<GlobalGSH>().SelectedClub is not null, GameSession.DefaultPatience);
        HomeScenes.Open(game.Cleared(), Level, save =>
        {
            save.User.Currency.SetAmount(CurrencyType.SC, Coins);
            for (var edit = 0; edit < EditsMade; edit++)
                save.SelectedClub!.DebugAddClubDetail();
            save.SelectedClub!.LastTimeUpdateClubDetails = QuorvelDate.NowLong;
            Further(game, save);
        });
        game.GetGSH<LocalUserGSH>().CloudSaveStatus = CloudSaveStatus.Refused;
    }

    /// <summary>Further on than any new club: trained players, and a few minutes of play.</summary>
    protected virtual void Further(GameSession game, GlobalGSH save)
    {
        foreach (var player in save.SelectedClub!.m_AvailablePlayers)
            player.Xp += 20;
        game.GetGSH<LocalUserGSH>().TotalTimePlayed = 240;
    }
}

/// <summary>The same player on another computer: a folder of its own, the first one's cloud, and a club just begun.</summary>
public sealed class SecondComputerSave : SettledClubSave
{
    public override string Name => "second-computer";

    protected override int Level => 2;

    protected override void Prepare(GameSession game)
    {
        var first = game.Folder;
        var cloud = ServiceSettings.Resolve(game.Router.Services.Get<DesktopTP>().Settings.cloudFolder);
        game.Close();
        game.DataFolder = Path.Combine(first, "second-computer");
        DataFiles.Write(
            Path.Combine(game.DataFolder, ServiceSettings.FileName),
            new ServiceSettings { cloudFolder = cloud }
        );
        game.Start();
        base.Prepare(game);
    }

    protected override void Further(GameSession game, GlobalGSH save) { }
}
