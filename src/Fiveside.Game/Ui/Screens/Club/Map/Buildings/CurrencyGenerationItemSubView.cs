/*
 * Shows one currency's waiting amount as a tappable bubble. Its owner pushes amounts in through
 * SetAmount, which writes the text and the ring and sets one animator flag; that flag decides
 * whether the bubble pops in and bobs or shrinks away. A tap only leaves through OnButtonClick, so
 * the collecting is the listener's work.
 */
namespace Fiveside.Game.Ui.Screens.Club.Map.Buildings;

/// <summary>A bubble over the headquarters with what they have earned of one currency, filling towards their store's size.</summary>
public sealed class CurrencyGenerationItemSubView(CurrencyType currency) : SubView
{
    public const string IS_DISPLAYED_KEY = "IsDisplayed";
    private const float Size = 132;

    private readonly Label m_Amount = Text("", Styles.Sticker.Sized(36));
    private readonly Image m_FilledBackground = Picture("TimerRing")
        .Fill(6)
        .Tinted(currency == CurrencyType.HC ? Palette.Pink : Palette.Lemon)
        .Also(ring => ring.FillMethod = FillMethod.Clockwise);
    private readonly Button m_Button = new();
    private readonly Image m_Icon = Picture($"CurrencyIcon_{currency}");
    private Node m_Bubble = null!;

    public Signal OnButtonClick => m_Button.Clicked;
    public int Shown { get; private set; }

    public void SetAmount(double amount, double max)
    {
        m_Amount.Text = $"{(int)amount}";
        // The ring stops at full, and a max of zero or less counts as full, which also avoids
        // dividing by zero: 5 of 20 fills a quarter, 30 of 20 fills it all.
        m_FilledBackground.FillAmount = max > 0 ? Math.Min((float)(amount / max), 1) : 1;
        Animator.SetBool(IS_DISPLAYED_KEY, amount > 0);
        Shown = (int)amount;
    }

    protected override Node Compose()
    {
        m_Bubble = Box(
                m_FilledBackground,
                m_Icon.Fill(30),
                Layers(m_Amount).Padded(Space.Small, 0).With(Plates.Pill(Palette.Navy)).On(Anchor.Bottom, 0, 6)
            )
            .Sized(Size)
            .With(Plates.Pill(Palette.Paper), m_Button, new PressFeedback(m_Button) { Sound = KeySounds.Tap_Open })
            .Named($"Collect{currency}");
        // Zero scale is the pose the hiding clip ends in, so no bubble shows before a first
        // positive amount.
        m_Bubble.PoseScale = Vector2.Zero;
        return Layers(m_Bubble);
    }

    protected override Animator Animate() =>
        new(
            Flag(
                IS_DISPLAYED_KEY,
                Clip(0.3f).Show(m_Bubble).Scale(m_Bubble, 0, 1, Ease.OutBack),
                Clip(0.15f).ScaleTo(m_Bubble, 0).Next(0).Hide(m_Bubble)
            ),
            When(animator => animator.GetBool(IS_DISPLAYED_KEY), Clip(1.6f).Bob(m_Icon, 0, 8).Loop())
        );
}
