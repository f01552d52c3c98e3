namespace Fiveside.Game.Ui.Look;

/// <summary>The red dot that says something is waiting, with a count if there is one. Hidden at 0.</summary>
public sealed class Badge : Widget
{
    private const int MostShown = 99;
    private readonly Label m_Count = Text("!", Styles.Tag with { Outline = 0 });

    public int Count
    {
        set
        {
            m_Count.Text = value > MostShown ? $"{MostShown}+" : $"{value}";
            IsShown = value > 0;
        }
    }

    public bool IsShown
    {
        set => Animator.SetBool("Shown", value);
    }

    protected override Node Compose() =>
        Layers(m_Count).Padded(14, 0).AtLeast(54, 54).With(Plates.Pill(Palette.Red)).PassThrough();

    protected override Animator Animate() => new(Flag("Shown", Clip(0.25f).PopIn(this), Clip(0.15f).PopOut(this)));
}
