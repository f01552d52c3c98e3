namespace Fiveside.Game.Ui.Screens.Match.Field.Actors;

/// <summary>A skill's badge and name, over a player's head.</summary>
public sealed class SkillLabel : Widget
{
    private readonly SkillSubView m_SkillPrefab = new();
    private readonly Label m_SkillText = Text("", Styles.Sticker.Sized(38));

    private StackLayout m_Plate = null!;

    /// <summary>Put out of sight, where it has no room clear of the others; it keeps its place for when it has.</summary>
    public bool Crowded
    {
        set => m_Plate.Node.Alpha = value ? 0 : 1;
    }

    public void Show(string name, Sprite? icon, SkillTier tier) =>
        (m_SkillText.Text, m_SkillPrefab.IconSprite, m_SkillPrefab.Tier) = (name, icon, tier);

    protected override Node Compose() =>
        Row(
            m_Plate = Row(
                    gap: Space.Tiny,
                    m_SkillPrefab.Also(skill => skill.SetBaseState(BaseStateType.LIGHT)),
                    m_SkillText.AtMost(300)
                )
                .Padded(new Insets(Space.Tiny, Space.Tiny, Space.Medium, Space.Tiny))
                .With(Plates.Dark())
        );
}
