namespace Fiveside.Tests.Game.Match;

/// <summary>
/// The pitch goes by under the footer's band on every frame of a match, but the band hides it there: the cards and
/// buttons below the pitch are drawn again only when they change, and the picture stays the whole one.
/// </summary>
public sealed class MatchRedrawTests : GameTest
{
    [Fact]
    public void APlayingMatchLeavesWhatTheFooterHidesAndStillGivesTheWholePicture()
    {
        HomeScenes.Open(Game, level: 1);
        var (bot, levels) = (new ClubBot(Game), Game.GetCH<LDProgressionCH>());
        var level = levels.GetLevelConfigByLevel(bot.Progress.CurrentLevel);
        var opponent = Game.GetMC<LDProgressionManagementMC>().GetClub(level);
        Game.Cleared().Open(new MatchController(bot.Club, opponent, MatchSide.Home, level.Level, level.Theme, 0));
        Game.Wait(3);

        var pixel = Camera.ScreenWidth / GameSession.DefaultPictureSize.Width;
        var (share, worst, differing, compared) = PartialDrawing.Compare(Game, pixel, frames: 240);

        // The pitch and the stands are drawn whole on every frame, and they reached under the footer to the bottom of
        // the screen, so every frame was the whole picture.
        Assert.InRange(share, 0.3, 0.85);
        Assert.InRange(worst, 0, 16);
        Assert.InRange(differing, 0, compared / 2000);
    }
}
