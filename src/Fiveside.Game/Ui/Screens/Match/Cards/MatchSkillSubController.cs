namespace Fiveside.Game.Ui.Screens.Match.Cards;

/// <summary>A player's attack or defence skill as a button. Without a type, it is the inert card of a player who has none.</summary>
public sealed class MatchSkillSubController(MatchPlayerData player, SkillType? type = null)
    : SubController<MatchSkillSubView>
{
    /// <summary>The lesson's own answer while the button is the one being taught.</summary>
    private Action? OnCancelFtue { get; set; }

    public bool IsAttacking { get; set; }

    /// <summary>Presses are refused for now.</summary>
    public bool IsDenied { get; set; }

    /// <summary>Another card's skill is being taught, so this one does not glow, though it can still be used.</summary>
    public bool IsOutshone { get; set; }
    public float PlayerMana => player.GetMana(type == SkillType.Attack);

    private MatchManagementMC Match => Mediators.GetMC<MatchManagementMC>();

    private SkillSubGSH? Skill => type is null ? null : player.ActiveSkill(type == SkillType.Attack);

    public event Action<MatchPlayerData>? OnLaunchSkill;

    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.SetAppearance(player, new MatchKits(Match.m_MatchData));
        SelectSkill();
        UpdateProgress();
        RefreshFavourableContext(player.SkillContext);
        player.OnManaChange += UpdateProgress;
        player.OnReceiveSkillEffect += RefreshState;
        player.OnRemoveSkillEffect += RefreshState;
        player.OnChangeSkillFavourableContext += RefreshFavourableContext;
        m_View.OnButtonClicked.AddListener(LaunchSkill);
    }

    public override void Destroy()
    {
        player.OnManaChange -= UpdateProgress;
        player.OnReceiveSkillEffect -= RefreshState;
        player.OnRemoveSkillEffect -= RefreshState;
        player.OnChangeSkillFavourableContext -= RefreshFavourableContext;
        m_View?.OnButtonClicked.RemoveListener(LaunchSkill);
        base.Destroy();
    }

    public void SelectSkill() => m_View.SetSkill(Skill?.SkillConfig);

    public bool SkillIsActive() => type == (IsAttacking ? SkillType.Attack : SkillType.Defense);

    public void RefreshFavourableContext(SkillFavourableContext context) => m_View.FavourableContext = context;

    public void RefreshSituation(bool isAttacking)
    {
        IsAttacking = isAttacking;
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        if (m_View is null)
        {
            Log.Error("ERROR - MatchSkillSubController - View should not be null");
            return;
        }
        if (!IsDenied)
            m_View.Progress = Skill is { MaxMana: > 0 and var most } ? PlayerMana / most : 0;
        // Ready says that a tap is taken now, so it goes out the moment a tap has spent the mana, and stays out
        // while play is stopped, when the tap would be refused.
        m_View.Ready = !IsDenied && !IsOutshone && SkillIsActive() && CanLaunchNow();
        m_View.CanUseSkill = !IsDenied && !player.IsSilenced;
    }

    /// <summary>Points the button out until it is pressed.</summary>
    public void TriggerFtue(Action? onPressed) => (m_View.Ftue, OnCancelFtue) = (true, onPressed);

    public void CancelFtue()
    {
        var onPressed = OnCancelFtue;
        (m_View.Ftue, OnCancelFtue) = (false, null);
        onPressed?.Invoke();
    }

    public void LaunchSkill()
    {
        if (type is null || IsDenied)
        {
            m_View.OnSkillDeny();
            return;
        }
        CancelFtue();
        if (!CanLaunchNow() || !SkillIsActive())
            return;
        m_View.OnClick();
        OnLaunchSkill?.Invoke(player);
    }

    private bool CanLaunchNow() => Match.IsInOpenPlay && Match.CanUseSkill(player, IsAttacking, false);

    private void RefreshState(MatchPlayerData _, SkillEffect effect) => UpdateProgress();
}
