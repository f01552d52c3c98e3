/*
 * Checks how a squad changes and what it costs: training, ranking up, skills, signings, market
 * renewal, special offers and edits to the club's details. The tests work on the inherited club,
 * striker and wallet, set the coins or configuration to the edge of a rule, then call the player
 * or club manager. Several call Restart before their asserts, so that the result has to survive in
 * the save and not just in memory. Configuration is altered in place, so it must be set before the
 * call that reads it.
 */
namespace Fiveside.Tests.Game.Rules;

public sealed class SquadRuleTests : SquadTest
{
    /// <summary>
    /// More than any price here. A double this large does not change when an ordinary price is
    /// taken from it, so use an exact price wherever the coins left over are checked.
    /// </summary>
    private const double Fortune = 1e100;

    [Theory]
    [InlineData(PlayerPosition.GoalKeeper)]
    [InlineData(PlayerPosition.DefenderRight)]
    [InlineData(PlayerPosition.DefenderLeft)]
    [InlineData(PlayerPosition.AttackerRight)]
    [InlineData(PlayerPosition.AttackerLeft)]
    public void TheTutorialsFourCandidatesForAPlaceDifferInTheirOnePassiveAndNoPassiveThereOutdoesAnother(
        PlayerPosition position
    )
    {
        // The candidates must agree in rank, potential, maximum rank and both active skills, so
        // that the passive is the one thing left to choose by.
        var candidates = Clubs.GetAvailablePlayerInTheMarket(Club, TransferMarketMode.Normal, true, position);

        Assert.Equal(4, candidates.Count);
        Assert.Single(candidates.Select(player => (player.Rank, player.Potential, player.BaseMaxRank)).Distinct());
        Assert.Single(candidates.Select(player => (player.AttackSkill?.Id, player.DefenseSkill?.Id)).Distinct());
        Assert.All(candidates, player => Assert.Single(player.PassiveSkills));
        Assert.Equal(4, candidates.Select(player => player.PassiveSkills[0].Id).Distinct().Count());

        // Whichever four are drawn, none is the plain better of another: each passive the place can be given at
        // that potential and rank does something, or does it more, than every other does.
        var model = candidates[0];
        // Weights and skill ids are matched by index, so both lists must keep the position's
        // order. The three factors are multiplied, so a zero in any one of them takes the skill
        // out of the pool.
        var weights = model
            .GetSkillsWeights_Position(SkillType.Passive)
            .ToList()
            .Multiply(model.GetSkillsFactors_Potential(SkillType.Passive))
            .Multiply(model.GetSkillsFactors_Rank(SkillType.Passive));
        var pool = model
            .GetSkillsIds_Position(SkillType.Passive)
            .Where((_, index) => weights[index] > 0)
            .Select(id => PlayerConfig.GetPlayerSkillById(id)!)
            .ToList();
        // Confirms that the pool rebuilt here covers the passives really drawn; otherwise the
        // comparison below could miss a skill.
        Assert.Superset(
            candidates.Select(player => player.PassiveSkills[0].Id).ToHashSet(),
            pool.Select(skill => skill.Id).ToHashSet()
        );
        // Each pair is tried both ways round. Two skills of equal strength outdo each other, so a
        // tie fails as well.
        foreach (var skill in pool)
        foreach (var other in pool.Where(other => other != skill))
            Assert.False(
                Outdoes(other, skill),
                $"{other.Name.Translate()} does all that {skill.Name.Translate()} does"
            );
    }

    /// <summary>Whether one skill does at level 1 every thing the other does, at least as much and as long.</summary>
    private static bool Outdoes(PlayerSkillsSubCH skill, PlayerSkillsSubCH other)
    {
        // An effect the first skill lacks counts as 0, so it loses to any positive strength. A
        // skill without effects is outdone by every other, since All holds for an empty set; that
        // is how a passive that does nothing is caught.
        var strengths = Strengths(skill);
        return Strengths(other).All(effect => strengths.GetValueOrDefault(effect.Key) >= effect.Value);
    }

