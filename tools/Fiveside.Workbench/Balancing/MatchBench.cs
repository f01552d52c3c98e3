using System.Diagnostics;

namespace Fiveside.Workbench.Balancing;

/// <summary>Plays runs of matches between generated clubs, with a bot on each side, and adds up what happens.</summary>
public sealed class MatchBench(GameSession game)
{
    public const int BaseRank = 25;

    /// <summary>Past the levels that are tutorials or are eased for the user.</summary>
    public const int OrdinaryLevel = 10;

    /// <summary>Generating two clubs takes longer than playing them.</summary>
    private const int MatchesPerFixture = 4;

    private readonly MatchManagementMC m_Rules = game.GetMC<MatchManagementMC>();

    /// <summary>Two clubs with the same potentials, each with skills drawn for itself.</summary>
    public (ClubSubGSH Home, ClubSubGSH Away) Clubs(int rankLead = 0)
    {
        var potentials = Enum.GetValues<PlayerPosition>()
            .ToDictionary(position => position, _ => Rand.Pick(Enum.GetValues<PlayerPotential>()));
        return (Club(BaseRank + rankLead), Club(BaseRank));

        ClubSubGSH Club(int rank) => m_Rules.GenerateClub(position => (rank, potentials[position]));
    }

    public MatchData NewMatch((ClubSubGSH Home, ClubSubGSH Away) clubs, int level = OrdinaryLevel) =>
        new(clubs.Home, clubs.Away, MatchSide.Home, game.GetCH<MatchCH>(), level, theme: 1);

    /// <param name="longestStep">The most time that passes at once; the simulation's own when null.</param>
    public MatchFigures Run(int count, int rankLead = 0, float? longestStep = null)
    {
        var figures = new MatchFigures();
        (ClubSubGSH, ClubSubGSH) clubs = default;
        for (var played = 0; played < count; played++)
        {
            if (played % MatchesPerFixture == 0)
                clubs = Clubs(rankLead);
            var start = Stopwatch.GetTimestamp();
            var match = NewMatch(clubs);
            figures.Watch(match);
            MatchSimulation simulation = longestStep is { } step
                ? new(match, useAis: true) { LongestStep = step }
                : new(match, useAis: true);
            simulation.Play(m_Rules);
            figures.Add(simulation, Stopwatch.GetElapsedTime(start));
        }
        return figures;
    }
}
