namespace Fiveside.Workbench.Careers;

// The chores away from the pitch: the club's buildings and boons, skills from the inventory, and the shop's free gift.
public sealed partial class Career
{
    private const int MostUpgradesAtOnce = 12;
    private const int MostSkillsLookedAt = 4;

    /// <summary>
    /// Walks the club map: collects the headquarters' bubbles, then opens each building by its name plate and buys what
    /// its page and its boons offer at a price the club can pay.
    /// </summary>
    private bool TendClub()
    {
        if (!m_Game.Look().IsEnabled("ClubTab") || !Tap("ClubTab"))
            return false;
        Snap("club-map");
        var bought = Tap("CollectHC") | Tap("CollectCUP");
        foreach (var building in Enum.GetValues<BuildingType>().Where(type => type != BuildingType.Craft))
        {
            if (!Tap($"Open{building}"))
                continue;
            Snap($"building-{building}");
            bought |= BuyAll("UpgradeBuilding");
            bought |= SpeedUpUpgrades($"{building}");
            Leave("ClubBuildingInterfaceController");
            Tap("CloseBuilding");
            // The boons, and the headquarters' ladder of ranks, are behind the building's star button on the map.
            if (Tap($"Boons{building}"))
            {
                Snap($"boons-{building}");
                bought |= BuyAll("UpgradeBoon", "Climb") | SpeedUpUpgrades($"boons-{building}");
                // A building has more boons than its page shows at once: the rest are further down the list.
                for (var page = 0; page < MostBoonPages && ScrollDown(); page++)
                    bought |= BuyAll("UpgradeBoon", "Climb") | SpeedUpUpgrades($"boons-{building}");
                Tap("CloseBuilding");
            }
        }
        GoHome();
        return bought;
    }

    /// <summary>The workshop: its next level when the coins pay for it, and every recipe it can make is started.</summary>
    private bool Craft()
    {
        if (!m_Game.Look().IsEnabled("ClubTab") || !Tap("ClubTab"))
            return false;
        var crafted = false;
        if (Tap($"Open{BuildingType.Craft}"))
        {
            // Its own level first, then the recipes behind its boons button.
            crafted |= BuyAll("UpgradeBuilding") | SpeedUpUpgrades($"{BuildingType.Craft}");
            Tap("OpenBoons");
            Snap("workshop");
            var recipes = m_Game
                .Look()
                .Controls.Where(control => control.Node.Name.StartsWith("Recipe_", StringComparison.Ordinal))
                .Select(control => control.Node.Name)
                .Distinct()
                .ToList();
            foreach (var recipe in recipes)
            {
                if (Tap(recipe) && m_Game.Look().IsEnabled("Craft") && CanPay("Craft") && Tap("Craft"))
                {
                    // The tokens a recipe takes are not on its button: a popup says when they are short.
                    if (Top == "NotEnoughCurrencyController")
                        Tap("Close");
                    else
                        crafted = true;
                }
                Tap("Collapse");
            }
            // The craft on the bench is sped up by its video, once a visit; the boon that makes every craft quicker,
            // below the recipes, is bought like the others.
            crafted |= SpeedUpUpgrades("workshop");
            for (var page = 0; page < MostBoonPages && ScrollDown(); page++)
            {
                Snap($"workshop-{page}");
                crafted |= BuyAll("UpgradeBoon") | SpeedUpUpgrades("workshop");
            }
            Leave("ClubBuildingInterfaceController");
        }
        GoHome();
        return crafted;
    }

    /// <summary>Spends skill tokens: each skill in the bag is opened, and upgraded when its button is lit.</summary>
    private bool UpgradeSkills()
    {
        if (!Tap("ItemsTab"))
            return false;
        var upgraded = false;
        if (Tap("TabSkills"))
        {
            Snap("skills");
            // Each skill's "use" button opens its page; the bag lists the ones ready to grow first.
            var uses = m_Game
                .Look()
                .Controls.Where(control => control.Node.Name == "UseSkill" && control.Node.InteractableInHierarchy)
                .Select(control => control.Point)
                .Take(MostSkillsLookedAt)
                .ToList();
            foreach (var use in uses)
            {
                m_Game.Tap(use);
                m_Taps++;
                if (!m_Game.WaitUntil(() => m_Game.Shows("UpgradeSkill"), 3))
                    continue;
                for (var level = 0; level < MostUpgradesAtOnce && IsLit("UpgradeSkill") && Tap("UpgradeSkill"); level++)
                {
                    upgraded = true;
                    for (var wait = 0; wait < 10 && (Tap(s_Onwards) || m_Game.Shows("SkillCutsceneController")); wait++)
                        m_Game.Wait(1);
                }
                Leave("NotEnoughCurrencyController");
                Tap("CloseDetails");
            }
        }
        GoHome();
        return upgraded;
    }

