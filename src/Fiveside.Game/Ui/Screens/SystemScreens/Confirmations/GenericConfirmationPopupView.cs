/*
 * Stacks a fixed title and the coach's portrait above the text and answers of the base class, with
 * the confirm button in the Go tone.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Confirmations;

/// <summary>The coach, making sure.</summary>
[Asset("GenericConfirmationPopup")]
public sealed class GenericConfirmationPopupView() : ConfirmationView(Tone.Go)
{
    protected override Node Compose() =>
        Kit.Popup(
            "Confirmation_Title",
            AuthorPortraits.Coach(NarratorAuthorExpressionType.provocative),
            m_Text,
            Gap(Space.Tiny),
            Answers()
        );
}
