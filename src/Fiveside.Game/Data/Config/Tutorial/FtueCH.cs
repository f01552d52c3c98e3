/*
 * Exposes the tutorial's configuration and looks up its gates and tasks. BuildSubHandlers turns
 * the rows of the data record into handlers, and the lookups search only those handlers, so they
 * find nothing until it has run. The remaining properties read straight through to the record,
 * apart from a few constants for the guiding hand that are fixed in code.
 */
namespace Fiveside.Game.Data.Config.Tutorial;

/// <summary>The tutorial and the gates that open the game up.</summary>
public sealed class FtueCH : ModelCH<FtueCHData>
{
    public List<ContentAvailabilitySubCH> m_ContentAvailabilityHandlers { get; private set; } = [];
    public List<TutorialTaskSubCH> m_TutorialTaskHandlers { get; private set; } = [];
    public ClubAppearance ClubAppearance => Data.m_ClubAppearance;
    public List<int> RequiredPlayersPerPosition => Data.m_RequiredPlayersPerPosition;
    public List<int> InitialPotentialPerPosition => Data.m_InitialPotentialPerPosition;
    public List<int> InitialMaxRankPerPosition => Data.m_InitialMaxRankPerPosition;
    public List<int> AttackSkillIdPerPosition => Data.m_AttackSkillIdPerPosition;
    public List<int> DefenseSkillIdPerPosition => Data.m_DefenseSkillIdPerPosition;
    public int AttackSkillLevel => Data.m_AttackSkillLevel;
    public int DefenseSkillLevel => Data.m_DefenseSkillLevel;
    public int PassiveSkillLevel => Data.m_PassiveSkillLevel;
    public List<string> FtueNames => Data.m_NameId;
    public List<string> FtueLogos => Data.m_ClubLogo;
    public List<string> FtueAffix => Data.m_ClubAffix;
    public List<AffixPosition> FtueAffixPosition => Data.m_AffixPosition;
    public int NbTrainingRequiredTriggerTapToOpenTooltip => Data.m_NbTrainingRequiredTriggerTapToOpenTooltip;
    public int NbTrainingAvailableForFTUETooltip => Data.m_NbTrainingAvailableForFTUEMaxTooltip;
    public int NbTrainingPerformedForFTUEMaxTooltip => Data.m_NbTrainingPerformedForFTUEMaxTooltip;
    public PlayerPosition FTUEMatchPlayerPosition => Data.m_FTUEMatchPlayerPosition;
    public int FTUEMatchRechargeTime => Data.m_FTUEMatchRechargeTime;
    public int ForcedSkillIdInChestUntilPsu => Data.m_ForcedSkillIdInChestUntilPsu;

    /// <summary>
    /// Both lists are replaced, not extended, so building again leaves no duplicates, but a list or
    /// handler kept from before is no longer the current one.
    /// </summary>
    public override void BuildSubHandlers()
    {
        base.BuildSubHandlers();
        m_ContentAvailabilityHandlers = Data.m_ContentAvailability.Wrap(row => new ContentAvailabilitySubCH(
            row,
            Context,
            this
        ));
        m_TutorialTaskHandlers = Data.m_TutorialTasks.Wrap(row => new TutorialTaskSubCH(row, Context, this));
    }

    // The guiding hand: two waits in seconds, a count, and two waits in milliseconds.
    public float I_TBetweenPlayers => 0.75f;
    public float TimeBeforeTapPlayerHelper => 0;
    public int MinNbSwipeToReach => 3;
    public int DelayBeforeSwipeHelper => 3000;
    public int DelayBeforeTapHelper => 7000;

    /// <summary>
    /// This is the highest id, not the number of tasks: ids 1, 2 and 5 give 5. It throws when there
    /// are no tasks.
    /// </summary>
    public int MaxTutorialTask => m_TutorialTaskHandlers.Max(task => task.Id);

    /// <summary>
    /// The first gate of the type wins if two rows share it, and null means that none is
    /// configured.
    /// </summary>
    public ContentAvailabilitySubCH? GetContentAvailability(ContentAvailabilityTypes type) =>
        m_ContentAvailabilityHandlers.Find(gate => gate.Type == type);

    public TutorialTaskSubCH? GetTutorialTask(int id)
    {
        // Asked for on every frame through the current task, so it looks without a closure.
        foreach (var task in m_TutorialTaskHandlers)
        {
            if (task.Id == id)
                return task;
        }
        return null;
    }

    public List<string[]> GetFtueColors()
    {
        // Entries at the same index form one set: [a, b], [c, d] and [e, f] give [a, c, e] and [b,
        // d, f]. Lists of unequal length cannot be paired, so an error is logged and the result is
        // empty.
        if (Data.m_Color1.Count == Data.m_Color2.Count && Data.m_Color2.Count == Data.m_Color3.Count)
            return
            [
                .. Data.m_Color1.Select((first, index) => new[] { first, Data.m_Color2[index], Data.m_Color3[index] }),
            ];
        Log.Error("FTUE Colors: List Color1, Color2 and Color3 must have the same size");
        return [];
    }

    protected override FtueCHData CreateBuiltInData() => BuiltInFtue.Create();
}
