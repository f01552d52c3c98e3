namespace Fiveside.Game.Services.Misc;

/// <summary>The last answer to the rating request, as kept in the data folder.</summary>
public sealed class RatingAnswer
{
    public static string Path => ServiceSettings.Resolve("rating.json");

    public bool accepted;
    public DateTime date;
    public string version = "";
}
