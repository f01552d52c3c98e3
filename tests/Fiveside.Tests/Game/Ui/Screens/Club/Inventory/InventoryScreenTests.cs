/*
 * Tests the inventory page and the bench on which a skill token is spent. OpenInventory goes there
 * through the home screen's footer, as the page is a part of HomeController, while the bench opens
 * as a screen of its own. The tests arrange the wallet and the squad's skills, then compare the
 * order, the content and the buttons of the cards. Sections and SortedSections give the same
 * structure from two sides, the nodes on the page and the sort itself. The wallet's changes reach
 * an open page after a short wait, which is why one follows each change made there.
 */
namespace Fiveside.Tests.Game.Ui.Screens.Club.Inventory;

/// <summary>The inventory's order and its ways onward, and the bench of a skill token.</summary>
public sealed class InventoryScreenTests : SquadTest
{
    /// <summary>
    /// Tests of the bench give this skill to chosen players, so that its holders and their levels
    /// are known.
    /// </summary>
    private const int TestSkill = SkillCatalog.FirstAttackSkill;

    private PlayerSkillsSubCH Config => PlayerConfig.GetPlayerSkillById(TestSkill)!;
    private List<PlayerSubGSH> Squad => Club.m_AvailablePlayers;

    [Fact]
    public void SkillTokensComeInOrderOfUse()
    {
        var skills = PlayerConfig.m_PlayerSkillsHandler.FindAll(skill => skill.InventoryDisplayOrder >= 0);
        // Several players can have the same skill, so the ids are made distinct. The first will
        // have tokens to spend; the second gets tokens that nobody can use.
        var held = Squad.SelectMany(player => player.Skills).Select(skill => skill.Id).Distinct().ToList();
        var (upgradable, stuck) = (held[0], held[1]);
        var spare = skills.Where(skill => !held.Contains(skill.Id)).Take(3).ToList();
        // Emptied first, so that the amounts set below are the whole holding. The entries stay in
        // the list at zero, and the sort has to place those as well.
        Wallet.m_CurrencyHandlers.ForEach(entry => entry.SetAmount(0));
        Wallet.SetAmount(CurrencyType.SKILL, 1000, upgradable);
        Wallet.SetAmount(CurrencyType.SKILL, 1, stuck);
        Wallet.SetAmount(CurrencyType.SKILL, 1, spare[0].Id);
        Wallet.SetAmount(CurrencyType.JOKER_TOKEN, 1, BuiltInShop.JokerId(SkillTier.S));
        // Every player with this skill is put at its last level, so its one token has nowhere to
        // go, though the squad has the skill.
        foreach (var skill in Squad.SelectMany(player => player.Skills).Where(skill => skill.Id == stuck))
            skill.Level = skill.SkillConfig!.MaxLevel;
        var inventory = OpenInventory();

        var order = inventory
            .SortItemSkills(Wallet.GetCategoryList(CurrencyType.SKILL))
            .ConvertAll(entry => entry.SubId);
        // The squad's tokens first, those that can be spent at once ahead; then a held spare; then the rest.
        var others = held.Skip(2).OrderBy(id => PlayerConfig.GetPlayerSkillById(id)!.InventoryDisplayOrder);
        // The slice covers the squad's skills and the one held spare. Among the squad's remaining
        // skills the lower display order comes first, the reverse of the tokens that nobody has.
        Assert.Equal([upgradable, stuck, .. others, spare[0].Id], order[..(held.Count + 1)]);
        // Unheld tokens that nobody has follow by display order, the later first.
        var rest = order[(held.Count + 1)..]
            .ConvertAll(id => PlayerConfig.GetPlayerSkillById(id)!.InventoryDisplayOrder);
        Assert.Equal(rest.OrderDescending(), rest);
        var joker = inventory.SortItemJoker(Wallet.Get(CurrencyType.JOKER_TOKEN, BuiltInShop.JokerId(SkillTier.S))!);
        // The joker's score falls as the number of its tier rises, which is what sets its place
        // among the skill tokens.
        Assert.Equal(10 - (int)SkillTier.S, joker.Value);
    }

