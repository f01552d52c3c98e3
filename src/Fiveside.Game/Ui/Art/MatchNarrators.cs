namespace Fiveside.Game.Ui.Art;

/// <summary>The commentator and the coach of the first match, in each of their moods: as a bust, and as a head on a disc.</summary>
public sealed class MatchNarrators : SpriteFamily
{
    private static readonly (string Id, string Name, Color Disc)[] s_Narrators =
    [
        ("1", "Commentator", Palette.Sky),
        ("2", "Coach", Palette.Gold),
    ];
    private static readonly (string Id, string Name)[] s_Moods = [("1", "Calm"), ("2", "Thrilled"), ("3", "Worried")];

    protected override void Define()
    {
        foreach (var (narrator, name, disc) in s_Narrators)
        {
            foreach (var (expression, mood) in s_Moods)
            {
                Name(
                    () => Art($"Narrator_{name}_Body").Under(Head()),
                    $"ScriptedMatch_Narrator_{narrator}_{expression}"
                );
                Name(
                    () => Art("Narrator_Disc").Recoloured(disc).Under(Head(), 1.14f, new(0, -36)),
                    $"ScriptedMatch_ShortNarrator_{narrator}_{expression}"
                );

                Sprite Head() =>
                    Art($"Narrator_{name}_Head")
                        .Under(Art($"Narrator_Mood_{mood}"))
                        .Under(Art($"Narrator_{name}_Front"));
            }
        }
    }
}
