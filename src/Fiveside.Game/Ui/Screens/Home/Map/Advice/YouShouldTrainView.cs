/*
 * Shows the advice through write-only properties that its owner sets. PrestigeRecommended picks
 * between two complete sets of wording, while the offer's flag and its price are set separately.
 */
namespace Fiveside.Game.Ui.Screens.Home.Map.Advice;

/// <summary>The coach's advice after a run of defeats, with the latest offer if there is one.</summary>
[Asset("YouShouldTrain")]
public sealed partial class YouShouldTrainView : MainView
{
    private const string CanPrestigeKey = "CanPrestige";
    private const string SpecialOfferAvailableKey = "SpecialOfferAvailable";

    public Signal OnRecommendedButtonClicked => m_RecommendedButton.Clicked;
    public Signal OnContinueButtonClicked => m_ContinueButton.Clicked;

    public bool PrestigeRecommended
    {
        set
        {
            // The flag and the four texts below change together, so the animated state and the
            // wording agree after each set.
            Animator.SetBool(CanPrestigeKey, value);
            m_SubTitle.Text = (value ? "YouShouldTrain_PrestigeSubTitle" : "YouShouldTrain_SubTitle").Translate();
            m_Text.Text = (value ? "YouShouldTrain_PrestigeText" : "YouShouldTrain_Text").Translate();
            m_RecommendedText.Text = (
                value ? "YouShouldTrain_PrestigeRecommendedText" : "YouShouldTrain_RecommendedText"
            ).Translate();
            m_RecommendedSubText.Text = (
                value ? "YouShouldTrain_PrestigeRecommendedSubText" : "YouShouldTrain_RecommendedSubText"
            ).Translate();
        }
    }

    public bool SpecialOfferAvailable
    {
        set => Animator.SetBool(SpecialOfferAvailableKey, value);
    }

    public string SpecialOfferPrice
    {
        // Only fills in the price; the offer itself appears through SpecialOfferAvailable, so an
        // offer needs both.
        set => m_PriceText.Text = "YouShouldTrain_PriceOnly".Translate(value);
    }
}
