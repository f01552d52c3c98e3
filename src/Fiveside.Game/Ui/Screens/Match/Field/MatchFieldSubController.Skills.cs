/*
 * Shows skills on the field as they get ready and fire, and freezes play around them.
 * RefreshSkillReadyState compares a player's readiness with the glow he shows, and updates the
 * glow, the bot's display and the sign at the screen's edge. The StartSkill methods play a skill
 * with or without a cut-scene; cut-scenes are wrapped by Interlude, whose count m_Interludes
 * blocks the pass button until they end. The SetFrozen overloads stop one player, or the ball, the
 * effects and the players together.
 */
using static Fiveside.Game.Ui.Figures.Names.SpineSoccerPlayerAnimations;

namespace Fiveside.Game.Ui.Screens.Match.Field;

// Skills as they get ready, fire and take effect, and the freezes around them.
public sealed partial class MatchFieldSubController
{
    private const SpineSoccerPlayerAnimationTrack BodyTrack = SpineSoccerPlayerAnimationTrack.MainMovement;

    /// <summary>The signs at the screen's edge, one for each of the bot's outfield players.</summary>
    private readonly Dictionary<MatchPlayerData, SkillReadySignSubController> m_SkillReadySignControllers = [];

    public bool IsOnScreen(MatchPlayerData player) => m_View.IsOnScreen(ActorOf(player));

    /// <summary>Everybody with the ball is in view and has reached his place, none of them still coming on.</summary>
    public bool IsAttackInPlace =>
        Group.Count > 0
        && Group.TrueForAll(player =>
            ActorOf(player) is var actor && m_View.IsOnScreen(actor) && actor.IsAt(actor.m_Target)
        );

    public void TriggerSkill(MatchPlayerData player, SkillSubGSH skill, bool isCutscene)
    {
        // A player without a sign, such as one of the user's, is passed over here and the view
        // alone shows his skill.
        m_SkillReadySignControllers.GetValueOrDefault(player)?.TriggerSkill();
        m_View.TriggerSkill(player, skill, isCutscene);
    }

    public void StartSkillNoCutscene(MatchPlayerData player, SkillSubGSH skill)
    {
        TriggerSkill(player, skill, isCutscene: false);
        ActorOf(player).SetAnimation(Fx_SkillReady_Outro, loop: false);
        if (!IsOnScreen(player))
            m_View.Cutscenes.TriggerSkillOutOfScreen(player.m_TeamSide, skill);
    }

    public void StartSkillShortCutscene(MatchPlayerData player, SkillSubGSH skill, Action onEnd)
    {
        var actor = ActorOf(player);
        // The player is spared so that he goes on moving while the rest stands still. End has to
        // pass the same player, so that the set released matches the set frozen.
        FreezeGame(player);
        actor.HighlightPlayer();
        m_View.Cutscenes.CenterFuryLine(actor);
        // Read before the skill starts, as its animations may change what the body plays.
        var (playerAnimBeforeSkill, playerAnimWasLooping) = (
            actor.GetCurrentAnimation(BodyTrack),
            actor.AnimationIsLooping(BodyTrack)
        );
        StartSkillNoCutscene(player, skill);
        m_View.Cutscenes.TriggerStandardShortSkill(Interlude(End));
        TriggerSkill(player, skill, isCutscene: true);

        void End()
        {
            m_View.EndTriggerSkill(player);
            UnFreezeGame(player);
            // The movement kept when the cut-scene began plays again from its start, whatever the body shows now.
            Resume(actor, playerAnimBeforeSkill, playerAnimWasLooping);
            onEnd();
        }
    }

    /// <summary>
    /// Unlike the short cut-scene, this one does not freeze the game itself; it does count as an
    /// interlude.
    /// </summary>
    public void StartSkillCutscene(MatchPlayerData player, SkillSubGSH skill, Action onEnd) =>
        m_View.Cutscenes.TriggerStandardSkill(player.m_PlayerData, skill, Interlude(onEnd));

    public void PlayScreenFx(string anim, bool home) => ScreenFx(home).SetAnimation(anim, loop: false);

    public void AddSkillFx(EffectType type, bool home) => ScreenFx(home).AddEffect(type);

    public void RemoveSkillFx(EffectType type, bool home) => ScreenFx(home).RemoveEffect(type);

    public void SetBallEffect(EffectType effect, bool isHome) => Ball.AddEffect(effect, isHome);

    public void RemoveBallEffect(EffectType effect, float duration) => Ball.RemoveEffect(effect, duration);

    public void KickPlayerFromRemovalSkill(MatchPlayerData player)
    {
        ActorOf(player).SetRemoved();
        // While he still belongs to the attacking group he is not sent to his stock position,
        // which would pull him out of the group's slots.
        if (!Group.Contains(player))
            m_View.SetPlayerToStockPosition(player, immediate: false, revert: false);
    }

    /// <param name="player">The one who goes on moving, unless he is a keeper.</param>
    public void FreezeGame(MatchPlayerData? player = null) => SetFrozen(true, player);

    public void UnFreezeGame(MatchPlayerData? player = null) => SetFrozen(false, player);

    /// <summary>
    /// Stops this one actor; the ball, the effects and the other players go on.
    /// </summary>
    public void FreezePlayer(MatchPlayerData player) => SetFrozen(ActorOf(player), true);

