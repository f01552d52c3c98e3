namespace Fiveside.Workbench.Careers;

// The free videos: a player of this habit presses every video button that offers something for nothing, and watches
// the ad to its end.
public sealed partial class Career
{
    /// <summary>The name every video button of the game wears.</summary>
    private const string VideoButton = "WatchAd";

    /// <summary>How long a popup with videos is given to bring its buttons in before it is answered.</summary>
    private const double SettleVideoSeconds = 1.5;

    /// <summary>The longest an ad may take to come up once its button is pressed.</summary>
    private const double AdComingSeconds = 1.5;

    /// <summary>The longest an ad may run before the career gives up waiting for it to close by itself.</summary>
    private const double MostAdSeconds = 15;

    /// <summary>Screens whose videos add to what they hand out, taken before their onward button.</summary>
    private static readonly string[] s_VideoPopups = ["UserLevellingPopUpController", "AFKReturnController"];

    // Videos watched, by what they were for, for the report and the trace.
    private readonly Dictionary<string, int> m_VideosFor = [];
    private readonly Dictionary<string, int> m_VisitVideos = [];

    // The video buttons already pressed on the screen in front, which is the one named; a button that comes back lit
    // after its ad gave nothing more to take there.
    private string? m_VideosOn;
    private readonly HashSet<Vector2> m_VideosPressed = [];

    // The running upgrades and crafts sped up this visit: a speed-up can be taken again and again, but a player takes one
    // for each of them a visit.
    private readonly HashSet<string> m_SpedUp = [];

    /// <summary>Every video watched, of every kind.</summary>
    public int VideosWatched => m_VideosFor.Values.Sum();

    /// <summary>Videos watched, by what they were for.</summary>
    public IReadOnlyDictionary<string, int> VideosFor => m_VideosFor;

    /// <summary>
    /// The video buttons in reach that offer something now: enabled and not greyed (a greyed one only says why it cannot),
    /// inside the node given if any, and not yet pressed on this screen.
    /// </summary>
    private List<(Node Node, Vector2 Point)> VideoOffers(Node? within = null)
    {
        if (m_VideosOn != Top)
            ForgetVideosPressed(Top);
        return
        [
            .. m_Game
                .Look()
                .Controls.Where(control =>
                    control.Node.Name == VideoButton
                    && control.Node.InteractableInHierarchy
                    && control.Node.Get<KitButton>() is not { Tone: Tone.Unavailable }
                    && (within is null || control.Node.IsWithin(within))
                    && !m_VideosPressed.Contains(control.Point)
                ),
        ];
    }

    /// <summary>Presses the first video button on offer and waits the ad out; false when none is offered.</summary>
    private bool WatchVideo(string what, Node? within = null) =>
        VideoOffers(within) is [var offer, ..] && WatchVideoAt(offer.Point, what);

    /// <summary>Presses a video button and waits until its ad has come and gone; false if no ad came.</summary>
    private bool WatchVideoAt(Vector2 point, string what)
    {
        m_VideosPressed.Add(point);
        Snap($"video-{what}");
        m_Game.Tap(point);
        m_Taps++;
        Trace($"video {what} on {Top}");
        if (WatchAd(what))
            return true;
        Trace($"no ad came for {what}: {string.Join(",", m_Game.Screens)}");
        return false;
    }

    /// <summary>After a tap that may bring up an ad: if one comes, it is counted and watched until it closes by itself.</summary>
    private bool WatchAd(string what)
    {
        if (!m_Game.WaitUntil(() => m_Game.Shows("CloseAd"), AdComingSeconds))
            return false;
        if (!m_Game.WaitUntil(() => !m_Game.Shows("CloseAd"), MostAdSeconds))
            Trace($"the ad for {what} is still on");
        m_Game.Wait(0.5);
        m_VideosFor[what] = m_VideosFor.GetValueOrDefault(what) + 1;
        m_VisitVideos[what] = m_VisitVideos.GetValueOrDefault(what) + 1;
        return true;
    }

    /// <summary>A screen newly in front, or opened again: its video buttons are all still to press.</summary>
    private void ForgetVideosPressed(string? screen)
    {
        m_VideosOn = screen;
        m_VideosPressed.Clear();
    }

    /// <summary>
    /// A popup that adds to what it hands out for a video (the level-up's coins and gems, the income while away
    /// doubled): once its buttons have come in, each is watched before the popup is answered.
    /// </summary>
    private bool TakePopupVideos()
    {
        if (!s_VideoPopups.Contains(Top))
            return false;
        if (m_VideosOn != Top)
            m_Game.Wait(SettleVideoSeconds);
        return WatchVideo(Top == "AFKReturnController" ? "away-income" : "level-up");
    }

    /// <summary>
    /// The speed-up of each running upgrade or craft in sight, once a visit each: the page's own building, a boon's
    /// card, a rank of the headquarters' ladder, told apart by the name its card shows, or the workshop's craft.
    /// </summary>
    private bool SpeedUpUpgrades(string page)
    {
        var sped = false;
        ForgetVideosPressed(Top);
        // A speed-up moves the cards about, so the page is read again after each.
        for (var i = 0; i < MostUpgradesAtOnce; i++)
        {
            var offer = VideoOffers()
                .Select(offer =>
                    (offer.Point, Craft: IsInside(offer.Node, "CraftAd"), Key: SpeedUpKey(offer.Node, page))
                )
                .FirstOrDefault(offer => !m_SpedUp.Contains(offer.Key));
            if (offer.Key is null)
                break;
            m_SpedUp.Add(offer.Key);
            sped |= WatchVideoAt(offer.Point, offer.Craft ? "craft-speed-up" : "upgrade-speed-up");
        }
        return sped;
    }

    /// <summary>What tells a running upgrade from the others: the craft on the bench, or the words on its card.</summary>
    private static string SpeedUpKey(Node button, string page) =>
        IsInside(button, "CraftAd") ? "craft"
        : button.FindInAncestors<UpgradeSubView>()?.Node is { } card ? $"{page}:{WordsOn(card)}"
        : page;

    private static bool IsInside(Node node, string name)
    {
        for (var holder = node; holder is not null; holder = holder.Parent)
        {
            if (holder.Name == name)
                return true;
        }
        return false;
    }

    /// <summary>The texts on a card that are words, not figures, which stay the same while its timer runs.</summary>
    private static string WordsOn(Node card) =>
        string.Join(
            "|",
            card.FindAll<Label>()
                .Where(label => label.Node.ActiveInHierarchy && !label.PlainText.Any(char.IsDigit))
                .Select(label => label.PlainText)
        );

    /// <summary>Home's video that doubles the income for a while, once a visit.</summary>
    private bool TakeIncomeBoost() => TapForVideo("income-boost", "Boost");

    /// <summary>
    /// Taps a button whose reward may come after an ad, such as the shop's gift after the free one, and watches the ad
    /// if one comes. True once tapped.
    /// </summary>
    private bool TapForVideo(string what, string button)
    {
        if (!m_Game.Look().IsEnabled(button) || !Tap(button))
            return false;
        WatchAd(what);
        return true;
    }
}
