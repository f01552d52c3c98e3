/*
 * Keeps the skill effects acting on a player and turns them into the factors and flags that the
 * match reads. Adding, removing or expiring an effect changes m_Effects, then UpdatePlayerData
 * recomputes every derived property from the whole list. A figure is usually built by collecting
 * one kind of effect in a bucket, summing it weighted by rank and, for a factor, converting
 * percent. The bucket and the sorted list are shared scratch space, so a bucket must be summed
 * before the next one is requested.
 */
namespace Fiveside.Game.Match.Model;

public sealed partial class MatchPlayerData
{
    private const float Percent = 100;
    /// <summary>
    /// Holds this player's own copies. Order matters: GetActiveEffect finds the oldest of a kind,
    /// Latest the newest.
    /// </summary>
    private readonly List<SkillEffect> m_Effects = [];
    private readonly List<SkillEffect> m_Bucket = [];
    private readonly List<SkillEffect> m_Ordered = [];
    /// <summary>
    /// Points that GetPlayerValue adds to the base value, not a factor.
    /// </summary>
    private float m_PlayerValueAddition;

    /// <summary>In order of arrival.</summary>
    public IReadOnlyList<SkillEffect> m_SkillEffect => m_Effects;
    /// <summary>
    /// Multiplies the gain of both gauges in GenerateMana.
    /// </summary>
    public float PlayerManaGenerationFactor { get; private set; }
    public float PlayerValueAddWhenTackled { get; private set; }
    public float PlayerValueAddWhenTackle { get; private set; }

    /// <summary>On the ball's speed while he carries it.</summary>
    public float FieldSpeedFactor { get; private set; }

    /// <summary>On how fast allies join.</summary>
    public float AttackGenerationSpeedFactor { get; private set; }

    /// <summary>On how fast tackles come.</summary>
    public float TacklerGenerationSpeedFactor { get; private set; }

    /// <summary>Immobilised.</summary>
    public bool IsBlocked { get; private set; }

    /// <summary>Silenced or immobilised: he cannot launch a skill.</summary>
    public bool IsSilenced { get; private set; }

    /// <summary>
    /// Raised before the factors are recomputed, whereas OnRemoveSkillEffect is raised after.
    /// </summary>
    public event Action<MatchPlayerData, SkillEffect>? OnReceiveSkillEffect;
    public event Action<MatchPlayerData, SkillEffect>? OnRemoveSkillEffect;

    public SkillEffect? GetActiveEffect(EffectType type)
    {
        foreach (var effect in m_Effects)
        {
            if (effect.m_Type == type)
                return effect;
        }
        return null;
    }

    /// <summary>
    /// Reads the oldest effect only, without stacking, and gives 1 when there is none, which is
    /// neutral for a multiplier.
    /// </summary>
    public float GetActiveEffectValue(EffectType type) => GetActiveEffect(type)?.m_Value ?? 1;

    public void AddSkillEffect(SkillEffect effect)
    {
        // The copy lets this player's duration run down without touching the caller's effect or
        // another player's.
        m_Effects.Add(effect.Copy());
        OnReceiveSkillEffect?.Invoke(this, m_Effects[^1]);
        UpdatePlayerData();
    }

    public void RemoveSkillEffect(SkillEffect effect)
    {
        // Matches by reference, so pass the stored copy, as the event or m_SkillEffect gives it,
        // not the instance handed to AddSkillEffect.
        m_Effects.Remove(effect);
        UpdatePlayerData();
        OnRemoveSkillEffect?.Invoke(this, effect);
    }

    /// <summary>
    /// FindAll builds a separate list, so removing from m_Effects does not disturb the walk.
    /// </summary>
    public void RemoveAllSkillEffect(int skillId) =>
        m_Effects.FindAll(effect => effect.m_SkillConf.Id == skillId).ForEach(RemoveSkillEffect);

    /// <summary>
    /// Chosen by kind, not by sign: a StatsBoost or ManaBoost with a negative value stays.
    /// </summary>
    public void CleanDebuffs() =>
        RemoveNewestFirst(static effect =>
            effect.m_Type
                is EffectType.Decceleration
                    or EffectType.Immobilization
                    or EffectType.PushBack
                    or EffectType.OffensiveCooling
                    or EffectType.SilencePsk
        );

    public void ClearEffectsOnSwitchingSide() => RemoveNewestFirst(static effect => effect.m_DisappearWhenSwitchSide);

    public void ClearEffectsOnEnteringGSO() => RemoveNewestFirst(static effect => effect.m_DisappearWhenEnterGSO);

    public void ConsumeSkillEffectDuration(float time)
    {
        // Walks backwards because a removal shifts only the entries after it, which have been
        // visited already.
        for (var i = m_Effects.Count - 1; i >= 0; i--)
        {
            // The first test spares effects that start at 0 and have no time limit. With 0.5 left
            // and a step of 0.6, the duration becomes -0.1 and the effect goes.
            if (m_Effects[i].m_Duration > 0 && (m_Effects[i].m_Duration -= time) <= 0)
                RemoveSkillEffect(m_Effects[i]);
        }
    }

