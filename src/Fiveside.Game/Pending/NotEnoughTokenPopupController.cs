/*
 * Shows the pending popup and keeps the missing currency and skill readable.
 */
namespace Fiveside.Game.Pending;

public sealed class NotEnoughTokenPopupController(CurrencyType currencyType, SkillSubGSH skill) : PendingScreen
{
    public CurrencyType CurrencyType => currencyType;
    public SkillSubGSH Skill => skill;
}
