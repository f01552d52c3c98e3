/*
 * Checks the words drawn on the shop's energy cards, in the popups for missing jokers and gems,
 * and in the confirmation of a special offer. A test puts the save in a known state, opens one
 * controller through Game.Open, and compares what is drawn with values from the game's
 * configuration, its translations or the store. Shown does the reading, by keeping the visible
 * texts that lie within a given node, and Card applies it to the one energy card of a given name.
 */
namespace Fiveside.Tests.Game.Shop;

/// <summary>What the shop's cards and popups say is what they sell, and what a tap would do.</summary>
public sealed class ShopTextTests : SquadTest
{
    private EnergySystemSubCH Energy => Game.GetCH<ShopCH>().EnergySystem;

    [Fact]
    public void EachEnergyCardSaysWhatItSells()
    {
        Game.Open(new ShopPopupController(ShopTriggerSource.Home_HeaderEnergyWidget), 2);

        // A drink gives energy points, with no word of free matches or of extra value.
        var drink = Card("EnergyCardEnergy_Drink");
        // Card returns a list, so this looks for a label whose whole text is the gain; a longer
        // sentence that contains it would not do.
        Assert.Contains($"+{Energy.HcPurchaseEnergyGain}", drink);
        Assert.DoesNotContain(drink, text => text.Contains("free") || text.Contains('%'));
        Assert.Contains($"{Energy.MassageNbUnlimitedMatch} free matches", Card("EnergyCardMassage"));
        Assert.Contains($"{Energy.CryNbUnlimitedMatch} free matches", Card("EnergyCardCry"));
    }

    [Theory]
    [InlineData(9, "4")]
    [InlineData(1, "1")]
    public void TheJokerButtonSaysHowManyJokersATapUses(int jokers, string used)
    {
        // With nine jokers held the button names 4, so it does not simply repeat the holding; with
        // one held it can name no more than 1.
        var skill = Club.GetCurrentPlayerAtPosition(PlayerPosition.AttackerLeft)!.AttackSkill!;
        Game.GetMC<UserManagementMC>().GetJokerTokenDataUsingTier(skill.SkillConfig!.Tier)!.SetAmount(jokers);
        Game.Open(new NotEnoughTokenPopupController(CurrencyType.SKILL, skill), 1);

        var button = Game.Stage.Root.Find<JokerCurrencyButton>()!;
        Assert.Equal(["Use", used], Shown(button.Node));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNeedGemsPopupNamesTheOfferItShows(bool running)
    {
        if (running)
            Game.GetMC<UserManagementMC>().RegisterSpecialOffer("StarterPack_001");
        Game.Open(new NotEnoughCurrencyController(ShopTriggerSource.Unknown, CurrencyType.HC), 1);
        Assert.Equal(running, Game.Shows("OfferButton_StarterPack_001"));
        // The inner quotes belong to the argument: shown words are passed in quotes here, names of
        // nodes without them.
        Assert.Equal(running, Game.Shows($"\"{"NECurrency_SpecialOffer".Translate()}\""));
    }

    [Fact]
    public void TheOfferConfirmationSaysWhatThePriceWasAndWhatTheButtonBuys()
    {
        var offer = Game.GetMC<UserManagementMC>().RegisterSpecialOffer("StarterPack_001");
        var players = Game.GetMC<ClubManagementMC>().GetSpecialOfferPlayers(offer.SOConfig!);
        Game.Open(new SpecialPlayerConfirmationController(offer, players, null, null), 2);
        var store = Game.Router.Services.Get<IapTP>();
        var button = Shown(
            Game.Stage.Root.FindAll<KitButton>().Single(button => button.Node.Name == "ConfirmOffer").Node
        );
        Assert.Equal(["Buy", store.GetLocalizedPrice(offer.SOConfig!.ProductID)], button);
        Assert.True(Game.Shows("\"Was\""));
    }

    private List<string> Card(string name) =>
        [.. Shown(Game.Stage.Root.FindAll<ShopEnergySubView>().Single(view => view.Node.Name == name).Node)];

    private IEnumerable<string> Shown(Node node) =>
        Game.Look().Texts.Where(label => label.Node.IsWithin(node)).Select(label => label.Text);
}
