namespace Fiveside.Game.Ui.Screens.Home.Map.Regions;

/// <summary>What lies on one side of a region: only finished regions, stars still to win, or nothing.</summary>
public enum ArrowState
{
    Fix,
    Idle,
    Hidden,
}

/// <summary>The button to a neighbouring region. It beckons while there are stars to win that way.</summary>
/// <param name="direction">-1 for left, 1 for right.</param>
public sealed class RegionArrow(string icon, string name, int direction) : Widget
{
    private const string StateKey = "State";
    private const float Size = 116;
    private readonly KitButton m_Button = Kit.IconButton(Tone.Secondary, icon, Size).Named(name);

    public Signal Clicked => m_Button.Clicked;

    public ArrowState State
    {
        set => Animator.SetInteger(StateKey, (int)value);
    }

    protected override Node Compose() => Box(m_Button.On(Anchor.Center)).Sized(Size);

    protected override Animator Animate() =>
        new(
            Choice(
                StateKey,
                Case(
                    ArrowState.Idle,
                    Clip(1)
                        .Set(() => m_Button.Tone = Tone.Play, () => m_Button.Tone = Tone.Secondary)
                        .Bob(m_Button, 10 * direction, 0)
                        .Loop()
                ),
                Case(ArrowState.Hidden, Hide(m_Button))
            )
        );
}
