/*
 * Draws one sheet of figures, a cell for each position in each chosen squad, with the first
 * match's club in front and the final-boss clubs after it. The data comes straight from
 * configuration handlers, without a running game.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The squads of the first match and of the clubs that close each region.</summary>
public sealed class RivalsGallery : Gallery
{
    private static readonly Vector2 s_Cell = new(200, 260);

    public override void Shoot(Studio studio)
    {
        var generation = Built(new PlayerGenerationCH());
        var veterans = Built(new ScriptableMatchCH()).m_ClubHandlers[0];
        // The comparison also lets in classes ranked above Final_Boss.
        var clubs = Built(new LDProgressionCH())
            .m_LevelHandlers.Where(level => level.TeamClass >= TeamClass.Final_Boss)
            .Select(level => (Club: level.ClubAppearance, Squad: level.LDPlayerData))
            .Prepend((Club: veterans.ClubAppearance, Squad: veterans.LDPlayerData));
        var players = clubs.SelectMany(club =>
            Enum.GetValues<PlayerPosition>().Select(position => (club.Club, club.Squad, Position: position))
        );

        studio.Sheet(
            "squads",
            players,
            player =>
            {
                // The position's number indexes both the customization ids and the names, so those
                // arrays must follow the order of the enum.
                var look = generation.GenerateAppearance(
                    player.Squad.PlayerCustomizationIds[(int)player.Position],
                    player.Position,
                    0
                );
                look.ChangeClubAppearance(player.Club with { m_HomeJerseyDisplayed = true });
                return FiguresGallery.Dressed(PlayerAppearanceView.Figure(s_Cell.Y - 50), look);
            },
            s_Cell,
            player => player.Squad.PlayerNames[(int)player.Position].Translate()
        );
    }

    /// <summary>
    /// The sub-handlers have to be built before the lists of clubs and levels are read from the
    /// handler.
    /// </summary>
    private static T Built<T>(T handler)
        where T : ModelHandlerSO
    {
        handler.BuildSubHandlers();
        return handler;
    }
}
