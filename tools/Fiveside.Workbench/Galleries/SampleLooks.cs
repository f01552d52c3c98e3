/*
 * Derives a player's whole look and his club from one number by remainders and divisions, with no
 * randomness. Player builds the figure and calls Club for the kit; Pick wraps the number around a
 * palette.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>Players for pictures, who between them wear every part and kit. The same number gives the same player.</summary>
public static class SampleLooks
{
    private static readonly string[] s_Skins = ["#f6c39a", "#b97a4c", "#ffdfc4", "#8a5433", "#dfa36c"];
    private static readonly string[] s_Hair =
    [
        "#ff7a1f",
        "#3a2b42",
        "#5a3520",
        "#ffd75e",
        "#2b2f5e",
        "#a85a2a",
        "#dfe3ee",
    ];
    private static readonly string[] s_Eyes = ["#3a8fe0", "#6b3f1f", "#3fa55a"];
    private static readonly string[] s_Boots = ["#ffd21f", "#35e0ff", "#ff4f9a", "#ffffff"];
    private static readonly string[][] s_Clubs =
    [
        ["#f23b4b", "#ffffff", "#ffb400"],
        ["#2f7bff", "#ffb400", "#35c940"],
        ["#b04bff", "#35e0ff", "#ff4f9a"],
    ];

    /// <summary>
    /// Kits repeat after eight numbers and colours after three, so a pairing returns only after 24.
    /// Number 0 wears TeamKit_004 and number 4 TeamKit_000.
    /// </summary>
    public static ClubAppearance Club(int number) =>
        new()
        {
            m_TeamKitKey = $"TeamKit_00{(number + 4) % 8}",
            m_ClubColors = Pick(s_Clubs, number),
            m_HomeJerseyDisplayed = true,
        };

    /// <summary>
    /// The different divisors keep features from changing in step: numbers 0 and 4 share eyebrows 1
    /// but have eyes 1 and 2. Beards appear only in alternate dozens: 0 to 11 have none, while 12
    /// gets 1 * (12 % 7) = 5. With a period of 6, earrings run 0, 1, 2, 3, 0, 0.
    /// </summary>
    public static PlayerAppearance Player(int number, bool keeper = false) =>
        new()
        {
            m_IsGoalKeeper = keeper,
            m_ClubAppearance = Club(number),
            m_SkinColors = Shades(s_Skins, number),
            m_HairColors = Shades(s_Hair, number),
            m_BeardColors = Shades(s_Hair, number),
            m_EyebrowColors = Shades(s_Hair, number),
            m_EyesColor = Color.Hex(Pick(s_Eyes, number)),
            m_ShoesColor = Color.Hex(Pick(s_Boots, number)),
            m_Haircut = number % 12 + 1,
            m_Beard = number / 12 % 2 * (number % 7),
            m_Eyebrows = number % 4 + 1,
            m_NoseType = number / 2 % 4 + 1,
            m_MouthType = number / 3 % 4 + 1,
            m_EarType = number / 5 % 4 + 1,
            m_EyeType = (number + number / 4) % 4 + 1,
            m_Earrings = Sometimes(number, 6),
            m_RightArmTattoo = Sometimes(number, 5),
            m_LeftWristBand = Sometimes(number, 7),
        };

    /// <summary>
    /// Expects a number of zero or more, since a negative remainder would fall outside the array.
    /// </summary>
    private static T Pick<T>(T[] options, int number) => options[number % options.Length];

    /// <summary>One of an accessory's three kinds, or none.</summary>
    private static int Sometimes(int number, int period) => number % period <= 3 ? number % period : 0;

    /// <summary>
    /// Returns the palette colour followed by a darker shade, which keeps more of the red than of
    /// the green and blue.
    /// </summary>
    private static List<Color> Shades(string[] options, int number)
    {
        var light = Color.Hex(Pick(options, number));
        return [light, light * new Color(0.86f, 0.78f, 0.76f)];
    }
}
