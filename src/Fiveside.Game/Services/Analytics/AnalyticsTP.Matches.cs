/*
 * Reports matches from start to finish, with the levels, skills and tutorial steps around them.
 * EventMatchFinished sends the full result first, then the progression and either LevelAchieved or
 * LevelFailed, then single figures as design events, and last the count of matches played. Match
 * numbers and levels come from the caller, and nothing here counts them. Milestone names are built
 * from the number itself, with _D0 or _D1 added for the first days.
 */
using static Fiveside.Game.Services.Analytics.AnalyticsTP.EventType;

namespace Fiveside.Game.Services.Analytics;

public sealed partial class AnalyticsTP
{
    /// <summary>
    /// Highest level for which the end of a match is sent as progression and as achieved or failed;
    /// matches above it still send their other events.
    /// </summary>
    private const int LastReportedLevel = 100;
    private const float CleanSheetRatio = 100;
    private static readonly int[] s_MatchSteps = [.. Counting(1, 15), .. Counting(20, 50, 5), 75, 100];
    private static readonly int[] s_MatchCounts = [1, 2, 3, 4, 5, 7, 10, 15, 20, 30, 40, 50, 75, 100];
    private static readonly int[] s_Levels = [.. Counting(1, 26), 40, 41, 55, 56, 70, 71, 85, 86];

    public void EventMatchStarted(int matchNb, int level)
    {
        Send(matchStarted, (ParamName.matchNb, matchNb));
        // Starts are limited by match number and ends by level, so from the 11th match on a
        // progression can have an end without a start.
        if (matchNb <= 10)
            SendProgression(ProgressionStatus.Start, level);
        DesignTimed(matchStarted, level);
        MatchStartedDX();
    }

    public void EventMatchStartedSource(MatchStartTrigger trigger)
    {
        Send(matchStartedSource, (ParamName.matchStartTrigger, trigger));
        DesignTimed(matchStartedSource, trigger);
    }

    public void EventMatchFinished(
        bool didUserWin,
        int userScore,
        int botScore,
        int stars,
        int matchNb,
        int nbSkillsUsedByUser,
        int level,
        int nbGSOsUser,
        int nbGSOsBot,
        int nbPassesUser
    )
    {
        // A bot without a goal would mean dividing by zero, so the ratio is then fixed at 100,
        // whatever the user scored: both 1-0 and 6-0 give 100.
        var ratio = botScore < 1 ? CleanSheetRatio : userScore / botScore;
        Send(
            matchFinished,
            (ParamName.matchResult, didUserWin),
            (ParamName.matchScoreRatio, ratio),
            (ParamName.matchBotScore, botScore),
            (ParamName.matchUserScore, userScore),
            (ParamName.matchNb, matchNb),
            (ParamName.nbUserSkillsUsed, nbSkillsUsedByUser),
            (ParamName.progressionLevel, level),
            (ParamName.matchStars, stars)
        );
        if (level <= LastReportedLevel)
        {
            SendProgression(
                didUserWin ? ProgressionStatus.Complete : ProgressionStatus.Fail,
                level,
                (ParamName.GA_eventValue, stars)
            );
            if (didUserWin)
                LevelAchieved(level, stars);
            else
                LevelFailed(level, ratio);
        }
        DesignValued(matchFinished, ratio, level);
        DesignValued(matchFinished_GSO, nbGSOsUser, "user");
        DesignValued(matchFinished_GSO, nbGSOsBot, "bot");
        DesignValued(matchFinished_NbPasses, nbPassesUser, level);
        DesignValued(matchFinishedDX, nbSkillsUsedByUser, DayLabel);
        // Matches without any skill go to events of their own, which keeps their zeros out of the
        // figures for matches where skills were used.
        var usedSkills = nbSkillsUsedByUser > 0;
        DesignValued(usedSkills ? skillsUsedInMatch : skillsUsedInMatch_none, nbSkillsUsedByUser);
        DesignValued(
            usedSkills ? skillsUsedInMatch_MatchNb : skillsUsedInMatch_MatchNb_none,
            nbSkillsUsedByUser,
            StepOf(matchNb, s_MatchSteps)
        );
        TotalMatchesPlayed(matchNb);
    }

