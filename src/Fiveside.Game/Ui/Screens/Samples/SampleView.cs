/*
 * Shows a ball that starts spinning once the view is displayed, by setting an animator parameter
 * that selects the looping clip.
 */
namespace Fiveside.Game.Ui.Screens.Samples;

/// <summary>A sample of a view that drives its animator.</summary>
public sealed class SampleView : MainView
{
    private const string TestParam = "TestParam";
    private readonly Image m_Ball = Picture("Icon_Ball", 220);

    public override void Display(bool instant)
    {
        base.Display(instant);
        // Must match the number in the animator's only case; another value would select no clip.
        Animator.SetInteger(TestParam, 1);
    }

    protected override Node Compose() =>
        Kit.Popup("Sample_Animated_Title", Layers(Kit.Showcase(m_Ball, Palette.Gold, 360)).Padded(Space.Huge));

    protected override Animator Animate() => new(Choice(TestParam, Case(1, Clip(1.5f).Spin(m_Ball).Loop())));
}
