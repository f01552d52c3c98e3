namespace Fiveside.Game.Ui.Components.Players;

/// <summary>One star, which lights up a point at a time.</summary>
public sealed class StarSlot : Widget
{
    public const int Full = 5;
    private const string StateKey = "state";

    private readonly Image m_Star = Picture(SpriteOf(0)).Fill();

    /// <summary>How many of its five points are lit.</summary>
    public int State
    {
        get => Animator.GetInteger(StateKey);
        set => Animator.SetInteger(StateKey, value);
    }

    public static string SpriteOf(int points) => $"PlayerStar_{points}";

    protected override Node Compose() => Box(m_Star);

    protected override Animator Animate() => new(Choice(StateKey, [.. Enumerable.Range(0, Full + 1).Select(Lighting)]));

    private (int, AnimationClip?) Lighting(int points) =>
        Case(
            points,
            Clip(0.4f).Set(() => m_Star.SetSprite(SpriteOf(points))).Punch(m_Star, points == Full ? 0.7f : 0.3f)
        );
}
