namespace Fiveside.Workbench.Playing;

// Points here are canvas units from the top left, as on a picture. A target is a node's name or a "visible text".
public sealed partial class GameSession
{
    public const double DefaultPatience = 30;
    private const int PressFrames = 3;
    private const int SettleFrames = 2;

    /// <summary>What is on the screen now.</summary>
    public Sight Look() => new(Stage);

    /// <summary>A screen of that class name is open, or the target is in plain sight.</summary>
    public bool Shows(string target) => Screens.Contains(target) || Look().Shows(target);

    public void WaitFor(string target, double seconds = DefaultPatience)
    {
        if (!WaitUntil(() => Shows(target), seconds))
            throw new WorkbenchException($"after {seconds} s, {Look().WhyNot(target)}");
    }

    public Vector2 PointOn(string target) =>
        Look() is var sight && sight.PointOn(target) is { } point
            ? point
            : throw new WorkbenchException(sight.WhyNot(target));

    public void Tap(string target) => Tap(PointOn(target));

    /// <summary>Taps the first of the targets that is in reach and enabled. False if none is.</summary>
    public bool TapAny(params string[] targets)
    {
        var sight = Look();
        if (
            targets.Where(sight.IsEnabled).Select(sight.PointOn).FirstOrDefault(point => point is not null)
            is not { } found
        )
            return false;
        Tap(found);
        return true;
    }

    public void Tap(Vector2 point)
    {
        CheckHints();
        Stage.Input.Press(Sight.Flip(point));
        Tick(PressFrames);
        Stage.Input.Release(Sight.Flip(point));
        Tick(SettleFrames);
    }

    /// <summary>Two clicks made during one slow frame, which reach the game as closely as any can.</summary>
    public void Jab(Vector2 first, Vector2 second)
    {
        foreach (var point in new[] { first, second })
        {
            Stage.Input.Press(Sight.Flip(point));
            Stage.Input.Release(Sight.Flip(point));
            Tick(2);
        }
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.4)
    {
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        Stage.Input.Press(Sight.Flip(from));
        Tick();
        for (var frame = 1; frame <= frames; frame++)
        {
            Stage.Input.Move(Sight.Flip(Vector2.Lerp(from, to, (float)frame / frames)));
            Tick();
        }
        Stage.Input.Release(Sight.Flip(to));
        Tick(SettleFrames);
    }

    /// <summary>Types into the field that has the keyboard; "\b" is a backspace and "\n" the enter key.</summary>
    public void Type(string text)
    {
        if (Stage.Input.Focus is null)
            throw new WorkbenchException("no text field has the keyboard; tap one first");
        foreach (var letter in text.EnumerateRunes())
        {
            if (letter.Value is '\b' or '\n')
                Stage.Input.PressKey(letter.Value == '\b' ? Key.Backspace : Key.Enter);
            else
                Stage.Input.Type(letter.ToString());
        }
        Tick(SettleFrames);
    }

    public void Back()
    {
        Stage.Input.PressKey(Key.Escape);
        Tick(SettleFrames);
    }
}