    /// <summary>
    /// Strength is the level 1 value times its duration, with durations under 1 counted as 1: 0.2
    /// over 5 gives 1, and 0.2 with duration 0 stays 0.2. Effects of the same type are added
    /// together.
    /// </summary>
    private static Dictionary<EffectType, float> Strengths(PlayerSkillsSubCH skill) =>
        skill
            .GameplayParameters.Where(effect => effect.m_EffectType != EffectType.None)
            .GroupBy(effect => effect.m_EffectType)
            .ToDictionary(
                group => group.Key,
                group => group.Sum(effect => effect.m_ValuePerLevel[0] * Math.Max(effect.m_DurationPerLevel[0], 1))
            );

    [Fact]
    public void TrainingCostsExactlyItsPriceRaisesTheTeamAndIsSaved()
    {
        var price = Players.GetPlayerXNextBasicUpgradesCosts(Striker, 3);
        var attribute = Striker.BasePlayerAttribute;
        // One coin short of three upgrades still pays for two, yet a request for three is refused
        // outright and not partly filled.
        Coins = price - 1;
        Assert.Equal(2, Players.GetNbBasicUpgradesPossible(Striker));
        Assert.False(Players.TryBasicUpgrade(Striker, price, 3));

        Coins = price;
        Assert.Equal(3, Players.GetNbBasicUpgradesPossible(Striker));
        Assert.True(Players.TryBasicUpgrade(Striker, price, 3));
        Restart();
        Assert.Equal((3, 0), (Striker.Xp, Coins));
        Assert.True(Striker.BasePlayerAttribute > attribute);
    }

    /// <summary>
    /// The setup leaves exactly one rank to gain. MaxRank is BaseMaxRank plus a bonus, so the bonus
    /// is taken off again: at rank 10 with a bonus of 2, BaseMaxRank becomes 9 and MaxRank 11.
    /// </summary>
    [Fact]
    public void AFullyTrainedPlayerRanksUpAsPreviewedAndIsThenOfferedSteadyReplacements()
    {
        (Striker.BaseMaxRank, Striker.Xp, Coins) = (
            Striker.Rank + 1 - (Striker.MaxRank - Striker.BaseMaxRank),
            PlayerConfig.MaxExp,
            0
        );
        Assert.Equal(IndicatorsState.PlayerRankUpgradeNotEnoughSC, Players.GetIndicatorsState(Striker));
        Coins = Fortune;
        Assert.Equal(IndicatorsState.PlayerRankUpgrade, Players.GetIndicatorsState(Striker));

        // The preview has to be taken before the upgrade, since it is worked out from the
        // striker's present rank.
        var preview = Players.GetNextRankPlayer(Striker);
        Players.UpgradePlayer(Striker);
        Assert.Equal(
            (preview.Rank, 0, preview.BasePlayerAttribute),
            (Striker.Rank, Striker.Xp, Striker.BasePlayerAttribute)
        );

        // The only rank left has been used, so full experience now leads to a replacement instead
        // of another rank.
        Striker.Xp = PlayerConfig.MaxExp;
        Assert.Equal(IndicatorsState.CanBeReplaced, Players.GetIndicatorsState(Striker));
        var offered = Club.GetReplacementPlayers(Striker.Position).m_Players.ToList();
        // Asking for the state again must not draw new candidates; the list was copied above so
        // that a redraw would show.
        Players.GetIndicatorsState(Striker);
        Assert.Equal(offered, Club.GetReplacementPlayers(Striker.Position).m_Players);
        Assert.All(offered, candidate => Assert.True(candidate.Rank > Striker.MaxRank));
    }

    [Fact]
    public void ASkillIsPaidWithItsOwnTokensAndStopsAtItsLastLevel()
    {
        var skill = Striker.AttackSkill!;
        var (level, price) = (skill.Level, skill.SkillConfig!.GetUpgradeCostByLevel(skill.Level));
        // Tokens are held per skill, under its id as the sub-id. A tenth of a token too few is
        // enough for the skill not to be offered.
        Wallet.SetAmount(CurrencyType.SKILL, price - 0.1, skill.Id);
        Assert.Null(Players.SortUpgradableSkill(Striker));

        Wallet.SetAmount(CurrencyType.SKILL, price, skill.Id);
        Assert.Same(skill, Players.SortUpgradableSkill(Striker));
        Assert.True(Players.UpgradeSkill(Striker, skill, enough: true, null));
        Assert.Equal((level + 1, 0), (skill.Level, Wallet.GetAmount(CurrencyType.SKILL, skill.Id)));

        // At MaxLevel the skill must drop out of the result, whatever the amounts passed in.
        skill.Level = skill.SkillConfig.MaxLevel;
        Assert.DoesNotContain(skill, Players.UpgradeSkills(Striker, 100, 100, 100));
    }