    // Held spares and jokers sort among the squad's tokens, so each section holds cards from the middle of the order:
    // they still line up in it, and while no score changes, the same on every visit and after every refresh.
    [Fact]
    public void EachSectionKeepsTheSortedOrderAcrossRefreshesAndVisits()
    {
        // Spares are enabled skills with a place in the inventory that no one in the squad has.
        // Four are taken and held in amounts of 1 to 4.
        var spares = PlayerConfig
            .m_PlayerSkillsHandler.Where(skill =>
                skill is { Enabled: true, InventoryDisplayOrder: >= 0 }
                && !Squad.Exists(player => SkillHolders.Holds(player, skill.Id))
            )
            .Take(4)
            .ToList();
        foreach (var (index, skill) in spares.Index())
            Wallet.SetAmount(CurrencyType.SKILL, index + 1, skill.Id);
        Wallet.SetAmount(CurrencyType.JOKER_TOKEN, 3, BuiltInShop.JokerId(SkillTier.D));
        var inventory = OpenInventory();
        var first = Sections(inventory);
        Assert.Equal(SortedSections(inventory), first);
        Assert.Equal(3, first.Count);

        // One more of a spare already held refreshes the page without changing a score, so no card
        // may move.
        Wallet.Add(CurrencyType.SKILL, 1, spares[^1].Id);
        Game.Wait(0.2);
        Assert.Equal(first, Sections(inventory));

        var home = Game.Router.Screens.OfType<HomeController>().Single();
        Game.Stage.Run(() => home.SwitchView(FooterButtonType.HOME));
        Game.Wait(1);
        Game.Stage.Run(() => home.SwitchView(FooterButtonType.INVENTORY));
        Game.Wait(1);
        var again = (InventorySubController)home.CurrentContent!;
        // Coming back builds a new controller. Without this check the comparison below could be
        // reading the old page again.
        Assert.NotSame(inventory, again);
        Assert.Equal(first, Sections(again));
    }

