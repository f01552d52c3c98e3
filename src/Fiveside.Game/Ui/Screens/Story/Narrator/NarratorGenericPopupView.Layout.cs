/*
 * Lays out the coach, his speech box and one showcase and one dot for each exhibit, and ties them
 * to the step number through the animator. Compose asks the subclass for its exhibits and fills
 * m_Exhibits and m_Dots; Animate then makes one case of each exhibit, so it depends on Compose
 * having run. Entering a case shows the exhibit and calls TurnTo, which brings the dots and both
 * buttons into line with it.
 */
namespace Fiveside.Game.Ui.Screens.Story.Narrator;

public abstract partial class NarratorGenericPopupView
{
    private const float BoxWidth = 1000;
    private const float NarratorSize = 640;
    private const float ExhibitSize = 380;

    private readonly Label m_ContentDialog = Text("", Styles.Body.Sized(46)).FillWidth();
    private readonly KitButton m_ReturnButton = Kit.IconButton(Tone.Secondary, "Icon_Back", 126)
        .Named("Return")
        .Sounding(KeySounds.Tap_Close);
    private readonly KitButton m_ContinueButton = Kit.Button(Tone.Go, "Narrator_Next").Named("Continue");
    /// <summary>
    /// Empty until Compose fills it; an Animate that ran earlier would find no steps to present.
    /// </summary>
    private Node[] m_Exhibits = [];
    private Panel[] m_Dots = [];

    protected Image m_NarratorImage { get; } = Picture(null, NarratorSize);
    /// <summary>
    /// Hidden along with the close button below, for subclasses that want them to switch on.
    /// </summary>
    protected Label m_TitleText { get; } = Text("", Styles.Heading.Sized(60)).Hidden();
    protected KitButton m_CloseButton { get; } = Kit.CloseButton().Hidden();

    /// <summary>What is held up beside the coach, one for each step.</summary>
    protected abstract IElement[] Exhibits();

    /// <summary>An icon to exhibit, with a smaller one at its corner.</summary>
    protected static IElement Exhibit(string icon, string? corner = null) =>
        Picture(icon, 300).Holding(corner is null ? null : Picture(corner, 170).On(Anchor.BottomRight, -30, 40));

    /// <summary>
    /// Exhibits is called here, once for each composition, so a subclass may create and keep its
    /// own nodes in it.
    /// </summary>
    protected override Node Compose()
    {
        m_Exhibits =
        [
            .. Exhibits()
                .Select(exhibit =>
                    Kit.Showcase(exhibit, Palette.Cyan, ExhibitSize).On(Anchor.Bottom, 270, 430 + Space.Large).Hidden()
                ),
        ];
        // One dot for each exhibit, so the number of exhibits also decides which page counts as
        // the last.
        m_Dots = [.. m_Exhibits.Select(_ => new Panel { Radius = Space.Pill }.Sized(22))];
        // The negative gap lets the speech box overlap the stage, so the coach seems to stand
        // behind its top edge.
        return Kit.Screen(
            Solid(Palette.Night.WithAlpha(0.45f)).Also(dim => dim.BottomColor = Palette.Night.WithAlpha(0.95f)),
            // The box fits what is said, so NEXT follows the text; the coach stands on the box's top.
            Column(gap: -Space.Large, Box(m_Exhibits).Holding(Narrator()).Sized(BoxWidth, NarratorSize), SpeechBox())
                .Wide(BoxWidth)
                .At(Anchor.Bottom, 0, 220)
                .Playing(talk => Clip(0.35f).SlideIn(talk, 0, -600, Ease.OutBack))
        );
    }

    /// <summary>
    /// Step values are offset by firstStep: with three exhibits, a firstStep of 0 gives cases 0, 1
    /// and 2, and a firstStep of 1 gives 1, 2 and 3. The speaking trigger is separate, so the text
    /// can play again while the step stays the same. The resting flag has a clip for each
    /// direction, dimming both buttons to 0.45 and bringing them back.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                StepKey,
                [.. m_Exhibits.Index().Select(each => Case(firstStep + each.Index, Presenting(each.Item, each.Index)))]
            ),
            Trigger(
                SpeakKey,
                Clip(0.3f).FadeIn(m_ContentDialog).SlideIn(m_ContentDialog, 0, -24).Punch(m_NarratorImage, 0.05f)
            ),
            Flag(
                RestingKey,
                Clip(0.15f).FadeTo(m_ContinueButton, 0.45f).FadeTo(m_ReturnButton, 0.45f),
                Clip(0.15f).FadeTo(m_ContinueButton, 1).FadeTo(m_ReturnButton, 1)
            )
        );

    /// <summary>
    /// The looping bob plays on the outer box, which keeps it apart from the punch that the
    /// speaking trigger plays on the image inside.
    /// </summary>
    private Node Narrator() =>
        Box(m_NarratorImage.Pivoted(Anchor.Bottom).At(Anchor.Bottom))
            .Sized(NarratorSize)
            .At(Anchor.BottomLeft, -10, 0)
            .Playing(narrator => Clip(2.6f).Bob(narrator, 0, 7).Loop());

    private Node SpeechBox() =>
        Column(
                gap: Space.Small,
                m_TitleText,
                m_ContentDialog,
                Box(
                        m_ReturnButton.At(Anchor.Left),
                        Row(gap: 12, m_Dots).On(Anchor.Center, -110),
                        m_ContinueButton.Wide(380).At(Anchor.Right)
                    )
                    .Tall(Space.ButtonHeight)
            )
            .Padded(new Insets(Space.Large, Space.Huge, Space.Large, Space.Large + Space.Small))
            .FillWidth()
            .With(Plates.Paper())
            .Holding(
                Kit.Chip(Palette.Blue, Kit.Label("Author_fullName_2", Styles.Button.Sized(46)))
                    .On(Anchor.TopLeft, NarratorSize / 2 - 10),
                m_CloseButton.On(Anchor.TopRight, -34, -16)
            );

    /// <summary>
    /// The page turn is part of the clip, so dots and buttons change with the exhibit and need no
    /// call from the controller.
    /// </summary>
    private AnimationClip Presenting(Node exhibit, int page) =>
        Clip(0.35f).Set(() => TurnTo(page)).Show(exhibit).PopIn(exhibit);

    /// <summary>
    /// The page is the exhibit's index from 0 and not the step number, so this works the same for
    /// either firstStep.
    /// </summary>
    private void TurnTo(int page)
    {
        foreach (var (index, dot) in m_Dots.Index())
            dot.Color = index == page ? Palette.Blue : Palette.Mist;
        // The first page has nothing to go back to.
        m_ReturnButton.SetActive(page > 0);
        // With three dots, page 2 gets the closing label, and pages 0 and 1 the ordinary one.
        SetButton((page == m_Dots.Length - 1 ? "Narrator_Last" : "Narrator_Next").Translate());
    }
}