    /// <summary>A button that looks available: not greyed, and no price on it short.</summary>
    private bool IsLit(string button) =>
        m_Game
            .Stage.Root.Subtree()
            .Any(node =>
                node.Name == button
                && node.ActiveInHierarchy
                && node.InteractableInHierarchy
                && !IsShort(node)
                && node.FindAll<KitButton>().FirstOrDefault() is not { Tone: Tone.Unavailable }
            );

    /// <summary>A chest key in the bag opens its chest; the opening itself is answered by the next steps.</summary>
    private bool UseKey()
    {
        if (!Tap("ItemsTab"))
            return false;
        if (Tap("TabKeys"))
        {
            var key = m_Game
                .Look()
                .Controls.Select(control => control.Node.Name)
                .FirstOrDefault(name => name.StartsWith("Item_CHEST_KEY_", StringComparison.Ordinal));
            if (key is not null && Tap(key) && m_Game.WaitUntil(() => m_Game.Look().IsEnabled("OpenChest"), 3))
                return Tap("OpenChest");
        }
        while (Tap("CloseDetails", "Close")) { }
        GoHome();
        return false;
    }

    /// <summary>The shop's daily gift is free, so a player takes it.</summary>
    private bool TakeDailyGift()
    {
        if (!Tap("ShopTab"))
            return false;
        // The first gift of the day is free; the next ones are given for a video.
        var taken = TapForVideo("daily-gift", "DailyGiftButton");
        for (var wait = 0; wait < 10 && Tap(s_Onwards); wait++) { }
        GoHome();
        return taken;
    }

    /// <summary>
    /// Presses each of those buttons in reach whose price can be paid, as many times as they go on offering one. A
    /// popup that says the money is short ends it.
    /// </summary>
    private bool BuyAll(params string[] buttons)
    {
        var bought = false;
        for (var i = 0; i < MostUpgradesAtOnce; i++)
        {
            var sight = m_Game.Look();
            var offer = sight
                .Controls.Where(control =>
                    buttons.Contains(control.Node.Name)
                    && control.Node.InteractableInHierarchy
                    && !IsShort(control.Node)
                    && control.Node.Get<KitButton>() is not { Tone: Tone.Unavailable }
                    && !m_Refused.Contains(control.Point)
                )
                .Select(control => ((Node Node, Vector2 Point)?)control)
                .FirstOrDefault();
            if (offer is not var (node, point))
                break;
            Trace($"buy {node.Name} at {point}");
            m_Game.Tap(point);
            m_Taps++;
            m_Game.Wait(0.5);
            // Each offer is taken once on a page: what it became is seen on the next visit.
            m_Refused.Add(point);
            if (Top == "NotEnoughCurrencyController")
            {
                Tap("Close");
                continue;
            }
            for (var wait = 0; wait < 5 && Tap(s_Onwards); wait++) { }
            bought = true;
        }
        m_Refused.Clear();
        return bought;
    }

    // Where the buttons already pressed on this page are.
    private readonly HashSet<Vector2> m_Refused = [];

    private const int MostBoonPages = 4;

    /// <summary>
    /// Drags the list in front up by about a card and a half, with the thumb on the middle of the page; false once
    /// the texts in sight no longer change, at the list's end.
    /// </summary>
    private bool ScrollDown()
    {
        var before = TextsInSight();
        m_Game.Drag(new(540, 1500), new(540, 800));
        m_Taps++;
        m_Game.Wait(1);
        return TextsInSight() != before;
    }

    private string TextsInSight() => string.Join("\n", m_Game.Look().Texts.Select(label => label.PlainText));

    /// <summary>Closes the screen and whatever it opened over itself.</summary>
    private void Leave(string screen)
    {
        for (var i = 0; i < 5 && m_Game.Screens.Contains(screen) && Tap(s_WaysBack); i++) { }
    }
}

