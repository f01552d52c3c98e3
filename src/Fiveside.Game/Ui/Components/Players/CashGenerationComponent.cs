namespace Fiveside.Game.Ui.Components.Players;

/// <summary>A player's income, which counts up, with each bonus that he has just gained shown in turn.</summary>
public sealed class CashGenerationComponent : Widget
{
    private const string DisplayBonusKey = "DisplayBonus";
    private const string CashBonusTypeKey = "CashBonusType";
    private const string UpdateKey = "Update";
    private const string GenerationModeKey = "GenerationMode";
    private const int Percent = 100;

    private static readonly (string LabelKey, string ValueKey, Color Color)[] s_BonusTypes =
    [
        ("PlayerDetail_IncomeBonus", "Generic_PlusPercent", Palette.Green),
        // Deeper than the rarity's purple, which leaves its lemon figure pale.
        ("PlayerDetail_AFKIncomeBonus", "Generic_PlusPercent", Palette.Purple.Darker(0.3f)),
        ("PlayerDetail_IncomeSpeedBonus", "Generic_PlusPercent", Palette.Sky),
        ("PlayerDetail_IncomeLoopBonus", "Generic_Add", Palette.Orange),
    ];

    private readonly Queue<(int Type, int Value)> m_Bonuses = [];
    private readonly Image m_Coin = Picture("CurrencyIcon_SC", 64);
    private readonly Label m_Title = Kit.Caption("PlayerDetails_Income");
    private readonly Label m_Value = Text("", Styles.Heading);
    private readonly Label m_BonusValueText = Text("", Styles.Sticker.In(Palette.Lemon));
    private readonly Label m_BonusTypeText = Text("", Styles.Tag);
    private readonly Panel m_BonusPlate = Plates.Pill(Palette.Green);
    private readonly SmoothDampValue m_SmoothDampValue;
    private bool m_AnimationIsPlaying;

    public CashGenerationComponent() => m_SmoothDampValue = new(m_Value);

    public string Title
    {
        set => m_Title.Text = value;
    }

    public bool IsGenerating
    {
        set => Animator.SetBool(GenerationModeKey, value);
    }

    public void Initialize(double value, Func<double, string>? formatter) =>
        m_SmoothDampValue.SetupSmoothDampValue(value, "GenerationPerSecond", formatter, 0);

    /// <summary>The first three bonuses are fractions.</summary>
    public void UpdateValue(
        double generation,
        float incomeBonus = 0,
        float incomeAFKBonus = 0,
        float incomeSpeedBonus = 0,
        int incomeLoopBonus = 0
    )
    {
        m_SmoothDampValue.UpdateValue(generation);
        float[] bonuses =
        [
            incomeBonus * Percent,
            incomeAFKBonus * Percent,
            incomeSpeedBonus * Percent,
            incomeLoopBonus,
        ];
        // A gain is shown as a whole number, so one that rounds to nothing is no gain to announce.
        foreach (var (type, value) in bonuses.Select(Maths.RoundToInt).Index().Where(bonus => bonus.Item > 0))
            m_Bonuses.Enqueue((type, value));
        if (!m_AnimationIsPlaying)
            PlayBonusAnimation();
    }

    public void PlayBonusAnimation()
    {
        m_AnimationIsPlaying = m_Bonuses.TryDequeue(out var bonus);
        Animator.SetBool(UpdateKey, m_AnimationIsPlaying);
        if (!m_AnimationIsPlaying)
            return;
        Animator.SetInteger(CashBonusTypeKey, bonus.Type);
        m_BonusTypeText.Text = s_BonusTypes[bonus.Type].LabelKey.Translate();
        m_BonusValueText.Text = s_BonusTypes[bonus.Type].ValueKey.Translate(bonus.Value);
        Animator.SetTrigger(DisplayBonusKey);
    }

    // The caption has a row of its own, the well's whole width, which a bonus takes while it shows: it then lies on
    // nothing but the caption's room, and the coin beside the figure below stays whole.
    protected override Node Compose() =>
        Column(
                gap: Space.Tiny,
                Layers(
                        m_Title,
                        Row(gap: Space.Tiny, m_BonusValueText, m_BonusTypeText)
                            .Padded(Space.Small, 0)
                            .With(m_BonusPlate)
                            .PassThrough()
                            .Raised()
                            .Faded(0)
                    )
                    .FillWidth(),
                Row(gap: Space.Small, m_Coin, m_Value)
            )
            .Padded(Space.Medium, Space.Small)
            .With(Plates.Well());

    protected override Animator Animate() =>
        new(
            Flag(GenerationModeKey, Clip(0.5f).Wobble(m_Coin, 14).Next(1.2f).Loop()),
            Flag(UpdateKey, isBoosting => m_Value.Color = isBoosting ? Palette.Green.Darker(0.25f) : Palette.Ink),
            Choice(CashBonusTypeKey, type => m_BonusPlate.Shaded(s_BonusTypes[type].Color)),
            Trigger(
                DisplayBonusKey,
                // The caption is gone before the bonus comes and the bonus before the caption is back: the two are
                // never drawn one on the other, not even half faded.
                Clip(0.12f)
                    .FadeOut(m_Title)
                    .Next(0.2f)
                    .FadeIn(m_BonusPlate)
                    .PopIn(m_BonusPlate)
                    .Next(1)
                    .Next(0.15f)
                    .FadeOut(m_BonusPlate)
                    .Next(0.12f)
                    .FadeIn(m_Title)
                    .Then(PlayBonusAnimation)
            )
        );
}