    [Fact]
    public void ASigningTakesItsFeeAndTokensOnceAndTheMarketKeepsItsSize()
    {
        Clubs.GenerateNewTransferMarketBatch(Club);
        var target = Club.m_MarketPlayerHandlers[0];
        // The fee is two tokens of id 1 out of three held, so one must remain. The refused attempt
        // below must take nothing, or the second attempt would fall short or leave other totals.
        target.Data.m_RequirementTokens = [new(1, 2)];
        Wallet.SetAmount(CurrencyType.REQUIREMENT_TOKEN, 3, subId: 1);
        Coins = Players.GetHiringCost(target, PlayerRecruitmentSource.TransferMarket) - 1;
        Assert.False(Clubs.TryBuyPlayer(target, Club));
        Coins++;
        Assert.True(Clubs.TryBuyPlayer(target, Club));
        Assert.DoesNotContain(target, Club.m_MarketPlayerHandlers);

        // The coins are already at 0 here, so this signing succeeds only if it is free. It comes
        // last, so the player holds his place even if both signings were for the same position.
        var free = Club.m_FreePlayerMarketPlayerHandlers[0];
        Assert.True(Clubs.TryBuyPlayer(free, Club));
        Restart();
        Assert.Equal(
            (0, 1, false),
            (Coins, Wallet.GetAmount(CurrencyType.REQUIREMENT_TOKEN, 1), Save.User.HasFreePlayer)
        );
        Assert.Equal(free.Name, Club.GetCurrentPlayerAtPosition(free.Position)!.Name);
        Assert.Equal((5, 0), (Club.m_AvailablePlayers.Count, Clubs.GetMissingPlayer(TransferMarketMode.Normal, Club)));
    }

    [Fact]
    public void ASigningPaysOutWhatTheStarterItReplacesHadEarned()
    {
        Clubs.GenerateNewTransferMarketBatch(Club);
        var target = Club.m_MarketPlayerHandlers[0];
        // The starter must be fetched before the signing, as the position belongs to the new
        // player afterwards.
        var leaver = Club.GetCurrentPlayerAtPosition(target.Position)!;
        leaver.AvailableAmount = 221;
        var paid = 0.0;
        Clubs.OnLeaverPaidOut += (_, amount) => paid += amount;
        // With exactly the fee in hand, whatever remains after the signing is the payout. The
        // event's amounts are summed, so a second payout would show as 442.
        Coins = Players.GetHiringCost(target, PlayerRecruitmentSource.TransferMarket);
        Assert.True(Clubs.TryBuyPlayer(target, Club));
        Restart();
        Assert.Equal((221.0, 221.0), (Coins, paid));

        // A place that was empty, or a starter who holds nothing, pays nothing.
        var next = Club.m_MarketPlayerHandlers[0];
        Club.GetCurrentPlayerAtPosition(next.Position)!.AvailableAmount = 0;
        Coins = Players.GetHiringCost(next, PlayerRecruitmentSource.TransferMarket);
        Assert.True(Clubs.TryBuyPlayer(next, Club));
        Assert.Equal((0.0, 221.0), (Coins, paid));
    }

    [Fact]
    public void AWellPlayedSaveReadsBackUnchanged()
    {
        // Fills the save with a market, running timers, a large amount, a craft, an offer and a
        // daily deal, so that the round trip has more than defaults to carry.
        Clubs.GenerateNewTransferMarketBatch(Club);
        Striker.AddBestPlayerBoost(600);
        Coins = 4.5e12;
        Save.User.ClubBuilding.AddCraft(CurrencyType.CHEST_KEY, 1, 60_000);
        Save.User.CreateSpecialOffer(Game.GetCH<ShopCH>().SpecialOffers[0].Id);
        Save.User.CreateDailyDeal();
        var text = Save.ToString();

        // The copy gets its context first, then the text, and builds its sub-handlers last. With
        // repair off, Check must return the text as it was; a value lost in reading would show
        // when the copy is written out again.
        var copy = new GlobalGSH();
        copy.AssignContext(Save.Context);
        Assert.Equal(text, copy.Check(text, mayRepair: false).Text);
        copy.ApplySave(text);
        copy.BuildSubHandlers();
        Assert.Equal(text, copy.ToString());
    }

