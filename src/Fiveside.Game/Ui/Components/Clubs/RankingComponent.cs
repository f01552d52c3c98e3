/*
 * Shows a translated rank beside a button that appears only where the owner allows it. SetRank
 * drives both, and the owner handles the press.
 */
namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>The club's place in its league, with a button to the table.</summary>
public sealed class RankingComponent : Widget
{
    private const string DisplayButtonKey = "DisplayButton";
    private const string PlaceKey = "Ranking_OrdinalPlace";

    private readonly Label m_RankingText = Text("", Styles.Sticker.Sized(52));
    private readonly KitButton m_Button = Kit.IconButton(Tone.Secondary, "Icon_Podium", 96).Named("Ranking");

    public Signal OnButtonClick => m_Button.Clicked;

    /// <summary>
    /// Prefers a wording made for this very rank: 1 tries Ranking_OrdinalPlace_1, and if that is no
    /// form of the key, the general wording is used. Either receives the number.
    /// </summary>
    public static string PlaceText(int rank) =>
        ($"{PlaceKey}_{rank}".IsFormOf(PlaceKey) ? $"{PlaceKey}_{rank}" : PlaceKey).Translate(rank);

    public void SetRank(int rank, bool isAvailable)
    {
        m_RankingText.ShowComposed(() => PlaceText(rank));
        m_Button.SetActive(isAvailable);
        Animator.SetBool(DisplayButtonKey, isAvailable);
    }

    protected override Node Compose() => Row(gap: Space.Small, m_RankingText, m_Button.Hidden());

    protected override Animator Animate() => new(Flag(DisplayButtonKey, Clip(0.25f).PopIn(m_Button)));
}
