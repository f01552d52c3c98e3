/*
 * Holds the names of the screen effect's clips and maps each to its track by its whole name, with
 * case. Each effect has one track, so its stages replace each other while different effects can
 * overlap. A new clip needs an arm in TrackOf as well as a constant.
 */
namespace Fiveside.Game.Ui.Figures.Names;

/// <summary>The screen effect's clips, grouped by track.</summary>
public static class SpineSoccerScreenFxAnimations
{
    public const string Empty = "";

    public const string Fx_DefenseFrenzy_Intro = nameof(Fx_DefenseFrenzy_Intro);
    public const string Fx_DefenseFrenzy_Idle = nameof(Fx_DefenseFrenzy_Idle);
    public const string Fx_DefenseFrenzy_Outro = nameof(Fx_DefenseFrenzy_Outro);

    /// <summary>
    /// The one clip of this effect, with no intro or outro as the defensive one has.
    /// </summary>
    public const string Fx_OffensiveFrenzy_Idle = nameof(Fx_OffensiveFrenzy_Idle);

    /// <summary>
    /// On a track apart from the frenzy's, so the two can be on screen together.
    /// </summary>
    public const string Fx_OffensiveCooling_Intro = nameof(Fx_OffensiveCooling_Intro);
    public const string Fx_OffensiveCooling_Idle = nameof(Fx_OffensiveCooling_Idle);
    public const string Fx_OffensiveCooling_Outro = nameof(Fx_OffensiveCooling_Outro);

    public const string Fx_SummonAttackers = nameof(Fx_SummonAttackers);

    /// <summary>The default track for a name that is no clip.</summary>
    public static SpineSoccerScreenFxAnimationTrack TrackOf(string name) =>
        name switch
        {
            Fx_DefenseFrenzy_Intro or Fx_DefenseFrenzy_Idle or Fx_DefenseFrenzy_Outro =>
                SpineSoccerScreenFxAnimationTrack.DefenseFrenzy,
            Fx_OffensiveFrenzy_Idle => SpineSoccerScreenFxAnimationTrack.OffensiveFrenzy,
            Fx_OffensiveCooling_Intro or Fx_OffensiveCooling_Idle or Fx_OffensiveCooling_Outro =>
                SpineSoccerScreenFxAnimationTrack.OffensiveCooling,
            Fx_SummonAttackers => SpineSoccerScreenFxAnimationTrack.SummonAttackers,
            _ => SpineSoccerScreenFxAnimationTrack.DefaultTrack,
        };
}
