/*
 * Takes three pictures of player cards and skill cells, each in a game session handed over by the
 * studio. Players takes nine players from the transfer market and sets their potential, rank and
 * stars by index, so the pictures cover a known range. Deal lays them out as cards in a three by
 * three grid for the first two pictures; the third places skill cells itself.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The player card and the skill cells, in the running game.</summary>
public sealed class CardsGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        studio.Take(
            "Live",
            (game, path) =>
            {
                // The cards start in state none, and the loop then varies them by index: card 4
                // gets an amount of 4 * 4 * 431 = 6896, 48 loops and a delay value of 0.4, while
                // card 0 gets zeros.
                var cards = Deal(game, index => PlayerCardState.none);
                foreach (var (index, card) in cards.Index())
                {
                    card.Player.AvailableAmount = index * index * 431;
                    card.Player.NbGenerationLoopDone = index * 12;
                    card.RefreshGenerationDelays(index / 10f);
                    card.View.PlayerIndicators.UpdateState((IndicatorsState)index);
                }
                (cards[2].View.SkillUp, cards[2].View.SkillUpgradeIcon, cards[2].View.SkillTier) = (
                    true,
                    "Skill3",
                    SkillTier.A
                );
                (cards[2].View.SkillUpgradeName, cards[2].View.SkillUpgradeHelperDisplayed) = ("Power Shot", true);
                // Cards 2 to 7 each get one further look; 0, 1 and 8 keep only what the loop gave
                // them.
                cards[3].View.SetScBonus(2, 0.7f);
                cards[4].View.ToogleTooltip(true, "Ftue_Narrator_Home_NextRank");
                cards[5].EnablePlayersAFKIncomeFeedback();
                cards[6].View.DisplayInfoButton(true);
                (cards[7].View.UpgradeText, cards[7].View.IsNewStarter) = ("PlayerCard_NewStarter", true);
                game.Wait(0.7);
                game.Shot(path);
            },
            zoom: 2
        );
        studio.Take(
            "OnDisplay",
            (game, path) =>
            {
                // Four neighbouring states repeat over the nine cards, so card 4 is in postMatch
                // again. This relies on the order of the enum.
                Deal(game, index => PlayerCardState.postMatch + index % 4);
                game.Wait(1.5);
                game.Shot(path);
            },
            zoom: 2
        );
        studio.Take(
            "Skills",
            (game, path) =>
            {
                var easel = new Easel(game.Start().Loaded().Cleared(), Palette.Paper);
                var players = Players(game);
                // The tokens are tied to the id of one skill, so the players must exist before
                // they are added.
                game.GetGSH<GlobalGSH>().User.Currency.Add(CurrencyType.SKILL, 999, players[4].AttackSkill!.Id);
                // The list gives the player for each row: row 2 shows player 4. Rows go down by
                // 310, from 740 to -500, which leaves -780 for the token.
                foreach (var (row, index) in ((int[])[1, 2, 4, 0, 3]).Index())
                {
                    var block = new SkillContainerSubController(players[index], true, isLight: row == 4, false);
                    easel.Load(block, 0, 740 - row * 310, width: 860);
                    if (row == 1)
                        block.TriggerUpgradedState(players[index].Skills.First(), 2);
                }
                easel.Load(new SkillTokenSubController(players[4].AttackSkill!), 0, -780);
                game.Wait(1);
                game.Shot(path);
            },
            zoom: 2
        );
    }

    private static List<PlayerCardSubController> Deal(GameSession game, Func<int, PlayerCardState> stateOf)
    {
        var easel = new Easel(game.Start().Loaded().Cleared(), Palette.Grass);
        List<PlayerCardSubController> cards = [];
        foreach (var (index, player) in Players(game).Index())
        {
            cards.Add(new(player, stateOf(index), stateOf(index) == PlayerCardState.specialOffer));
            // Card 0 lands at (-350, 500), card 4 at (0, -60) and card 8 at (350, -620).
            easel.Load(cards[^1], (index % 3 - 1) * 350, (1 - index / 3) * 560 - 60);
        }
        return cards;
    }

    /// <summary>Nine players, of every potential and of rising rank.</summary>
    private static List<PlayerSubGSH> Players(GameSession game)
    {
        var clubs = game.GetMC<ClubManagementMC>();
        List<PlayerSubGSH> players = [];
        for (var index = 0; index < 9; index++)
        {
            // Index 7 asks for position 2 and takes the second player offered, so the market must
            // offer two players for positions 0 to 3. Ranks run from 10 to 50, the maximum set
            // here.
            var player = clubs.GetAvailablePlayerInTheMarket(
                clubs.m_Club,
                TransferMarketMode.Normal,
                true,
                (PlayerPosition)(index % 5)
            )[index / 5];
            (player.Potential, player.BaseMaxRank, player.Rank) = ((PlayerPotential)(index % 5), 50, 10 + index * 5);
            (player.IsNewStarter, player.RankHasChange) = (false, false);
            // Stars run from 0.2 to 5. Skills and data are built last, once potential and rank are
            // set.
            player.SetXPFromStars(0.2f + index * 0.6f);
            player.GenerateSkills(PlayerRecruitmentSource.TransferMarket);
            player.BuildData();
            players.Add(player);
        }
        return players;
    }
}