    /// <summary>
    /// Reads passive skills from m_PlayerData, so the constructor assigns that before calling this.
    /// </summary>
    public void UpdatePlayerData()
    {
        IsBlocked = GetActiveEffect(EffectType.Immobilization) is not null;
        IsSilenced = IsBlocked || GetActiveEffect(EffectType.SilencePsk) is not null;
        PlayerValueAddWhenTackle = Stacked(EffectType.Tackle);
        PlayerValueAddWhenTackled =
            Stacked(EffectType.ResistanceToTackles) - Stacked(EffectType.NerfResistanceToTackles);
        // Boosts and nerfs are ranked apart, so the strongest boost does not push the nerfs down
        // to later ranks.
        m_PlayerValueAddition = Stacked(EffectType.StatsBoost, sign: 1) + Stacked(EffectType.StatsBoost, sign: -1);
        // The first bucket is already a number when the second call clears the shared list. At
        // full weight, a boost of 20 and a nerf of -50 give 1.2 * 0.5 = 0.6, before the passive
        // multiplier.
        PlayerManaGenerationFactor =
            GetFactorFromEffectValue(Bucket(EffectType.ManaBoost, sign: 1))
            * GetNerfFactorFromEffectValue(Bucket(EffectType.ManaBoost, sign: -1))
            * m_PlayerData.GetPassiveSkillMultiplier(EffectType.ManaBoost);
        // Slowing and immobilising effects share one ranking. At full weight, 20 of acceleration
        // against 50 of slowing leaves -30, a factor of 0.7.
        FieldSpeedFactor = Factor(
            Stacked(EffectType.Acceleration)
                - Stacked(EffectType.Decceleration, with: EffectType.Immobilization)
                + Passive(EffectType.AccelerationBallCarrier)
        );
        // The two ball-related frenzies count only their newest effect, while the others stack.
        // All are summed as percentages before the one conversion.
        AttackGenerationSpeedFactor = Factor(
            Latest(EffectType.OffensiveFrenzyClearingBall)
                + Latest(EffectType.OffensiveFrenzyRetrievedBall)
                + Stacked(EffectType.OffensiveFrenzy)
                - Stacked(EffectType.OffensiveCooling)
                + Passive(EffectType.OffensiveFrenzy)
        );
        // Here the passive skill multiplies the factor instead of joining the percentage sum.
        TacklerGenerationSpeedFactor =
            Factor(Stacked(EffectType.DefensiveFrenzy))
            * m_PlayerData.GetPassiveSkillMultiplier(EffectType.DefensiveFrenzy);
    }

    /// <summary>
    /// Turns 25 into 1.25 and -30 into 0.7.
    /// </summary>
    private static float Factor(float percent) => percent / Percent + 1;

    private float Passive(EffectType type) => m_PlayerData.GetRawPassiveSKillMultiplier(type);

    /// <summary>
    /// Takes the newest value with no rank weight, or 0 if there is none; that check also makes the
    /// FindLast result non-null.
    /// </summary>
    private float Latest(EffectType type) =>
        GetActiveEffect(type) is null ? 0 : m_Effects.FindLast(effect => effect.m_Type == type)!.m_Value;

    /// <summary>The weighted sum of a bucket: highest value first, each weighted by what its skill gives that rank.</summary>
    public float GetValueAddedFromEffectValue(List<SkillEffect> bucket) => WeightedSum(bucket, magnitudes: false);

    public float GetRawFactorFromEffectValue(List<SkillEffect> bucket) => WeightedSum(bucket, magnitudes: false);

    /// <summary>A boost as a factor: 1 plus its weighted sum in percent.</summary>
    public float GetFactorFromEffectValue(List<SkillEffect> bucket) => Factor(WeightedSum(bucket, magnitudes: false));

    /// <summary>A nerf as a factor, never below 0: 1 less the weighted sum of its magnitudes in percent.</summary>
    public float GetNerfFactorFromEffectValue(List<SkillEffect> bucket) =>
        MathF.Max(0, 1 - WeightedSum(bucket, magnitudes: true) / Percent);

    private float Stacked(EffectType type, int sign = 0, EffectType? with = null) =>
        GetValueAddedFromEffectValue(Bucket(type, sign, with));

    /// <summary>The effects of a kind in their order of arrival, in a list that the next bucket reuses.</summary>
    /// <param name="sign">1 for only the boosts of the kind, -1 for only its nerfs.</param>
    private List<SkillEffect> Bucket(EffectType type, int sign = 0, EffectType? with = null)
    {
        m_Bucket.Clear();
        foreach (var effect in m_Effects)
        {
            // A value of 0 falls on the nerf side. When with is null, its comparison matches
            // nothing.
            if ((effect.m_Type == type || effect.m_Type == with) && (sign == 0 || effect.m_Value > 0 == sign > 0))
                m_Bucket.Add(effect);
        }
        return m_Bucket;
    }

    private float WeightedSum(List<SkillEffect> bucket, bool magnitudes)
    {
        // Ordered without allocating, and stably: equal values keep their order of arrival.
        m_Ordered.Clear();
        // Insertion sort into a second list, leaving the bucket as it was. Arrivals of 10, 30 and
        // 20 end as 30, 20, 10.
        foreach (var effect in bucket)
        {
            var rank = m_Ordered.Count;
            while (rank > 0 && m_Ordered[rank - 1].m_Value < effect.m_Value)
                rank--;
            m_Ordered.Insert(rank, effect);
        }
        var sum = 0f;
        for (var rank = 0; rank < m_Ordered.Count; rank++)
        {
            var value = magnitudes ? MathF.Abs(m_Ordered[rank].m_Value) : m_Ordered[rank].m_Value;
            // The weight comes from each effect's own skill, so mixed skills may weigh the same
            // rank differently. Values 30 and 20 with weights 1 and 0.5 add up to 40.
            sum += value * m_Ordered[rank].m_SkillConf.GetSimilarEffectCumulativeFactor(rank);
        }
        return sum;
    }

    /// <summary>
    /// Goes from the end so that removals do not skip entries; each one recomputes the factors and
    /// raises the event.
    /// </summary>
    private void RemoveNewestFirst(Func<SkillEffect, bool> goes)
    {
        for (var i = m_Effects.Count - 1; i >= 0; i--)
        {
            if (goes(m_Effects[i]))
                RemoveSkillEffect(m_Effects[i]);
        }
    }
}
