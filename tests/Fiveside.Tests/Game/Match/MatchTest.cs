/*
 * Puts a match under the hand of the test, with no timers or animations to wait for. Start wires a
 * HeldFlow to the rules and begins the match; the helpers then raise the flow's callbacks
 * themselves to end an action, land a tackle or apply a skill. Start has to come first, because
 * Flow is null until then and Data, Group and Defender read through it. Land and Shoot force their
 * outcome through the rules' debug settings, which no helper here turns off again.
 */
namespace Fiveside.Tests.Game.Match;

/// <summary>A game with a match that stands in midfield, home attacking, until the test moves it on.</summary>
public abstract class MatchTest : GameTest
{
    protected MatchManagementMC Rules => Game.GetMC<MatchManagementMC>();
    protected MatchCH Config => Game.GetCH<MatchCH>();
    protected MatchBench Bench => new(Game);
    protected HeldFlow Flow { get; private set; } = null!;
    protected MatchData Data => Flow.MatchData;
    protected List<MatchPlayerData> Group => Data.m_AttackingGroup;
    protected MatchPlayerData Defender => Data.DefendingTeam.m_MidfieldPlayers[0];

    /// <summary>Nobody has a passive skill and neither AI plays, so nothing happens unasked.</summary>
    protected void Start(int attackers = 1, int level = MatchBench.OrdinaryLevel)
    {
        var clubs = Bench.Clubs();
        foreach (var player in clubs.Home.m_AvailablePlayers.Concat(clubs.Away.m_AvailablePlayers))
            player.PassiveSkills.ToList().ForEach(player.RemoveSkill);
        Rules.SetupMatchFlow(Flow = new() { MatchData = Bench.NewMatch(clubs, level) });
        Rules.StartMatch(Data);
        Rules.m_AwayArtificialIntelligence.m_IsActivated = false;
        // A refused ally fails the test here, where ignoring the refusal would loop for ever.
        while (Group.Count < attackers)
            Assert.True(Rules.ChooseNewAllyJoinPlayer(null));
    }

    protected void Pass(float seconds = 0) => Flow.OnWaitForNextActionEnd!(seconds);

    protected MatchPlayerData SendTackler()
    {
        // With the cooldown at zero the next action may send a tackler, who is added at the end of
        // the list.
        Data.m_TackleCooldown = 0;
        Pass();
        return Data.m_TacklingPlayers[^1];
    }

    protected void Land(MatchPlayerData tackler, TackleResult result)
    {
        (Rules.Debug.IsActive, Rules.Debug.TackleResult) = (true, result);
        Flow.OnTackleEnd!(tackler);
    }

    protected void Shoot(GSOResult result)
    {
        (Rules.Debug.IsActive, Rules.Debug.GSOResult) = (true, result);
        // Standing at the goal makes the next action a shot.
        Data.SetMidfieldPoint(Data.AttackedGoalPoint);
        Pass();
    }

    /// <summary>Applies, at level 1, the first skill of the catalogue that has an effect.</summary>
    protected void Apply(MatchPlayerData launcher, EffectType type)
    {
        var design = SkillCatalog.All.First(skill =>
            skill.Slot != SkillType.Passive && skill.Effects.Any(effect => effect.Type == type)
        );
        launcher.m_PlayerData.ReplaceActiveSkill(design.Slot, design.Id, 1);
        Flow.OnApplySkill!(launcher, launcher.m_PlayerData.GetActiveSkillBySlot(design.Slot)!);
    }

    /// <summary>Leaves tacklers running, and notes what it is shown.</summary>
    protected sealed class HeldFlow : HeadlessMatchFlow
    {
        public List<float> TackleRuns { get; } = [];
        public List<GSOResult> Shots { get; } = [];

        /// <summary>
        /// Does not call the base, so a tackle stays open until Land ends it.
        /// </summary>
        public override void StartTackle(MatchPlayerData player, float feedbackDuration) =>
            TackleRuns.Add(feedbackDuration);

        public override void ComputeGoal(GSOResult result)
        {
            Shots.Add(result);
            base.ComputeGoal(result);
        }
    }
}
