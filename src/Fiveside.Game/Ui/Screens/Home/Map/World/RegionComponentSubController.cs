/*
 * Drives one island of the world map: it holds the region's state, dresses the view to match and
 * answers a press. Init is the one place where state becomes looks. RefreshState runs it at once,
 * while UpdateState only stores the state and starts the view's transition, which calls back to
 * Init through OnTriggerNewState.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map.World;

/// <summary>Whether a region lies ahead, behind or underfoot.</summary>
public enum RegionComponentState
{
    Locked,
    Unlocked,
    Current,
    Coming_Soon,
}

/// <summary>One region on the world map. Pressed, it opens that region.</summary>
public sealed class RegionComponentSubController(LDRegionSubCH region, RegionComponentState state)
    : SubController<RegionComponentSubView>
{
    private RegionComponentState m_State = state;

    private List<LevelDifficultyCurveSubCH> Levels =>
        Config.GetCH<LDProgressionCH>().GetLevelsConfigByRegion(region.Id);

    public override void OnViewReady()
    {
        Init();
        m_View.OnButtonClick.AddListener(OpenRegion);
        m_View.OnTriggerNewState += Init;
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_View?.OnTriggerNewState -= Init;
        base.Destroy();
    }

    public void RefreshState(RegionComponentState newState)
    {
        m_State = newState;
        Init();
    }

    /// <summary>The new look shows halfway through a transition.</summary>
    public void UpdateState(RegionComponentState newState)
    {
        m_State = newState;
        m_View.NewState = newState;
    }

    public void OpenRegion()
    {
        if (m_State == RegionComponentState.Locked)
        {
            // A region opens with the win of the last level before it.
            m_View.ErrorMessage.ShowErrorMessage("WorldMap_ErrorMessage", Levels[0].Level - 1);
            return;
        }
        // The current region opens at the user's own level, an earlier one at its first level.
        var level =
            m_State == RegionComponentState.Current
                ? GameSave.GetGSH<GlobalGSH>().User.LDProgression.CurrentLevel
                : Levels[0].Level;
        GoTo(new WorldMapRegionController(level, false, false));
    }

    private void Init()
    {
        var rules = Mediators.GetMC<LDProgressionManagementMC>();
        // Only the current region turns into Coming_Soon; one that still lies ahead stays Locked,
        // clouds and all.
        if (m_State == RegionComponentState.Current && region.Type == RegionType.Coming_Soon)
            m_State = RegionComponentState.Coming_Soon;
        m_View.State = m_State;
        m_View.SetRegionName(region.Name);
        // Starting a transition hides the hand, so this brings it back if the new state is
        // Current.
        m_View.SetPointer(m_State == RegionComponentState.Current);
        // This must follow SetRegionName, because SetComingSoon puts its own title over the
        // region's name.
        switch (m_State)
        {
            case RegionComponentState.Unlocked:
                m_View.SetNbStars(rules.GetStarsByRegion(region.Id), rules.GetMaxStarsByRegion(region.Id));
                break;
            case RegionComponentState.Current:
                // The crest is that of the region's last level, the club that stands at its end.
                m_View.InitCurrentClub(Levels[^1].ClubAppearance);
                if (Levels[^1].TeamClass == TeamClass.Normal)
                    m_View.SetNormalOpponentColors();
                break;
            case RegionComponentState.Coming_Soon:
                m_View.SetComingSoon();
                break;
        }
    }
}
