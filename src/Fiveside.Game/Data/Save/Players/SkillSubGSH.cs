namespace Fiveside.Game.Data.Save.Players;

/// <summary>One skill of a player, as stored. Levels count from 1.</summary>
public sealed class SkillSubGSHData(SkillType type, int id, int level) : GameSaveData
{
    public int m_Id = id;
    public SkillType m_Type = type;
    public int m_Level = level;

    public SkillSubGSHData()
        : this(default, 0, 0) { }
}

/// <summary>One skill of a player, with its configuration.</summary>
public sealed class SkillSubGSH(SkillSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<SkillSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    /// <summary>The levels that the difficulty mode gives an opponent's skill. Never stored, and not part of its level.</summary>
    public int m_DifficultyAddedLevel;

    public event Action<int>? OnChangeLevel;

    /// <summary>Null when the configuration has no skill of this id.</summary>
    public PlayerSkillsSubCH? SkillConfig { get; private set; }
    public ref SkillType Type => ref Data.m_Type;

    public int Id
    {
        get => Data.m_Id;
        set
        {
            Data.m_Id = value;
            FindConfig();
        }
    }

    public int Level
    {
        get => Data.m_Level;
        set
        {
            Data.m_Level = value;
            OnChangeLevel?.Invoke(value);
        }
    }

    public float MaxMana => SkillConfig?.GetMaxMana(Level) ?? 0;

    internal IReadOnlyList<GameplayParameter> Parameters =>
        SkillConfig?.GameplayParameters ?? (IReadOnlyList<GameplayParameter>)[];

    public override void BuildData()
    {
        base.BuildData();
        FindConfig();
    }

    public void ReplaceSkill(int id, int level) => (Id, Level) = (id, level);

    public float GetTeamValueFactor()
    {
        if (SkillConfig is not null)
            return SkillConfig.GetTeamValueFactorBySkillLevel(Level);
        Log.Info($"Skill data: Can't get team value factor: no config setup ({Id})");
        return 1;
    }

    /// <summary>What the skill adds to the value of an opponent's player.</summary>
    public float GetBOPPlayerValue()
    {
        if (SkillConfig is not null)
            return SkillConfig.GetBOPPlayerValueBySkillLevel(Level);
        Log.Info($"Skill data: Can't get BOP player value: no config setup ({Id})");
        return 0;
    }

    /// <summary>The sum, at the skill's level, of its parameters that have the effect. A level off the table reads the nearest end.</summary>
    internal float GetEffectValue(EffectType type)
    {
        var (parameters, sum) = (Parameters, 0f);
        for (var i = 0; i < parameters.Count; i++)
        {
            if (parameters[i] is { m_ValuePerLevel: { Count: > 0 } values } parameter && parameter.m_EffectType == type)
                sum += values[Math.Clamp(Level, 1, values.Count) - 1];
        }
        return sum;
    }

    private void FindConfig() => SkillConfig = Config.GetCH<PlayerCH>().GetPlayerSkillById(Id);
}
