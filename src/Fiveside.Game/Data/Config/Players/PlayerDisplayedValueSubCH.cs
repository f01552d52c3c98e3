/*
 * Supplies one point to GetPlayerDisplayedValue, which interpolates from the actual value to the
 * displayed one and rounds the result to a whole number.
 */
namespace Fiveside.Game.Data.Config.Players;

/// <summary>One point of the displayed-value curve.</summary>
public sealed class PlayerDisplayedValueSubCH(
    PlayerDisplayedValueSubCHData data,
    GlobalDataManager.DataContext context,
    PlayerCH mainHandler
) : ModelSubCH<PlayerDisplayedValueSubCHData, PlayerCH>(data, context, mainHandler)
{
    public float PlayerActualValue => Data.m_PlayerActualValue;
    public float PlayerDisplayedValue => Data.m_PlayerDisplayedValue;
}
