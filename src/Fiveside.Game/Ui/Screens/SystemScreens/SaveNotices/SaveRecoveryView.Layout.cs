/*
 * Builds the save recovery popup with its optional parts hidden: the kept club, the list of files,
 * and the cloud facts with their button. The setters in the other half of the class fill these
 * parts and reveal them. Only the continue button is there from the start, so the popup can always
 * be answered.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.SaveNotices;

public sealed partial class SaveRecoveryView
{
    private readonly Image m_Icon = Picture("Icon_Shield", 200);
    private readonly Label m_Message = Text("", Styles.Body);
    /// <summary>
    /// Tag reading is off because the name comes from a save file and must not be taken for markup.
    /// </summary>
    private readonly Label m_ClubName = Text("", Styles.Heading with { Wrap = true })
        .Also(name => name.ReadsTags = false);
    private readonly Label m_KeptFacts = Text("", Styles.Caption);
    private readonly Label m_Files = Text("", Styles.Note);
    private readonly Label m_CloudFacts = Text("", Styles.Note);
    private readonly KitButton m_Continue = Kit.Button(Tone.Go, "SaveRecovery_Continue").Named("Continue");
    private readonly KitButton m_Cloud = Kit.Button(
            Tone.Secondary,
            Picture("Icon_Cloud", 72),
            Kit.Label("SaveRecovery_UseCloud", Styles.Button)
        )
        .Named("UseCloud");
    /// <summary>
    /// Null until Compose has run, as is the frame below, so Recovery and ShowKept may be used only
    /// after that.
    /// </summary>
    private Node m_Kept = null!;
    private PopupFrame m_Frame = null!;

    protected override Node Compose()
    {
        m_Kept = Column(gap: Space.Tiny, m_ClubName.FillWidth(), m_KeptFacts)
            .Padded(Space.Medium)
            .FillWidth()
            .With(Plates.Well())
            .Hidden();
        // The title given here only holds the place until Recovery writes its own; the frame is
        // kept for that purpose.
        return m_Frame = Kit.Popup(
                "SaveRecovery_Title_RestoredCopy",
                m_Icon.Playing(icon => Clip(0.6f).Wobble(icon).Next(1.8f).Loop()),
                m_Message.FillWidth(),
                m_Kept,
                m_Files.FillWidth().Hidden(),
                m_CloudFacts.FillWidth().Hidden(),
                Gap(Space.Tiny),
                m_Cloud.Wide(620).Hidden(),
                m_Continue.Wide(620)
            )
            .WithoutClose();
    }
}
