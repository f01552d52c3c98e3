namespace Fiveside.Game.Ui.Art;

/// <summary>The commentator and the coach of the first match are the feed's pundit and coach: calm, thrilled or worried.</summary>
public sealed class MatchNarrators : SpriteFamily
{
    private static readonly NarratorAuthorExpressionType[] s_Moods =
    [
        NarratorAuthorExpressionType.neutral,
        NarratorAuthorExpressionType.happy,
        NarratorAuthorExpressionType.sad,
    ];

    protected override void Define()
    {
        foreach (var narrator in (int[])[(int)Voice.Pundit, (int)Voice.Coach])
        {
            foreach (var (index, mood) in s_Moods.Index())
                Alias(
                    $"Author_Avatar_{narrator}_{(int)mood}",
                    $"ScriptedMatch_Narrator_{narrator}_{index + 1}",
                    $"ScriptedMatch_ShortNarrator_{narrator}_{index + 1}"
                );
        }
    }
}
