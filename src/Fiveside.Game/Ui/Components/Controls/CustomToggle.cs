/*
 * Holds a boolean and mirrors it in an animator flag that slides the knob and recolours the track.
 * A press goes through Flip to the IsOn setter, which notifies and then stores, while
 * SetWithoutNotify stores silently.
 */
namespace Fiveside.Game.Ui.Components.Controls;

/// <summary>An on and off switch.</summary>
public sealed class CustomToggle(bool isOn = false) : Widget
{
    private const string IsOnKey = "IsOn";
    private const float Width = 176;
    private const float Height = 96;

    private readonly Panel m_Track = Plates.Pill(Palette.Grey);
    private readonly Panel m_Knob = Plates
        .Pill(Color.White)
        .Shaded(Palette.Cloud)
        .Sized(Height - Space.Medium)
        .On(Anchor.Left, Height / 2);
    private bool m_IsOn = isOn;

    /// <summary>Raised with the new state just before it is stored, whether the player or the code changed it.</summary>
    public Action<bool>? OnValueChanged { get; set; }

    public bool IsOn
    {
        get => m_IsOn;
        // During the callback IsOn still returns the old state, so a handler must use its
        // argument. Setting the same value raises nothing but still refreshes the animator.
        set
        {
            if (value != m_IsOn)
                OnValueChanged?.Invoke(value);
            SetWithoutNotify(value);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        m_IsOn = value;
        RefreshState();
    }

    public void RefreshState() => Animator.SetBool(IsOnKey, m_IsOn);

    /// <summary>Stops answering presses.</summary>
    public void Destroy() => Node.Get<Button>()!.Clicked.RemoveListener(Flip);

    protected override Node Compose() =>
        Kit.Pressable(Box(m_Knob).Sized(Width, Height).With(m_Track)).Also(button => button.Clicked.AddListener(Flip));

    protected override Animator Animate() =>
        new(Flag(IsOnKey, Sliding(Width - Height, Palette.Green), Sliding(0, Palette.Grey)));

    /// <summary>
    /// Brings the animator in line with the constructor's state without raising the callback.
    /// </summary>
    protected override void OnCreate() => RefreshState();

    private void Flip() => IsOn = !IsOn;

    /// <summary>
    /// On moves the knob by 176 - 96 = 80, from 48 off the left edge to 48 off the right.
    /// </summary>
    private AnimationClip Sliding(float x, Color color) =>
        Clip(0.14f).MoveTo(m_Knob, x, 0).Set(() => m_Track.Shaded(color));
}
