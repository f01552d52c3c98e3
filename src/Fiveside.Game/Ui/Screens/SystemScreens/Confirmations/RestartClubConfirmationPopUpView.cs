/*
 * Adds a title and a currency amount to the text and answers of the base class, in a red popup
 * whose confirm button has the Close tone. The setters only fill labels, which Compose puts in
 * place.
 */
using System.Globalization;

namespace Fiveside.Game.Ui.Screens.SystemScreens.Confirmations;

/// <summary>A warning, and what survives starting afresh.</summary>
[Asset("RestartClubConfirmationPopUp")]
public sealed class RestartClubConfirmationPopUpView() : ConfirmationView(Tone.Close)
{
    private readonly Label m_Title = Text("", Styles.Title);
    private readonly Label m_HCValue = Text("", Styles.Heading);

    public string TitleKey
    {
        set => m_Title.Text = value.TranslateOrKeep();
    }

    public double HCValue
    {
        // The invariant culture keeps the format the same on each device: 1250.5 shows as 1250.5,
        // with a point and no thousands separator.
        set => m_HCValue.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    protected override Node Compose() =>
        Kit.Popup(
                m_Title,
                AuthorPortraits.Coach(NarratorAuthorExpressionType.sad),
                m_Text,
                Kit.Stat("CurrencyIcon_HC", "Confirmation_YouWillKeep", m_HCValue).Wide(420),
                Gap(Space.Tiny),
                Answers()
            )
            .Coloured(Palette.Red);
}
