using static Fiveside.Game.Data.Config.Matches.MatchSide;
using static Fiveside.Game.Data.Config.Players.PlayerPosition;
using static Fiveside.Game.Data.Config.Scripts.ScriptedActionResult;

namespace Fiveside.Game.Data.Config.BuiltIn.Football;

/// <summary>The first match: the second half of five veterans' last final, against the club that ends the world map.</summary>
internal static class BuiltInFirstMatch
{
    private const float FinalWhistle = BuiltInMatch.SecondsOfPlay / 2;

    /// <summary>The commentator calls it a winner in the very last minute, so the clock must show 89' by then.</summary>
    private const float WinnerTime = FinalWhistle - 0.5f;
    private const int VeteranRank = 44,
        FirstLookId = 900;

    private const string Commentator = "1",
        Coach = "2";
    private const string Calm = "1",
        Thrilled = "2",
        Worried = "3";

    // Each scene has two attackers, the scorer first, and two defenders, the keeper last.
    private const string Dribble = "Cutscene_Dribble",
        Shot = "Cutscene_Shot",
        Volley = "Cutscene_Volley",
        Net = "Cutscene_Goal";

    private enum Line
    {
        Welcome = 1,
        TakeOver,
        Through,
        Behind,
        HeadsUp,
        UseSkill,
        WhatATackle,
        Level,
        LastChance,
        Pass,
        Winner,
        FullTime,
        YourTurn,
    }

    public static IReadOnlyList<Footballer> Veterans { get; } =
    [
        Veteran(GoalKeeper, LookFamily.Fair, 0, 0, 10),
        Veteran(DefenderRight, LookFamily.Dark, 18, 7, 4),
        Veteran(DefenderLeft, LookFamily.Eastern, 24, 8, 26),
        Veteran(AttackerRight, LookFamily.Olive, 2, 36, 11),
        Veteran(AttackerLeft, LookFamily.Tan, 3, 29, 1),
    ];

    public static ScriptableMatchCHData Create() =>
        new()
        {
            m_InitialScores = [0, 0],
            m_InitialBallPossession = Away,
            m_InitialCooldown = BuiltInMatch.MinutesOnClock / 2,
            m_ClubDatas =
            [
                Club(RivalClubs.Veterans, 0, Veterans),
                Club(RivalClubs.All[^1], Economy.Levels, Champions()),
            ],
            m_ScriptableMatchActions = Story().Actions,
            m_ScriptableMatchNarrations =
            [
                Panel(Line.Welcome, Commentator, Calm, milestone: 1),
                Panel(Line.TakeOver, Coach, Calm, milestone: 2),
                Bubble(Line.Through, Commentator, Worried, 2),
                Bubble(Line.Behind, Commentator, Worried, 2),
                Panel(Line.HeadsUp, Coach, Worried, milestone: 3),
                // A prompt's time only runs once the user has answered it.
                Bubble(Line.UseSkill, Coach, Calm, 0.3f, milestone: 4),
                Bubble(Line.WhatATackle, Commentator, Thrilled, 2.2f),
                Bubble(Line.Level, Commentator, Thrilled, 2, milestone: 5),
                Bubble(Line.LastChance, Commentator, Calm, 2),
                Bubble(Line.Pass, Coach, Thrilled, 0.3f, milestone: 6),
                Bubble(Line.Winner, Commentator, Thrilled, 2),
                Panel(Line.FullTime, Commentator, Thrilled, milestone: 7),
                Panel(Line.YourTurn, Coach, Thrilled, milestone: 8),
            ],
            m_ScriptableMatchGsoCutscenes =
            [
                Cutscene(1, DefenderRight, (Shot, 70), (Net, 100)),
                Cutscene(2, DefenderRight, (Dribble, 45), (Shot, 80), (Net, 100)),
                Cutscene(3, DefenderLeft, (Dribble, 35), (Volley, 90), (Net, 100)),
            ],
        };

