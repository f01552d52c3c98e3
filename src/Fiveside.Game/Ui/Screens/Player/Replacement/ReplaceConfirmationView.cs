/*
 * Lays out the confirmation popup: the starter on the left, the newcomer on the right, a pulsing
 * swap icon between them and the choices below. The controller fills the two card views and the
 * texts, and listens to the button signals. OffersMaxRankUpgrade governs both the third button and
 * its signal, so a derived view that turns it off loses the two together.
 */
namespace Fiveside.Game.Ui.Screens.Player.Replacement;

/// <summary>A starter and the player who would replace him, side by side.</summary>
[Asset("ReplaceConfirmation")]
public class ReplaceConfirmationView : MainView
{
    private readonly Label m_AreYouSureText = Text("", Styles.Heading.Sized(46));
    private readonly KitButton m_CloseButton = Kit.Button(Tone.Secondary, "Generic_Cancel");
    private readonly KitButton m_ReplaceButton = Kit.Button(Tone.Go, "PlayerDetails_Replace");
    /// <summary>
    /// Created even when the shortcut is not offered; Compose then leaves it out of the popup.
    /// </summary>
    private readonly KitButton m_MPRUButton = Kit.Button(Tone.Special, "PlayerReplacementConfirmation_RaiseMaxRank")
        .Small();

    public Label ReplacementDescriptionText { get; } = Text("", Styles.Body);
    public PlayerCardSubView NewPRUPlayerCard { get; } = new();
    public PlayerCardSubView CurrentPRUPlayerCard { get; } = new();
    public Signal OnCloseButtonClicked => m_CloseButton.Clicked;
    public Signal OnReplaceButtonClicked => m_ReplaceButton.Clicked;
    /// <summary>
    /// Null means that there is no such button on show, so callers have to subscribe with a null
    /// check.
    /// </summary>
    public Signal? OnMPRUButtonClicked => OffersMaxRankUpgrade ? m_MPRUButton.Clicked : null;

    public string AreYouSureText
    {
        set => m_AreYouSureText.Text = value;
    }

    /// <summary>There is a shortcut to keeping the starter and raising his maximum rank instead.</summary>
    protected virtual bool OffersMaxRankUpgrade => true;

    /// <summary>
    /// The order of the children is the order on screen, starter first, so the pair reads from the
    /// one going out to the one coming in. The last child is null when the shortcut is not offered.
    /// </summary>
    protected override Node Compose() =>
        Kit.Popup(
            "PlayerReplacementConfirmation_Title",
            ReplacementDescriptionText.FillWidth(),
            Row(
                    gap: Space.Large,
                    Captioned(CurrentPRUPlayerCard, "PlayerReplacementConfirmation_Out", Palette.Red),
                    Box(Picture("Icon_Swap", 110).Playing(swap => Clip(1.4f).Pulse(swap, 0.12f).Loop())).Sized(110),
                    Captioned(NewPRUPlayerCard, "PlayerReplacementConfirmation_In", Palette.Green)
                )
                .Padded(Space.Medium)
                .FillWidth()
                .With(Plates.Well()),
            m_AreYouSureText,
            Row(gap: Space.Medium, m_CloseButton.Grow(), m_ReplaceButton.Grow()).FillWidth(),
            OffersMaxRankUpgrade ? m_MPRUButton : null
        );

    /// <summary>
    /// Puts a coloured caption over a card: red for the player going out, green for the one coming
    /// in.
    /// </summary>
    private static StackLayout Captioned(PlayerCardSubView card, string captionKey, Color color) =>
        Column(gap: Space.Medium, Kit.Chip(color, Kit.Label(captionKey, Styles.Button.Sized(36))), card);
}