// A player at his limit is replaced by the best candidate the coins pay for, or gets his last ranks.
public sealed partial class Career
{
    private bool Replace()
    {
        if (!Tap("Replace") || !m_Game.WaitUntil(() => m_Game.Shows("PlayerReplacementController"), 5))
            return false;
        ForgetVideosPressed(Top);
        for (var batch = 0; batch <= MostNewBatches; batch++)
        {
            if (batch > 0)
            {
                // None of the candidates could be signed: a new batch, for a video, while the page offers one.
                if (Top != "PlayerReplacementController" || !WatchVideo("new-batch"))
                    break;
                m_Game.Wait(DealSeconds);
            }
            if (SignCandidate() is { } coins)
                return ConfirmSigning(coins);
        }
        while (Top is "PlayerReplacementController" or "TMPlayerDetails" && Tap("Close")) { }
        return false;
    }

    /// <summary>How many new batches of candidates a player asks for, one after the other, on one look at the page.</summary>
    private const int MostNewBatches = 3;

    /// <summary>How long the page takes to deal a new batch's cards.</summary>
    private const double DealSeconds = 2;

    /// <summary>
    /// Opens the candidates whose cards show a price the club can pay, the highest potential that a card names first,
    /// and presses the first one's signing button that the coins pay for; the coins held before it, or null if none.
    /// </summary>
    private double? SignCandidate()
    {
        var affordable = m_Game
            .Look()
            .Controls.Where(control => control.Node.Name == "MarketCard" && !IsShort(control.Node))
            .OrderByDescending(control => PotentialOn(control.Node))
            .Select(control => control.Point)
            .ToList();
        var cards = m_Game.Look().Controls.Where(control => control.Node.Name == "MarketCard");
        Trace(
            $"candidates for {Coins:0} coins: {string.Join("; ", cards.Select(card => $"{(IsShort(card.Node) ? "short " : "")}{TextsOn(card.Node)}"))}"
        );
        Snap("replacement");
        foreach (var card in affordable.Take(4))
        {
            m_Game.Tap(card);
            m_Taps++;
            if (!m_Game.WaitUntil(() => m_Game.Shows("TMPlayerDetails"), 5))
                break;
            m_Game.Wait(1);
            if (m_Game.Look().IsEnabled("Sign") && CanPay("Sign") && Coins is var coins && Tap("Sign"))
                return coins;
            Leave("TMPlayerDetails");
        }
        return null;
    }

