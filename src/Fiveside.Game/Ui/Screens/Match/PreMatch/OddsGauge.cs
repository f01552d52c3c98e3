namespace Fiveside.Game.Ui.Screens.Match.PreMatch;

/// <summary>A tug of war: the user's green against the opponent's red, with the ad's share in white and a ball where they meet.</summary>
public sealed class OddsGauge : Widget
{
    private const float Height = 48;
    private const float Glide = 6;

    // Even hopeless odds leave a stub of each colour.
    private const float Stub = 0.06f;
    private readonly Panel m_WhiteSlider = Plates.Pill(Color.White).Fill();
    private readonly Panel m_GreenSlider = Plates.Pill(Palette.Green).Shaded(Palette.Green).Fill();
    private Vector2 m_Target = new(0.5f);
    private Vector2 m_Shown = new(0.5f);

    /// <summary>Both run from 0, hopeless, to 1, certain.</summary>
    public void Show(float plain, float boosted) => m_Target = new(plain, boosted);

    protected override Node Compose() =>
        Box(
                Plates.Pill(Palette.Red).Shaded(Palette.Red).Fill(),
                m_WhiteSlider.Holding(Picture("Icon_Ball", Height * 1.4f).On(Anchor.Right, -Space.Small).Raised()),
                m_GreenSlider
            )
            .Tall(Height);

    protected override void OnUpdate()
    {
        m_Shown = Vector2.Lerp(m_Shown, m_Target, Maths.Clamp01(Glide * Time.UnscaledDelta));
        m_GreenSlider.Node.AnchorMax = new(Maths.Lerp(Stub, 1 - Stub / 2, m_Shown.X), 1);
        m_WhiteSlider.Node.AnchorMax = new(Maths.Lerp(Stub, 1 - Stub / 2, m_Shown.Y), 1);
    }
}
