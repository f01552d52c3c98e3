namespace Fiveside.Game.Ui.Screens.Match;

/// <summary>How the match's words come into sight.</summary>
public static class MatchMotion
{
    /// <summary>
    /// Fades in as it swells a little and settles, never drawn smaller than it stands: the names, banners and calls of
    /// a match are at the least size of text, which a pop from a part of their size would draw too small.
    /// </summary>
    public static AnimationClip Arrive(this AnimationClip clip, IElement target) =>
        clip.Fade(target, 0, 1, Ease.Out).Punch(target, 0.15f);
}
