/*
 * Shows a club's crest and full name as one pressable tile, with a ring that appears while
 * IsSelected is set.
 */
namespace Fiveside.Game.Ui.Screens.Club.Identity;

/// <summary>A crest over its club's name, as a tile to press.</summary>
public sealed class LogoAndNameComponent : Widget
{
    private const string IsSelectedKey = "IsSelected";

    private readonly ClubLogoSubView m_ClubLogoSubView = new(size: 160);
    private readonly Label m_ClubName = Text("", Styles.Heading.Sized(32) with { Wrap = true }).FillWidth().Grow();
    private readonly SelectionRing m_Ring = new();

    /// <summary>
    /// Looks up the button on the tile's node, so it relies on Compose having made that node
    /// pressable.
    /// </summary>
    public Signal OnClick => Node.Get<Button>()!.Clicked;

    public bool IsSelected
    {
        set => Animator.SetBool(IsSelectedKey, value);
    }

    public bool NameDisplayed
    {
        set => m_ClubName.SetActive(value);
    }

    public void SetClubLogoAppearance(ClubAppearance clubAppearance)
    {
        // Crest and name are set from the same looks, so they can't show different clubs.
        m_ClubLogoSubView.SetClubLogoAppearance(clubAppearance);
        m_ClubName.Text = clubAppearance.ClubFullName;
    }

    protected override Node Compose() =>
        Kit.Pressable(
            Column(m_ClubLogoSubView, m_ClubName, m_Ring).Padded(Space.Tiny, 12).Sized(220, 272).With(Plates.Well())
        );

    protected override Animator Animate() => new(Flag(IsSelectedKey, m_Ring.Appearing));
}
