/*
 * Lets the player put together a club appearance from configured choices, and saves it when the
 * screen closes. AssignContext loads the club and the configuration, then InitView builds one
 * component for each choice. Each pick updates the draft in m_Appearance, previews it and moves
 * the view on a step, from name to colours to the create button. Close hands the draft to the club
 * manager and reports the edit if it was accepted.
 */
namespace Fiveside.Game.Ui.Screens.Story.Tutorial;

/// <summary>The tutorial's club editor: a name with its crest, then a set of colours, from short lists.</summary>
public sealed class FtueClubDetailsController : BasicBehaviourController<FtueClubDetailsView>
{
    private readonly List<LogoAndNameComponent> m_LogoChoices = [];
    private readonly List<ClubColorModifier> m_ClubColors = [];
    private ClubSubGSH m_SelectedClub = null!;
    private FtueCH m_FtueCH = null!;
    /// <summary>
    /// The draft: it starts as the club's present appearance, and both kinds of pick build on it,
    /// so a new name keeps the chosen colours and the other way round.
    /// </summary>
    private ClubAppearance m_Appearance;

    public FtueClubDetailsController() => RouteLayerType = Route.CoverAll;

    public override void AssignContext(Context context)
    {
        base.AssignContext(context);
        (m_SelectedClub, m_FtueCH) = (GameSave.GetGSH<GlobalGSH>().UserClub, Config.GetCH<FtueCH>());
        m_Appearance = m_SelectedClub.Appearance;
    }

    public override void OnViewReady()
    {
        // Runs before InitView, which needs the view ready to create components in.
        base.OnViewReady();
        m_View.CurrentStep = FtueClubDetailsView.StepNumber.Step1;
        InitView();
        m_View.OnCreateClicked.AddListener(Close);
    }

    public void SelectLogo(int index)
    {
        foreach (var (position, choice) in m_LogoChoices.Index())
            choice.IsSelected = position == index;
        // Takes name, affix and logo from the row and leaves the rest of the draft alone.
        m_Appearance = AppearanceOf(index);
        m_View.Preview(m_Appearance);
        // Moves on only from the first step, so changing the name after picking colours doesn't
        // send the player back from Step3 to Step2.
        if (m_View.CurrentStep == FtueClubDetailsView.StepNumber.Step1)
            m_View.CurrentStep = FtueClubDetailsView.StepNumber.Step2;
    }

    public void SelectColors(int index)
    {
        foreach (var (position, choice) in m_ClubColors.Index())
            choice.IsSelected = position == index;
        m_Appearance.SetColors(m_ClubColors[index].Colors);
        m_View.Preview(m_Appearance);
        m_View.CurrentStep = FtueClubDetailsView.StepNumber.Step3;
        // The crests in the name list wear the draft's colours, so all of them are redrawn after a
        // colour pick.
        UpdateClubLogo();
    }

    public void Close()
    {
        // Read before the update, so that the analytics can compare the old colours with the new.
        var oldAppearance = m_SelectedClub.Appearance;
        // A refused update only skips the analytics; the screen closes either way.
        if (Mediators.GetMC<ClubManagementMC>().TryUpdateClubDetails(m_Appearance, isFTUE: true))
            SendAnalyticsClubDetailsUpdates(oldAppearance);
        Close(this);
    }

    private void InitView()
    {
        // Each turn of the loop has its own index, so every listener keeps the row it was made
        // for.
        foreach (var index in Enumerable.Range(0, m_FtueCH.FtueNames.Count))
        {
            var choice = m_View.CreateLogoComponent().Named($"Name{index}");
            choice.OnClick.AddListener(() => SelectLogo(index));
            m_LogoChoices.Add(choice);
        }
        // Gives the new components their crests in the club's present colours, before any pick has
        // been made.
        UpdateClubLogo();
        foreach (var (index, colors) in m_FtueCH.GetFtueColors().Index())
        {
            var choice = m_View.CreateClubColorModifier().Named($"Colors{index}");
            choice.SetColors(colors);
            choice.OnClick.AddListener(() => SelectColors(index));
            m_ClubColors.Add(choice);
        }
    }

    private void UpdateClubLogo()
    {
        foreach (var (index, choice) in m_LogoChoices.Index())
            choice.SetClubLogoAppearance(AppearanceOf(index));
    }

    /// <summary>
    /// The four lists are read as columns of one table, so they need the same order and an entry
    /// for each name: row 2 takes the third name, affix, position and logo.
    /// </summary>
    private ClubAppearance AppearanceOf(int row) =>
        m_Appearance with
        {
            m_ClubName = m_FtueCH.FtueNames[row],
            m_ClubAffix = m_FtueCH.FtueAffix[row],
            m_IsPrefix = m_FtueCH.FtueAffixPosition[row] == AffixPosition.Prefix,
            m_LogoKey = m_FtueCH.FtueLogos[row],
        };

    private void SendAnalyticsClubDetailsUpdates(ClubAppearance oldAppearance)
    {
        var analytics = Services.Get<AnalyticsTP>();
        analytics.EventClubDetailsEdited();
        // Missing colours are treated as an empty list, so going from none to some counts as a
        // change.
        var (before, after) = (oldAppearance.m_ClubColors ?? [], m_Appearance.m_ClubColors ?? []);
        // Compares colour values position by position, so the same colours in another order also
        // count as changed.
        var changed = !before.Select(color => color.GetColor()).SequenceEqual(after.Select(color => color.GetColor()));
        Log.Info($"{changed} => {string.Join(',', before)} vs {string.Join(',', after)}");
        if (changed)
            analytics.SimpleEventWithTimePlayed(AnalyticsTP.EventType.clubColorsEdited);
    }
}
