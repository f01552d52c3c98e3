/*
 * Decides which skills a player has and at what level. On the random path the position gives
 * candidate ids and base weights, potential and rank scale those weights, DrawDistinct picks ids,
 * and CreateSkillAndGenerateLevel rolls a level for each. Special offers skip the draw and bring
 * fixed ids and levels. Both paths end in Equip and EquipPassives, which change the saved record
 * and the live skill together. Position, potential and rank must be set before a draw, since the
 * configuration rows are looked up from them.
 */
namespace Fiveside.Game.Data.Save.Players;

public sealed partial class PlayerSubGSH
{
    /// <summary>
    /// The number of leading entries in an offer's list that belong to active skills; the passives
    /// start at index 2.
    /// </summary>
    private const int ActiveSlots = 2;

    /// <summary>
    /// Any other position, the keeper's included, takes the defender factors.
    /// </summary>
    private bool IsAttacker => Position is PlayerPosition.AttackerRight or PlayerPosition.AttackerLeft;

    /// <summary>Draws every skill. An active slot for which nothing can be drawn keeps what it had.</summary>
    public void GenerateSkills(PlayerRecruitmentSource source)
    {
        Equip(SelectActiveSkill(SkillType.Attack, source));
        Equip(SelectActiveSkill(SkillType.Defense, source));
        SelectPassiveSkills(source);
        // Comes last because equipping builds new skill objects, which carry no subscription yet.
        SetSkillListeners();
    }

    /// <summary>Applies an offer's fixed skills: attack, defense, then the passives. An id of 0 keeps the active skill in place.</summary>
    public void GenerateSkills(List<SpecialOfferPlayerSkill>? playerSkills)
    {
        // Without entries the player keeps all his skills, passives included.
        if (playerSkills is null or [])
            return;
        // Slots go by place in the list, so a zero id must hold the place of a skipped one. Ids 5,
        // 0, 9 set attack 5, leave the defense alone and make 9 the sole passive.
        if (playerSkills is [{ m_Id: > 0 } attack, ..])
            Equip(new(SkillType.Attack, attack.m_Id, attack.m_Level));
        if (playerSkills is [_, { m_Id: > 0 } defense, ..])
            Equip(new(SkillType.Defense, defense.m_Id, defense.m_Level));
        // Replaces the whole passive list even when the offer has none: a list of one or two
        // entries leaves the player without passives.
        EquipPassives(
            playerSkills
                .Skip(ActiveSlots)
                .Where(skill => skill.m_Id > 0)
                .Select(skill => new SkillSubGSHData(SkillType.Passive, skill.m_Id, skill.m_Level))
        );
    }

    /// <summary>
    /// The draw returns one id or none; none becomes null, which Equip ignores.
    /// </summary>
    public SkillSubGSHData? SelectActiveSkill(SkillType skillType, PlayerRecruitmentSource source) =>
        DrawSkillIds(skillType, 1) is [var id] ? CreateSkillAndGenerateLevel(id, skillType, source) : null;

    /// <summary>A negative <paramref name="nbSkillsOverride"/> keeps the configured number.</summary>
    public void SelectPassiveSkills(PlayerRecruitmentSource source, int nbSkillsOverride = -1)
    {
        // Serves the log message alone. A number that is too high is not cut here; the draw just
        // ends when its pool is empty.
        var candidates = PositionRow.m_PassiveSkillsIds.Count;
        if (nbSkillsOverride > candidates)
            Log.Info(
                $"PlayerSubGSH> PassiveSkills Generation: Invalid nb skills override {nbSkillsOverride} vs {candidates}"
            );
        // An override of 0 is valid and removes all the passives; only a negative one falls back
        // to the configured sum.
        var count =
            nbSkillsOverride >= 0
                ? nbSkillsOverride
                : PotentialRow.m_PassiveSkillsNb + PositionRow.m_PassiveSkillsNumber;
        EquipPassives(
            DrawSkillIds(SkillType.Passive, count)
                .Select(id => CreateSkillAndGenerateLevel(id, SkillType.Passive, source))
        );
    }

