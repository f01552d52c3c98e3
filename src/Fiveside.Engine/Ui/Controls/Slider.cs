/*
 * Turns the pointer's place across the node into a number from MinValue to MaxValue. The drag
 * handlers all go through OnDrag, so a press alone already moves the value, and Value's setter
 * raises Changed only when the stored number differs.
 */
namespace Fiveside.Engine.Ui.Controls;

/// <summary>A value picked along the node's width.</summary>
public class Slider : HitArea, IDragHandler
{
    private float m_Value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        // Constrained again because the range can change after storing: a stored 8 reads as 5 once
        // MaxValue is 5.
        get => Constrain(m_Value);
        set
        {
            var previous = m_Value;
            SetWithoutNotify(value);
            if (m_Value != previous)
                Changed.Invoke(m_Value);
        }
    }

    public float Fraction => Maths.InverseLerp(MinValue, MaxValue, Value);

    public void SetWithoutNotify(float value) => m_Value = Constrain(value);

    public bool AcceptsDrag(Vector2 direction) => true;

    public void OnPotentialDrag(PointerDrag drag) => OnDrag(drag);

    public void OnBeginDrag(PointerDrag drag) => OnDrag(drag);

    public void OnDrag(PointerDrag drag) =>
        Value = Maths.Lerp(
            MinValue,
            MaxValue,
            Maths.InverseLerp(Node.Rect.X, Node.Rect.Right, Node.ScreenToLocal(drag.Position).X)
        );

    public void OnEndDrag(PointerDrag drag) => OnDrag(drag);

    /// <summary>
    /// Halves round to the even neighbour: 2.5 gives 2, 3.5 gives 4.
    /// </summary>
    private float Constrain(float value) => Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
}
