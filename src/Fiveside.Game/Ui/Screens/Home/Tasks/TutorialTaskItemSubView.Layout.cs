/*
 * Lays out a tutorial task's card and animates it from progress to collected reward. Compose puts
 * the brief above the footer, with the reward plate beside them and the number chip in the corner.
 * The footer stacks the progress bar, the collect button and the done mark in one space, and the
 * states in Animate decide which of them shows. Those states run from InProgress through
 * Completing to Waiting, while the IsCollected flag leads to Collected.
 */
namespace Fiveside.Game.Ui.Screens.Home.Tasks;

public sealed partial class TutorialTaskItemSubView
{
    /// <summary>
    /// Sets both the outer node and the card inside it, so the two stay equally tall.
    /// </summary>
    private const float CardHeight = 340;
    private const float FooterHeight = 124;
    private const float RewardWidth = 200;

    private readonly ChildInheritSize m_Size = new(null);
    private readonly StackLayout m_Card = Row(gap: Space.Medium);
    private readonly Image m_TaskIcon = Picture(null, 112);
    private readonly Label m_TaskNumber = Text("", Styles.Button.Sized(32));
    private readonly Label m_TaskTitle = Text("", Styles.Sticker.Sized(52));
    private readonly Label m_TaskDescription = Text("", Styles.LightBody.Sized(32).In(Palette.Cloud));
    private readonly Label m_TooltipProgressTitle = Text("", Styles.Caption.Sized(30));
    private readonly Label m_TooltipProgressDescription = Text("", Styles.Heading.Sized(36));
    private readonly StackLayout m_Tooltip = Row(gap: 12);
    private readonly ProgressBar m_ProgressBar = new(Palette.Green, height: 48) { Glides = false };
    /// <summary>
    /// Groups the bar and its tag so that the animation can fade or hide both at once.
    /// </summary>
    private readonly Node m_Progress = Box();
    private readonly Image m_RewardIcon = Picture(null, 124);
    private readonly Label m_RewardAmountText = Text("", Styles.Figure.Sized(56));
    /// <summary>
    /// Hidden until the Completing or Waiting state shows it, together with the collect button.
    /// </summary>
    private readonly Image m_RewardRays = Kit.Rays(Palette.Lemon, 320).Hidden();
    /// <summary>
    /// Navy is only the starting colour; the IsLastReward flag shades the plate purple for the
    /// final reward.
    /// </summary>
    private readonly Panel m_RewardPlate = Plates.Tile(Palette.Navy);
    private readonly KitButton m_CompleteAchievement = Kit.Button(Tone.Go, "Tutorial_Task_Collect")
        .Named("CollectTask")
        .Hidden();
    /// <summary>
    /// Shown only by the Collected state, in the space that the bar and the button have left.
    /// </summary>
    private readonly Node m_Done = Kit.Amount(Picture("Icon_Check", 84), Kit.Label("Tutorial_Task_Done", Styles.Button))
        .Hidden();

    /// <summary>
    /// The footer and the reward have fixed sizes, so the brief takes what height is left and the
    /// left column what width is left. A longer text therefore has to fit there and does not push
    /// the reward aside.
    /// </summary>
    protected override Node Compose() =>
        new Node()
            .Sized(Camera.ScreenSize.X, CardHeight)
            .With(m_Size)
            .Holding(
                m_Card
                    .Holding(
                        Column(gap: Space.Tiny, Brief().FillWidth().Grow(), Footer().FillWidth().Tall(FooterHeight))
                            .FillHeight()
                            .Grow(),
                        Reward().Wide(RewardWidth).FillHeight(),
                        Kit.Chip(Palette.Orange, m_TaskNumber).At(Anchor.TopLeft, Space.Large, Space.Corner)
                    )
                    .Padded(new Insets(Space.Corner, Space.Corner, Space.Medium, Space.Medium))
                    .FillWidth(Space.Tiny)
                    .Tall(CardHeight)
                    .At(Anchor.Bottom, 0, Space.Small)
                    .With(Plates.Dark())
            );

