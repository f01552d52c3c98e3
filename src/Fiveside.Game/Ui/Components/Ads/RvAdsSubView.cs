/*
 * Fills a rewarded-ad button's labels and sets its animator parameters. The text setters, the VIP
 * tip included, all end in Write, where null hides the label and any other string shows it; Worded
 * first joins a figure to an optional text key. VIP mode and the button state are kept in the
 * animator itself, so reading ButtonState asks the animator and no field mirrors it.
 */
namespace Fiveside.Game.Ui.Components.Ads;

/// <summary>The rewarded-ad button: a title, what the ad gives, and a word for those who are not VIPs.</summary>
[Asset("RvAds")]
public partial class RvAdsSubView : SubView
{
    protected const string VIP_MODE_BOOL_KEY = "IsVipMode";
    protected const string ADS_BUTTON_STATE_KEY = "AdsButtonState";
    private const string MinutesKey = "Generic_Minutes_Short";
    private Button? m_CollectButton;

    /// <summary>False leaves it in sight, greyed, once there is nothing to offer.</summary>
    public bool HideOnNoMoreAds { get; init; } = true;

    /// <summary>Lets a long title take two lines, for a button that has a title alone and the height for two.</summary>
    public bool TitleWraps
    {
        init => m_TitleText.Style = m_TitleText.Style with { Wrap = value };
    }

    /// <summary>Durations read as whole minutes.</summary>
    public bool DisplayShortTime { get; init; } = true;
    /// <summary>
    /// Looked up at each read, so call SetNewCollectButton before subscribing: a listener added
    /// earlier stays on the previous button.
    /// </summary>
    public Signal OnCollectClicked => (m_CollectButton ?? Button).Clicked;

    public bool IsVIP
    {
        set => Animator.SetBool(VIP_MODE_BOOL_KEY, value);
    }

    public AdsButtonState ButtonState
    {
        get => (AdsButtonState)Animator.GetInteger(ADS_BUTTON_STATE_KEY);
        set => Animator.SetInteger(ADS_BUTTON_STATE_KEY, (int)value);
    }

    /// <summary>A text key.</summary>
    public string? TitleText
    {
        set => Write(m_TitleText, string.IsNullOrEmpty(value) ? null : value.Translate());
    }

    public void SetNewCollectButton(Button button) => m_CollectButton = button;

    /// <summary>
    /// A key shows the label even at 0; without one, an amount of 0 or less hides it.
    /// </summary>
    public void SetBonusText(float amount, string? key) =>
        Write(m_BonusText, amount > 0 || !string.IsNullOrEmpty(key) ? Worded(amount, key) : null);

    public void SetBonusText(bool display, string? text) => Write(m_BonusText, display ? text : null);

    /// <param name="duration">In seconds.</param>
    public void SetDurationText(int duration, string? key)
    {
        var span = TimeSpan.FromSeconds(duration);
        // The cast drops the fraction: 150 seconds is 2.5 minutes and reads as 2, and 45 seconds
        // reads as 0.
        var text = DisplayShortTime
            ? MinutesKey.Translate(Worded((int)span.TotalMinutes, key))
            : Worded(span.TimeSpanToStringWithExplicitUnits(false, true, true, true), key);
        Write(m_DurationText, duration > 0 || !string.IsNullOrEmpty(key) ? text : null);
    }

    public void SetDurationText(bool display, string? text) => Write(m_DurationText, display ? text : null);

    /// <summary>
    /// The order decides: a VIP gets no tip, and the no-ad tip wins when betterBoost is true as
    /// well.
    /// </summary>
    public void SetVipTip(bool vip, bool noAd, bool betterBoost, float bonus, string? bonusKey) =>
        Tip(
            vip ? null
            : noAd ? "VIP_RvAds_NoAdTip".Translate()
            : betterBoost ? "VIP_RvAds_BetterBoostTip".Translate(Worded(bonus, bonusKey))
            : null
        );

    public void HideVipTip() => Tip(null);

    /// <summary>
    /// A state outside these four shows no message.
    /// </summary>
    public void DisplayError(AdsButtonState state)
    {
        var key = state switch
        {
            AdsButtonState.NoMoreAds => "RVAd_Button_NoVideoErrorMessage",
            AdsButtonState.NoInternet => "RVAd_Button_NoInternetErrorMessage",
            AdsButtonState.LoadingAds => "RVAd_Button_LoadingErrorMessage",
            AdsButtonState.Disabled => "RVAd_Button_DisabledErrorMessage",
            _ => null,
        };
        if (key is not null)
            ErrorMessageDisplayer.ShowErrorMessage(key);
    }

    private void Tip(string? text)
    {
        Write(m_VipTipText, text);
        m_VipTip?.Active = text is not null;
    }

    /// <summary>
    /// Without a key the figure is written in the invariant culture, so 1.5 keeps its point in
    /// every language.
    /// </summary>
    private static string Worded(object figure, string? key) =>
        string.IsNullOrEmpty(key) ? FormattableString.Invariant($"{figure}") : key.Translate(figure);

    /// <summary>
    /// An empty string still leaves the node active; only null switches it off.
    /// </summary>
    private static void Write(Label label, string? text) =>
        (label.Text, label.Node.Active) = (text ?? "", text is not null);
}
