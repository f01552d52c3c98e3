/*
 * Has a bot play the tutorial through, then writes the level, match wins and currencies straight
 * into the running game's state.
 */
using Fiveside.Workbench.Balancing;

namespace Fiveside.Workbench.Playing;

/// <summary>A club past its tutorial that has just reached the club map, with nothing built and money to build with.</summary>
public sealed class ClubMapSave : PreparedSave
{
    private const double TutorialStepSeconds = 6;
    private const double Coins = 5e6;
    private const double Gems = 5000;

    public override string Name => "club-map";

    protected override void Prepare(GameSession game)
    {
        // One-second frames make each six-second wait 6 ticks, where 1/60 s frames would take 360;
        // the caller's frame length is put back after the loop.
        var frame = game.FrameSeconds;
        game.FrameSeconds = 1;
        var bot = new ClubBot(game).Arrive();
        while (bot.IsInTutorial)
        {
            bot.FollowTutorial();
            game.Wait(TutorialStepSeconds);
        }
        game.FrameSeconds = frame;
        bot.Progress.CurrentLevel = BuiltInClubBuilding.OpeningLevel;
        // Raises the wins to at least one below the opening level, and keeps a higher count.
        bot.Save.UserInfos.Data.m_NbMatchesWon = Math.Max(
            bot.Save.UserInfos.NbMatchesWon,
            BuiltInClubBuilding.OpeningLevel - 1
        );
        bot.Wallet.SetAmount(CurrencyType.SC, Coins);
        bot.Wallet.SetAmount(CurrencyType.HC, Gems);
        var grounds = bot.Save.User.ClubBuilding;
        (grounds.HCAmount, grounds.CUPAmount) = (3, 12);
    }
}
