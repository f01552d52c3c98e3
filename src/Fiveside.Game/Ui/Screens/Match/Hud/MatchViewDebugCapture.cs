namespace Fiveside.Game.Ui.Screens.Match.Hud;

/// <summary>Takes the interface, or the players of one position, out of the picture for a screen capture.</summary>
public sealed class MatchViewDebugCapture(
    IEnumerable<IElement> interfaceObjects,
    Func<PlayerPosition, IEnumerable<IElement>> playersAt
)
{
    public void ShowInterface(bool show) => Reveal(interfaceObjects, show);

    public void ShowPlayer(PlayerPosition position, bool show) => Reveal(playersAt(position), show);

    // Faded rather than switched off, so that the match still gets the signals it waits for.
    private static void Reveal(IEnumerable<IElement> elements, bool show)
    {
        foreach (var element in elements.Where(element => element.IsAlive()))
            element.Node.Alpha = show ? 1 : 0;
    }
}
