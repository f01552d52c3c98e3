namespace Fiveside.Workbench.Careers;

// What the player does on each screen: the way on first, then the chores of home.
public sealed partial class Career
{
    /// <summary>Buttons that take what is offered and move on; tried on whatever screen is in front.</summary>
    private static readonly string[] s_Onwards = ["Continue", "Claim", "Collect", "Reveal", "Next", "Ok"];

    private static readonly string[] s_Cards =
    [
        "Card_GoalKeeper",
        "Card_DefenderLeft",
        "Card_DefenderRight",
        "Card_AttackerLeft",
        "Card_AttackerRight",
    ];

    // Once a chore found nothing to do, it waits for the next visit, or until something has changed.
    private readonly HashSet<string> m_ChoresDone = [];
    private bool m_MatchSettled;

    private string Top => m_Game.Screens.LastOrDefault(screen => screen != "HeaderController") ?? "";

    private Outcome Step()
    {
        m_Visited.UnionWith(m_Game.Screens);
        // An ad is watched to its end, as a player who wants its reward does.
        if (m_Game.Shows("CloseAd"))
        {
            m_Game.Skip(1);
            return Outcome.Acted;
        }
        if (m_Game.Screens.Contains("MatchController"))
            return PlayMatch();
        if (m_Game.Screens.Contains("PostmatchController"))
            return LeaveResult();
        m_MatchSettled = false;
        if (Tap(s_Onwards))
            return Outcome.Acted;
        return Top switch
        {
            "PrematchController" => KickOff(),
            "WorldMapController" => Tap($"Region{(Level - 1) / Economy.LevelsPerRegion}") ? Outcome.Acted : GoBack(),
            "WorldMapRegionController" => ChooseLevel(),
            "PlayerDetailsController" => Train(),
            "NotEnoughCurrencyController" => Tap("Close") ? Outcome.Acted : GoBack(),
            "ChestConfirmationController" => Tap("StartUnlock", "Open") ? Outcome.Progressed : GoBack(),
            "HomeController" => AtHome(),
            _ => GoBack(),
        };
    }

    private Outcome GoBack()
    {
        if (Tap("Close", "BackHome"))
            return Outcome.Acted;
        if (Environment.GetEnvironmentVariable("CAREER_TRACE") is not null)
            Console.Error.WriteLine($"{Day:0.000} {Top} BACK {string.Join(",", m_Game.Screens)}");
        m_Game.Back();
        m_Taps++;
        m_Game.Wait(0.5);
        return Outcome.Nothing;
    }

    private Outcome AtHome()
    {
        if (Chore("collect", CollectCoins))
            return Outcome.Progressed;
        if (Chore("open", () => Tap("Chest_Openable")) || Chore("free", () => Tap("Free_Chest")))
            return Outcome.Progressed;
        if (!m_Game.Shows("Chest_Unlocking") && Chore("unlock", () => Tap("Chest_Unlockable")))
            return Outcome.Acted;
        if (Chore("train", () => Tap(s_Cards)))
            return Outcome.Acted;
        if (Chore("gift", TakeDailyGift) | Chore("club", TendClub) | Chore("skills", UpgradeSkills))
            return Outcome.Progressed;
        if (Chore("play", () => m_ReplayFor is null ? TapLevel(Level, "Play", $"HomeLevel{Level}") : Tap("WorldMap")))
            return Outcome.Acted;
        return Outcome.Nothing;
    }

    /// <summary>Runs a chore unless it already came to nothing this visit.</summary>
    private bool Chore(string name, Func<bool> chore)
    {
        if (m_ChoresDone.Contains(name))
            return false;
        if (chore())
        {
            m_ChoresDone.Add(name);
            return true;
        }
        return false;
    }

    private bool CollectCoins()
    {
        var coins = Save.User.Currency.GetAmount(CurrencyType.SC);
        Routine("collect-coins");
        m_Taps += s_Cards.Length;
        return Save.User.Currency.GetAmount(CurrencyType.SC) > coins;
    }

