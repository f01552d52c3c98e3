namespace Fiveside.Game.Match.Model;

/// <summary>A player during one match: his value, his two mana gauges and the effects acting on him.</summary>
public sealed partial class MatchPlayerData
{
    private readonly MatchCH m_MatchCH;

    public MatchPlayerData(PlayerSubGSH playerData, MatchSide side, MatchCH matchCh)
    {
        (m_PlayerData, m_TeamSide, m_MatchCH) = (playerData, side, matchCh);
        UpdatePlayerData();
        m_PlayerAttackMaxMana = ActiveSkill(isAttacking: true)?.MaxMana ?? 0;
        m_PlayerDefenseMaxMana = ActiveSkill(isAttacking: false)?.MaxMana ?? 0;
    }

    public PlayerSubGSH m_PlayerData { get; }
    public MatchSide m_TeamSide { get; }
    public PlayerPosition Position => m_PlayerData.Position;
    public float m_PlayerValue { get; private set; }

    /// <summary>Goals scored, or, for a keeper, chances stopped.</summary>
    public int m_PointsMade { get; set; }

    /// <summary>He had the ball when his side last lost it in a tackle.</summary>
    public bool HasBeenTackled { get; set; }

    /// <summary>He was in the attacking group then.</summary>
    public bool WasAttacking { get; set; }

    /// <summary>The screen has announced that the skill is ready.</summary>
    public bool IsInAtkSkillReadyState { get; set; }
    public bool IsInDefSkillReadyState { get; set; }

    public float m_PlayerAttackMaxMana { get; }
    public float m_PlayerDefenseMaxMana { get; }
    public float PlayerAttackMana
    {
        get;
        set => SetMana(ref field, value);
    }
    public float PlayerDefenseMana
    {
        get;
        set => SetMana(ref field, value);
    }

    public SkillFavourableContext SkillContext
    {
        get;
        set
        {
            field = value;
            OnChangeSkillFavourableContext?.Invoke(value);
        }
    }

    public event Action? OnManaChange;
    public event Action<SkillFavourableContext>? OnChangeSkillFavourableContext;

    public void SetPlayerValue(float value) => m_PlayerValue = value;

    public float GetPlayerValue(bool isUserPlayer, bool applySafeguard) =>
        m_PlayerValue + m_PlayerValueAddition + (isUserPlayer && applySafeguard ? m_MatchCH.SafeguardValueAdded : 0);

    /// <summary>The skill he has for a side that has the ball, or for one that has not.</summary>
    public SkillSubGSH? ActiveSkill(bool isAttacking) =>
        (isAttacking ? m_PlayerData.AttackSkill : m_PlayerData.DefenseSkill) is { SkillConfig: not null } skill
            ? skill
            : null;

    public float GetMana(bool isAttacking) => isAttacking ? PlayerAttackMana : PlayerDefenseMana;

    public float GetMaxMana(bool isAttacking) => isAttacking ? m_PlayerAttackMaxMana : m_PlayerDefenseMaxMana;

    public float GetMaxMana(SkillType type) => type == SkillType.Passive ? 0 : GetMaxMana(type == SkillType.Attack);

    /// <summary>Keeps the gauge between empty and full. A slot without a skill has no gauge.</summary>
    public void ForceAddMana(float mana, bool isAttacking)
    {
        if (ActiveSkill(isAttacking) is null)
            return;
        var level = Maths.Clamp(GetMana(isAttacking) + mana, 0, GetMaxMana(isAttacking));
        if (isAttacking)
            PlayerAttackMana = level;
        else
            PlayerDefenseMana = level;
    }

    public void GenerateMana(float time, float manaPerSec, bool isAttacking, float inactiveFactor)
    {
        var gain = time * manaPerSec * PlayerManaGenerationFactor;
        ForceAddMana(isAttacking ? gain : gain * inactiveFactor, isAttacking: true);
        ForceAddMana(isAttacking ? gain * inactiveFactor : gain, isAttacking: false);
    }

    public bool SkillIsAvailable(bool isAttacking, bool excludeSilence, out PlayerSkillsSubCH? skill)
    {
        skill = ActiveSkill(isAttacking)?.SkillConfig;
        return skill is not null && (excludeSilence || !IsSilenced);
    }

    public bool SkillReadyToUse(bool isAttacking, bool excludeSilence) =>
        GetMana(isAttacking) >= GetMaxMana(isAttacking) && SkillIsAvailable(isAttacking, excludeSilence, out _);

    private void SetMana(ref float gauge, float value)
    {
        gauge = MathF.Max(value, 0);
        OnManaChange?.Invoke();
    }
}
