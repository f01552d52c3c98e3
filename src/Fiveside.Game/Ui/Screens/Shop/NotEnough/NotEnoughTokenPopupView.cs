/*
 * Gives the controller its hold on the missing-tokens popup: setters that write animator
 * parameters, signals for presses, and methods that fill the two parts. The parameters take effect
 * in Animate. For a skill, InitSkill sets the icon and name once and RefreshSkill then changes
 * only the count; for requirement tokens, InitRequirementToken rebuilds the whole grid at each
 * call.
 */
namespace Fiveside.Game.Ui.Screens.Shop.NotEnough;

/// <summary>The tokens that are missing, their price in gems, and for a skill the jokers that may stand in for them.</summary>
[Asset("NotEnoughToken")]
public sealed partial class NotEnoughTokenPopupView : MainView
{
    /// <summary>
    /// The setters write under these keys and Animate reads them, so both must go on sharing the
    /// constants.
    /// </summary>
    private const string StateKey = "PopupState";
    private const string HaveJokerKey = "haveJoker";
    private const string FtueJokerPartialKey = "ftueJokerPartial";
    private const string FtueJokerFullKey = "ftueJokerFull";

    private readonly Signal m_BackgroundClicked = new();

    public CurrencyButton CurrencyButton { get; } = new CurrencyButton().Named("BuyTokens");
    public JokerCurrencyButton JokerCurrencyButton { get; } = new JokerCurrencyButton().Named("UseJokers");
    public Signal OnShopButtonClicked => m_ShopButton.Clicked;
    public Signal OnCloseButtonClicked => m_Frame.CloseButton.Clicked;
    public Signal OnBackgroundClicked => m_BackgroundClicked;

    public CurrencyType State
    {
        set => Animator.SetInteger(StateKey, (int)value);
    }

    /// <summary>
    /// Goes through m_Frame, which is null until Compose has run.
    /// </summary>
    public string Title
    {
        set => m_Frame.Title.Text = value;
    }

    public bool HaveJoker
    {
        set => Animator.SetBool(HaveJokerKey, value);
    }

    public bool FtueJokerPartial
    {
        set => Animator.SetBool(FtueJokerPartialKey, value);
    }

    public bool FtueJokerFull
    {
        set => Animator.SetBool(FtueJokerFullKey, value);
    }

    /// <summary>
    /// InitSkill and AddRequirementToken look up icons by the ids in the config, so the skill and
    /// requirement-token dictionaries are claimed here.
    /// </summary>
    public override void DeclareAssetDependencies(AssetDependencyClaim claim) =>
        claim.NeedDictionaries("SkillsDictionary", AssetManagerId.RequirementTokens);

    public void InitSkill(PlayerSkillsSubCH skill, int skillAmount)
    {
        m_SkillToken.InitSkill(AssetBank.GetAsset(skill.IconID), skillAmount, skill.Tier);
        m_SkillName.Text = skill.Name.Translate();
    }

    public void RefreshSkill(int skillAmount) => m_SkillToken.RefreshSkill(skillAmount);

    /// <summary>
    /// Fills the pictures of the full hint; the partial hint is text alone and needs no such call.
    /// </summary>
    public void SetupFtuejokerToken(string jokerTokenKey, string skillTokenKey, string skillOrnamentKey)
    {
        m_HintJoker.SetSprite(jokerTokenKey);
        m_HintSkill.SetSprite(skillTokenKey);
        m_HintOrnament.SetSprite(skillOrnamentKey);
    }

    /// <summary>
    /// The lists are paired by index, and Zip stops at the shorter one. The grid is cleared first
    /// because this runs at every recount, and the tokens would otherwise pile up.
    /// </summary>
    public void InitRequirementToken(List<RequirementToken> tokens, List<int> missing)
    {
        ClearRequirementToken();
        foreach (var (token, amount) in tokens.Zip(missing))
            AddRequirementToken(token.IconID, amount);
        m_NothingMissing.SetActive(tokens.Count == 0);
    }

    public void ClearRequirementToken() => m_TokenGrid.DestroyChildren();

    /// <summary>The token shows its missing count from the next frame, once it is laid out.</summary>
    public void AddRequirementToken(string sprite, int amount)
    {
        var token = m_TokenGrid.Add(new RequirementTokenComponent(TokenSize));
        // The amount is the one given at the call, but the sprite is looked up only when the task
        // runs.
        Stage.Current.Tasks.After(0, () => token.InitNoEnoughState(AssetBank.GetAsset(sprite), amount), token);
    }
}