    /// <summary>Trains the whole squad as far as the coins go, cheapest first as the sheet shows, and ranks up whoever is ready.</summary>
    private Outcome Train()
    {
        var trained = false;
        for (var player = 0; player < s_Cards.Length; player++)
        {
            if (m_Game.Shows("RankUp") && CanPay("RankUp") && Tap("RankUp"))
            {
                Routine("rank-up-here");
                return Outcome.Progressed;
            }
            if (m_Game.Shows("Replace") && Replace())
                return Outcome.Progressed;
            if (m_Game.Shows("RaiseMaxRank") && CanPay("RaiseMaxRank") && RaiseMaxRank())
                return Outcome.Progressed;
            Tap("MultiplierMax");
            if (m_Game.Shows("Train") && CanPay("Train"))
                trained |= Tap("Train");
            Tap("NextPlayer");
        }
        while (Top == "PlayerDetailsController" && Tap("Close")) { }
        // Coins that came in since may pay for more: training may be tried again later in the visit.
        m_ChoresDone.Remove("train");
        m_ChoresDone.Add(trained ? "train-later" : "train");
        return trained ? Outcome.Progressed : Outcome.Acted;
    }

    /// <summary>The next level, or the one before it again when the next looked too strong.</summary>
    private Outcome ChooseLevel()
    {
        var level = m_ReplayFor == Level && Level > 1 ? Level - 1 : Level;
        if (TapLevel(level, $"Level{level}"))
            return Outcome.Acted;
        return Tap("BackToWorld") ? Outcome.Acted : GoBack();
    }

    private bool TapLevel(int level, params string[] targets)
    {
        if (!Tap(targets))
            return false;
        m_Chosen = level;
        return true;
    }

    /// <summary>As the campaign bot does, the next level is tried only when the odds are no worse than "they have the edge".</summary>
    private Outcome KickOff()
    {
        if (m_Chosen == Level && (m_Game.Shows("\"An uphill battle\"") || m_Game.Shows("\"Out of our league\"")))
        {
            m_ReplayFor = Level;
            return Tap("Close") ? Outcome.Acted : GoBack();
        }
        return Tap("KickOff") ? Outcome.Acted : Outcome.Nothing;
    }

    /// <summary>Plays the cards that are ready and passes when it can, as the lessons teach.</summary>
    private Outcome PlayMatch()
    {
        if (!Tap("Narration", "Pass") && !TapReadyCard() && !Tap("Bubble"))
            m_Game.Skip(0.5);
        if (ShotsFolder is not null && m_Taps % 100 == 0)
            m_Game.Shot(Path.Combine(ShotsFolder, $"match-{m_Taps}.png"));
        return Outcome.Acted;
    }

    /// <summary>A card that says it is ready, pressed in its middle as a thumb would.</summary>
    private bool TapReadyCard()
    {
        var card = m_Game
            .Stage.Root.Subtree()
            .FirstOrDefault(node =>
                node.Name == "Skill"
                && node.ActiveInHierarchy
                && node.InteractableInHierarchy
                && node.FindAll<Label>().Any(label => label.PlainText == "READY!" && label.Node.ActiveInHierarchy)
            );
        if (card is null)
            return false;
        m_Game.Tap(Sight.Flip(card.ScreenRect.Center));
        m_Taps++;
        m_Game.Wait(0.5);
        return true;
    }

    private Outcome LeaveResult()
    {
        if (!m_MatchSettled)
        {
            m_MatchSettled = true;
            var match = m_Game.GetMC<MatchManagementMC>().m_MatchData;
            var won = match.GetLead(match.UserTeam.m_TeamSide) > 0;
            WonFirstMatch |= m_Matches++ == 0 && won;
            m_Wins += won ? 1 : 0;
            if (won && match.Level == Economy.Levels && match.Level >= Level)
                DaysToFinish = Day;
            // After any match the next level is looked at again: training may have changed the odds.
            m_ReplayFor = null;
            if (Level != m_LastLevel)
                (LongestStallDays, m_LevelSince, m_LastLevel) = (
                    Math.Max(LongestStallDays, Day - m_LevelSince),
                    Day,
                    Level
                );
            // After a match, home has something new to offer: its chores start again.
            m_ChoresDone.Clear();
        }
        m_Game.Wait(2);
        Tap("EndRanking", "Next", "Continue", "Home");
        return Outcome.Progressed;
    }

    private int m_LastLevel;

    // The level that looked too strong, until it is won; and the level of the pre-match screen last opened.
    private int? m_ReplayFor;
    private int m_Chosen;
}