    [Fact]
    public void AnOverdueMarketIsRenewedOnceAndALongMissingPotentialArrivesWhole()
    {
        const PlayerPotential rarest = PlayerPotential.Legendary;
        var market = Game.GetCH<TransferMarketCH>();
        // Only the first potential can be drawn by weight, so a Legendary can arrive only through
        // the count of batches without one, set to its limit on the next line.
        market.m_RankAndPotentialGenerationHandlers.ForEach(row => row.Data.m_PotentialWeights = [1, 0, 0, 0, 0]);
        Club.NbBatchWithoutPotential[(int)rarest] = market.MaxNbBachPerPotential[(int)rarest];
        // Starting the timer five delays in the past leaves several renewals overdue. Afterwards
        // nearly a full delay must remain, so the new period runs from now and not from the old
        // due time.
        Club.TimerMarket!.RestartTimer(QuorvelDate.NowLong - 5L * market.DelayBetweenBatch);
        Game.Tick(2);
        Assert.InRange(Club.TimerMarket.RemainingTime, market.DelayBetweenBatch - 1000, market.DelayBetweenBatch);

        Restart();
        var forced = Club.m_MarketPlayerHandlers[^1];
        // The forced player must have the maximum rank and attribute that go with Legendary, not
        // those of the potential the weights would have drawn.
        Assert.Equal(
            (
                rarest,
                forced.Rank + PlayerConfig.GetSpecsByPotential(rarest).MaxRankUpgrade,
                Players.GetPlayerAttribute(forced)
            ),
            (forced.Potential, forced.BaseMaxRank, forced.BasePlayerAttribute)
        );
    }

    [Fact]
    public void OfferPlayersStayTheSameAndAnAllStarFillsTheFirstWeakestPosition()
    {
        var shop = Game.GetCH<ShopCH>();
        var offer = shop.GetSpecialOfferConfig("AllStars_001")!;
        var shown = Clubs.GetSpecialOfferPlayers(offer);
        Assert.Equal(shown, Clubs.GetSpecialOfferPlayers(offer));

        var row = shop.m_SpecialOfferPlayerHandlers.First(row => row.PlayerLastName == shown[0].LastNameID);
        (row.Data.m_PlayerPosition, row.Data.m_SafeguardPotentialMin) = (
            PlayerPosition.DefenderLeft,
            PlayerPotential.Rare
        );
        shop.Data.m_SafeguardPositionList = [0, 1, 2, 3, 4, 0, 1, 2, 3, 4];
        // Positions 1 and 4 tie at the lowest potential, 0, so potentials alone do not settle the
        // choice. The answer also differs from DefenderLeft, the position the row itself asks for.
        int[] potentials = [2, 0, 3, 1, 0];
        Club.m_AvailablePlayers.ForEach(player => player.Potential = (PlayerPotential)potentials[(int)player.Position]);
        Assert.Equal(PlayerPosition.AttackerLeft, Clubs.CheckSpecialOfferSafeguardPlayerPosition(row));
    }

    [Fact]
    public void ChangingTheClubsDetailsGetsDearerAndWaitingMakesItCheaperAgain()
    {
        var config = Game.GetCH<ClubCH>();
        Coins = Fortune;
        // Passing the current appearance still counts as an update, so two calls bring the count
        // to 2.
        Assert.True(Clubs.TryUpdateClubDetails(Club.Appearance) && Clubs.TryUpdateClubDetails(Club.Appearance));
        Assert.Equal(
            config.GetCostByUpdateNumber(2).NumberOfSeconds,
            Clubs.GetEffectiveClubUpdatesParams().PriceInSeconds
        );

        // One second beyond the wait drops the count from 2 to 1, and that second already counts
        // towards the next drop. If that wait were 3600 seconds, 3,599,000 milliseconds would
        // remain.
        Game.Clock.Advance(config.GetCostByUpdateNumber(2).NbSecondsToDecreaseCost + 1);
        Assert.Equal(
            (
                1,
                config.GetCostByUpdateNumber(1).NbSecondsToDecreaseCost * 1000 - 1000,
                config.GetCostByUpdateNumber(1).NumberOfSeconds
            ),
            Clubs.GetEffectiveClubUpdatesParams()
        );
    }
}