    public void UnFreezePlayer(MatchPlayerData player) => SetFrozen(ActorOf(player), false);

    public void TriggerFieldFilter(MatchPlayerData? player = null)
    {
        m_View.MatchFieldInterface.FieldFilter = true;
        if (player is not null)
            ActorOf(player).HighlightPlayer();
    }

    /// <summary>
    /// Needs the player given to TriggerFieldFilter, or his highlight stays on after the filter has
    /// gone.
    /// </summary>
    public void CancelFieldFilter(MatchPlayerData? player = null)
    {
        m_View.MatchFieldInterface.FieldFilter = false;
        if (player is not null)
            ActorOf(player).StopHighlightPlayer();
    }

    private static void Resume(MatchPlayerField actor, string animation, bool loop)
    {
        // An evasion is not played a second time: its moment has passed, so the actor goes back to
        // running.
        if (MatchPlayerField.IsEvasion(animation))
            actor.SetRun();
        else if (animation != "")
            actor.SetAnimation(animation, loop);
    }

    private static void SetFrozen(MatchPlayerField actor, bool frozen)
    {
        actor.IsGameFrozen = frozen;
        // The speed is worked out again after the flag has changed, so that the clip now playing
        // stops or moves on too.
        actor.RefreshAnimationSpeed();
    }

    private static void AnnounceSkillReady(MatchPlayerData player, bool attacking)
    {
        // The sound is tied to the first announcement in each role. A player who becomes ready in
        // attack is heard once; a later glow in attack is silent while the flag stays set, but his
        // first in defence is heard again.
        if (!(attacking ? player.IsInAtkSkillReadyState : player.IsInDefSkillReadyState))
            Play(KeySounds.SkillReady);
        player.IsInAtkSkillReadyState |= attacking;
        player.IsInDefSkillReadyState |= !attacking;
    }

    private void SetFrozen(bool frozen, MatchPlayerData? spared)
    {
        Ball.IsFrozen = m_View.MatchFieldInterface.IsFxGameFrozen = frozen;
        m_View.MatchFieldInterface.RefreshFxAnimationSpeed();
        foreach (var player in m_MatchData.Players)
        {
            // A keeper is frozen even when he is the spared player, and is released by the same
            // rule.
            if (player != spared || player.Position == PlayerPosition.GoalKeeper)
                SetFrozen(ActorOf(player), frozen);
        }
    }

    /// <summary>Begins an interlude, and gives what ends it.</summary>
    private Action Interlude(Action onEnd)
    {
        // A count rather than a flag, since interludes may overlap: two take it to 2, and passing
        // is free again when both have ended. The returned action must be run once for each start.
        // It lowers the count before onEnd, so a pass may begin from there.
        m_Interludes++;
        return () =>
        {
            m_Interludes--;
            onEnd();
        };
    }

    private ScreenFxAppearanceView ScreenFx(bool home) =>
        home ? m_View.MatchFieldInterface.HomeScreenFx : m_View.MatchFieldInterface.AwayScreenFx;

    private void RefreshBotSkillLabels()
    {
        var bot = m_MatchData.BotTeam;
        foreach (var player in bot.m_MidfieldPlayers)
        {
            // The skill asked for depends on whether the bot is attacking, hence the call from
            // SetMatchSide. A player without one keeps the label he had.
            if (player.ActiveSkill(bot.m_TeamSide == Attackers)?.SkillConfig is { } skill)
                ActorOf(player).SetSkill(skill.Name.Translate(), Sprites.Get(skill.IconID), skill.Tier);
        }
    }

    private void RefreshSkillReadyStates(MatchTeamData team)
    {
        RefreshSkillReadyState(team.m_Goal, team);
        foreach (var player in team.m_MidfieldPlayers)
            RefreshSkillReadyState(player, team);
    }

    private void RefreshSkillReadyState(MatchPlayerData player, MatchTeamData team)
    {
        var (actor, attacking, inGso) = (
            ActorOf(player),
            team.m_TeamSide == Attackers,
            m_MatchData.m_State == MatchState.GSO
        );
        var isReady = player.SkillReadyToUse(attacking, excludeSilence: true) && !actor.m_IsBowling;
        actor.DisplaySkillReady = isReady && !team.m_IsUser && !inGso;
        if (!isReady)
            return;
        actor.IsSilenced = player.IsSilenced;
        // A closing outro counts as not glowing, so the intro can play again after a goal chance.
        var glows =
            actor.GetCurrentAnimation(SpineSoccerPlayerAnimationTrack.FxSkillReady) is not ("" or Fx_SkillReady_Outro);
        // Out of a goal chance a missing glow is started and announced; in one a glow is put out.
        // In the other two cases nothing is played, so repeated refreshes do not restart the clip.
        if (!glows && !inGso)
        {
            actor.SetAnimation(Fx_SkillReady_Intro, loop: false);
            AnnounceSkillReady(player, attacking);
        }
        else if (glows && inGso)
            actor.SetAnimation(Fx_SkillReady_Outro, loop: false);
        // The sign stands in for a player out of view, so it is hidden when he is on screen, and
        // also during a goal chance, on the way into one and at the end of the game.
        m_SkillReadySignControllers
            .GetValueOrDefault(player)
            ?.Refresh(!(m_View.IsOnScreen(actor) || inGso || m_InGSOTransition || m_IsEndGame), attacking);
    }
}
