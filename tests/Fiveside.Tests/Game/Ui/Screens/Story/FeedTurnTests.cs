namespace Fiveside.Tests.Game.Ui.Screens.Story;

/// <summary>The feed takes its turn: after what it tells of, and never under or over a level-up.</summary>
public sealed class FeedTurnTests : SquadTest
{
    private static readonly Vector2 s_Centre = new(540, 900);

    private NarrationManagementMC Narration => Game.GetMC<NarrationManagementMC>();
    private NarrationCH Stories => Game.GetCH<NarrationCH>();

    // Tapped through as fast as a mouse goes, the show used to hand over to the news while its talent still counted.
    [Theory]
    [InlineData(-1)]
    [InlineData(100)]
    public void ARankUpsNewsComesOnceItsFiguresHaveStopped(float chance)
    {
        Game.FrameSeconds = 1 / 60.0;
        var rank = Stories.FirstTimeRankReachedLevels[0];
        Save.UserInfos.PlayerRankUpgradeMaxLevelReached = rank - 1;
        (Striker.BaseMaxRank, Striker.Rank, Striker.Xp) = (rank + 2, rank - 1, PlayerConfig.MaxExp);
        var preview = Players.GetNextRankPlayer(Striker);
        var talent = Game.GetMC<RevenueGenerationMC>().GetDisplayForm(preview.ActualBasketBallAttribute);
        Game.Open(new PRUCutsceneController(Striker, preview, chance, chance, chance), 0.1);
        for (var taps = 0; taps < 6; taps++)
            Game.Jab(s_Centre, s_Centre);

        // The news once came in over the show on the frame its continue button began to pop in; at every frame
        // until the news is up, that button stands in full or the news has not come.
        var continueButton = Game.Stage.Root.Subtree().Single(node => node.Name == "Continue");
        Assert.True(
            Game.WaitUntil(
                () =>
                {
                    var feed = Game.Screen<NarrationController>() is not null;
                    Assert.True(
                        !feed || continueButton.PoseScale == Vector2.One,
                        "the news came before Continue stood"
                    );
                    return feed;
                },
                7
            )
        );
        Assert.Contains(talent, Game.Stage.Root.FindAll<Label>().Select(label => label.Text));
        Assert.Contains(nameof(PRUCutsceneController), Game.Screens);
    }

    [Fact]
    public void ASigningsWelcomeComesBeforeItsNews()
    {
        Coins = 1e12;
        Save.UserInfos.FirstPlayerNonCommonRecuited = false;
        var offered = Clubs.GetAvailablePlayerInTheMarket(Club, TransferMarketMode.Normal)[0];
        (offered.Potential, offered.Data.m_RequirementTokens) = (PlayerPotential.Rare, []);
        Club.GetCurrentPlayerAtPosition(offered.Position)!.Potential = PlayerPotential.Common;
        Game.Open(new TMPlayerDetails(offered, PlayerRecruitmentSource.BasicReplacement, false));
        Game.Tap("Sign");

        Game.WaitFor(nameof(SigningController), 2);
        Game.Wait(3);
        Assert.True(Narration.IsTelling);
        Assert.DoesNotContain(Game.Router.Screens, screen => screen is NarrationController);
        Game.Jab(Game.PointOn("Next"), Game.PointOn("Next"));
        Game.WaitFor(nameof(NarrationController), 2);
        Assert.Null(Game.Screen<SigningController>());
        Assert.Single(Game.Screens, nameof(NarrationController));
        Game.WaitFor("\"Delighted to join\"", 2);
    }

    [Fact]
    public void ALevelUpAndTheFeedNeverStandInFrontTogether()
    {
        Game.Open(new HomeController(false, "") { PreventAutoPopupTrigger = true }, 2);

        // A level-up earned while the news is up waits for it to be read.
        Tell(Stories.ClubCreationCongratsScreenId);
        Game.WaitFor(nameof(NarrationController), 2);
        Game.Stage.Run(Save.User.LockXPGain);
        Game.Wait(2);
        AssertOneInFront();
        Assert.Null(Game.Screen<UserLevellingPopUpController>());
        Game.Tap(s_Centre);
        Game.WaitFor(nameof(UserLevellingPopUpController), 2);

        // News that comes while the level-up is up waits for its claim.
        Tell(Stories.ClubCreationCongratsScreenId);
        Game.Wait(2);
        AssertOneInFront();
        Assert.Null(Game.Screen<NarrationController>());
        var level = Save.User.Level;
        Game.Jab(Game.PointOn("Claim"), Game.PointOn("Claim"));
        Game.WaitFor(nameof(NarrationController), 3);
        AssertOneInFront();
        Assert.Equal(level + 1, Save.User.Level);
        Assert.Single(Game.Screens, nameof(NarrationController));
    }

    private void Tell(int screenId) => Game.Stage.Run(() => Narration.CallNarrationScreenById(screenId));

    private void AssertOneInFront() =>
        Assert.False(
            Game.Screen<NarrationController>() is not null && Game.Screen<UserLevellingPopUpController>() is not null
        );
}
