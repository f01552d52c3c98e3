/*
 * Shows one chest slot from values its owner pushes in through setters. Slot type, free-chest
 * state, VIP flag and gem sufficiency go to the animator as parameters, while texts, sprites and
 * fill levels are written straight to their widgets. The enums travel as their integer values, so
 * the order of their members is part of what the animator's cases depend on.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Chests;

/// <summary>Whether the free chest can be had.</summary>
public enum FreeChestRVAdsState
{
    Available,
    OnCooldown,
    AdsLoading,
    NoInternet,
}

/// <summary>A chest slot: the chest over its tokens, its wait, or a call to open it.</summary>
[Asset("Chest")]
public sealed partial class ChestSubView : SubView
{
    public Signal OnChestClicked => Node.Get<Button>()!.Clicked;

    public ChestSlotType ChestSlotType
    {
        set => Animator.SetInteger(ChestSlotTypeKey, (int)value);
    }

    public FreeChestRVAdsState RVAdsState
    {
        set => Animator.SetInteger(RVAdsStateKey, (int)value);
    }

    public string ChestIcon
    {
        set => m_ChestIcon.SetSprite(value);
    }

    public string Caption
    {
        set => m_Caption.Text = value;
    }

    public bool IsVip
    {
        set => Animator.SetBool(IsVipKey, value);
    }

    public bool HasEnoughHC
    {
        set => Animator.SetBool(HasEnoughHCKey, value);
    }

    public int OpenNowPrice
    {
        set => m_OpenNowPrice.Text = $"{value}";
    }

    /// <summary>Null hides it.</summary>
    public string? VipTip
    {
        // Text and visibility change together: null clears the label and hides its node, while an
        // empty string leaves the node active.
        set => (m_VipTip.Text, m_VipTip.Node.Active) = (value ?? "", value is not null);
    }

    public void SetChesTokenAmount(int nbToken, int nbTokenToUnlock)
    {
        m_Tokens.Caption.Text = $"{nbToken}/{nbTokenToUnlock}";
        // The cast keeps the fraction: 3 of 4 tokens gives 0.75, where integer division would give
        // 0. The bar and the chest's fill take the same value, with no clamp here, so 5 of 4
        // passes 1.25.
        m_Tokens.Value = m_FillingChest.FillAmount = (float)nbToken / nbTokenToUnlock;
    }

    public override void DeclareAssetDependencies(AssetDependencyClaim claim) =>
        claim.NeedDictionaries(AssetManagerId.ChestIcons);
}
