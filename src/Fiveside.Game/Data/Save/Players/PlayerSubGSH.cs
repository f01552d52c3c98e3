/*
 * Wraps a saved player record and derives from it, the configuration and the user's boons what the
 * game shows and computes. BuildData must run after construction: it follows the club, builds the
 * skills, restores the boost timer, fills missing colours and builds the replacement players.
 * Rank, Xp and BasePlayerAttribute have setters that raise events, while the ref properties write
 * straight into the record and tell nobody. Configuration rows are looked up on each read, so they
 * follow a change of rank, potential or position at once.
 */
namespace Fiveside.Game.Data.Save.Players;

/// <summary>A player: who he is, his rank, training and attributes, and the link to his club.</summary>
public sealed partial class PlayerSubGSH(PlayerSubGSHData data, DataContext context, GlobalGSH mainHandler)
    : ModelSubGSH<PlayerSubGSHData, GlobalGSH>(data, context, mainHandler)
{
    private const int MaxStars = 5;
    private const int StepsPerStar = 5;
    private const float Percent = 100;

    /// <summary>
    /// Live counterparts of the records in Data.m_ReplacementPlayers, in the same order once built.
    /// </summary>
    public List<PlayerSubGSH> m_ReplacementPlayers = [];

    /// <summary>
    /// Carries the player's own rank as written, without what the difficulty mode adds.
    /// </summary>
    public event Action<int>? OnChangeRank;
    public event Action<int>? OnChangeXp;
    public event Action<float>? OnChangePlayerAttribute;

    public PlayerCH PlayerConfig { get; } = context.Config.GetCH<PlayerCH>();
    public ClubCH ClubConfig { get; } = context.Config.GetCH<ClubCH>();

    /// <summary>Writing it only stores it; <see cref="SetClub"/> also makes the player follow the club's look.</summary>
    public ClubSubGSH? Club { get; set; }

    public PlayerSubGSHData PlayerData => Data;
    public string Name => $"{FirstName} {LastName}";
    public string FirstName => FirstNameID.Translate();
    public string LastName => LastNameID.Translate();
    public ref string FirstNameID => ref Data.m_FirstName;
    public ref string LastNameID => ref Data.m_LastName;
    public string Country => Data.m_Country;
    public ref PlayerPotential Potential => ref Data.m_Potential;
    public ref PlayerPosition Position => ref Data.m_Position;
    public PlayerAppearance PlayerAppearance => Data.m_PlayerAppearance;
    public ref bool IsNewStarter => ref Data.m_IsNewStarter;
    public ref bool RankHasChange => ref Data.m_RankHasChange;
    public ref int DifficultyModeAddedRank => ref Data.m_DifficultyModeAddedRank;
    public ref int BaseMaxRank => ref Data.m_MaxRank;

    public int HomePositionOrder => PositionRow.m_HomePositionOrder;
    /// <summary>
    /// Compares the position alone, so it holds for any player in that position.
    /// </summary>
    public bool IsFTUEPlayer => Position == Config.GetCH<FtueCH>().FTUEMatchPlayerPosition;
    public float FTUEManaPoint => Config.GetCH<FtueCH>().FTUEMatchRechargeTime;

    /// <summary>Reads the effective rank, with what the difficulty mode adds; writes the player's own rank.</summary>
    public int Rank
    {
        // With an own rank of 4, 2 added and a top rank of 5, this reads 5. Don't write back a
        // value read here, as in Rank++: the added ranks would become part of the stored one.
        get => Math.Min(Data.m_Rank + DifficultyModeAddedRank, PlayerConfig.MaxRank);
        set
        {
            // When nothing was set, neither the flag nor the event follows.
            if (!Change.TrySet(ref Data.m_Rank, value))
                return;
            RankHasChange = true;
            OnChangeRank?.Invoke(value);
        }
    }

    /// <summary>
    /// The boon's fraction is cut off, so 1.9 adds one rank; the configured top rank still limits
    /// the sum.
    /// </summary>
    public int MaxRank => Math.Min(BaseMaxRank + (int)BoonValue(MaxRankBoonType), PlayerConfig.MaxRank);

    /// <summary>
    /// Common and any value not listed share the last case.
    /// </summary>
    public BoonType MaxRankBoonType =>
        Potential switch
        {
            PlayerPotential.Uncommon => BoonType.MaxPlayerRank_Uncommon,
            PlayerPotential.Rare => BoonType.MaxPlayerRank_Rare,
            PlayerPotential.Epic => BoonType.MaxPlayerRank_Epic,
            PlayerPotential.Legendary => BoonType.MaxPlayerRank_Legendary,
            _ => BoonType.MaxPlayerRank_Common,
        };

    public BoonType BasketBallTalentBoonType => TalentBoonOf(Position);

    public int Xp
    {
        get => Data.m_Xp;
        set
        {
            // Stored without a limit, and the event follows each write, even one that changes
            // nothing.
            Data.m_Xp = value;
            OnChangeXp?.Invoke(value);
        }
    }

    /// <summary>
    /// Derived from the experience and not stored, so writing Xp is what changes it.
    /// </summary>
    public int Level => PlayerConfig.GetLevelByBasicUpgrade(Xp);

    /// <summary>In fifths of a star, from 0 to 25.</summary>
    public int Stars => Xp / XpPerStep;
    /// <summary>
    /// The cast comes before the division to keep the fraction: 500 of 1000 gives 2.5 stars.
    /// </summary>
    public float FullStars => (float)Xp / PlayerConfig.MaxExp * MaxStars;

    /// <summary>Progress through the current fifth of a star.</summary>
    public float PercentExpBar => (float)(Xp % XpPerStep) / XpPerStep * Percent;

    public float BasePlayerAttribute
    {
        get => Data.m_PlayerAttribute;
        set => Change.Set(ref Data.m_PlayerAttribute, value, OnChangePlayerAttribute);
    }

    public float ActualPlayerAttribute => BasePlayerAttribute + BoonValue(BasketBallTalentBoonType);
    public int BaseBasketBallAttribute => PlayerConfig.GetPlayerDisplayedValue(BasePlayerAttribute);
    /// <summary>
    /// The boon is added before the conversion to the displayed number, so it is not simply the
    /// base number plus the boon.
    /// </summary>
    public int ActualBasketBallAttribute => PlayerConfig.GetPlayerDisplayedValue(ActualPlayerAttribute);

    /// <summary>
    /// Whole-number division: a maximum of 1000 gives 40 per step, so 500 experience is 12 steps
    /// and half of the next. The maximum must be at least 25, or the step is 0 and Stars divides by
    /// zero.
    /// </summary>
    private int XpPerStep => PlayerConfig.MaxExp / (MaxStars * StepsPerStar);
    private PlayerPotentialsSubCHData PotentialRow => PlayerConfig.GetSpecsByPotential(Potential).Data;
    private PlayerPositionsSubCHData PositionRow =>
        PlayerConfig.GetSpecsByPosition(Position)?.Data
        ?? throw new KeyNotFoundException($"No configuration for the position {Position}");
    /// <summary>
    /// Uses the effective rank, so ranks from the difficulty mode also change income, skill odds
    /// and token prices.
    /// </summary>
    private PlayerRanksSubCHData RankRow => PlayerConfig.RequireRank(Rank).Data;

    /// <summary>
    /// Static, so the boon of a position can be found without a player; positions outside the four
    /// listed take the GK boon.
    /// </summary>
    public static BoonType TalentBoonOf(PlayerPosition position) =>
        position switch
        {
            PlayerPosition.DefenderRight => BoonType.FootballTalent_RB,
            PlayerPosition.DefenderLeft => BoonType.FootballTalent_LB,
            PlayerPosition.AttackerRight => BoonType.FootballTalent_RF,
            PlayerPosition.AttackerLeft => BoonType.FootballTalent_LF,
            _ => BoonType.FootballTalent_GK,
        };

    public override void BuildData()
    {
        base.BuildData();
        FollowClub();
        BuildSkills();
        CheckBestPlayerTimer();
        DefaultToHairColors();
        // Each replacement is built in full, which also builds the replacements in its own record.
        m_ReplacementPlayers = Data.m_ReplacementPlayers.ConvertAll(record =>
            new PlayerSubGSH(record, Context, MainHandler).Built()
        );
    }

    /// <summary>Stops following the club's look, which would otherwise keep a dropped player alive.</summary>
    public void Destroy() => Club?.OnClubDetailsChange -= UpdatePlayerAppearance;

    public void SetClub(ClubSubGSH club)
    {
        // Must come before the link is replaced; otherwise the former club would go on changing
        // this player's look.
        Club?.OnClubDetailsChange -= UpdatePlayerAppearance;
        Club = club;
        // The event tells only of later changes, so the club's present look is taken over here.
        UpdatePlayerAppearance(club.Appearance);
        FollowClub();
    }

    public void UpdatePlayerAppearance(ClubAppearance appearance)
    {
        PlayerAppearance.ChangeClubAppearance(appearance);
        SetAsUpdated(true);
    }

    /// <summary>
    /// Clears the live list and the records together; a record left behind would come back as a
    /// player at the next build.
    /// </summary>
    public void ClearReplacementPlayers()
    {
        m_ReplacementPlayers.Clear();
        Data.m_ReplacementPlayers.Clear();
    }

    /// <summary>
    /// With a maximum of 1000, 2.5 stars give 500. The fraction is cut off, and the Xp setter
    /// raises its event.
    /// </summary>
    public void SetXPFromStars(float stars) => Xp = (int)((float)PlayerConfig.MaxExp / MaxStars * stars);

    /// <summary>
    /// A displayed attribute of 60 with a skill factor of 1.3 gives 78.
    /// </summary>
    public float GetPlayerTeamValue() => GetTeamValueSkillFactor() * ActualBasketBallAttribute;

    // Opponents read the user's boons too.
    private float BoonValue(BoonType type) => MainHandler.User.ClubBuilding.GetBoonValue(type);

    // A player is built and linked in either order, and must end up subscribed once.
    private void FollowClub()
    {
        // Unsubscribing first makes repeated calls harmless; without a club both lines do nothing.
        Club?.OnClubDetailsChange -= UpdatePlayerAppearance;
        Club?.OnClubDetailsChange += UpdatePlayerAppearance;
    }

    private void DefaultToHairColors()
    {
        var looks = PlayerAppearance;
        // Assigns the hair list itself, not a copy, so the parts share one list from then on.
        if (looks.m_BeardColors is null or [])
            looks.m_BeardColors = looks.m_HairColors;
        if (looks.m_EyebrowColors is null or [])
            looks.m_EyebrowColors = looks.m_HairColors;
    }
}
