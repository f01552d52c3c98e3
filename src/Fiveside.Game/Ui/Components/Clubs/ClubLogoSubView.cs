/*
 * Paints a recoloured crest, reached in two ways. SetClubLogoAppearance paints at once from a
 * whole appearance; SetLogo and SetColor each store their half and paint through UpdateAppearance
 * when both are there. Both ways end in Paint, which also sets the rim.
 */
namespace Fiveside.Game.Ui.Components.Clubs;

/// <summary>A club's crest in its colours, with a white rim or on a disc if asked.</summary>
public sealed class ClubLogoSubView(float size = 160, bool hasOutline = false, bool onDisc = false) : SubView
{
    private const string OutlineSuffix = "_outline";
    private const float DiscMargin = 0.14f;

    private readonly RecolorSprite3 m_RecolorSprite = new();
    private readonly ImageOutline m_ImageOutline = new() { HasOutline = false };
    private readonly Panel? m_CircleBackgroundColor = onDisc ? Plates.Pill(Color.White) : null;
    private string m_Key = "";
    private IReadOnlyList<Color>? m_Colors;

    /// <summary>Applies only when the logo and the colours are given apart.</summary>
    public bool InvertLogoColors { get; init; }

    /// <summary>
    /// Keeps the logo key but not the palette, so a later SetColor repaints this logo using
    /// InvertLogoColors. The disc takes its colour only here.
    /// </summary>
    public void SetClubLogoAppearance(ClubAppearance clubAppearance)
    {
        m_Key = clubAppearance.m_LogoKey;
        Paint(clubAppearance.ClubColors, clubAppearance.m_InvertLogoColor);
        m_CircleBackgroundColor?.Color = clubAppearance.SecondaryColor;
    }

    /// <summary>
    /// A null or empty palette is stored but leaves the present drawing alone.
    /// </summary>
    public void SetColor(IReadOnlyList<Color>? colors)
    {
        m_Colors = colors;
        UpdateAppearance();
    }

    public void SetLogo(string logoKey)
    {
        m_Key = logoKey;
        UpdateAppearance();
    }

    /// <summary>Draws nothing new until there is both a logo and a palette.</summary>
    public void UpdateAppearance()
    {
        if (m_Key != "" && m_Colors is { Count: > 0 })
            Paint(m_Colors, InvertLogoColors);
    }

    public override void DeclareAssetDependencies(AssetDependencyClaim claim) =>
        claim.NeedDictionaries(AssetManagerId.ClubLogos);

    /// <summary>
    /// On a disc the crest is inset by 0.14 of the size: 22.4 on each side at 160.
    /// </summary>
    protected override Node Compose() =>
        Box(
                m_CircleBackgroundColor?.Fill().PassThrough(),
                Box(m_ImageOutline.Fill(), m_RecolorSprite.Fill()).Fill(onDisc ? size * DiscMargin : 0)
            )
            .Sized(size);

    private void Paint(IReadOnlyList<Color> colors, bool invert)
    {
        m_RecolorSprite.Initialize(Sprites.Get(m_Key), colors, invert);
        // Switched on only here, so no rim shows before a logo is painted.
        m_ImageOutline.HasOutline = hasOutline;
        if (hasOutline)
            m_ImageOutline.InitializeWithSprite(Sprites.Get(m_Key + OutlineSuffix), Color.White);
    }
}
