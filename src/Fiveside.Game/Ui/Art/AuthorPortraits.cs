namespace Fiveside.Game.Ui.Art;

/// <summary>The feed's regulars in every mood: a bust, one of the shared faces, and whatever is worn or held over it.</summary>
public sealed class AuthorPortraits : SpriteFamily
{
    /// <summary>The coach in a round frame, for the head of a popup.</summary>
    public static Node Coach(NarratorAuthorExpressionType mood, float size = 280) =>
        Box(Box(Picture(CoachKey(mood), size * 1.04f).At(Anchor.Top)).Fill(Space.ThinLine).Clipped(size / 2))
            .Sized(size)
            .With(Plates.Tile(Palette.Sky, Space.Pill));

    public static string CoachKey(NarratorAuthorExpressionType mood) => $"Author_Avatar_{(int)Voice.Coach}_{(int)mood}";

    protected override void Define()
    {
        for (var voice = Voice.Pundit; voice <= Voice.Pigeon; voice++)
        {
            var author = (int)voice;
            Name(() => Portrait(author, NarratorAuthorExpressionType.neutral), $"Author_Avatar_{author}");
            foreach (var mood in Enum.GetValues<NarratorAuthorExpressionType>().Skip(1))
                Name(() => Portrait(author, mood), $"Author_Avatar_{author}_{(int)mood}");
        }
    }

    private static Sprite Portrait(int author, NarratorAuthorExpressionType mood) =>
        Art($"AuthorBust_{author}")
            .Under(Art($"AuthorFace_{(int)mood}"))
            .Under(Sprites.Find($"AuthorProps_{author}_{(int)mood}") ?? Art($"AuthorProps_{author}"));
}
