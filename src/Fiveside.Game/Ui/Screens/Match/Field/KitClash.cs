namespace Fiveside.Game.Ui.Screens.Match.Field;

/// <summary>Whether the away side plays in its other jersey, as it does when its own looks too much like the home side's.</summary>
public static class KitClash
{
    /// <summary>
    /// The least distance between two jerseys' main colours that tells them apart at a glance, in the weighted
    /// distance of <see cref="Distance"/> (0 for the same colour, about 765 from black to white).
    /// </summary>
    public const float LeastDistance = 150;

    /// <summary>True when the away side's jersey is too close to the home side's, and its other one is further from it.</summary>
    public static bool AwayChanges(ClubAppearance home, ClubAppearance away)
    {
        var homeShirt = Shirt(home, home.m_HomeJerseyDisplayed);
        var (worn, other) = (
            Distance(homeShirt, Shirt(away, away.m_HomeJerseyDisplayed)),
            Distance(homeShirt, Shirt(away, !away.m_HomeJerseyDisplayed))
        );
        return worn < LeastDistance && other > worn;
    }

    // The main colour of a jersey: the first of the two that it is painted in.
    private static Color Shirt(ClubAppearance club, bool homeJersey) =>
        homeJersey ? club.PrimaryColor : club.SecondaryColor;

    /// <summary>A distance between colours weighted as the eye sees them, with red counting more in reds.</summary>
    public static float Distance(Color a, Color b)
    {
        var (red, green, blue) = ((a.R - b.R) * 255, (a.G - b.G) * 255, (a.B - b.B) * 255);
        var meanRed = (a.R + b.R) * 255 / 2;
        return MathF.Sqrt(
            (2 + meanRed / 256) * red * red + 4 * green * green + (2 + (255 - meanRed) / 256) * blue * blue
        );
    }
}
