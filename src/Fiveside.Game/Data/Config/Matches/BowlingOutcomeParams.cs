namespace Fiveside.Game.Data.Config.Matches;

/// <summary>The flight of an attacker knocked down by a critical tackle.</summary>
public sealed class BowlingOutcomeParams
{
    /// <summary>Two angles in degrees, mirrored for the away side.</summary>
    public List<int> m_StartEndAngle = [];
    public float m_Velocity;
    public float m_Delay;
}
