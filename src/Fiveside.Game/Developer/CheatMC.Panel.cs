/*
 * Draws the cheat panel and turns its clicks into calls to the cheat methods of the other half of
 * the class. The interface is redrawn on each OnGUI call: a control is drawn and its click is
 * answered by the same statement, so whatever must last between calls lives in fields. OnGUI draws
 * the tabs, then the body of the chosen one. The order of the drawing calls is also the layout,
 * since each takes the next free line from infos.
 */
namespace Fiveside.Game.Developer;

public sealed partial class CheatMC
{
    private const int ButtonsPerRow = 4;
    private static readonly string[] s_Tabs = ["Global", "Skills"];
    /// <summary>
    /// The shift being put together with the + buttons; the clock does not move until the Add
    /// button is pressed.
    /// </summary>
    private TimeSpan m_TimeToPass;
    private int m_GUITabId;
    private bool m_ShowsFrameRate;

    public override void OnGUI(MediatorControllerGUI infos)
    {
        infos.DrawLabel("Cheat Panel");
        // Take keeps the index inside s_Tabs when a line has room for more cells than there are
        // tabs.
        foreach (
            var (index, cell) in infos
                .Cells(infos.ThirdWidth, MediatorControllerGUI.ThinHeight)
                .Take(s_Tabs.Length)
                .Index()
        )
        {
            if (infos.DrawChoice(cell, s_Tabs[index], chosen: index == m_GUITabId))
                m_GUITabId = index;
        }
        // Read after the tabs are drawn, so a click on a tab already shows its body in this same
        // pass.
        if (m_GUITabId == 0)
            DisplayGeneralDebug(infos);
        else
            DisplaySkillGUI(infos);
    }

    private static void Heading(MediatorControllerGUI infos, string text)
    {
        infos.DrawSpace();
        infos.DrawLabel(text);
    }

    private void DisplayGeneralDebug(MediatorControllerGUI infos)
    {
        DisplayCurrencies(infos);
        DisplayTimeSkip(infos);
        Heading(infos, "FTUE");
        // These change progress that the running screens have already read, so each goes through
        // RestartAfter.
        infos.DrawButtons(
            ("Skip Tutorial", () => RestartAfter(SkipTutorial)),
            ("Reset Tutorial", () => RestartAfter(ResetTutorial)),
            ("Skip full FTUE", () => RestartAfter(SkipAllFTUE))
        );
        Heading(infos, "Cheat Options");
        infos.DrawButtons(
            ("Show/Hide cheat button", () => ToggleDebugInfos(forceDisable: false)),
            ("Show/Hide frame rate", ToggleFrameRate)
        );
        Heading(infos, "Samples");
        infos.DrawButtons(
            ("Scene", () => GoTo(new SampleSceneController(withTransition: true))),
            ("Popup", () => GoTo(new GenericPopupController())),
            ("Animated", () => GoTo(new SampleController()))
        );
        infos.DrawButtons(
            ("Column", () => GoTo(new ClippedListSimpleController(isVertical: true))),
            ("Row", () => GoTo(new ClippedListSimpleController(isVertical: false))),
            ("Grid", () => GoTo(new GridPopupController()))
        );
    }

    /// <summary>
    /// The compound assignment flips the field and passes on its new value, so the first press
    /// shows the display and the second hides it.
    /// </summary>
    private void ToggleFrameRate() =>
        RouterManager.Instance.ActualRouter.MediatorView.ToggleFPSDisplay(m_ShowsFrameRate ^= true);

    private void DisplayCurrencies(MediatorControllerGUI infos)
    {
        Heading(infos, "Add/Reset Currencies");
        var fields = infos.Cells(infos.FourthWidth);
        Gui.Label(fields[0], "Amount:");
        // The field returns the edited text, which must be stored back or the typing would be lost
        // at the next redraw. It stays raw text here and is parsed only when a cheat uses it.
        m_AmountToAdd = Gui.TextField(fields[1], m_AmountToAdd);
        Gui.Label(fields[2], "SubID:");
        m_CurrencySubId = Gui.TextField(fields[3], m_CurrencySubId);
        foreach (var row in Enum.GetValues<CurrencyType>().Chunk(ButtonsPerRow))
        {
            // Zip stops at the shorter side, so a last row of 2 currencies draws 2 buttons and
            // leaves the other cells empty.
            foreach (var (cell, currency) in infos.Cells(ButtonsPerRow).Zip(row))
            {
                if (infos.DrawChoice(cell, $"{currency}", chosen: currency == m_SelectedCurrency))
                    m_SelectedCurrency = currency;
            }
        }
        infos.DrawSpace();
        infos.DrawButtons(("Get", GetCurrency), ("Clear", ClearCurrency));
    }

    /// <summary>
    /// Add puts the pending time on top of the clock's present offset and keeps it pending: with
    /// one hour chosen, two presses move the clock by 7,200,000 ms. Clear sets the offset back to 0
    /// and leaves the pending time alone.
    /// </summary>
    private void DisplayTimeSkip(MediatorControllerGUI infos)
    {
        Heading(infos, FormattableString.Invariant($"Skip Time (current date: {QuorvelDate.Now:yyyy-MM-dd HH:mm:ss})"));
        infos.DrawButtons(
            ("+1M", () => m_TimeToPass += TimeSpan.FromMinutes(1)),
            ("+1H", () => m_TimeToPass += TimeSpan.FromHours(1)),
            ("+1D", () => m_TimeToPass += TimeSpan.FromDays(1)),
            ($"> Add\n{m_TimeToPass}", () => ShiftClock(offset => offset + (long)m_TimeToPass.TotalMilliseconds)),
            ("Clear", () => ShiftClock(_ => 0))
        );
    }

    private void DisplaySkillGUI(MediatorControllerGUI infos)
    {
        var skills = Config.GetCH<PlayerCH>().m_PlayerSkillsHandler;
        Heading(infos, "Add/Remove Skill tokens");
        var cells = infos.Cells(infos.ThirdWidth);
        Gui.Label(cells[0], "Amount:");
        // Shares its text with the amount field of the Global tab, so a number typed there is used
        // here too.
        m_AmountToAdd = Gui.TextField(cells[1], m_AmountToAdd);
        if (Gui.Button(cells[2], "Add for all"))
            skills.ForEach(AddSkillTokens);
        foreach (var row in skills.Chunk(ButtonsPerRow))
        {
            foreach (var (cell, skill) in infos.Cells(ButtonsPerRow).Zip(row))
            {
                if (Gui.Button(cell, skill.Name))
                    AddSkillTokens(skill);
            }
        }
    }
}
