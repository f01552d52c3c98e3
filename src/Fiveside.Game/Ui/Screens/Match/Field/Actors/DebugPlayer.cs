/*
 * Holds a player's state for debugging and paints it as a colour. Each Set method replaces the
 * state, and no order between them is enforced.
 */
namespace Fiveside.Game.Ui.Screens.Match.Field.Actors;

/// <summary>What a <see cref="DebugPlayer"/> is showing.</summary>
public enum DebugPlayerState
{
    available,
    running,
    tackling,
    tackleCompute,
}

/// <summary>A developer's stand-in for a player: a square whose colour tells what he is doing.</summary>
public sealed class DebugPlayer : Widget
{
    private readonly Panel m_Image = new();

    public DebugPlayerState State { get; private set; }

    public void Initialize() => SetStill();

    /// <summary>
    /// Changes the state alone: the square keeps the colour of whatever came before.
    /// </summary>
    public void SetStill() => State = DebugPlayerState.available;

    public void SetRun() => (State, m_Image.Color) = (DebugPlayerState.running, Palette.Sky);

    public void SetTackle() => (State, m_Image.Color) = (DebugPlayerState.tackling, Palette.Gold);

    /// <summary>
    /// The colour tells the result, while the state is the same for all. A result outside the four
    /// named keeps the present colour, since the switch hands it back.
    /// </summary>
    public void SetTackleCompute(TackleResult result) =>
        (State, m_Image.Color) = (
            DebugPlayerState.tackleCompute,
            result switch
            {
                TackleResult.CriticalFailure => Palette.Red,
                TackleResult.Failure => Palette.Orange,
                TackleResult.Success => Palette.Green,
                TackleResult.CriticalSuccess => Palette.Purple,
                _ => m_Image.Color,
            }
        );

    protected override Node Compose() => m_Image.Sized(Pitch.Unit);
}
