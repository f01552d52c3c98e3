namespace Fiveside.Tests.Game.Ui.Screens.SystemScreens.GiftCode;

/// <summary>The list of what a gift code gave.</summary>
public sealed class GiftListTests : GameTest
{
    // A list longer than its room says that more lies below, until it is scrolled to its last gift.
    [Theory]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void AListLongerThanItsRoomSaysMoreLiesBelowUntilScrolledDown(int count, bool longer)
    {
        var screen = Game.Open(new GiftCodeController());
        Gift[] gifts =
        [
            new(GiftType.SC, "600"),
            new(GiftType.HC, "50"),
            new(GiftType.Energy, "10"),
            new(GiftType.ChestKey, "2", 1),
            new(GiftType.ClubBuilding, "2", (int)BuildingType.HQ),
        ];
        var answer = new AsyncProcessReport();
        answer.SetProcessSubject(new GiftCodeResult { Gifts = [.. gifts.Take(count)] });
        answer.CompleteProcess(ErrorTypes.OK);
        Game.Stage.Run(() => screen.OnValidCodeReceived(answer));
        Game.Wait(1);
        Assert.Equal(longer, Game.Look().Shows("MoreGifts"));

        var list = Game.Stage.Root.Find<GiftItemSubView>()!.Node.FindInAncestors<ScrollView>()!;
        Game.Stage.Run(() => list.VerticalNormalizedPosition = 0);
        Game.Wait(0.5);
        Assert.False(Game.Look().Shows("MoreGifts"));
    }
}
