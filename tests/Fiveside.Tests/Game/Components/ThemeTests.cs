namespace Fiveside.Tests.Game.Components;

public sealed class ThemeTests : GameTest
{
    [Fact]
    public void AThemeDressesThePartsItNamesAndHidesThoseItLeavesWithoutASprite()
    {
        var (ball, boot, plain) = (Picture("Icon_Ball"), Picture("Icon_Boot"), Picture("Icon_Info"));
        var (ballSprite, coin) = (ball.Sprite, Sprites.Get("CurrencyIcon_SC"));
        GenericThematizableUIData[] themes = [new(("Ball", ballSprite)), new(("Ball", coin), ("Boot", null))];
        var skin = new GenericThematizableUI(themes, ("Ball", ball), ("Boot", boot), ("Plain", plain));
        Game.Stage.Root.Add(Box(ball, boot, plain)).With(skin);
        var plainSprite = plain.Sprite;

        skin.SelectThematization(1);
        Assert.Equal((coin, false, true), (ball.Sprite, boot.Node.Active, plain.Node.Active));
        Assert.Equal(plainSprite, plain.Sprite);

        // An unknown theme is the default one, which does not name the boot: it stays as the last theme left it.
        skin.SelectThematization(7);
        Assert.Equal((ballSprite, false), (ball.Sprite, boot.Node.Active));
    }
}
