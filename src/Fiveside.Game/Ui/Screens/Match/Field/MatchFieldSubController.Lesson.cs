namespace Fiveside.Game.Ui.Screens.Match.Field;

// The light of the pass lesson, on the team-mates that a pass would reach.
public sealed partial class MatchFieldSubController
{
    private readonly List<(MatchPlayerField Actor, Node Light)> m_LitReceivers = [];

    /// <summary>Lifts the given players over the dimmed field, each on a glow at its feet; none puts the lights out.</summary>
    public void LightReceivers(IEnumerable<MatchPlayerData> receivers)
    {
        foreach (var (actor, light) in m_LitReceivers)
        {
            light.Destroy();
            actor.StopHighlightPlayer();
        }
        m_LitReceivers.Clear();
        foreach (var player in receivers)
        {
            var actor = ActorOf(player);
            actor.HighlightPlayer();
            var light = actor.Node.Add(
                Kit.Glow(Palette.Lemon, 420)
                    .Named("ReceiverLight")
                    .Playing(glow => Clip(0.9f).Pulse(glow, 0.15f).Loop())
                    .Node
            );
            light.SiblingIndex = 0;
            m_LitReceivers.Add((actor, light));
        }
    }
}