    [Fact]
    public void CardsFollowTheWalletAndSigningAndKeysListOnlyWhatIsHeld()
    {
        Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 2, 3);
        Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 1, 1);
        Wallet.SetAmount(CurrencyType.CHEST_KEY, 1, 2);
        var inventory = OpenInventory();
        // Token 3 was put in the wallet before token 1, yet the cards come in order of id.
        Assert.Equal(
            [(CurrencyType.REQUIREMENT_TOKEN, 1), (CurrencyType.REQUIREMENT_TOKEN, 3)],
            Cards(inventory, CurrencyType.REQUIREMENT_TOKEN)
        );

        Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 0, 1);
        Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 0, 3);
        Game.Wait(0.2);
        Assert.Empty(Cards(inventory, CurrencyType.REQUIREMENT_TOKEN));
        // With its last token gone the signing category is marked empty as well, while the key's
        // card stays as it was.
        Assert.False(inventory.ItemCategoryStatus[SelectedItemTabType.Signing]);
        Assert.Equal([(CurrencyType.CHEST_KEY, 2)], Cards(inventory, CurrencyType.CHEST_KEY));

        Wallet.SetAmount(CurrencyType.CHEST_KEY, 3, 2);
        Game.Wait(0.2);
        Assert.Contains(Game.Stage.Root.FindAll<Label>(), label => label.Text == "Generic_Multiplicator".Translate(3));
    }

    [Fact]
    public void AKeyOpensItsChestASigningTokenTheDealsAndASkillTokenItsBench()
    {
        Wallet.SetAmount(CurrencyType.CHEST_KEY, 1, 2);
        Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 1, 1);
        OpenInventory();

        Game.Tap("TabKeys");
        Game.Wait(1);
        Game.Tap("Item_CHEST_KEY_2");
        Game.WaitFor(nameof(ChestConfirmationController), 1);
        // Tapping the key only opens the confirmation; the key itself is not spent yet.
        Assert.Equal(1, Wallet.GetAmount(CurrencyType.CHEST_KEY, 2));
        CloseTop();

        Game.Tap("TabSigning");
        Game.Wait(1);
        Game.Tap("Item_REQUIREMENT_TOKEN_1");
        Game.Wait(0.5);
        Game.Tap("SigningDeals");
        Game.WaitFor(nameof(ShopPopupController), 1);
        // The shop is told where it was opened from, so it can be checked that the way led to the
        // daily deals and not just to the shop.
        Assert.Equal(ShopTriggerSource.InventoryDailyDeals, Game.Screen<ShopPopupController>()!.TriggerSource);
        CloseTop();
        Game.Tap(new Vector2(540, 300));
        Game.Wait(0.5);

        Game.Tap("TabSkills");
        Game.Wait(1);
        Game.Tap($"Item_SKILL_{Striker.AttackSkill!.Id}");
        Game.Wait(0.5);
        Game.Tap("UseSkill");
        Game.WaitFor(nameof(InventorySkillController), 1);
        Assert.Equal(Striker.AttackSkill.Id, Game.Screen<InventorySkillController>()!.SkillId);
    }

    [Fact]
    public void OnlyATokenThatCanBeSpentNowHasAGreenButton()
    {
        var held = Squad.SelectMany(player => player.Skills).Select(skill => skill.Id).Distinct().ToList();
        // Three ways a token can stand: plenty held and a player who can use them, none held, and
        // plenty held but every player with the skill at its last level. Only the first may look
        // ready to spend.
        var (spendable, none, maxed) = (held[0], held[1], held[2]);
        Wallet.m_CurrencyHandlers.ForEach(entry => entry.SetAmount(0));
        Wallet.SetAmount(CurrencyType.SKILL, 1000, spendable);
        Wallet.SetAmount(CurrencyType.SKILL, 1000, maxed);
        foreach (var skill in Squad.SelectMany(player => player.Skills).Where(skill => skill.Id == maxed))
            skill.Level = skill.SkillConfig!.MaxLevel;
        OpenInventory();

        // Finds the one card of the skill by its node's name and reads the tone of its button; a
        // missing or doubled card makes Single throw.
        Tone ToneOf(int skill) =>
            Game.Stage.Root.Subtree().Single(node => node.Name == $"Item_SKILL_{skill}").Find<KitButton>()!.Tone;
        Assert.Equal((Tone.Go, Tone.Secondary, Tone.Secondary), (ToneOf(spendable), ToneOf(none), ToneOf(maxed)));
    }

    // Each heading lands whole just under the tabs, however long the page and wherever the glide started.
    [Theory]
    [InlineData("TabSigning", "Inventory_Section_Signing")]
    [InlineData("TabKeys", "Inventory_Section_Keys")]
    [InlineData("TabKeys TabSkills", "Inventory_Section_InUse")]
    [InlineData("TabKeys TabSigning", "Inventory_Section_Signing")]
    [InlineData("TabSigning TabSkills", "Inventory_Section_InUse")]
    public void ATabBringsItsSectionWholeToTheTopEvenAtTheEndOfThePage(string taps, string section)
    {
        // Four signing tokens and a key give both sections something to show, so that their tabs
        // can be used.
        foreach (var id in Enumerable.Range(1, 4))
            Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 1, id);
        Wallet.SetAmount(CurrencyType.CHEST_KEY, 1, 2);
        OpenInventory();

        // The names are separated by spaces and tapped in turn. Waiting two seconds after each
        // lets the glide finish, so in a row with two tabs the last one starts from another place
        // on the page.
        foreach (var tab in taps.Split(' '))
        {
            Game.Tap(tab);
            Game.Wait(2);
        }
        var page = Game.Stage.Root.Find<InventorySubView>()!.Node.Find<ScrollView>()!.Node.ScreenRect;
        var title = Game.Stage.Root.FindAll<Label>().Single(label => label.Text == section.Translate()).Node.ScreenRect;
        // Screen rectangles grow upwards: a heading that pokes above the page's top is cut by the tabs.
        Assert.InRange(page.Top - title.Top, -0.5f, Space.Large);
    }

    // A tab with nothing behind it neither switches nor scrolls, but says under itself what would fill it.
    [Theory]
    [InlineData("TabSigning", "Inventory_Nothing_Signing")]
    [InlineData("TabKeys", "Inventory_Nothing_Keys")]
    public void AnEmptyTabSaysUnderItselfWhatFillsIt(string tab, string reason)
    {
        foreach (var type in new[] { CurrencyType.REQUIREMENT_TOKEN, CurrencyType.CHEST_KEY })
            Wallet.GetCategoryList(type).ForEach(entry => entry.SetAmount(0));
        var inventory = OpenInventory();
        // A tab with nothing behind it still answers a tap with its reason, so it must not be
        // listed as a dead control.
        Assert.Empty(Game.Look().DeadControls);

        var button = Game.PointOn(tab);
        // Two taps in one frame may show the reason once: the Single below throws if it is on the
        // screen twice.
        Game.Jab(button, button);
        Game.WaitFor($"\"{reason.Translate()}\"", 0.5);
        Game.Wait(0.3);
        Assert.Equal(SelectedItemTabType.Skill, inventory.m_CurrentItemTabSelected);
        var (under, said) = (
            Game.Stage.Root.Subtree().Single(node => node.Name == tab).ScreenRect,
            Game.Look().Texts.Single(label => label.Text == reason.Translate()).Node.ScreenRect
        );
        // The screen's Y goes up.
        Assert.True(said.Top <= under.Y && under.Y - said.Top < 120, $"{said} is not under {under}");
        // The reason has to fit between the screen's sides, 0 and 1080, even under a tab near an
        // edge.
        Assert.True(said.X >= 0 && said.Right <= 1080, $"{said} leaves the screen");
    }

    // A joker is spent where a skill's own tokens fall short: the upgrade button of its bench offers the jokers of its
    // tier, and two quick taps on them spend only what is missing. Its card in the bag is no button: its section says
    // what jokers are for.
    [Fact]
    public void JokersMakeUpASkillsShortfallFromItsBench()
    {
        var skill = Striker.AttackSkill!;
        var config = skill.SkillConfig!;
        var price = config.GetUpgradeCostByLevel(skill.Level);
        var joker = BuiltInShop.JokerId(config.Tier);
        // One token short of the price, so exactly one joker is missing, however many are held.
        Wallet.SetAmount(CurrencyType.SKILL, price - 1, skill.Id);
        Wallet.SetAmount(CurrencyType.JOKER_TOKEN, 15, joker);
        var inventory = OpenInventory();
        Game.WaitFor($"\"{"Inventory_About_Jokers".Translate()}\"", 0.5);
        Assert.False(
            Game.Stage.Root.Subtree().Single(node => node.Name == $"Item_JOKER_TOKEN_{joker}").Get<Button>()!.Enabled
        );

        Game.Stage.Run(() => inventory.Cards.Single(card => card.ItemId == skill.Id).TryCallSkillPlayerUpdate());
        Game.WaitFor(nameof(InventorySkillController), 1);
        Game.Wait(0.5);
        Game.Tap("UpgradeSkill");
        Game.WaitFor("UseJokers", 1);
        var jokers = Game.PointOn("UseJokers");
        Game.Jab(jokers, jokers);
        Game.Wait(0.5);
        // One joker of the 15 became one token, which makes up the price, and the second tap took
        // nothing more.
        Assert.Equal(
            (price, 14d),
            (Wallet.GetAmount(CurrencyType.SKILL, skill.Id), Wallet.GetAmount(CurrencyType.JOKER_TOKEN, joker))
        );
        Assert.DoesNotContain(nameof(NotEnoughTokenPopupController), Game.Screens);

        Game.Wait(0.5);
        Game.Tap("UpgradeSkill");
        Game.WaitFor(nameof(SkillCutsceneController), 1);
        // The holding was exactly the price, so the upgrade leaves none.
        Assert.Equal(0, Wallet.GetAmount(CurrencyType.SKILL, skill.Id));
    }

    [Fact]
    public void TheInventoryStaysShutUntilTheTutorialIsOver()
    {
        // Puts the save at the first task of the tutorial, when a tap on the tab must not bring up
        // the page.
        Save.Ftue.CurrentTutorialTaskId = 0;
        Game.Open(new HomeController(false, "") { PreventAutoPopupTrigger = true }, 1);
        Game.Tap("ItemsTab");
        Game.Wait(1);
        Assert.Null(Game.Stage.Root.Find<InventorySubView>());
    }

    // The upgrade button reads as a price: the tokens a tap spends, or, when they fall short, those held of them.
    [Theory]
    [InlineData(2, "{1}")]
    [InlineData(0.5, "<color=#ff7b86>{0}</color>/{1}")]
    public void TheUpgradeButtonSaysWhatATapSpends(double share, string reads)
    {
        var striker = Squad.First(player => player.AttackSkill is not null);
        (striker.AttackSkill!.Id, striker.AttackSkill.Level) = (TestSkill, 1);
        var price = Config.GetUpgradeCostByLevel(1);
        // Twice the price is enough, and the button shows the price alone. Half of it, rounded
        // down, is too little: a price of 5 would leave 2 held, written as 2/5 with the 2 in
        // colour.
        var held = Math.Floor(price * share);
        Wallet.SetAmount(CurrencyType.SKILL, held, TestSkill);
        Game.Open(new InventorySkillController(TestSkill, upgradablePlayers: true), 0.5);

        var button = Game.Stage.Root.Find<InventorySkillView>()!.SkillCurrencyButton.Node;
        var shown = Game.Look().Texts.Where(label => label.Node.IsWithin(button)).Select(label => label.Text).ToList();
        // Exact equality of the lists also rules out further words on the button. The numbers are
        // formatted by the invariant culture, so the result does not depend on the machine's
        // settings.
        Assert.Equal(
            [
                "SkillDetail_CurrencyButton_Upgrade".Translate(2),
                string.Format(System.Globalization.CultureInfo.InvariantCulture, reads, held, price),
            ],
            shown
        );
    }

    [Fact]
    public void TheBenchPutsThoseWhoCanUpgradeFirstThenPotentialThenMaxRank()
    {
        // The outfield have the skill; the first two are at its last level and so cannot raise it.
        var outfield = Squad.FindAll(player => player.AttackSkill is not null);
        // Matched by index to the outfield players, as are the ranks below, so both arrays need an
        // entry for each of them. The first player is better than the rest in potential and in
        // rank, but cannot upgrade.
        var potentials = new[]
        {
            PlayerPotential.Legendary,
            PlayerPotential.Common,
            PlayerPotential.Common,
            PlayerPotential.Common,
        };
        var ranks = new[] { 30, 20, 20, 20 };
        foreach (var (index, player) in outfield.Index())
        {
            (player.AttackSkill!.Id, player.AttackSkill.Level) = (TestSkill, index < 2 ? Config.MaxLevel : 1);
            (player.Potential, player.BaseMaxRank) = (potentials[index], ranks[index]);
            // With the defence skill cleared, a player has the tested skill through the attack
            // skill alone, and its level there decides whether an upgrade is possible.
            player.DefenseSkill?.Id = 0;
        }
        // Exactly enough for one upgrade from level 1, which the last two players can take.
        Wallet.SetAmount(CurrencyType.SKILL, Config.GetUpgradeCostByLevel(1), TestSkill);
        var bench = Game.Open(new InventorySkillController(TestSkill, upgradablePlayers: true), 0.5);

        // The two who can are alike, and keep club order; of the others the better potential leads.
        Assert.Equal([outfield[2], outfield[3], outfield[0], outfield[1]], bench.Players);
        // The bench opens with its first player chosen, so the upgrade on offer is one that can be
        // made.
        Assert.Same(outfield[2], bench.m_PlayerSelected);
        Assert.Equal(PRUPlayerCardState.SELECTED, bench.BenchPlayers[0].m_State);

        bench.CardSelected(outfield[0]);
        // The selected skill follows the player: this one is at the last level, and the button
        // says so in the end.
        Assert.Equal(Config.MaxLevel, bench.m_SkillSelected.Level);
        // The states are in bench order, where this player stands third. The card chosen at the
        // start must have given up its selection.
        Assert.Equal(
            [
                PRUPlayerCardState.NOT_SELECTED,
                PRUPlayerCardState.NOT_SELECTED,
                PRUPlayerCardState.SELECTED,
                PRUPlayerCardState.NOT_SELECTED,
            ],
            bench.BenchPlayers.Select(card => card.m_State)
        );
        Game.WaitFor($"\"{"SkillDetail_CurrencyButton_MaxLevel".Translate()}\"", 0.5);
    }

    // The skill's cell beside its name shows and hides the details, and the button beside them offers what they do not.
    [Fact]
    public void ATapOnTheSkillShowsAndHidesItsDetails()
    {
        var bench = Game.Open(new InventorySkillController(Striker.AttackSkill!.Id, upgradablePlayers: true), 0.5);
        // Checks one state from three sides: the controller's flag, the button that must show, and
        // the opposite one that must not.
        void Offers(string button, bool open)
        {
            Assert.Equal(open, bench.DetailsOpen);
            Assert.True(Game.Shows(button), Game.Look().WhyNot(button));
            Assert.False(Game.Shows(open ? "OpenDetails" : "CloseDetails"));
        }
        Offers("OpenDetails", open: false);

        Game.Tap("SkillButton");
        Game.Wait(0.5);
        Offers("CloseDetails", open: true);
        Game.Tap("SkillButton");
        Game.Wait(0.5);

        Offers("OpenDetails", open: false);
        Assert.Empty(Game.Look().DeadControls);
    }

    [Fact]
    public void ATokenNobodyHasOpensOnItsDetailsAtTheFirstLevel()
    {
        var nobody = PlayerConfig.m_PlayerSkillsHandler.First(skill =>
            skill.InventoryDisplayOrder >= 0 && !Squad.Any(player => SkillHolders.Holds(player, skill.Id))
        );
        var bench = Game.Open(new InventorySkillController(nobody.Id, upgradablePlayers: false), 0.5);
        Assert.Empty(bench.BenchPlayers);
        // With no player to choose there is no bench, so the details are open without a tap.
        Assert.True(bench.DetailsOpen);
        Assert.Equal(1, bench.m_SkillSelected.Level);
        Game.WaitFor($"\"{"Skill_Level".Translate(2)}\"", 0.1);
        // The click claims to be enabled and paid for, and goes straight to the controller. With
        // no player to upgrade it must still start nothing.
        Game.Stage.Run(() => bench.UpgradeSkill(new PriceClick(true, true)));
        Game.Wait(0.2);
        Assert.DoesNotContain(nameof(SkillCutsceneController), Game.Screens);
    }

    /// <summary>
    /// Being able to upgrade decides first and gives EnabledAndUp either way. The indicators matter
    /// only to a player who cannot: with them the badge is Disabled, without them Enabled.
    /// </summary>
    [Theory]
    [InlineData(false, false, PRUPlayerSkillState.Enabled)]
    [InlineData(true, false, PRUPlayerSkillState.Disabled)]
    [InlineData(false, true, PRUPlayerSkillState.EnabledAndUp)]
    [InlineData(true, true, PRUPlayerSkillState.EnabledAndUp)]
    public void ABenchCardsBadgeSaysWhetherItsPlayerCanUpgrade(
        bool indicators,
        bool upgradable,
        PRUPlayerSkillState state
    )
    {
        var easel = new Easel(Game, Palette.Paper);
        var card = new PRUPlayerCardSubController(
            PRUPlayerCardState.NOT_SELECTED,
            Striker,
            TestSkill,
            upgradable,
            indicators
        );
        var view = easel.Load(card);
        Game.Wait(0.2);
        Assert.Equal((int)state, view.Animator.GetInteger("SkillState"));
        card.SetState(PRUPlayerCardState.OPEN_SLOT);
        // Starts as a player and not as null, so the null checked below proves that the click was
        // reported, with nobody in it, and not that nothing was called.
        PlayerSubGSH? reported = Striker;
        card.OnCardClicked += player => reported = player;
        Game.Stage.Run(view.OnCardButtonClicked.Invoke);
        Assert.Null(reported);
    }

    private InventorySubController OpenInventory()
    {
        // Automatic popups are held back, as one opening over the home screen would come between a
        // test and the page.
        var home = Game.Open(new HomeController(false, "") { PreventAutoPopupTrigger = true }, 1);
        Game.Stage.Run(() => home.SwitchView(FooterButtonType.INVENTORY));
        Game.Wait(1);
        // The footer may refuse the switch, as it does during the tutorial, so any other content
        // is reported here and not as a failed cast later on.
        return Game.Router.Screens.OfType<HomeController>().Single().CurrentContent as InventorySubController
            ?? throw new InvalidOperationException("the inventory did not open");
    }

    // The skill tab's cards, section by section, each in the order in which it shows them.
    private static List<List<(CurrencyType, int)>> Sections(InventorySubController inventory) =>
        [
            .. inventory
                .Cards.Where(card => card.Type is CurrencyType.SKILL or CurrencyType.JOKER_TOKEN)
                .GroupBy(card => card.m_ViewTransform!.Parent!)
                .OrderBy(section => section.Key.ScreenRect.Top)
                .Select(section =>
                    section
                        .OrderBy(card => card.m_ViewTransform!.SiblingIndex)
                        .Select(card => (card.Type, card.ItemId))
                        .ToList()
                ),
        ];

    // The same sections as the sort orders them.
    private List<List<(CurrencyType, int)>> SortedSections(InventorySubController inventory)
    {
        // Cards are found by type and id together, because a skill and a joker may share an id. A
        // sorted record without a card makes the lookup throw, so the page has to show all of
        // them.
        var cards = inventory.Cards.ToDictionary(card => (card.Type, card.ItemId));
        // GroupBy keeps the order of its input within each group, so every section lists its cards
        // as the sort placed them. Ordering by Top matches Sections, so that the two can be
        // compared; as Y grows upwards, both start with the lowest section.
        return
        [
            .. inventory
                .SortItemSkills([
                    .. Wallet.GetCategoryList(CurrencyType.SKILL),
                    .. Wallet.GetCategoryList(CurrencyType.JOKER_TOKEN),
                ])
                .Select(record => cards[((CurrencyType)record.Id, record.SubId)])
                .GroupBy(card => card.m_ViewTransform!.Parent!)
                .OrderBy(section => section.Key.ScreenRect.Top)
                .Select(section => section.Select(card => (card.Type, card.ItemId)).ToList()),
        ];
    }

    /// <summary>
    /// The wallet does not decide this order: the sibling index does, which is the order of the
    /// cards under their parent.
    /// </summary>
    private static List<(CurrencyType, int)> Cards(InventorySubController inventory, CurrencyType type) =>
        [
            .. inventory
                .Cards.Where(card => card.Type == type)
                .OrderBy(card => card.m_ViewTransform!.SiblingIndex)
                .Select(card => (card.Type, card.ItemId)),
        ];

    private void CloseTop()
    {
        Game.Stage.Run(() =>
            Game.Router.Close(
                Game.Router.Screens.Last(screen => screen.IsReady && screen is not SoundManagerController),
                immediate: true
            )
        );
        Game.Wait(0.3);
    }
}