    /// <summary>
    /// A current task's card is fully opaque, the others fade to 0.7. The reward category arrives
    /// as a number and is cast back to CurrencyType to find its icon. IsCollected and CompleteTask
    /// carry no action of their own: the states below read them. Waiting and Collected set again
    /// what is shown or hidden rather than rely on the state before, which matters for a past task:
    /// it is marked collected while its card is being set up, without going through Completing.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(OverlayStateKey, Disable(m_Card)),
            Flag(IsCurrentTaskKey, Clip(0.2f).FadeTo(m_Card, 1), Clip(0.2f).FadeTo(m_Card, 0.7f)),
            Choice(RewardCategoryKey, category => m_RewardIcon.SetSprite(IconOf((CurrencyType)category))),
            Flag(IsLastRewardKey, isLast => m_RewardPlate.Shaded(isLast ? Palette.Purple.Darker(0.2f) : Palette.Navy)),
            Flag(IsCollectedKey),
            Trigger(CompleteTaskKey),
            Layer(
                State("InProgress").To("Completing", trigger: CompleteTaskKey),
                State(
                        "Completing",
                        Clip(0.7f)
                            .Next(0.15f)
                            .FadeTo(m_Progress, 0)
                            .Call(() => Sounds?.PlaySfx(KeySounds.Craft_Ready))
                            .Next(0.3f)
                            .Show(m_CompleteAchievement, m_RewardRays)
                            .PopIn(m_CompleteAchievement, 0.7f)
                            .PopIn(m_RewardRays)
                            .Punch(m_RewardIcon, 0.35f)
                    )
                    .ThenTo("Waiting"),
                State(
                    "Waiting",
                    Clip(1.1f)
                        .Hide(m_Progress)
                        .Show(m_CompleteAchievement, m_RewardRays)
                        .Pulse(m_CompleteAchievement, 0.04f)
                        .Wobble(m_RewardIcon)
                        .Loop()
                ),
                State(
                        "Collected",
                        Clip(0.25f)
                            .Hide(m_Progress, m_CompleteAchievement, m_RewardRays)
                            .Show(m_Done)
                            .PopIn(m_Done, 0.7f)
                            .FadeTo(m_RewardIcon, 0.35f)
                    )
                    .EnteredWhen(animator => animator.GetBool(IsCollectedKey))
            )
        );

    /// <summary>
    /// Types without a case of their own get the pencil, EditClubDetails among them. The result is
    /// null if the shirt's sprite is not found, as there is then nothing to recolour.
    /// </summary>
    private static Sprite? IconOf(TutorialTaskType type) =>
        type switch
        {
            TutorialTaskType.ChoosePlayers => Sprites.Get("Icon_Shirt")?.Recoloured(Palette.Red, Color.White),
            TutorialTaskType.CollectSC => Sprites.Get("ChestItem_SC"),
            TutorialTaskType.ReachAverageAttribute => Sprites.Get("Icon_Boot"),
            _ => Sprites.Get("Icon_Pencil"),
        };

    /// <summary>
    /// The sprite name is built from the enum member's name, so SC gives CurrencyIcon_SC. Renaming
    /// a member, or adding one, needs a sprite of the matching name; CHEST_TOKEN is the exception,
    /// as its sprite is spelled differently.
    /// </summary>
    private static string IconOf(CurrencyType reward) =>
        reward == CurrencyType.CHEST_TOKEN ? "CurrencyIcon_ChestToken" : $"CurrencyIcon_{reward}";

    /// <summary>
    /// The icon keeps its size and the text column grows into the rest of the row.
    /// </summary>
    private StackLayout Brief() =>
        Row(
            gap: Space.Medium,
            m_TaskIcon,
            Column(m_TaskTitle.FillWidth().Aligned(Anchor.Left), m_TaskDescription.FillWidth().Aligned(Anchor.Left))
                .Grow()
        );

    /// <summary>
    /// The three children overlap, so the states must hide one before showing another. The tag
    /// starts at the top left, and PlaceTooltip then moves its anchors and pivot along the bar.
    /// </summary>
    private Node Footer() =>
        Box(
            m_Progress.Holding(
                m_ProgressBar.FillWidth().At(Anchor.Bottom),
                m_Tooltip
                    .Holding(m_TooltipProgressTitle, m_TooltipProgressDescription)
                    .Padded(Space.Medium, Space.Tiny)
                    .With(Plates.Pill(Color.White))
                    .At(Anchor.TopLeft, 0, -Space.Small)
            ),
            m_CompleteAchievement.Fill(),
            m_Done
        );

    /// <summary>
    /// The rays are made at 320, far larger than the box of 140 that holds them, and clipping keeps
    /// them inside the plate. They come before the icon so that it is drawn over them.
    /// </summary>
    private StackLayout Reward() =>
        Column(
                Kit.Label("Tutorial_Task_Reward", Styles.Tag),
                Box(m_RewardRays, m_RewardIcon).Sized(140),
                m_RewardAmountText
            )
            .With(m_RewardPlate)
            .Clipped(Space.Corner);

    /// <summary>The tag rides over the tip of the bar without ever passing its ends.</summary>
    private void PlaceTooltip(float progress) =>
        m_Tooltip.Node.AnchorMin = m_Tooltip.Node.AnchorMax = m_Tooltip.Node.Pivot = new(progress, 1);
}
