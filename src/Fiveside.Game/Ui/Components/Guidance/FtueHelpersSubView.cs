namespace Fiveside.Game.Ui.Components.Guidance;

/// <summary>The tutorial's hand as a sub-view: it stays in place itself, and moves the hand within it.</summary>
public sealed class FtueHelpersSubView : SubView
{
    private readonly FTUEHand m_HelperContainer = new() { SkipsLastPause = true };

    public void PlayHelperPhase(
        float startTime,
        float switchTime,
        FtueHandState state,
        Func<IReadOnlyList<Node>> refreshArrayMethod
    ) => m_HelperContainer.PlayHelperPhase(startTime, switchTime, state, refreshArrayMethod);

    public void RemoveHelpers() => m_HelperContainer.RemoveHelpers();

    protected override Node Compose() => Box(m_HelperContainer);
}
