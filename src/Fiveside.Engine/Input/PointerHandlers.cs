namespace Fiveside.Engine.Input;

/// <summary>Told of presses on its node or below it.</summary>
public interface IPressHandler
{
    void OnPointerDown();

    /// <summary>The press ended: released, or turned into a drag.</summary>
    void OnPointerUp();

    /// <summary>Follows <see cref="OnPointerUp"/> when the press was released where it began.</summary>
    void OnClick();
}

/// <summary>Told when the pointer, held down, comes onto it or leaves it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter();
    void OnPointerExit();
}

/// <summary>Told of drags that begin on its node or below it.</summary>
public interface IDragHandler
{
    /// <summary>A drag that it turns down is offered to the handler above.</summary>
    bool AcceptsDrag(Vector2 direction);
    void OnPotentialDrag(PointerDrag drag);
    void OnBeginDrag(PointerDrag drag);
    void OnDrag(PointerDrag drag);
    void OnEndDrag(PointerDrag drag);
}

/// <summary>Told of the mouse wheel over its node, in notches, positive away from the user.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Takes the keyboard while it is <see cref="InputSystem.Focus"/>.</summary>
public interface IKeyHandler
{
    void OnText(string text);
    void OnKey(Key key);
    void OnFocusLost();
}

/// <summary>A drag so far, in screen points.</summary>
public readonly record struct PointerDrag(Vector2 PressPosition, Vector2 Position, Vector2 Delta);

/// <summary>The keys that mean something to the game, besides text. Escape is the back key.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Pause,
}
