/*
 * Adapts the crest picture to the snapping list: the key picks the crest and the colours tint it.
 */
namespace Fiveside.Game.Ui.Screens.Club.Identity;

/// <summary>A crest on offer in the club editor.</summary>
public sealed class LogoChoiceComponent(float size = 240) : SnapElement
{
    private readonly ClubLogoSubView m_ClubLogoSubView = new(size);

    public override void CopyContent(string key) => m_ClubLogoSubView.SetLogo(key);

    /// <summary>
    /// The switch is ignored, as ClubDetailsView swaps the colours beforehand.
    /// </summary>
    public override void ApplyColor(IReadOnlyList<Color> colors, bool invertColor) =>
        m_ClubLogoSubView.SetColor(colors);

    protected override Node Compose() => Box(m_ClubLogoSubView).Sized(size);
}