    /// <summary>What a card says, for the trace.</summary>
    private static string TextsOn(Node card) =>
        string.Join(
            "|",
            card.FindAll<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.PlainText)
        );

    /// <summary>The potential that a player's card names under his figure, from Common up; -1 for none.</summary>
    private static int PotentialOn(Node card)
    {
        var words = card.FindAll<Label>()
            .Where(label => label.Node.ActiveInHierarchy)
            .Select(label => label.PlainText)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        return Enum.GetValues<PlayerPotential>()
            .Where(potential => words.Contains($"PlayerPotential_{potential}".Translate()))
            .Select(potential => (int)potential)
            .DefaultIfEmpty(-1)
            .Max();
    }

    /// <summary>The share of the two market values, on the comparison's gauge, at which a candidate is worth his price.</summary>
    private const float WorthwhileShare = 0.55f;

    private const int MostCardsLookedAt = 6;

    /// <summary>How many cards one look at the market opens at most, the newcomers in the signed players' places too.</summary>
    private const int MostLooksAtOnce = 12;

    /// <summary>
    /// Looks through the market's cards that the coins pay for, compares each with the starter in his place, and signs
    /// every one that the gauge shows clearly stronger while the coins last. A signed player's place on the market is
    /// taken by a newcomer at once, and his card is looked at in turn.
    /// </summary>
    private bool SignFromMarket()
    {
        if (!m_Game.Look().IsEnabled("MarketTab") || !Tap("MarketTab"))
            return false;
        m_Game.Wait(1);
        Tap("BlackFilter");
        Snap("market");
        Trace(
            $"market for {Coins:0} coins: {string.Join("; ", MarketCards().Select(card => $"{(IsShort(card.Node) ? "short " : "")}{TextsOn(card.Node)}"))}"
        );
        var signings = 0;
        for (int card = 0, looks = 0; card < MostCardsLookedAt && looks < MostLooksAtOnce; card++)
        {
            var cards = MarketCards();
            // A welcome after a signing may have led away from the market: it is opened again.
            if (cards.Count == 0 && Tap("MarketTab"))
            {
                m_Game.Wait(1);
                Tap("BlackFilter");
                cards = MarketCards();
            }
            if (card >= cards.Count)
                break;
            if (IsShort(cards[card].Node))
                continue;
            Trace($"card {TextsOn(cards[card].Node)}");
            m_Game.Tap(cards[card].Point);
            m_Taps++;
            looks++;
            if (!m_Game.WaitUntil(() => m_Game.Shows("TMPlayerDetails"), 5))
                break;
            m_Game.Wait(1);
            var signed =
                IsClearlyStronger()
                && m_Game.Look().IsEnabled("Sign")
                && CanPay("Sign")
                && Coins is var coins
                && Tap("Sign")
                && ConfirmSigning(coins);
            Leave("TMPlayerDetails");
            Leave("NotEnoughTokenPopupController");
            if (signed)
            {
                signings++;
                // The newcomer in his place is the next card to look at.
                card--;
            }
        }
        Trace($"market: {signings} signed");
        GoHome();
        return signings > 0;
    }

    private List<(Node Node, Vector2 Point)> MarketCards() =>
        m_Game
            .Look()
            .Controls.Where(control => control.Node.Name == "MarketCard" && control.Node.InteractableInHierarchy)
            .Select(control => (control.Node, control.Point))
            .ToList();

    /// <summary>What the comparison's gauge settles at: the candidate's share of the two market values.</summary>
    private bool IsClearlyStronger()
    {
        if (!Tap("Compare") || !m_Game.WaitUntil(() => m_Game.Shows("PlayerComparisonController"), 5))
            return false;
        m_Game.Wait(1);
        var gauge = m_Game.Stage.Root.FindAll<BalanceGauge>().FirstOrDefault(gauge => gauge.Node.ActiveInHierarchy);
        m_ComparedPlace = PlaceNamed();
        Trace($"compared: {gauge?.Value:0.00} with {m_ComparedPlace}");
        Snap("comparison");
        Leave("PlayerComparisonController");
        return gauge?.Value >= WorthwhileShare;
    }

    /// <summary>The card on the pitch of the place whose name the screen's title gives, such as "Left back".</summary>
    private string? PlaceNamed()
    {
        var words = m_Game
            .Look()
            .Texts.Select(label => label.PlainText.Trim())
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        return s_Cards.FirstOrDefault(card => words.Contains($"PlayerPosition_{card["Card_".Length..]}".Translate()));
    }

    // The place of the starter whom the last comparison weighed the candidate against.
    private string? m_ComparedPlace;

    /// <summary>
    /// After the signing button: the place he takes (the cards the pitch holds up for him: the starter he was compared
    /// with, whose place the comparison named), the starter he replaces, and the welcome. He is signed if the header
    /// shows the coins gone.
    /// </summary>
    private bool ConfirmSigning(double coins)
    {
        for (var wait = 0; wait < 20; wait++)
        {
            if (Tap("PlayerDetails_Replace") || Tap(s_Onwards))
                continue;
            if (
                Top == "PlayerPositionSelectionController"
                && SelectableCards().OrderBy(card => card.Name != m_ComparedPlace).FirstOrDefault() is { } card
            )
            {
                // The newcomer's own card below bears his place's name too: the one held up on the pitch is pressed.
                Trace($"place on {card.Name}");
                Snap("place");
                m_Game.Tap(Sight.Flip(card.ScreenRect.Center));
                m_Taps++;
                m_Game.Wait(0.5);
                continue;
            }
            if (!m_Game.Shows("SigningController") && !m_Game.Shows("NarrationController"))
                break;
            m_Game.Wait(1);
        }
        Leave("PlayerPositionSelectionController");
        var signed = Coins < coins;
        Trace(signed ? "signed" : "not signed");
        return signed;
    }

    /// <summary>The pitch's cards that the place-picking holds up, each showing its info button.</summary>
    private IEnumerable<Node> SelectableCards() =>
        m_Game
            .Stage.Root.Subtree()
            .Where(node =>
                s_Cards.Contains(node.Name)
                && node.ActiveInHierarchy
                && node.Subtree().Any(part => part.Name == "CardInfo" && part.ActiveInHierarchy)
            );

    private bool RaiseMaxRank()
    {
        if (!Tap("RaiseMaxRank") || !m_Game.WaitUntil(() => m_Game.Shows("PlayerMaxRankUpgradeController"), 5))
            return false;
        var bought = CanPay("BuyMaxRank") && Tap("BuyMaxRank");
        for (var wait = 0; wait < 20 && (Tap(s_Onwards) || m_Game.Shows("MPRUCutsceneController")); wait++)
            m_Game.Wait(1);
        while (Top == "PlayerMaxRankUpgradeController" && Tap("Close")) { }
        return bought;
    }
}
