namespace Fiveside.Workbench.Careers;

// What the player does on each screen: the way on first, then the chores of home.
public sealed partial class Career
{
    /// <summary>
    /// Buttons that take what is offered and move on, tried on whatever screen is in front; the request for a rating
    /// is put off, as most players do.
    /// </summary>
    private static readonly string[] s_Onwards = ["Continue", "Claim", "Collect", "Reveal", "Next", "Ok", "RateLater"];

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
        if (DaysToFinish is not null && Mode == LevelDifficultyMode.Hard)
            HardOpenedOnDay ??= Day;
        if (Mode != m_LastMode)
            (m_LastMode, m_LastLevel) = (Mode, Level);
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
        if (Top != m_VideosOn)
            ForgetVideosPressed(null);
        // A popup's videos add to what it hands out, so they come before its onward button.
        if (TakePopupVideos())
            return Did("video");
        if (Tap(s_Onwards))
            return Outcome.Acted;
        return Top switch
        {
            "PrematchController" => m_WantsMatch ? KickOff() : GoBack(),
            "EnergyDrinksController" => Refill(),
            "WorldMapController" when m_WantsMatch && WantsNextMode => OpenNextMode(),
            "WorldMapController" when m_WantsMatch => ChooseRegion(),
            "WorldMapRegionController" when m_WantsMatch => ChooseLevel(),
            "PlayerDetailsController" => Train(),
            "NotEnoughCurrencyController" => Tap("Close") ? Outcome.Acted : GoBack(),
            "ChestConfirmationController" => ConfirmChest(),
            "PlayerPositionSelectionController" => Tap("CancelSelection") ? Outcome.Acted : GoBack(),
            "HomeController" => AtHome(),
            _ => GoBack(),
        };
    }

    /// <summary>Ways off a screen that a finger finds: closing it, or going back to where it came from.</summary>
    private static readonly string[] s_WaysBack =
    [
        "Close",
        "BackHome",
        "BackToWorld",
        "CloseBuilding",
        "CloseDetails",
        "CancelSelection",
        // A popup that closes when the player taps beside it.
        "Background",
        "Outside",
        "OutsideBuilding",
    ];

    /// <summary>How long a player waits for a screen that is still coming in to offer a way on.</summary>
    private const double PatienceSeconds = 8;

    /// <summary>Leaves the screen in front by a tap; the back key only once nothing on it can be pressed to leave.</summary>
    private Outcome GoBack()
    {
        if (Tap(s_WaysBack))
            return Outcome.Acted;
        if (m_WaitingOn != Top)
            (m_WaitingOn, m_WaitedSeconds) = (Top, 0);
        if (m_WaitedSeconds < PatienceSeconds)
        {
            m_Game.Wait(1);
            m_WaitedSeconds += 1;
            return Outcome.Acted;
        }
        Trace($"BACK {string.Join(",", m_Game.Screens)}: {m_Game.Look().WhyNot(s_WaysBack[1])}");
        if (ShotsFolder is not null)
            m_Game.Shot(Path.Combine(ShotsFolder, $"back-key-{m_Taps}.png"));
        m_BackKeyOnly.Add(Top);
        m_Game.Back();
        m_Taps++;
        m_Game.Wait(0.5);
        return Outcome.Nothing;
    }

    /// <summary>
    /// The chores of home in the campaign bot's order, each once between two matches: what is waiting to be taken, the
    /// club's buildings, skills and the market when a match has brought something in, training, and then the next match.
    /// </summary>
    private Outcome AtHome()
    {
        // Another of home's pages may be in front, left there by a story that came up on it.
        if (!m_Game.Shows("Card_GoalKeeper") && GoHome())
            return Outcome.Acted;
        m_SpeedingUp = false;
        // After a match, the club tab's badge says whether the club map has something new that can be paid for.
        if (m_LookAtClubTab && m_Game.Shows("ClubTab"))
        {
            m_LookAtClubTab = false;
            if (ClubTabHasNews())
                m_ChoresDone.Remove("club");
        }
        Func<bool>[] chores =
        [
            () => Chore("collect", CollectCoins),
            () => Chore("open", () => Tap("Chest_Openable")),
            () => Chore("free", () => TapForVideo("free-chest", "Free_Chest")),
            () => !m_Game.Shows("Chest_OpenningInProgress") && Chore("unlock", () => Tap("Chest_Unlockable")),
            // The chest on its way offers a video that takes half an hour off its wait, once.
            () => Chore("speed", () => m_SpeedingUp = Tap("Chest_OpenningInProgress")),
            () => Chore("gift", TakeDailyGift),
            // The video that doubles the income for a while, once a visit: a visit that begins before home offers it
            // takes it once it shows.
            () => ChoreOnceShown("boost", TakeIncomeBoost),
            () => Chore("club", TendClub),
            () => Chore("craft", Craft),
            () => Chore("skills", UpgradeSkills),
            () => Chore("keys", UseKey),
            () => Chore("market", SignFromMarket),
        ];
        // A story or a reward that comes up on the way is answered first, by the next step.
        foreach (var chore in chores)
        {
            if (Top != "HomeController")
                return Outcome.Acted;
            if (chore())
                return Did(m_ChoreOn);
        }
        if (Top != "HomeController")
            return Outcome.Acted;
        if (!m_ChoresDone.Contains("train"))
        {
            m_ChoresDone.Add("train");
            if (Tap(s_Cards))
                return Outcome.Acted;
            Trace($"cannot train: {m_Game.Look().WhyNot(s_Cards[0])}; {string.Join(",", m_Game.Screens)}");
        }
        if (m_Game.Clock.Now < m_NextMatchAt || m_ChoresDone.Contains("play"))
            return Outcome.Nothing;
        m_ChoresDone.Add("play");
        // With a mode won, the map's tabs lead on to the next. While the tutorial still points at the map, home's
        // medallions open nothing, and the map is taken instead.
        m_WantsMatch =
            (
                !WantsNextMode
                && m_ReplayFor is null
                && TapLevel(Level, "Play", $"HomeLevel{Level}")
                && m_Game.WaitUntil(() => Top != "HomeController", 2)
            ) || Tap("WorldMap");
        return m_WantsMatch ? Outcome.Acted : Outcome.Nothing;
    }

    /// <summary>Whether the club tab wears its badge, which counts what is new on the club map and can be paid for.</summary>
    private bool ClubTabHasNews() =>
        m_Game
            .Stage.Root.FindAll<FooterTab>()
            .Any(tab =>
                tab.Node.ActiveInHierarchy
                && tab.Node.Subtree().Any(node => node.Name == "ClubTab")
                && tab.Node.FindAll<NotificationBadge>().Any(badge => badge.State != BadgeState.Hidden)
            );

    // Whether a match has ended since the club tab was last looked at.
    private bool m_LookAtClubTab;

    /// <summary>Home's own page, once its squad has come onto the pitch.</summary>
    private bool GoHome() => Tap("HomeTab") && m_Game.WaitUntil(() => m_Game.Shows("Card_GoalKeeper"), 5);

    /// <summary>Runs a chore once between two matches; true if it did something.</summary>
    private bool Chore(string name, Func<bool> chore) => m_ChoresDone.Add(m_ChoreOn = name) && Spending(name, chore);

    private string m_ChoreOn = "";

    /// <summary>A chore of once a visit that counts as done only once it took something.</summary>
    private bool ChoreOnceShown(string name, Func<bool> chore)
    {
        if (m_ChoresDone.Contains(name))
            return false;
        var did = Chore(name, chore);
        if (!did)
            m_ChoresDone.Remove(name);
        return did;
    }

    /// <summary>Counts what the visit did, for the trace, and says it made the club grow.</summary>
    private Outcome Did(string what)
    {
        m_Did[what] = m_Did.GetValueOrDefault(what) + 1;
        return Outcome.Progressed;
    }

    // What this visit did, by kind.
    private readonly Dictionary<string, int> m_Did = [];

    /// <summary>
    /// A chest's popup: the one on its way is sped up by its video when that is still offered, and left; another is
    /// started or opened.
    /// </summary>
    private Outcome ConfirmChest()
    {
        if (!m_SpeedingUp)
            return Tap("StartUnlock", "Open") ? Did("chest") : GoBack();
        if (WatchVideo("chest-speed-up"))
            return Did("speed-up");
        m_SpeedingUp = false;
        // After a match, the club tab's badge says whether the club map has something new that can be paid for.
        if (m_LookAtClubTab && m_Game.Shows("ClubTab"))
        {
            m_LookAtClubTab = false;
            if (ClubTabHasNews())
                m_ChoresDone.Remove("club");
        }
        return GoBack();
    }

    // Whether the chest popup in front was opened for its video.
    private bool m_SpeedingUp;

    /// <summary>Out of energy: a video refills it when one is offered, or else the match waits for it to come back.</summary>
    private Outcome Refill()
    {
        // A video that brought the popup back, with no match between, gave nothing: there are no more for now.
        if (!m_RefillTried && TapForVideo("energy", "RefillWithAd"))
        {
            (m_RefillTried, m_Refills) = (true, m_Refills + 1);
            return Did("video");
        }
        m_WantsMatch = false;
        m_NextMatchAt = m_Game.Clock.Now.AddSeconds(EnergyWaitSeconds);
        m_ChoresDone.Remove("play");
        return Tap("Close") ? Outcome.Acted : GoBack();
    }

    private bool CollectCoins()
    {
        var coins = Coins;
        Routine("collect-coins");
        m_Taps += s_Cards.Length;
        return Coins > coins;
    }

    /// <summary>The squad's places, in the order the sheets go round, whose candidates the coins did not pay for.</summary>
    private readonly HashSet<int> m_NoSuccessorFor = [];

    /// <summary>How much dearer than the cheapest training of the last round a sheet's may be and still be bought.</summary>
    private const double CheaperBy = 2;

    /// <summary>From large steps to single ones, with the most rounds of the squad at each.</summary>
    private static readonly (string Multiplier, int Rounds)[] s_Training = [("x10", 8), ("x1", 2)];

    /// <summary>
    /// Trains the squad as far as the coins go, in rounds of the sheets, large steps first and small ones after, so
    /// that the cheapest training comes first as the prices show; and ranks up whoever is ready. After the first round a
    /// sheet is trained only while its price is at most twice the cheapest of the round before: a newcomer, whose
    /// training is still cheap, catches up before the coins go on the dearest. A large step is taken only while the
    /// coins would pay it for the rest of the round too, or the first sheets would take what the others needed.
    /// </summary>
    private Outcome Train()
    {
        var trained = false;
        foreach (var (multiplier, rounds) in s_Training)
        {
            Tap($"Multiplier{multiplier}");
            double? cheapest = null;
            for (var round = 0; round < rounds; round++)
            {
                var any = false;
                var lowest = double.MaxValue;
                for (var player = 0; player < s_Cards.Length; player++)
                {
                    // A new rank, a new player or new ranks to climb: the squad is worth training again.
                    if (m_Game.Shows("RankUp") && CanPay("RankUp") && Tap("RankUp"))
                    {
                        Routine("rank-up-here");
                        m_ChoresDone.Remove("train");
                        return Did("rank-up");
                    }
                    if (m_Game.Shows("Replace") && !m_NoSuccessorFor.Contains(player))
                    {
                        // The candidates' page closes the player's sheet: once it shows none the coins pay for, the
                        // squad is opened again and trained, and his candidates wait for the next match's coins.
                        if (Replace())
                        {
                            m_ChoresDone.Remove("train");
                            return Did("replace");
                        }
                        m_NoSuccessorFor.Add(player);
                        m_ChoresDone.Remove("train");
                        return Outcome.Acted;
                    }
                    if (m_Game.Shows("RaiseMaxRank") && CanPay("RaiseMaxRank") && RaiseMaxRank())
                    {
                        m_ChoresDone.Remove("train");
                        return Did("last-ranks");
                    }
                    var price = m_Game.Shows("Train") ? AmountsIn("Train").DefaultIfEmpty(0).Max() : double.MaxValue;
                    lowest = Math.Min(lowest, price);
                    any |=
                        m_Game.Shows("Train")
                        && CanPay("Train")
                        && (cheapest is null || price <= CheaperBy * cheapest)
                        && (multiplier == "x1" || PaysForTheRest("Train", s_Cards.Length - player))
                        && Tap("Train");
                    Tap("NextPlayer");
                }
                trained |= any;
                cheapest = lowest;
                if (!any)
                    break;
            }
        }
        while (Top == "PlayerDetailsController" && Tap("Close")) { }
        return trained ? Did("train") : Outcome.Acted;
    }

    /// <summary>
    /// Once a mode is won, the world map's tab of the easiest mode still to win that is not locked; the lesson that
    /// Hard's tab opens first is read through by the next steps. With none, the last level is played again.
    /// </summary>
    private Outcome OpenNextMode()
    {
        Snap("modes");
        var next = s_LaterModes.FirstOrDefault(mode => !m_Won.ContainsKey(mode) && IsLit($"Mode{mode}"));
        if (next == LevelDifficultyMode.Normal)
        {
            m_NoModeToOpen = true;
            return Outcome.Acted;
        }
        if (!Tap($"Mode{next}"))
        {
            m_WantsMatch = false;
            return GoBack();
        }
        m_Game.Wait(1);
        return Outcome.Acted;
    }

    private static readonly LevelDifficultyMode[] s_LaterModes =
    [
        LevelDifficultyMode.Hard,
        LevelDifficultyMode.Expert,
        LevelDifficultyMode.Hell,
    ];

    /// <summary>
    /// The region of the level to play. The world map opens on the furthest region reached, which in a later mode may
    /// be beyond the level wanted: a player lets it settle, then swipes back, and forwards, to bring the region into reach.
    /// </summary>
    private Outcome ChooseRegion()
    {
        if (Tap($"Region{(LevelToPlay - 1) / Economy.LevelsPerRegion}"))
        {
            m_Swipes = 0;
            return Outcome.Acted;
        }
        var region = $"Region{(LevelToPlay - 1) / Economy.LevelsPerRegion}";
        if (m_Swipes >= SettleSeconds + MostSwipes)
        {
            Trace($"no {region} on the world map: {m_Game.Look().WhyNot(region)}");
            (m_Swipes, m_WantsMatch) = (0, false);
            return GoBack();
        }
        if (m_Swipes++ < SettleSeconds)
            m_Game.Wait(1);
        else
        {
            var (from, to) = SwipeTowards(region) ?? s_Swipes[(m_Swipes - SettleSeconds - 1) % s_Swipes.Length];
            m_Game.Drag(from, to);
            m_Taps++;
            m_Game.Wait(1);
        }
        return Outcome.Acted;
    }

    /// <summary>
    /// A region that the map holds beyond the screen's edge is brought in by swiping its way, as a player who sees the
    /// map go on does: a mode's map of a dozen regions takes several swipes from one end to the other.
    /// </summary>
    private (Vector2 From, Vector2 To)? SwipeTowards(string region)
    {
        if (
            m_Game.Stage.Root.Subtree().FirstOrDefault(node => node.Name == region && node.ActiveInHierarchy)
            is not { } found
        )
            return null;
        var x = Sight.Flip(found.ScreenRect.Center).X;
        return x < 0 ? s_Swipes[0]
            : x > Camera.ScreenWidth ? s_Swipes[^1]
            : null;
    }

    private const int MostSwipes = 12;

    // Swipes over the world map when no region shows the way: twice towards the first regions, then three times back
    // towards the last.
    private static readonly (Vector2 From, Vector2 To)[] s_Swipes =
    [
        (new(200, 1000), new(900, 1000)),
        (new(200, 1000), new(900, 1000)),
        (new(900, 1000), new(200, 1000)),
        (new(900, 1000), new(200, 1000)),
        (new(900, 1000), new(200, 1000)),
    ];
    private int m_Swipes;

    /// <summary>The mode on the map is won, and the map showed another to take this visit.</summary>
    private bool WantsNextMode => m_Won.ContainsKey(Mode) && !m_NoModeToOpen;

    // The day on which each mode's last level was won; whether the map showed no other mode open this visit, in
    // which case the last level is played again.
    private readonly Dictionary<LevelDifficultyMode, double> m_Won = [];
    private bool m_NoModeToOpen;

    /// <summary>The next level, or the one before it again when the next looked too strong; the map is scrolled to it.</summary>
    private Outcome ChooseLevel()
    {
        var level = LevelToPlay;
        if (TapLevel(level, $"Level{level}"))
        {
            m_Scrolls = 0;
            return Outcome.Acted;
        }
        // The map glides to the level it opens on: a player lets it settle, then drags it to bring the level into reach.
        if (m_Scrolls < SettleSeconds + MostScrolls)
        {
            Trace(m_Game.Look().WhyNot($"Level{level}"));
            if (m_Scrolls++ < SettleSeconds)
            {
                m_Game.Wait(1);
                return Outcome.Acted;
            }
            var (from, to) = DragTowards(level) ?? s_Scrolls[(m_Scrolls - SettleSeconds - 1) % s_Scrolls.Length];
            m_Game.Drag(from, to);
            m_Taps++;
            m_Game.Wait(1);
            return Outcome.Acted;
        }
        Trace($"no Level{level} on the map");
        if (ShotsFolder is not null)
            m_Game.Shot(Path.Combine(ShotsFolder, $"no-level{level}-{m_Taps}.png"));
        (m_Scrolls, m_WantsMatch) = (0, false);
        // A level played again for its stars that the map would not bring into reach is given up for another.
        if (m_ReplayFor == Level && StarToTake() == level)
        {
            m_OutOfReach.Add((Mode, level));
            m_ChoresDone.Remove("play");
        }
        return Tap("BackToWorld") ? Outcome.Acted : GoBack();
    }

    /// <summary>
    /// A drag that brings the map's path towards the level, read from the numbers of the medallions in sight: the
    /// level lies beyond the lowest of them or beyond the highest. None while fewer than two are in sight, or while the
    /// level lies between them.
    /// </summary>
    private (Vector2 From, Vector2 To)? DragTowards(int level)
    {
        var seen = m_Game
            .Look()
            .Controls.Select(control =>
                (
                    Number: control.Node.Name.StartsWith("Level", StringComparison.Ordinal)
                    && int.TryParse(control.Node.Name.AsSpan(5), out var number)
                        ? number
                        : 0,
                    control.Point
                )
            )
            .Where(medallion => medallion.Number > 0)
            .ToList();
        if (seen.Select(medallion => medallion.Number).Distinct().Count() < 2)
            return null;
        var (lowest, highest) = (seen.MinBy(medallion => medallion.Number), seen.MaxBy(medallion => medallion.Number));
        if (level > lowest.Number && level < highest.Number)
            return null;
        var way = level < lowest.Number ? lowest.Point - highest.Point : highest.Point - lowest.Point;
        var side = MathF.Sign(way.Y);
        if (side == 0)
            return null;
        // The finger moves against the way the level lies, pulling it into sight.
        return (new(540, 1050 + ScrollLength / 2 * side), new(540, 1050 - ScrollLength / 2 * side));
    }

    private const int MostScrolls = 8;
    private const float ScrollLength = 500;

    // Levels played again for their stars that the map did not bring into reach.
    private readonly HashSet<(LevelDifficultyMode, int)> m_OutOfReach = [];

    private const int SettleSeconds = 4;

    // Drags over the map, from the top left: up twice to bring earlier levels into reach, then down twice for later ones.
    private static readonly (Vector2 From, Vector2 To)[] s_Scrolls =
    [
        (new(540, 1300), new(540, 800)),
        (new(540, 1300), new(540, 800)),
        (new(540, 600), new(540, 1100)),
        (new(540, 600), new(540, 1100)),
        (new(540, 600), new(540, 1100)),
    ];
    private int m_Scrolls;

    /// <summary>
    /// The next level; or, when the next looked too strong, the first one won with a star still to take, as the
    /// campaign bot does; or, with every star taken, the last one before it that did not look a close call.
    /// </summary>
    private int LevelToPlay =>
        m_ReplayFor != Level || Level <= 1 ? Math.Min(Level, Economy.Levels)
        : StarToTake() is { } level ? level
        : Math.Max(Level - (m_StepsBackFor == Level ? m_StepsBack : 1), 1);

    /// <summary>The first level of this mode before the next whose result, and so its medallion on the map, lacks a star.</summary>
    private int? StarToTake() =>
        Enumerable
            .Range(1, Math.Min(Level, Economy.Levels + 1) - 1)
            .Select(level => (int?)level)
            .FirstOrDefault(level =>
                m_Stars.GetValueOrDefault((Mode, level!.Value)) < AllStars
                && !m_OutOfReach.Contains((Mode, level.Value))
            );

    private const int AllStars = 3;

    // The most stars each level has been won with: the result screen awards them, and the map shows them after.
    private readonly Dictionary<(LevelDifficultyMode, int), int> m_Stars = [];

    private bool TapLevel(int level, params string[] targets)
    {
        if (!Tap(targets))
            return false;
        m_Chosen = level;
        return true;
    }

    /// <summary>
    /// As the campaign bot does, the next level is tried only once the game calls it within reach, when the pre-match
    /// screen no longer says what would bring it there; a level played again for its stars is played at any odds.
    /// </summary>
    private Outcome KickOff()
    {
        // The boost is offered for this match alone, and the odds the screen then gives are the boosted ones.
        if (WatchVideo("pre-match"))
            return Outcome.Acted;
        // Below the odds the game calls within reach, the screen says what training would bring the level there.
        if (m_Chosen == Level && m_Game.Shows("ReachAdvice"))
        {
            // The level before is played again instead, by way of the map.
            m_ReplayFor = Level;
            m_ChoresDone.Remove("play");
            return Tap("Close") ? Outcome.Acted : GoBack();
        }
        var odds = s_Verdicts.FirstOrDefault(verdict => m_Game.Shows($"\"{verdict}\""), "no verdict");
        if (
            m_ReplayFor == Level
            && StarToTake() is null
            && m_Chosen < Level
            && m_Chosen > 1
            && Level - m_Chosen < MostStepsBack
            && Array.IndexOf(s_Verdicts, odds) is >= 0 and < FirstComfortableVerdict
        )
        {
            // A level won before that is still a close call earns little for the risk: a player goes further back.
            (m_StepsBackFor, m_StepsBack) = (Level, Level - m_Chosen + 1);
            m_ChoresDone.Remove("play");
            return Tap("Close") ? Outcome.Acted : GoBack();
        }
        var played = TracedOdds();
        if (!Tap("KickOff"))
            return Outcome.Nothing;
        m_OddsRead = odds + played;
        m_RefillTried &= Top == "EnergyDrinksController";
        return Outcome.Acted;
    }

    /// <summary>
    /// With <c>CAREER_ODDS=N</c>, the share of N matches like the one about to kick off that the club wins, played aside
    /// from the same squads: by the bot of the campaign, and by a thumb that plays as this career does on the screen.
    /// </summary>
    private string TracedOdds()
    {
        if (!int.TryParse(Environment.GetEnvironmentVariable("CAREER_ODDS"), out var count) || count < 1)
            return "";
        var bot = new Balancing.ClubBot(m_Game);
        return FormattableString.Invariant(
            $" lead {bot.Lead(m_Chosen):0} bot {bot.WinShare(m_Chosen, count):0.00} thumb {bot.WinShare(m_Chosen, count, thumb: true):0.00}"
        );
    }

    /// <summary>Plays the cards that are ready and passes when it can, as the lessons teach.</summary>
    private Outcome PlayMatch()
    {
        if (!Tap("Narration", "Pass") && !TapReadyCard() && !Tap("Bubble"))
            m_Game.Skip(0.5);
        if (m_Game.Look().Shows("Pass"))
            Snap("match");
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
            Did(won ? $"won-{Mode}" : $"lost-{Mode}");
            m_Wins += won ? 1 : 0;
            Trace($"MATCH level {match.Level} {(won ? "won" : "lost")} at \"{m_OddsRead}\", {Club()}");
            var inNormal = DaysToFinish is null;
            if (won)
            {
                var stars = m_Game.GetCH<LDProgressionCH>().GetStars(match.GetLead(match.UserTeam.m_TeamSide));
                m_Stars[(Mode, match.Level)] = Math.Max(m_Stars.GetValueOrDefault((Mode, match.Level)), stars);
            }
            if (won && match.Level == Economy.Levels)
            {
                m_Won.TryAdd(Mode, Day);
                if (Mode == LevelDifficultyMode.Normal)
                    DaysToFinish ??= Day;
            }
            // After any match the next level is looked at again: training may have changed the odds.
            m_ReplayFor = null;
            m_NoSuccessorFor.Clear();
            // A new level in any mode ends a wait: Normal's are kept apart from those after it.
            if (Level != m_LastLevel)
            {
                if (inNormal)
                    LongestStallDays = Math.Max(LongestStallDays, Day - m_LevelSince);
                else
                    LongestStallAfterNormalDays = Math.Max(LongestStallAfterNormalDays, Day - m_LevelSince);
                (m_LevelSince, m_LastLevel) = (Day, Level);
                Did("new-level");
            }
            // After a match, home has something new to offer: its chores start again, all but those of once a visit
            // after a win, and only the quick ones after a loss.
            (m_WantsMatch, m_LookAtClubTab) = (false, true);
            if (won)
                m_ChoresDone.IntersectWith(s_OncePerVisit);
            else
                m_ChoresDone.ExceptWith(s_EveryMatch);
        }
        m_Game.Wait(2);
        // A win's coins doubled, and its best player's boost made longer, each for a video, before moving on.
        if (WatchVideo("post-match"))
            return Outcome.Progressed;
        Tap("EndRanking", "Next", "Continue", "Home");
        return Outcome.Progressed;
    }

    // The mode and level last seen after a match; a change of mode starts its levels again without a new one won.
    private int m_LastLevel;
    private LevelDifficultyMode m_LastMode;

    /// <summary>
    /// What a player looks at once a visit rather than after every match: the free gift, the video boost, the club map,
    /// the workshop and the bag. Their taps cost the visit's time, which matches would use. The market is looked at
    /// again after each win, for the coins it brought; its cards that they cannot pay for cost no tap.
    /// </summary>
    private static readonly string[] s_OncePerVisit = ["gift", "boost", "club", "craft", "skills", "keys"];

    /// <summary>The chores worth doing again after any match, even one lost.</summary>
    private static readonly string[] s_EveryMatch = ["collect", "open", "free", "unlock", "speed", "train", "play"];

    /// <summary>How long a player out of energy and videos leaves the next match.</summary>
    private const double EnergyWaitSeconds = 60;

    // Whether the last tap at home was on the way to a match; when the next match may be tried, for lack of energy.
    private bool m_WantsMatch;
    private DateTime m_NextMatchAt;

    // The screen that offered no way on, and how long it has been waited for.
    private string? m_WaitingOn;
    private double m_WaitedSeconds;
    private int m_Refills;
    private bool m_RefillTried;

    // The level that looked too strong, until it is won; and the level of the pre-match screen last opened.
    private int? m_ReplayFor;
    private int m_Chosen;

    // The pre-match screen's verdicts, from the worst odds to the best, and the one read before the last kick-off.
    private static readonly string[] s_Verdicts =
    [
        "Out of our league",
        "An uphill battle",
        "They have the edge",
        "Too close to call",
        "We have the edge",
        "We are favourites",
        "Ours to lose",
    ];
    private string m_OddsRead = "";

    // While the next level looks too strong, how far back the level to play again lies, and for which next level.
    private int m_StepsBack = 1;
    private int m_StepsBackFor;

    /// <summary>The verdict from which a level is replayed without a second thought: "We have the edge".</summary>
    private const int FirstComfortableVerdict = 4;

    /// <summary>How far back from the next level a player looks for one to play again.</summary>
    private const int MostStepsBack = 5;
}
