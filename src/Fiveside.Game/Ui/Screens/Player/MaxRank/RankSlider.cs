namespace Fiveside.Game.Ui.Screens.Player.MaxRank;

/// <summary>A groove with a gold knob that picks a whole number of ranks, by a drag or a press along it.</summary>
public sealed class RankSlider : Widget
{
    private const float Height = 64;
    private const float KnobSize = 104;

    private readonly Panel m_Fill = new Panel { Radius = Space.Pill, Gloss = 0.3f }.Shaded(Palette.Gold);
    private readonly Node m_Knob = Box(Picture("Icon_Crown", 56))
        .Sized(KnobSize)
        .With(Plates.Tile(Palette.Gold, Space.Pill));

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
        return Box(
                Box(Box(m_Fill.Fill()).Fill(6)).Tall(Height).FillWidth().On(Anchor.Center).With(Plates.Slot()),
                m_Knob.On(Anchor.Left, KnobSize / 2, 0)
            )
            .Tall(KnobSize)
            .With(Slider)
            .Named("RankSlider");
    }

    protected override void OnLateUpdate() => Place();

    // The knob and the fill follow the value, whether it came from a finger or from the popup.
    private void Place()
    {
        var fraction = Slider.MaxValue > Slider.MinValue ? Slider.Fraction : 1;
        m_Fill.Node.AnchorMax = new(Maths.Lerp(0.08f, 1, fraction), 1);
        m_Knob.Offset = new((Node.Size.X - KnobSize) * fraction, 0);
    }
}