    // A tackle lands 0.9 s after its time, which is where the ball turns.
    private static MatchScript Story() =>
        new MatchScript()
            // The champions walk through the defence.
            .Kickoff(0, Away, AttackerRight, AttackerLeft, (int)Line.Welcome, (int)Line.TakeOver)
            .Join(0.9f, Away, AttackerRight)
            .Tackle(1.5f, Home, DefenderLeft, CriticalFailure)
            .Say(2.5f, (int)Line.Through)
            .Goal(5, Away, cutscene: 1, (int)Line.Behind)
            // The ball is lost again, the captain wins it back and levels.
            .Kickoff(5, Home, AttackerLeft, AttackerRight, (int)Line.HeadsUp)
            .Tackle(6.4f, Away, DefenderRight, Success)
            .Ball(7.4f, 45)
            .Charge(ActionType.ManaPointDefense, DefenderRight, 0, 8.8f, 100)
            .PromptTackle(8.8f, DefenderRight, CriticalSuccess, (int)Line.UseSkill)
            .Ball(9.8f, 5)
            .Say(10, (int)Line.WhatATackle)
            .Join(10.8f, Home, AttackerLeft)
            .Tackle(11.8f, Away, DefenderLeft, CriticalFailure)
            .Goal(14.5f, Home, cutscene: 2, (int)Line.Level)
            // One last attack is stopped, and a long pass sets up the winner, which goes in at 89'.
            .Kickoff(14.5f, Away, AttackerLeft, AttackerRight)
            .Skill(16.2f, Away, AttackerRight)
            .Tackle(18.1f, Home, DefenderLeft, Success)
            .Ball(19.1f, -75)
            .Say(19.3f, (int)Line.LastChance)
            .Join(19.9f, Home, AttackerRight)
            .Join(20.9f, Home, AttackerLeft)
            .PromptPass(22.3f, from: -15, to: 55, (int)Line.Pass, AttackerLeft, AttackerRight)
            .Goal(WinnerTime, Home, cutscene: 3, (int)Line.Winner)
            .Kickoff(WinnerTime, Away, AttackerRight, AttackerLeft)
            .Ball(FinalWhistle, -25)
            // The other gauges fill for show, and never enough to be pressed.
            .Charge(ActionType.ManaPointDefense, DefenderLeft, 0, FinalWhistle, 85)
            .Charge(ActionType.ManaPointAttack, AttackerRight, 0, FinalWhistle, 90)
            .Charge(ActionType.ManaPointAttack, AttackerLeft, 0, FinalWhistle, 80)
            // Said on the whistle, with the clock at full time; the match ends once it has been read.
            .Say(FinalWhistle, (int)Line.FullTime, (int)Line.YourTurn)
            .Whistle(FinalWhistle);

    /// <summary>The last level's squad. The skill that it shows off only makes it run, so the script stays in charge.</summary>
    private static List<Footballer> Champions()
    {
        var squad = Squads.OfLevel(Economy.Levels);
        squad[(int)AttackerRight] = squad[(int)AttackerRight] with
        {
            Skills = Skills(SkillCatalog.FirstAttackSkill, SkillCatalog.FirstDefenseSkill),
        };
        return squad;
    }

    private static Footballer Veteran(PlayerPosition position, LookFamily look, params int[] skills) =>
        new(
            FirstLookId + (int)position,
            look,
            $"FirstName_Veteran_{position}",
            $"LastName_Veteran_{position}",
            PlayerPotential.Legendary,
            VeteranRank,
            IsStar: position == AttackerLeft
        )
        {
            Skills = Skills(skills),
            SkillLevel = BuiltInSkills.MaxLevel,
        };

    private static List<SkillDesign?> Skills(params int[] ids) =>
        [.. ids.Select(id => SkillCatalog.All.FirstOrDefault(skill => skill.Id == id))];

    private static ScriptableMatchClubSubCHData Club(RivalClub club, int level, IReadOnlyList<Footballer> squad) =>
        new()
        {
            m_ClubName = club.NameKey,
            m_AffixPosition = club.AffixPosition,
            m_ClubAffix = club.AffixKey,
            m_Logo = RivalClubs.Logo(level),
            m_Colors = RivalClubs.Colors(club),
            m_TeamKit = RivalClubs.Kit(level),
            m_LDPlayerData = Squads.Columns(squad),
        };

    private static ScriptableMatchNarrationSubCHData Panel(
        Line line,
        string narrator,
        string expression,
        int milestone
    ) => Bubble(line, narrator, expression, 0, milestone);

    private static ScriptableMatchNarrationSubCHData Bubble(
        Line line,
        string narrator,
        string expression,
        float seconds,
        int milestone = 0
    ) =>
        new()
        {
            m_Id = (int)line,
            m_Type = seconds > 0 ? ScriptedMatchNarrationType.simple : ScriptedMatchNarrationType.complex,
            m_NarratorId = narrator,
            m_ExpressionId = expression,
            m_TextId = $"FirstMatch_{line}",
            m_DisplayTime = seconds,
            m_AnalyticsEventIndex = milestone,
        };

    private static ScriptableMatchGsoSubCHData Cutscene(
        int id,
        PlayerPosition defender,
        params (string Id, int Percent)[] scenes
    ) =>
        new()
        {
            m_Id = id,
            m_FlowId = id,
            m_CutsceneIdsList = [.. scenes.Select(scene => scene.Id)],
            m_CutscenePercentages = [.. scenes.Select(scene => scene.Percent)],
            m_DefensivePlayers = [(int)defender, (int)GoalKeeper],
        };
}
