using Fiveside.Workbench.Galleries;

namespace Fiveside.Tests.Game.Ui.Screens.Match;

public sealed class MatchKitsTests : GameTest
{
    public MatchKitsTests() => Game.FrameSeconds = 0.05;

    [Theory]
    [InlineData(MatchSide.Home)]
    [InlineData(MatchSide.Away)]
    public void The_away_side_in_its_other_jersey_wears_it_wherever_the_match_draws_it(MatchSide userSide)
    {
        var match = MatchScreenGallery.OrdinaryMatch(Game, MatchScreenGallery.OrangeDerby, userSide).WithAttackers(2);
        var (field, home, away) = (match.Field, match.Data.m_HomeTeam, match.Data.m_AwayTeam);
        var looks = match.Data.Players.ToDictionary(player => player.m_PlayerData.PlayerAppearance);

        // The home side keeps its orange; the away side's field players play in black.
        Assert.All(home.m_MidfieldPlayers, player =>
            Assert.Equal(home.m_TeamData.Appearance.PrimaryColor, Shirt(player))
        );
        Assert.All(away.m_MidfieldPlayers, player =>
            Assert.Equal(away.m_TeamData.Appearance.SecondaryColor, Shirt(player))
        );

        // Each figure the match draws of a player, on a skill's banner, in every scene of a chance and on our cards,
        // wears his kit on the pitch, whichever side he plays for.
        MatchScreenGallery.Launch(match, TimeType.Long, match.Data.DefendingTeam.m_MidfieldPlayers[^1]);
        Game.Screen<MatchController>()!
            .StartGsoCutscene(
                [.. away.Players],
                ["Cutscene_Dribble", "Cutscene_Shot", "Cutscene_Volley", "Cutscene_Goal"],
                [25, 50, 75, 100],
                2
            );
        Game.Wait(0.3);
        var onPitch = field.Players.Select(Figure).ToHashSet();
        var elsewhere = Game
            .Stage.Root.FindAll<PlayerAppearanceView>()
            .Where(figure =>
                !onPitch.Contains(figure) && figure.DefaultPlayerAppearance is { } look && looks.ContainsKey(look)
            )
            .Select(figure => (Player: looks[figure.DefaultPlayerAppearance!], Kit: Kit(figure)))
            .ToList();
        var (banner, rival) = (
            field.Cutscenes.Node.Find<PlayerAppearanceView>()!,
            match.Data.DefendingTeam.m_MidfieldPlayers[^1]
        );
        Assert.Same(rival.m_PlayerData.PlayerAppearance, banner.DefaultPlayerAppearance);
        Assert.True(elsewhere.Count(each => each.Player.m_TeamSide == MatchSide.Away) > 1, "no scene drew the rivals");
        Assert.All(elsewhere, each => Assert.Equal(Kit(Figure(field.GetPlayerView(each.Player))), each.Kit));
        var cards = Game.Screen<MatchFooterController>()!.View.Node.FindAll<PlayerAppearanceView>().ToList();
        Assert.Equal(
            match.Data.GetTeam(userSide).m_MidfieldPlayers.ToHashSet(),
            cards.Select(card => looks[card.DefaultPlayerAppearance!]).ToHashSet()
        );

        // The clubs' own looks are untouched: the away club still displays its orange jersey.
        Assert.True(away.m_TeamData.Appearance.m_HomeJerseyDisplayed);

        Color Shirt(MatchPlayerData player) => Figure(field.GetPlayerView(player)).Skeleton.FindSlot("Shirt")!.Tint;
    }

    private static PlayerAppearanceView Figure(MatchPlayerField actor) => actor.Node.Find<PlayerAppearanceView>()!;

    // The colours of a figure's shirt and shorts.
    private static (Color, Color, Color, Color) Kit(PlayerAppearanceView figure) =>
        figure.Skeleton.FindSlot("Shirt")! is var shirt && figure.Skeleton.FindSlot("Pelvis")! is var shorts
            ? (shirt.Tint, shirt.SecondTint, shorts.Tint, shorts.SecondTint)
            : default;
}