    public void EventTutorialTaskCompleted(TutorialTaskType taskType)
    {
        // Four tasks have an event of their own, sent through SendOnce. Any other task gives null
        // here and is reported by the general event alone, which goes out for all tasks.
        EventType? byTask = taskType switch
        {
            TutorialTaskType.ChoosePlayers => ftue_TutorialTask_ChoosePlayers,
            TutorialTaskType.EditClubDetails => ftue_TutorialTask_EditClubDetails,
            TutorialTaskType.CollectSC => ftue_TutorialTask_CollectSC,
            TutorialTaskType.ReachAverageAttribute => ftue_TutorialTask_ReachTeamValue,
            _ => null,
        };
        if (byTask is { } eventType)
            SendOnce(eventType);
        DesignTimed(tutorialTaskCompleted, taskType);
    }

    public void EventFTUEScriptedMatchNarration(int narrationStep)
    {
        // Steps outside 1 to 8 are dropped without a log entry, so a longer narration needs a
        // higher bound here.
        if (narrationStep is >= 1 and <= 8)
            SendMilestone($"ftue_ScriptedMatchNarration_{narrationStep}");
    }

    public void EventYSTPopupDisplayed() => SimpleEventWithTimePlayed(youShouldTrainPopupDisplayed);

    private void MatchStartedDX()
    {
        // Days 0 to 14 give names such as matchStarted_D3; from day 15 on nothing is sent.
        if (GetCalendarTimePlayed() is >= 0 and <= 14 and var day)
            SendMilestone($"matchStarted_D{day}");
    }

    /// <summary>
    /// Any score is added after the two fixed parameters. A start passes none, and the end of a
    /// match passes its stars.
    /// </summary>
    private void SendProgression(ProgressionStatus status, int level, params (ParamName, object?)[] score) =>
        Send(
            GA_ProgressionEvent,
            [(ParamName.GA_progressionStatus, status), (ParamName.GA_designPart1, $"Level_{level}"), .. score]
        );

    private void LevelAchieved(int level, int stars)
    {
        DesignValued(levelAchieved, stars, level);
        DesignValued(levelAchievedDX, stars, level, DayLabel);
        SendMilestoneAt(level, s_Levels, $"levelAchieved_{level}");
        // The whole list after "is" forms one pattern, so the first-day condition applies to 7, 10
        // and 15 as well as to 1 to 5.
        if (IsFirstDay && level is (>= 1 and <= 5) or 7 or 10 or 15)
            SimpleEventWithTimePlayed(Milestone($"levelAchieved_{level}_D0"));
        var progression = Global.User.LDProgression;
        // Tries are reported when the level won is the highest one reached, so winning an earlier
        // level again adds nothing. Tries at Normal difficulty are the ones counted.
        if (level == progression.GetMaxLevelReached())
            DesignValued(
                levelAchieved_1stTimeNbTries,
                progression.GetNbTriesForLevel(level, LevelDifficultyMode.Normal),
                level
            );
    }

    private void LevelFailed(int level, float ratio)
    {
        DesignValued(levelFailed, ratio, level);
        DesignValued(levelFailedDX, ratio, level, DayLabel);
        // Unlike the wins above, early failures are reported on any day, and the names carry no
        // day.
        if (level is >= 1 and <= 5)
            SimpleEventWithTimePlayed(Milestone($"levelFailed_{level}"));
    }

    private void TotalMatchesPlayed(int nbMatches)
    {
        SendMilestoneAt(nbMatches, s_MatchCounts, $"totalMatchPlayed_{nbMatches}");
        // Day 0 and day 1 share the suffix _D1. The 5th match within that time is offered under
        // two names, totalMatchPlayed_5 and totalMatchPlayed_5_D1; later it has the first one
        // only.
        if (GetCalendarTimePlayed() <= 1)
            SendMilestoneAt(nbMatches, [5, 7, 10], $"totalMatchPlayed_{nbMatches}_D1");
    }
}
