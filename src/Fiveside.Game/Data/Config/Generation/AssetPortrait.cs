namespace Fiveside.Game.Data.Config.Generation;

/// <summary>One candidate for a part of a player's look.</summary>
public sealed class AssetPortrait
{
    public int m_Id;
    public List<string> m_Colors = [];
    public int m_Weight;

    /// <summary>The lowest and the highest potential that may draw it.</summary>
    public List<int> m_PotentialRange = [];

    /// <summary>As a beard's or eyebrows' first colour, stands for the colours of the hair.</summary>
    public const string SameAsHair = "#zzzzzz";
}
