namespace Fiveside.Game.Ui.Screens.SystemScreens.SaveNotices;

public sealed partial class SaveWarningView
{
    private readonly Button m_Strip = new();
    private readonly Label m_Text = Kit.Label("SaveWarning_Text_Other", Styles.Note.In(Color.White));

    // The box around the strip draws nothing, so a press beside the strip reaches the screen behind; the strip takes
    // its own, which a box that let presses through would hand on to whatever lies under it.
    protected override Node Compose() =>
        Box(
            Row(
                    gap: Space.Small,
                    Picture("Icon_Warning", 96),
                    Column(
                            gap: 4,
                            Kit.Label("SaveWarning_Title", Styles.Sticker.Sized(44)).Aligned(Anchor.Left),
                            m_Text.FillWidth()
                        )
                        .Grow()
                )
                .Padded(Space.Medium)
                // Edge to edge over the currency header, which it hides whole for its few seconds rather than
                // leaving its buttons half showing and half under it.
                .With(Plates.Band().Shaded(Palette.Red), m_Strip)
                .FillWidth()
                .Tall(HomeView.HeaderHeight)
                .Named("SaveWarning")
                .At(Anchor.Top)
                .Playing(strip => Clip(0.35f).SlideIn(strip, 0, HomeView.HeaderHeight))
        );
}
