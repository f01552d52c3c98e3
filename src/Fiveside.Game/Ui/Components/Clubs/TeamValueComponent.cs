/*
 * Sets two numbers side by side around a versus caption. The owner supplies both values and,
 * separately, the verdict on the odds; nothing here compares them, so SetGreen has to be called
 * again when a change of value alters the verdict.
 */
namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>The player's team value against an opponent's, green when the odds are good.</summary>
public sealed class TeamValueComponent : Widget
{
    private const string IsGreenKey = "IsGreen";

    private readonly Label m_UserTeamValue = Text("", Styles.Sticker);
    private readonly Label m_OpponentTeamValue = Text("", Styles.Sticker);

    public float UserTeamValue
    {
        // The invariant culture keeps the decimal point the same in every locale: 3.5 reads "3.5",
        // never "3,5".
        set => m_UserTeamValue.Text = FormattableString.Invariant($"{value}");
    }

    public float OpponentTeamValue
    {
        set => m_OpponentTeamValue.Text = FormattableString.Invariant($"{value}");
    }

    public void SetGreen(bool isGreen) => Animator.SetBool(IsGreenKey, isGreen);

    protected override Node Compose() =>
        Row(
                gap: 12,
                Picture("Icon_Ball", 52),
                m_UserTeamValue,
                Kit.Label("TeamValue_Versus", Styles.LightCaption),
                m_OpponentTeamValue
            )
            .Padded(new Insets(Space.Tiny, Space.Tiny, Space.Medium, Space.Tiny))
            .With(Plates.Slot())
            .PassThrough();

    /// <summary>
    /// Only the player's own value is tinted; the opponent's keeps its sticker style.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Flag(IsGreenKey, isGreen =>
                m_UserTeamValue.Color = isGreen ? Palette.Green.Lighter(0.3f) : PriceButton.Shortfall
            )
        );
}
