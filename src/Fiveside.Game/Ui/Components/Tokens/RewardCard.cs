/*
 * Presents a reward whose card stays hidden until Deal adds its entrance to a clip. Amounts pass
 * through SetAmount to a counter, which writes the label using the current wording. Icon, note and
 * caption are set separately, in any order.
 */
namespace Fiveside.Game.Ui.Components.Tokens;

/// <summary>A reward on a coloured card, whose amount counts up from nothing once the card has been dealt.</summary>
public sealed class RewardCard : Widget
{
    private readonly float m_Width;
    private readonly Panel m_Plate;
    private readonly Image m_Icon;
    private readonly Label m_AmountText;
    private readonly Label m_NoteText = Text("", Styles.Tag.In(Palette.Lemon));
    private readonly Node m_Note = Layers().Padded(Space.Small, 2).With(Plates.Pill(Palette.Navy)).Hidden();
    private readonly Label m_Caption = Text("", Styles.Note.Sized(28).In(Palette.Ink)).Hidden();
    private readonly SmoothDampValue m_Counter;
    /// <summary>
    /// Read through a lambda each time the counter words an amount, so SetAmount can replace it
    /// without setting the counter up again.
    /// </summary>
    private Func<double, string> m_Wording = _ => "";

    public RewardCard(string? icon, Color color, float width = 250)
    {
        (m_Width, m_Plate, m_Icon) = (width, Plates.Tile(color), Picture(icon, width * 0.62f));
        m_AmountText = Text("", Styles.Figure.Sized(width * 0.24f));
        m_Counter = new(m_AmountText) { m_IncrementSpeedT = 0.12 };
        m_Counter.SetupSmoothDampValue(0, "", amount => m_Wording(amount));
    }

    public string Icon
    {
        set => m_Icon.SetSprite(value);
    }

    /// <summary>A word on its top edge; null for none.</summary>
    public string? Note
    {
        // Only null hides the pill; an empty string leaves it showing without text.
        set => (m_NoteText.Text, m_Note.Active) = (value ?? "", value is not null);
    }

    /// <summary>What the reward is, under the card; empty for none. It shows with the card.</summary>
    public string Caption
    {
        set
        {
            m_Caption.Text = value;
            m_Caption.SetActive(value.Length > 0);
        }
    }

    public void SetAmount(double amount, Func<double, string> wording)
    {
        // Tested before the counter receives the new amount, while its target is still the old
        // one. With 50 shown and 50 as target, 80 makes the card punch and the icon wobble; a
        // first amount, counted from 0, does not, nor does an equal or lower one.
        if (m_Counter.m_CurrentAmount > 0 && amount > m_Counter.m_TargetAmount)
            this.Play(Clip(0.4f).Punch(this, 0.25f).Wobble(m_Icon, 14));
        // Set ahead of the update, so that the refreshed text already uses the new wording.
        m_Wording = wording;
        m_Counter.UpdateValue(amount);
        m_Counter.UpdateUIElements();
    }

    /// <param name="key">A text whose {0} is the amount.</param>
    public void SetAmount(double amount, string key) => SetAmount(amount, shown => key.Translate(shown));

    /// <summary>Adds the card's entrance to the current step of a clip.</summary>
    public void Deal(AnimationClip clip) =>
        clip.Show(m_Plate).PopIn(m_Plate).Rotate(m_Plate, -16, 0, Ease.OutBack).FadeIn(m_Caption).Call(PlayDealSound);

    /// <summary>
    /// The plate is hidden inside a box of fixed size, 250 by 270 at the default width, so the
    /// card's room is kept before it is dealt. The caption starts fully faded for the same
    /// entrance: setting its text makes it active, but Deal's fade makes it visible.
    /// </summary>
    protected override Node Compose() =>
        Column(
                gap: Space.Tiny,
                Box(
                        m_Plate
                            .Fill()
                            .Hidden()
                            .Holding(
                                Kit.Glow(Color.White.WithAlpha(0.6f), m_Width).Shifted(0, m_Width * 0.1f),
                                m_Icon.On(Anchor.Center, 0, m_Width * 0.1f),
                                m_AmountText
                                    .FillWidth(Space.Small)
                                    .Tall(m_Width * 0.3f)
                                    .At(Anchor.Bottom, 0, Space.Tiny),
                                m_Note.Holding(m_NoteText).On(Anchor.Top)
                            )
                    )
                    .Sized(m_Width, m_Width * 1.08f),
                m_Caption.Wide(m_Width + Space.Medium).Faded(0)
            )
            .PassThrough();

    /// <summary>
    /// Called from the clip, which may belong to another owner, so the sound is skipped when this
    /// card isn't running.
    /// </summary>
    private void PlayDealSound()
    {
        if (IsRunning)
            SoundManagerView.Instance?.PlaySfx(KeySounds.PRU_UpdateValue);
    }
}
