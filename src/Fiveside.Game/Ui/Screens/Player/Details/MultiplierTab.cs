namespace Fiveside.Game.Ui.Screens.Player.Details;

/// <summary>
/// A training multiplier's tab. Its name is fixed ("x10"); while one press on it cannot buy that many it is drawn grey,
/// yet it stays a plain choice, with no padlock, since a press on the train button still buys what can be had. Chosen
/// while short, its lettering stays lit on the grey, so that the lit tab over a smaller train button reads "not ten now".
/// </summary>
public sealed class MultiplierTab : QuorvelTabButton
{
    private readonly Label m_Name;

    public MultiplierTab(string name, Label text)
        : base(text)
    {
        m_Name = text;
        Button.Named($"Multiplier{name}");
        this.Grow();
    }

    public bool IsSelected => Animator.GetBool(SelectedKey);

    /// <summary>One press cannot buy the tab's full count now.</summary>
    public bool Short { get; set; }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Short)
            Button.Tone = Tone.Unavailable;
        m_Name.Color = Short && IsSelected ? Palette.Lemon : m_Name.Style.Color;
    }
}
