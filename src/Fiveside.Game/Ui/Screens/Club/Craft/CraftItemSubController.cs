/*
 * Serves two uses of one widget, told apart by the constructor: exactly one of Craft and Currency
 * is given. Init draws whichever is there, and the cancel button leads to Confirmation, which asks
 * before cancelling a craft but only reports a token to its owner.
 */
namespace Fiveside.Game.Ui.Screens.Club.Craft;

/// <summary>A queued craft, which can be called off after a question; or a picked token, which can be put back.</summary>
public sealed class CraftItemSubController : SubController<CraftItemSubView>
{
    public CraftItemSubController(CraftSubGSH craft) => Craft = craft;

    /// <summary>
    /// The other view ID makes this use load the view registered for picked tokens.
    /// </summary>
    public CraftItemSubController(CurrencySubGSH currency) =>
        (Currency, ViewID) = (currency, "CraftItemSubView_Currency");

    /// <summary>The picked token's remove button.</summary>
    public event Action<CraftItemSubController>? OnRemoveButtonClicked;

    public CraftSubGSH? Craft { get; }
    public CurrencySubGSH? Currency { get; }

    public override void OnViewReady()
    {
        Init();
        m_View.OnCancelButtonClicked.AddListener(Confirmation);
        base.OnViewReady();
    }

    public override void Destroy()
    {
        m_View?.OnCancelButtonClicked.RemoveListener(Confirmation);
        base.Destroy();
    }

    public void Init()
    {
        // A token whose skill is not in the config leaves the view as it was. The cast drops any
        // fraction of the amount.
        if (Craft is { } craft)
            m_View.SetItem(GetItemName(craft.CurrencyType, craft.SubId), craft.Amount);
        else if (Currency is { } token && Config.GetCH<PlayerCH>().GetPlayerSkillById(token.SubId) is { } skill)
            m_View.SetItem(skill.IconID, (int)token.Amount);
    }

    /// <summary>The sprite of a crafted item; empty for a kind that is not crafted.</summary>
    public string GetItemName(CurrencyType type, int subId) =>
        type switch
        {
            CurrencyType.REQUIREMENT_TOKEN => $"RequirementToken_{subId}",
            CurrencyType.SKILL => Config.GetCH<PlayerCH>().GetPlayerSkillById(subId)?.IconID ?? "",
            CurrencyType.CHEST_KEY => $"ChestItem_CHEST_KEY_{subId}",
            _ => "",
        };

    public void Confirmation()
    {
        // A token is not removed here: the subscriber has to take it out of the recipe.
        if (Craft is not { } craft)
        {
            OnRemoveButtonClicked?.Invoke(this);
            return;
        }
        // The question is chosen by the craft's state at the press.
        GoTo(
            new GenericConfirmationPopUpController(
                craft.IsWaiting ? "Craft_CancelWaiting" : "Craft_CancelRunning",
                () =>
                {
                    Mediators.GetMC<CraftManagementMC>().CancelCraft(craft);
                    // Cancelling may refresh the queue, which destroys its item widgets, this one
                    // included; the check avoids destroying it twice.
                    if (!IsDestroyed)
                        Destroy();
                }
            )
        );
    }
}
