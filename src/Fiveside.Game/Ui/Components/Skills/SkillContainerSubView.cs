/*
 * Lays out two sockets for the active skills and grids for the passives, into which a controller
 * loads the cells. SetPlayerInformation turns the player's traits into animator parameters, and
 * the parts in Animate answer them by colouring the heading, swapping keeper and outfield layouts
 * and sizing the sockets. Cells are not created here, and the view holds no player data.
 */
namespace Fiveside.Game.Ui.Components.Skills;

/// <summary>A player's skills in one row, under a heading. It stands on paper and takes its parent's width.</summary>
[Asset("SkillContainer")]
public sealed class SkillContainerSubView : SubView
{
    /// <summary>
    /// Each key links a setter call in SetPlayerInformation to the part in Animate that carries the
    /// same key.
    /// </summary>
    private const string PotentialKey = "Potential";
    private const string IsGKPlayerKey = "IsGKPlayer";
    private const string HasPassiveKey = "HasPassive";
    private const string IsLightKey = "IsLight";
    private const int NameLines = 2;

    private readonly Label m_HeaderText = Text("", Styles.Button.Sized(30));
    private readonly Panel m_HeaderPlate = Plates.Pill(Palette.Grey);
    private readonly Node m_Actives = Row(gap: Space.Small);
    private readonly Node m_Passives = Column(gap: Space.Medium);
    /// <summary>
    /// The order matters: Compose places captions by index, and PassiveName rewrites index 2.
    /// </summary>
    private readonly Label[] m_Captions =
    [
        Kit.Caption("SkillBlock_Attack"),
        Kit.Caption("SkillBlock_Defense"),
        Kit.Label("SkillBlock_Passive", Styles.Caption with { Wrap = true }).AtMost(200),
    ];

    /// <summary>
    /// The socket's faded icon belongs to the node itself, so it remains when no cell is loaded.
    /// </summary>
    public Node AttackSkillTransform { get; } = Socket("Icon_Boot");
    public Node DefenseSkillTransform { get; } = Socket("Icon_Shield");
    public Node PassiveGrid { get; } = Row(gap: Space.Small);
    public Node GKPassiveGrid { get; } = Row(gap: Space.Small);
    public Node GKPassiveGrid2 { get; } = Row(gap: Space.Small);

    /// <summary>Null captions the passives "Passive"; a lone one may be captioned with its name instead.</summary>
    public string? PassiveName
    {
        set
        {
            // Null falls back to the translated general caption, and the minimum height below then
            // returns to zero.
            m_Captions[2].Text = value ?? "SkillBlock_Passive".Translate();
            // A name keeps the room of two lines, so that what stands under the skills of cards side by side lines up.
            m_Captions[2].Node.MinSize = new(0, value is null ? 0 : Styles.Caption.HeightOf(NameLines));
        }
    }

    public void SetPlayerInformation(PlayerPotential potential, bool isGK, bool hasPassive, bool isLight)
    {
        Animator.SetInteger(PotentialKey, (int)potential);
        Animator.SetBool(IsGKPlayerKey, isGK);
        Animator.SetBool(HasPassiveKey, hasPassive);
        Animator.SetBool(IsLightKey, isLight);
        // A keeper's heading names passives only, in line with the active skills being hidden for
        // keepers.
        m_HeaderText.Text = (isGK ? "PlayerDetails_GKPassive" : "PlayerDetails_SkillTitle").Translate();
    }

    protected override Node Compose() =>
        Row(
                gap: Space.Medium,
                m_Actives.Holding(
                    Column(gap: Space.Medium, AttackSkillTransform, m_Captions[0]),
                    Column(gap: Space.Medium, DefenseSkillTransform, m_Captions[1])
                ),
                m_Passives
                    .Holding(
                        Row(PassiveGrid, Row(gap: Space.Small, GKPassiveGrid, GKPassiveGrid2).Hidden()),
                        m_Captions[2]
                    )
                    .Hidden(),
                Layers(m_HeaderText).Padded(Space.Medium, 4).With(m_HeaderPlate).On(Anchor.Top)
            )
            .Padded(new Insets(Space.Small, Space.Large, Space.Small, Space.Tiny))
            .FillWidth()
            .With(Plates.Well());

    /// <summary>
    /// Compose has to run first, because the row that is shown for keepers is the parent it gives
    /// GKPassiveGrid. That row and the passives start hidden, so their flags reveal them. Hiding
    /// m_Actives takes both sockets and their captions away together.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(PotentialKey, potential => m_HeaderPlate.Shaded(Rarity.Of((PlayerPotential)potential))),
            Flag(IsGKPlayerKey, Show(GKPassiveGrid.Parent!).Hide(m_Actives)),
            Flag(HasPassiveKey, Show(m_Passives)),
            Flag(IsLightKey, Set(() => SizeSockets(SkillSubView.LightSize), () => SizeSockets(SkillTile.Size)))
        );

    private static Node Socket(string icon) =>
        Box(Solid(Palette.Mist.WithAlpha(0.6f), Space.Corner), Picture(icon).Fill(Space.Medium).Faded(0.2f))
            .Sized(SkillTile.Size);

    /// <summary>
    /// Both sockets get the same square, 96 a side in the light look and 144 otherwise, which are
    /// the sizes that SkillSubView gives its cells.
    /// </summary>
    private void SizeSockets(float size) => AttackSkillTransform.Size = DefenseSkillTransform.Size = new(size);
}
