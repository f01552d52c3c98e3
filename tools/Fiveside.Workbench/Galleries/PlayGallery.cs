/*
 * Films staged matches as strips of frames cropped to the field, and takes stills of midfield, the
 * skill signs and overtime. The local function Play starts a game for each film, stages a match in
 * it, runs the given action once and then cuts the time that follows into consecutive strips. The
 * stills get their game from studio.Game and go straight to loading and staging.
 */
using Fiveside.Workbench.Balancing;

namespace Fiveside.Workbench.Galleries;

/// <summary>Every kind of play on the match screen, frame by frame: one strip for each second or so.</summary>
public sealed class PlayGallery : Gallery
{
    /// <summary>
    /// Seven frames have six gaps between them, so a strip covers 6 * 0.15 = 0.9 seconds.
    /// </summary>
    private const int FramesAStrip = 7;
    private const double FrameGap = 0.15;
    private static readonly Rect s_Field = new(0, 440, Camera.ScreenWidth, 1180);

    public override void Shoot(Studio studio)
    {
        Play("Kickoff", strips: 2, _ => { });
        foreach (var result in Enum.GetValues<TackleResult>())
            Play($"Tackle{result}", strips: 3, match => match.WithAttackers(3).Tackle(result));
        Play("TackleAlone", strips: 2, match => match.WithAttackers(1).Tackle(TackleResult.Success));
        Play("Pass", strips: 3, match => match.WithAttackers(3).Field.OnPassingOpportunityClicked.Invoke());
        Play("Saves", strips: 7, match => match.WithAttackers(3).Attack(GSOResult.Failure));
        Play("CriticalSave", strips: 5, match => match.WithAttackers(2).Attack(GSOResult.CriticalFailure));
        Play("Goal", strips: 6, match => match.WithAttackers(2).Attack(GSOResult.Success));
        studio.Game("Midfield", game => new StagedMatch(game.Loaded().Cleared(), theme: 6).WithAttackers(3));
        studio.Game("Signs", game =>
            ShowSigns(game, new StagedMatch(game.Loaded().Cleared(), theme: 3, MatchSide.Away).WithAttackers(2))
        );
        studio.Game("Overtime", game =>
        {
            var match = new StagedMatch(game.Loaded().Cleared()).WithAttackers(1);
            match.Rules.EndCurrentMatch();
            // The clock is changed only once the rules have brought the match back to kick-off.
            match.Until(() => match.Data.m_State == MatchState.KickOff);
            match.Data.m_CurrentMatchTime = -20;
            match.WithAttackers(3).Field.SetPassingEventHelp(true);
            game.Wait(0.3);
        });

        // The theme follows from the length of the name, so renaming a film can change its
        // stadium; the remainder keeps it between 1 and the number of themes.
        void Play(string name, int strips, Action<StagedMatch> start) => studio.Take(name, (game, path) =>
            {
                start(new(game.Start().Loaded().Cleared(), theme: 1 + name.Length % StadiumTheme.All.Count));
                for (var strip = 1; strip <= strips; strip++)
                {
                    game.Strip(
                        strip == 1 ? path : path.Replace(".png", $"-{strip}.png"),
                        FramesAStrip,
                        (FramesAStrip - 1) * FrameGap,
                        s_Field
                    );
                    // One more gap, so that the next strip carries on a frame later and does not
                    // repeat the last frame of this one.
                    game.Wait(FrameGap);
                }
            });
    }

    /// <summary>The bot has every skill ready, and its carrier uses his.</summary>
    private static void ShowSigns(GameSession game, StagedMatch match)
    {
        foreach (var player in match.Data.Players)
            player.ForceAddMana(player.GetMaxMana(true), isAttacking: true);
        match.Field.TriggerSkill(match.Data.BallCarrier, match.Data.BallCarrier.ActiveSkill(true)!, cutscene: false);
        match.Data.BallCarrier.PlayerAttackMana = 0;
        game.Wait(0.5);
    }
}
