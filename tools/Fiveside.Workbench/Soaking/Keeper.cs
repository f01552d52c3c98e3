namespace Fiveside.Workbench.Soaking;

/// <summary>Watches a monkey's game for dead ends and damaged saves, and draws it now and then.</summary>
public sealed class Keeper(GameSession game, Report report)
{
    private const double DeadEndSeconds = 60;
    private const double LongestStaySeconds = 240;
    private const int MovesBetweenChecks = 50;
    private const int GlimpseWidth = 54;
    private const int GlimpseHeight = 96;

    private readonly Sameness m_Sight = new();
    private readonly Sameness m_Screens = new();
    private Router? m_Router;

    /// <summary>The seconds spent with each screen in front.</summary>
    public Dictionary<string, double> Stays { get; } = [];

    /// <summary>Every screen that was open at some point, in front or behind.</summary>
    public HashSet<string> Reached { get; } = [];
    public int Actions { get; private set; }
    public (double Seconds, string Screens) LongestStay { get; private set; }
    public bool IsPastTutorial { get; private set; }
    public bool FoundDeadEnd { get; private set; }

    /// <summary>Lets the monkey play. Stops early when the report has a failure.</summary>
    public void Watch(Monkey monkey, double seconds)
    {
        while (seconds > 0 && !report.HasFailed)
        {
            Follow();
            var sight = game.Look();
            var controls = sight.Controls.Where(control => control.Node.InteractableInHierarchy).ToList();
            var screens = game.Screens;
            var front = screens.LastOrDefault() ?? "none";
            Reached.UnionWith(screens);
            var seen = string.Join('\n', [front, controls.Count, .. sight.Texts.Select(label => label.PlainText)]);
            if (++Actions % MovesBetweenChecks == 0 || !Stays.ContainsKey(front))
                Check();
            var spent = monkey.Move(controls, seen);
            Stays[front] = Stays.GetValueOrDefault(front) + spent;
            WatchForDeadEnd(seen, string.Join(", ", screens), spent);
            seconds -= spent;
        }
        Check();
    }

    // Some screens hand over to another within the frame they open in; the router still tells of them.
    private void Follow()
    {
        if (game.OpenRouter is not { } router || router == m_Router)
            return;
        m_Router = router;
        router.OnScreenReady += screen =>
        {
            if (screen is not SoundManagerController)
                Reached.Add(screen.GetType().Name);
        };
    }

    // Buttons that do nothing are no way out, so only a change counts; a ticking timer buys some more time.
    private void WatchForDeadEnd(string seen, string screens, double seconds)
    {
        var (still, stay) = (m_Sight.Add(seen, seconds), m_Screens.Add(screens, seconds));
        if (stay > LongestStay.Seconds)
            LongestStay = (stay, screens);
        FoundDeadEnd = still >= DeadEndSeconds || stay >= LongestStaySeconds;
        if (FoundDeadEnd)
            report.Fail($"dead end: {stay:0} s on [{screens}], the last {still:0} s without a change");
    }

    private void Check()
    {
        Snapshot.Take(GlimpseWidth, GlimpseHeight).Dispose();
        if (!game.HasRules)
            return;
        var save = game.GetGSH<GlobalGSH>();
        IsPastTutorial = game.GetMC<FtueManagementMC>().IsTutorialCompleted();
        foreach (var currency in save.User.Currency.m_CurrencyHandlers)
        {
            if (!double.IsFinite(currency.Amount) || currency.Amount < 0)
                report.Fail($"the wallet holds {currency.Amount} of {(CurrencyType)currency.Id} {currency.SubId}");
        }
        var text = Json.Write(save.Data);
        save.Check(text, mayRepair: false);
        if (Json.Write(Json.Read<GlobalGSHData>(text)!) != text)
            report.Fail("the save does not read back as it was written");
    }

    /// <summary>Counts the seconds for which something has stayed as it is.</summary>
    private sealed class Sameness
    {
        private string m_Last = "";
        private double m_Seconds;

        public double Add(string now, double seconds)
        {
            (m_Seconds, m_Last) = (now == m_Last ? m_Seconds + seconds : 0, now);
            return m_Seconds;
        }
    }
}
