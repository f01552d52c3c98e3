/*
 * Names a potential on a coloured pill. Init writes the translated name directly but sends the
 * colour through an animator parameter, which Animate turns into the plate's shade.
 */
namespace Fiveside.Game.Ui.Components.Players;

/// <summary>A player's potential, named on a pill of its colour.</summary>
public sealed class PlayerPotentialComponent(float textSize = 36) : Widget
{
    private const string PotentialKey = "PlayerPotentialKey";

    private readonly Label m_PotentialText = Text("", Styles.Button.Sized(textSize));
    private readonly Panel m_Plate = Plates.Pill(Palette.Grey);

    public void Init(PlayerPotential potential)
    {
        // The key is built from the enum member's name, for example PlayerPotential_Epic, so each
        // member needs a matching translation.
        m_PotentialText.Text = ("PlayerPotential_" + potential).Translate();
        Animator.SetInteger(PotentialKey, (int)potential);
    }

    protected override Node Compose() =>
        Layers(m_PotentialText).Padded(textSize * 0.6f, textSize * 0.16f).With(m_Plate).PassThrough();

    protected override Animator Animate() =>
        new(Choice(PotentialKey, potential => m_Plate.Shaded(Rarity.Of((PlayerPotential)potential).Darker(0.1f))));
}
