/*
 * Shows a reward as a token under a row of three stars, with an optional name beneath and a tick
 * once it is collected. Init fills the token directly but sends the collected state and star count
 * through animator parameters, which Animate maps to the tick, the token's fade and the visible
 * stars.
 */
namespace Fiveside.Game.Ui.Screens.Match.PreMatch;

/// <summary>One of a level's rewards, under the stars that win it.</summary>
public sealed class SpecialRewardSubView : SubView
{
    private const string IsCollectedKey = "IsCollected";
    private const string NbStarsKey = "NbStars";
    private readonly RequirementTokenComponent m_TokenComponent = new(104);
    private readonly Image[] m_Stars = [.. Enumerable.Range(0, 3).Select(_ => Picture("Icon_Star", 48))];
    private readonly Image m_Tick = Picture("Icon_Check", 72).On(Anchor.Right, -50, -16).Hidden();
    private readonly Panel m_Plate = Plates.Well();
    private readonly Label m_Name = Text("", Styles.Note.Sized(28)).Hidden();

    /// <summary>What the reward is, under it; empty for none.</summary>
    public string Name
    {
        set
        {
            m_Name.Text = value;
            m_Name.SetActive(value.Length > 0);
        }
    }

    public void Init(string key, double amount, bool iscollected, int nbStars)
    {
        m_TokenComponent.InitNoEnoughState(Sprites.Get(key), amount);
        Animator.SetBool(IsCollectedKey, iscollected);
        // Read by the Choice in Animate: a count of 2 shows the stars at indices 0 and 1, 0 shows
        // none, and anything above 3 shows the three there are.
        Animator.SetInteger(NbStarsKey, nbStars);
    }

    protected override Node Compose() =>
        Column(Row(m_Stars), m_TokenComponent, m_Name.FillWidth(), m_Tick).Padded(Space.Small, 12).With(m_Plate);

    protected override Animator Animate() =>
        new(Flag(IsCollectedKey, Show(m_Tick).Fade(m_TokenComponent, 1, 0.55f)), Choice(NbStarsKey, count =>
            {
                foreach (var (index, star) in m_Stars.Index())
                    star.SetActive(index < count);
            }));
}