    /// <summary>
    /// Draws the passives again, leaving out those taken, when one of its own is among them; it keeps its own when the
    /// pool holds nothing else.
    /// </summary>
    public void SelectPassiveSkillsAvoiding(PlayerRecruitmentSource source, IReadOnlySet<int> taken)
    {
        // A single clash is enough to redraw all the passives, not just the one that clashes.
        if (Data.m_PassiveSkills is not { } own || !own.Exists(skill => taken.Contains(skill.m_Id)))
            return;
        var count = own.Count;
        var fresh = DrawSkillIds(SkillType.Passive, count, taken);
        // All or nothing: with three passives and two ids left to draw, the player keeps his
        // three.
        if (fresh.Count != count)
            return;
        // Replaces skills in place by index, so the live list keeps its objects and their
        // listeners.
        foreach (var (index, id) in fresh.Index())
            ReplacePassiveSkill(index, id, CreateSkillAndGenerateLevel(id, SkillType.Passive, source).m_Level);
    }

    public SkillSubGSHData CreateSkillAndGenerateLevel(int skillId, SkillType skillType, PlayerRecruitmentSource source)
    {
        // An unknown id is logged and kept at level 0, which sets it apart from a rolled skill,
        // whose level is at least 1.
        if (PlayerConfig.GetPlayerSkillById(skillId) is not { } row)
        {
            Log.Info($"PlayerSubGSH> CreateSkill > Invalid Skill ID: {skillId}");
            return new(skillType, skillId, level: 0);
        }
        // The weights for the potential count only when there are as many of them as rank factors;
        // with three against five, the rank factors decide alone.
        var byPotential = row.GetWeightsPerPotential(Potential, source);
        var weights = RankRow.m_SkillsLevelFactors;
        if (byPotential.Count == weights.Count)
            weights = byPotential.Multiply(weights);
        // The weight at index 0 belongs to level 1, so the number of weights is also the highest
        // level that can be rolled.
        List<int> levels = [.. Enumerable.Range(1, weights.Count)];
        return new(skillType, skillId, Math.Max(levels.GetRandomIntFromWeights(weights), 1));
    }

    /// <summary>
    /// These ids are matched by index with the weights below, so the configured lists must keep the
    /// same order.
    /// </summary>
    public List<int> GetSkillsIds_Position(SkillType skillType) =>
        skillType switch
        {
            SkillType.Attack => PositionRow.m_AttackSkillsIds,
            SkillType.Defense => PositionRow.m_DefenseSkillsIds,
            SkillType.Passive => PositionRow.m_PassiveSkillsIds,
            _ => InvalidSlot<int>($"PlayerSubGSH> Invalid Skill for Position Weights: {skillType}", []),
        };

    public List<float> GetSkillsWeights_Position(SkillType skillType) =>
        skillType switch
        {
            SkillType.Attack => PositionRow.m_AttackSkillsBaseWeights,
            SkillType.Defense => PositionRow.m_DefenseSkillsBaseWeights,
            SkillType.Passive => PositionRow.m_PassiveSkillsBaseWeights,
            _ => InvalidSlot($"PlayerSubGSH> Invalid Skill for Position Weights: {skillType}", [1f]),
        };

    /// <summary>
    /// The guarded cases must stay above the plain ones, which catch everybody who is not an
    /// attacker.
    /// </summary>
    public List<float> GetSkillsFactors_Potential(SkillType skillType) =>
        skillType switch
        {
            SkillType.Attack when IsAttacker => PotentialRow.m_AttackerAttackSkillsFactors,
            SkillType.Attack => PotentialRow.m_DefenderAttackSkillsFactors,
            SkillType.Defense when IsAttacker => PotentialRow.m_AttackerDefenseSkillsFactors,
            SkillType.Defense => PotentialRow.m_DefenderDefenseSkillsFactors,
            SkillType.Passive => PotentialRow.m_PassiveSkillsFactors,
            _ => InvalidSlot($"PlayerSubGSH> Invalid Skill for PotentialFactors: {skillType}", [1f]),
        };

