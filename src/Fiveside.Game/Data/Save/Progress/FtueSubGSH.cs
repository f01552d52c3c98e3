/*
 * Reads and changes the saved tutorial state. The ref properties hand out the fields of Data
 * themselves, so an assignment through them lands in the save data with no check and no event. The
 * skips and the reset share two helpers: SetTasksDone moves the task fields, SetHintsDone the hint
 * flags. BuildData has to run before either skip, because both take the number of the last task
 * from ConfigFtue.
 */
namespace Fiveside.Game.Data.Save.Progress;

/// <summary>The user's progress through the tutorial tasks, the narrator's scenes and the smaller hints.</summary>
public sealed class FtueSubGSH(FtueSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<FtueSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    /// <summary>
    /// Null until BuildData runs, although the type does not say so. ResetTutorial works without
    /// it, since SetTasksDone reads it only when the tasks are being marked done.
    /// </summary>
    public FtueCH ConfigFtue { get; private set; } = null!;

    public ref int CurrentTutorialTaskId => ref Data.m_CurrentTutorialTaskId;
    public ref int CurrentTutorialTaskCompletion => ref Data.m_CurrentTutorialTaskCompletion;
    public ref int PassingSystemHelperCurrentPoints => ref Data.m_PassingSystemHelperCurrentPoints;
    public ref int PassingSystemHelperCurrentThreshold => ref Data.m_PassingSystemHelperCurrentThreshold;
    public ref float TeamValueSinceFtueIsOver => ref Data.m_TeamValueSinceFtueIsOver;
    public ref NarratorPopupStep NextTutorialNarratorNeeded => ref Data.m_NextTutorialNarratorNeeded;
    public ref PlayerPosition LastPlayerRecruited => ref Data.m_LastPlayerRecruited;
    public ref PlayerPosition LastPlayerPRU => ref Data.m_LastPlayerPRU;
    public ref PlayerPosition LastPlayerPSU => ref Data.m_LastPlayerPSU;
    public ref PlayerPosition LastPlayerMPRU => ref Data.m_LastPlayerMPRU;
    public ref bool CurrentTutorialTaskCompleted => ref Data.m_CurrentTutorialTaskCompleted;
    public ref bool DisplayHomeTeamValueTooltip => ref Data.m_DisplayHomeTeamValueTooltip;
    public ref bool WorldMapFtueHelperShown => ref Data.m_WorldMapFtueHelperShown;
    public ref bool FtuePrematchTopPlayerClicked => ref Data.m_FtuePrematchTopPlayerClicked;
    public ref bool FtueJustBroughtstarterPack => ref Data.m_FtueJustBroughtStarterPack;
    public ref bool NeedTooltipVipFreeKeys => ref Data.m_NeedTooltipVipFreeKeys;
    public ref bool ChestForcedSkillIdUntilPsuDone => ref Data.m_ChestForcedSkillIdUntilPsuDone;
    public ref bool FtueClubBuildingHqCompleted => ref Data.m_FtueClubBuildingHqCompleted;
    public ref bool FtueClubBuildingMatchBoonCompleted => ref Data.m_FtueClubBuildingMatchBoonCompleted;
    public ref bool FtueClubBuildingBusinessBoonCompleted => ref Data.m_FtueClubBuildingBusinessBoonCompleted;
    public ref bool FtueClubBuildingCraftCompleted => ref Data.m_FtueClubBuildingCraftCompleted;
    public ref bool FtueDifficultyModeComplete => ref Data.m_FtueDifficultyModeComplete;
    public ref bool FtueFavourableContextTooltipDisplayed => ref Data.m_FtueSkillFavContextTooltipDisplayed;
    public ref bool FtueSkillJokerTokenPartialCompleted => ref Data.m_FtueSkillJokerTokenPartialCompleted;
    public ref bool FtueSkillJokerTokenFullyCompleted => ref Data.m_FtueSkillJokerTokenFullyCompleted;
    public ref bool FtueMatchPlayerSkillDone => ref Data.m_FtueMatchPlayerSkillDone;
    public ref bool FtueMatchPassingSystemDone => ref Data.m_FtueMatchPassingSystemDone;

    /// <summary>True only after a skip. A tutorial that was played is over when no task has the current id.</summary>
    public bool IsFtueCompleted => Data.m_FtueCompleted;
    /// <summary>
    /// True only between the two calls SetHomeChestFtueReady and SetHomeChestFtueDone. Once done is
    /// set, a later ready does not bring the hint back; only ResetTutorial clears both flags.
    /// </summary>
    public bool DisplayHomeChestFtue => Data.m_HomeChestFtueReady && !Data.m_HomeChestFtueDone;

    public override void BuildData()
    {
        base.BuildData();
        ConfigFtue = Config.GetCH<FtueCH>();
    }

    public bool GetNarratorTutorialCompletion(NarratorPopupStep step) =>
        Data.m_TutorialNarratorsCompleted.Contains(step);

    /// <summary>
    /// A step is stored at most once, so marking it again changes nothing.
    /// </summary>
    public void SetNarratorTutorialCompleted(NarratorPopupStep step) =>
        Data.m_TutorialNarratorsCompleted.AddIfMissing(step);

    public bool IsDifficultyModeAlreadyDiscovered(LevelDifficultyMode mode) =>
        Data.m_DiscoveredDifficultyModes.Contains(mode);

    /// <summary>
    /// Normal is already in the list of new save data, so it counts as discovered without this
    /// call.
    /// </summary>
    public void SetDiscoveredDifficultyMode(LevelDifficultyMode mode) =>
        Data.m_DiscoveredDifficultyModes.AddIfMissing(mode);

    public void SetHomeChestFtueReady() => Data.m_HomeChestFtueReady = true;

    public void SetHomeChestFtueDone() => Data.m_HomeChestFtueDone = true;

    /// <summary>
    /// Ends the tasks only. The narrator's steps, the step that is pending and the hint flags stay
    /// as they were; SkipFullTutorial covers those.
    /// </summary>
    public void SkipTutorial() => SetTasksDone(true);

    public void SkipFullTutorial()
    {
        SetTasksDone(true);
        SetNarratorTutorialCompleted(NarratorPopupStep.FtueChoosePlayers);
        SetNarratorTutorialCompleted(NarratorPopupStep.FtueFinishTutorial);
        SetNarratorTutorialCompleted(NarratorPopupStep.FtueFinishFirstMatch);
        // New save data has FtueScriptableMatch pending, so without this line a skip at the very
        // start would leave that scene waiting.
        NextTutorialNarratorNeeded = NarratorPopupStep.none;
        SetHintsDone(true);
    }

    /// <summary>
    /// Takes back the tasks and hints only. The narrator's completed steps, the pending step and
    /// the discovered modes keep their values.
    /// </summary>
    public void ResetTutorial()
    {
        SetTasksDone(false);
        SetHintsDone(false);
    }

    private void SetTasksDone(bool done)
    {
        CurrentTutorialTaskCompleted = Data.m_FtueCompleted = done;
        // Done is expressed as an id one past the last task: with MaxTutorialTask at 20 the id
        // becomes 21, which matches no task up to that maximum. Not done starts again from 0, the
        // value in new save data.
        CurrentTutorialTaskId = done ? ConfigFtue.MaxTutorialTask + 1 : 0;
        // Cleared in both directions, so that partial progress in the old task is not carried over
        // to the new id.
        CurrentTutorialTaskCompletion = 0;
    }

    private void SetHintsDone(bool done)
    {
        FtuePrematchTopPlayerClicked = FtueMatchPlayerSkillDone = FtueMatchPassingSystemDone = done;
        // Setting both flags to the same value hides the home chest hint either way: true and true
        // means it is over, false and false means it is not yet ready.
        Data.m_HomeChestFtueReady = Data.m_HomeChestFtueDone = done;
        // Does not follow the parameter: after a full skip this flag is false as well, unlike the
        // ones above.
        FtueFavourableContextTooltipDisplayed = false;
    }
}
