namespace Fiveside.Engine.Ui.Controls;

/// <summary>A button that flips a value.</summary>
public class Toggle : Button
{
    private bool m_IsOn;

    /// <summary>Raised on every change, by the player or from code.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => m_IsOn;
        set
        {
            if (value == m_IsOn)
                return;
            m_IsOn = value;
            Changed.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool on) => m_IsOn = on;

    public override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
