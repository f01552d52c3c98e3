/*
 * Photographs the tutorial in task order, from the empty field to the last reward, then a player's
 * replacement and the helper hand alone. Each picture replays the tutorial from the first task on
 * its own session, through chained steps that must keep the game's order: signing, collecting,
 * saving up, training. Home and AtTraining are the shared starting points, Dismissed closes the
 * lesson, and Pointing holds the shot until the hand makes the wanted gesture.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The home field through the tutorial's tasks, and the screens on which players are signed.</summary>
public sealed class TutorialGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        studio.Game("1-EmptyField", game => Pointing(Home(game)));
        studio.Game("2-Market", game => Home(game).Open(new FTUETransferMarketController(PlayerPosition.GoalKeeper)));
        studio.Game("3-AttackUnlocked", game =>
            Home(game)
                .Signing(PlayerPosition.GoalKeeper, PlayerPosition.DefenderRight, PlayerPosition.DefenderLeft)
                .Wait(1)
        );
        studio.Game("4-StarMarket", game =>
            Home(game).Open(new FTUETransferMarketController(PlayerPosition.AttackerLeft))
        );
        studio.Game("5-Reward", game => Home(game).SigningEveryone().Wait(3));
        studio.Game("6-Swipe", game =>
            Pointing(Home(game).SigningEveryone().CollectingReward(), FtueHandState.CollectMe)
        );
        studio.Game("7-TeamValue", game => AtTraining(game));
        studio.Game("8-Train", game => Pointing(Dismissed(AtTraining(game))));
        studio.Game("9-LastReward", game =>
            Dismissed(AtTraining(game)).Training().CollectingReward().FoundingClub().Wait(2)
        );
        studio.Game("Replacement", game =>
        {
            // The last squad player is the one replaced, and the recruit comes from that player's
            // own club's market, so the player must belong to a club.
            var starter = Home(game).SigningEveryone().GetGSH<GlobalGSH>().UserClub.m_AvailablePlayers[^1];
            var recruit = starter.Club!.GetMarket(TransferMarketMode.Normal)[0];
            game.Open(new ReplaceConfirmationController<ReplaceConfirmationView>(recruit, starter, null, null));
        });
        // The hand is its own target, so no other control is needed; only the middle 600 by 600 of
        // the screen is kept.
        foreach (var gesture in new[] { FtueHandState.TapMe, FtueHandState.CollectMe })
            studio.Strip(
                $"Hand-{gesture}",
                () => new FTUEHand(),
                hand => hand.PlayHelperPhase(0, 1, gesture, () => [hand.Node]),
                seconds: 1.6,
                size: new(600, 600)
            );
    }

    private static GameSession Home(GameSession game) => game.Loaded().Cleared().AtFirstTask();

    /// <summary>
    /// Collects twice: once for signing everyone, and again after saving up.
    /// </summary>
    private static GameSession AtTraining(GameSession game) =>
        Home(game).SigningEveryone().CollectingReward().SavingUp().CollectingReward();

    private static GameSession Dismissed(GameSession game)
    {
        // A press anywhere on the field ends the lesson; this one lands on the grass between the cards.
        var field = game.Stage.Root.Find<PlayerFieldSubView>()!;
        var grass = field.GetSlotForPosition(PlayerPosition.GoalKeeper).Node.ScreenRect;
        // Subtracting from the screen's height flips the vertical axis: on a height of 1920 with
        // Top at 500, the press lands at 1360.
        game.Tap(new Vector2(grass.Center.X, Camera.ScreenSize.Y - grass.Top - 60));
        return game;
    }

    /// <summary>
    /// A missing hand compares as null and so counts as not ready. The extra 0.65 seconds lets the
    /// gesture get under way before the shot.
    /// </summary>
    private static void Pointing(GameSession game, FtueHandState gesture = FtueHandState.TapMe)
    {
        game.WaitUntil(() => game.Stage.Root.Find<FTUEHand>()?.Gesture == gesture, GameSession.DefaultPatience);
        game.Wait(0.65);
    }
}
