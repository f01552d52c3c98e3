namespace Fiveside.Game.Ui.Screens.Player.MaxRank;

/// <summary>
/// A groove with a gold knob that picks a whole number of ranks, by a drag or a press along it. A notch marks each
/// number it can pick (every fifth or tenth when they are many), and its ends say the fewest and the most.
/// </summary>
public sealed class RankSlider : Widget
{
    private const float Height = 64;
    private const float KnobSize = 104;
    private const float NotchSize = 16;

    // Beyond this many, the notches would crowd into a line; a longer groove marks every fifth number, or every tenth.
    private const int MostNotches = 20;
    private static readonly int[] s_Steps = [1, 5, 10];

    private readonly Panel m_Fill = new Panel { Radius = Space.Pill, Gloss = 0.3f }.Shaded(Palette.Gold);
    private readonly Node m_Knob = Box(Picture("Icon_Crown", 56))
        .Sized(KnobSize)
        .With(Plates.Tile(Palette.Gold, Space.Pill));
    private readonly Node m_Notches = Box();
    private readonly Label m_Fewest = Text("", Styles.Caption);
    private readonly Label m_Most = Text("", Styles.Caption);
    private (float Min, float Max) m_Marked = (float.NaN, float.NaN);

    public Slider Slider { get; } =
        new()
        {
            MinValue = 1,
            MaxValue = 1,
            WholeNumbers = true,
        };

    protected override Node Compose()
    {
        Slider.Changed.AddListener(_ => Place());
        return Column(
                gap: Space.Tiny,
                Box(
                        Box(Box(m_Fill.Fill()).Fill(6), m_Notches.Fill(KnobSize / 2 - 6))
                            .Tall(Height)
                            .FillWidth()
                            .On(Anchor.Center)
                            .With(Plates.Slot()),
                        m_Knob.On(Anchor.Left, KnobSize / 2, 0)
                    )
                    .Tall(KnobSize)
                    .FillWidth()
                    .With(Slider)
                    .Named("RankSlider"),
                Box(m_Fewest.At(Anchor.Left, KnobSize / 2 - 20, 0), m_Most.At(Anchor.Right, -(KnobSize / 2 - 20), 0))
                    .Tall(40)
                    .FillWidth()
            )
            .FillWidth();
    }

    protected override void OnLateUpdate() => Place();

    // The knob and the fill follow the value, whether it came from a finger or from the popup.
    private void Place()
    {
        Mark();
        var fraction = Slider.MaxValue > Slider.MinValue ? Slider.Fraction : 1;
        m_Fill.Node.AnchorMax = new(Maths.Lerp(0.08f, 1, fraction), 1);
        m_Knob.Offset = new((Slider.Node.Size.X - KnobSize) * fraction, 0);
    }

    private void Mark()
    {
        if (m_Marked == (Slider.MinValue, Slider.MaxValue))
            return;
        m_Marked = (Slider.MinValue, Slider.MaxValue);
        m_Fewest.Text = "Generic_Add".Translate(Slider.MinValue);
        m_Most.Text = "Generic_Add".Translate(Slider.MaxValue);
        m_Most.Node.Active = Slider.MaxValue > Slider.MinValue;
        m_Notches.DestroyChildren();
        var span = (int)(Slider.MaxValue - Slider.MinValue);
        var every = s_Steps.FirstOrDefault(step => span / step < MostNotches);
        if (span < 1 || every == 0)
            return;
        for (var number = 0; number <= span; number += every)
        {
            var at = number / (float)span;
            m_Notches.Add(
                Solid(Palette.Mist.WithAlpha(0.6f), NotchSize / 2)
                    .Sized(NotchSize)
                    .PassThrough()
                    .Also(notch => notch.Node.AnchorMin = notch.Node.AnchorMax = new(at, 0.5f))
            );
        }
    }
}
