namespace Fiveside.Game.Data.Config.Players;

/// <summary>A computed value and the value shown for it.</summary>
public sealed class PlayerDisplayedValueSubCHData
{
    public float m_PlayerActualValue;
    public float m_PlayerDisplayedValue;
}