    /// <summary>
    /// The row follows the effective rank, so ranks added by the difficulty mode change the odds
    /// too.
    /// </summary>
    public List<float> GetSkillsFactors_Rank(SkillType skillType) =>
        skillType switch
        {
            SkillType.Attack => RankRow.m_AttackSkillsFactors,
            SkillType.Defense => RankRow.m_DefenseSkillsFactors,
            SkillType.Passive => RankRow.m_PassiveSkillsFactors,
            _ => InvalidSlot($"PlayerSubGSH> Invalid Skill for RankFactors: {skillType}", [1f]),
        };

    /// <summary>
    /// Lets an unsupported type carry on without an exception. Its id list is empty, so nothing is
    /// drawn whatever the fallback weights are.
    /// </summary>
    private static List<T> InvalidSlot<T>(string message, List<T> fallback)
    {
        Log.Info(message);
        return fallback;
    }

    /// <summary>Draws up to <paramref name="count"/> different ids, never one without weight.</summary>
    private static List<int> DrawDistinct(List<int> ids, List<float> weights, int count)
    {
        // Zip stops at the shorter list, so an id without a matching weight cannot be drawn.
        var pool = ids.Zip(weights, (id, weight) => (Id: id, Weight: weight)).Where(entry => entry.Weight > 0).ToList();
        List<int> drawn = [];
        // May end with fewer ids than asked for; callers must check the number they get.
        while (drawn.Count < count && pool.Count > 0)
        {
            // The total is taken anew each round because the drawn entry has left the pool. With
            // weights 1, 3 and 6 and a draw of 3.5, taking off 1 leaves 2.5, taking off 3 goes
            // below zero, and the second entry wins.
            var rest = Rand.Range(0f, pool.Sum(entry => entry.Weight));
            var index = 0;

            // A draw that lands exactly on the total belongs to the last entry.
            while (index < pool.Count - 1 && (rest -= pool[index].Weight) >= 0)
                index++;
            drawn.Add(pool[index].Id);
            pool.RemoveAt(index);
        }
        return drawn;
    }

    private List<int> DrawSkillIds(SkillType type, int count, IReadOnlySet<int>? taken = null)
    {
        var ids = GetSkillsIds_Position(type);
        // The configured list is copied before it is scaled, so the multiplication does not start
        // from the shared row itself.
        var weights = GetSkillsWeights_Position(type)
            .ToList()
            .Multiply(GetSkillsFactors_Potential(type))
            .Multiply(GetSkillsFactors_Rank(type));
        // Disabled and taken ids get weight 0 instead of being removed, which keeps ids and
        // weights aligned; DrawDistinct then drops them.
        return DrawDistinct(
            ids,
            [.. ids.Zip(weights, (id, weight) => IsDrawable(id) && taken?.Contains(id) != true ? weight : 0)],
            count
        );
    }

    private bool IsDrawable(int skillId) =>
        PlayerConfig.m_PlayerSkillsHandler.Exists(row => row.Data.m_Enabled && row.Id == skillId);

    /// <summary>
    /// The record stored in the data is the one the live skill is built on. Null or a passive skill
    /// changes nothing.
    /// </summary>
    private void Equip(SkillSubGSHData? skill)
    {
        if (skill is { m_Type: SkillType.Attack })
            AttackSkill = BuildSkill(Data.m_AttackSkill = skill);
        else if (skill is { m_Type: SkillType.Defense })
            DefenseSkill = BuildSkill(Data.m_DefenseSkill = skill);
    }

    private void EquipPassives(IEnumerable<SkillSubGSHData> skills)
    {
        // Turning the sequence into a list runs the level rolls once; the live list is then built
        // from it in the same order, so an index means the same skill in both.
        Data.m_PassiveSkills = [.. skills];
        PassiveSkills = Data.m_PassiveSkills.ConvertAll(BuildSkill);
    }
}
