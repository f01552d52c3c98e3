/*
 * Shows a player's talent figure next to an optional bonus. Init gives the smooth-damp helper,
 * which was built around the value label, its starting number and formatter. UpdateAttributes then
 * passes only a new target number, so Init has to come first.
 */
namespace Fiveside.Game.Ui.Components.Players;

/// <summary>A player's talent, which counts up, and what a rank-up has added to it.</summary>
public sealed class PlayerAttributesComponent : Widget
{
    private readonly Label m_Value = Text("", Styles.Heading);
    private readonly Label m_AttributeBonusText = Text("", Styles.Sticker.Sized(40).In(Palette.Green.Lighter(0.3f)));
    private readonly SmoothDampValue m_AttributeSmoothDampValue;

    public PlayerAttributesComponent() => m_AttributeSmoothDampValue = new(m_Value);

    public void Init(
        PlayerSubGSH player,
        RevenueGenerationMC revenue,
        bool hasBonus = false,
        PlayerSubGSH? previousPlayer = null
    )
    {
        var talent = player.ActualBasketBallAttribute;
        m_AttributeSmoothDampValue.SetupSmoothDampValue(talent, "", value => revenue.GetDisplayForm(value), 0);
        // The bonus is the difference between two player states: a talent of 120 now against 100
        // before is shown as 20. Without the flag or a previous player the text is emptied, which
        // clears a bonus left by an earlier Init.
        m_AttributeBonusText.Text =
            hasBonus && previousPlayer is not null
                ? "PlayerRankUpgrade_PlusBonus".Translate(talent - previousPlayer.ActualBasketBallAttribute)
                : "";
    }

    public void UpdateAttributes(PlayerSubGSH player) =>
        m_AttributeSmoothDampValue.UpdateValue(player.ActualBasketBallAttribute);

    // Laid out as the income beside it: the caption over the icon and the figure.
    protected override Node Compose() =>
        Column(
                gap: Space.Tiny,
                Kit.Caption("PlayerDetails_Talent"),
                Row(gap: Space.Small, Picture("Icon_Ball", 64), m_Value, m_AttributeBonusText)
            )
            .Padded(Space.Medium, Space.Small)
            .With(Plates.Well());
}
