/*
 * Tests the save model without a running game: timers, wallet, chests, buildings, crafts, level
 * progress, purchases, skills and clubs. The constructor takes the two save roots from a sandbox,
 * and the tests move a virtual clock by hand. Time has no effect on a timer until something polls
 * it, so tests advance the clock and then call UpdateTimer or Tick. Reload passes the global save
 * through its text form to show what survives a restart.
 */
namespace Fiveside.Tests.Game.Save;

public sealed class SaveModelTests : StageTest
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    private readonly GlobalGSH m_Save;
    private readonly LocalUserGSH m_Device;

    public SaveModelTests()
    {
        // Both roots come from the same new data set, so each test starts with its own save and
        // device record.
        var roots = Workbench.Sandbox.NewData().GameSave;
        (m_Save, m_Device) = (roots.GetGSH<GlobalGSH>(), roots.GetGSH<LocalUserGSH>());
    }

    private UserSubGSH User => m_Save.User;
    private ClubBuildingSubGSH Buildings => User.ClubBuilding;
    private List<CraftSubGSH> Crafts => Buildings.m_CraftHandlers;

    [Fact]
    public void ATimerMovesOnlyWhenPolledAndSaysSoEachTimeItIsOver()
    {
        var timer = TimerSubGSH.Over(new(QuorvelDate.NowLong, 5000), m_Save);
        var overs = 0;
        timer.OnTimerOver += () => overs++;
        Clock.Advance(2.5);
        // The clock has moved 2.5 seconds, yet the remaining time is unchanged because nothing has
        // polled the timer.
        Assert.Equal(5000, timer.RemainingTime);
        timer.UpdateTimer();
        // Half of 5000 ms is left: 2.5 seconds, which the ceiling turns into 3, and no over event
        // yet.
        Assert.Equal(
            (2500, 3, 0.5f, 0),
            (timer.RemainingTime, timer.RemainingTimeInSCeil, timer.RemainingTimeDelta, overs)
        );
        Clock.Advance(4);
        timer.UpdateTimer();
        timer.UpdateTimer();
        // In all 6.5 of 5 seconds have passed, hence 1500 ms over. Each of the two polls raises
        // the event, so listeners must cope with repeats.
        Assert.Equal((1500, 1f, 2), (timer.OverDuration, timer.RemainingTimeDelta, overs));
    }

    [Fact]
    public void TheWalletRefusesDebtAndNonsense()
    {
        var wallet = User.Currency;
        List<double> shown = [];
        wallet[CurrencyType.SC]!.OnAmountChange += shown.Add;
        wallet.Add(CurrencyType.SC, 100, sendEventImmediately: false);
        wallet.Add(CurrencyType.SC, double.NaN);
        Assert.False(wallet.TrySpend(CurrencyType.SC, 100.5) || wallet.TrySpend(CurrencyType.SC, double.NaN));
        Assert.True(wallet.TrySpend(CurrencyType.SC, 100));
        // Only the successful spend is announced: the deferred add sends no event, and neither do
        // the NaN add and the refused spends.
        Assert.Equal([0], shown);
        // Of the three bad requests only one is logged as an error, so a refused spend is not an
        // error in itself.
        Assert.Single(Logged.Errors);
    }

    // Years of income, or a clock moved on by years, fill the wallet no further than a save may hold.
    [Fact]
    public void TheWalletFillsNoFurtherThanASaveMayHold()
    {
        var wallet = User.Currency;
        // Starts 10 below the limit, so that adding 1000 would overshoot by 990 if it were not
        // capped.
        wallet.Add(CurrencyType.SC, SaveMender.MaxAmount - 10);
        wallet.Add(CurrencyType.SC, 1000);

        Assert.Equal(SaveMender.MaxAmount, wallet.GetAmount(CurrencyType.SC));
        // The capped wallet must pass the save's own check with repairs switched off.
        m_Save.Check(Json.Write(m_Save.Data), mayRepair: false);
    }

    /// <summary>
    /// Digits beyond the shown ones are dropped: 999,999 stays 999K instead of becoming 1M, and
    /// -12,399 is cut towards zero to -12.3K.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.5, "0.5")]
    [InlineData(999, "999")]
    [InlineData(-12_399, "-12.3K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_000_000, "1M")]
    public void AmountsAreCutShortAndNeverRoundedUp(double amount, string shown) =>
        Assert.Equal(shown, User.Currency.GetDisplayForm(amount));

    [Fact]
    public void AMonthOfTemporaryVipLastsAMonthAndCanBeExtended()
    {
        List<bool> changes = [];
        User.OnVipModeChanged += changes.Add;
        User.AddTimeToTempVip(30 * Day);
        Clock.Advance(29 * Day);
        User.AddTimeToTempVip(Day);
        // One of the 30 days is left and one is added, giving two days in milliseconds.
        Assert.Equal(2L * Day * 1000, User.TempVipTimer!.RemainingTime);
        Clock.Advance(2 * Day);
        User.TempVipTimer.UpdateTimer();
        // Extending a running period does not announce VIP again; the end is announced when the
        // timer is polled.
        Assert.Equal([true, false], changes);
    }

    /// <summary>
    /// The count survives 14 hours and is reset at 15, so the test clock's midnight lies between
    /// them. A clock set back by two days must not reset it.
    /// </summary>
    [Theory]
    [InlineData(14, 3)]
    [InlineData(15, 0)]
    [InlineData(-48, 3)]
    public void DailyCountsStartAgainOnlyAfterMidnight(int hoursLater, int left)
    {
        m_Save.UserInfos.NbDailyGiftCollected = 3;
        Clock.Advance(hoursLater * Hour);
        Reload();
        Assert.Equal(left, m_Save.UserInfos.NbDailyGiftCollected);
    }

    [Fact]
    public void AChestUnlocksAcrossARestartAndLeavesItsSlotEmpty()
    {
        var config = m_Save.Config.GetCH<ChestGenerationCH>().ChestHandlers.First(chest => chest.UnlockTime > 0);
        User.ChestSlotHandlers[1].SetChest(config.ChestId);
        User.ChestSlotHandlers[1].Chest.StartOpenningTimer();
        Clock.Advance(config.UnlockTime);
        Reload();

        // The slot is fetched again because Reload has replaced the save's data and rebuilt its
        // handlers.
        var slot = User.ChestSlotHandlers[1];
        // The unlock time has fully passed, but the slot only becomes openable at the next poll.
        Assert.Equal(ChestSlotType.Chest_OpenningInProgress, slot.SlotType);
        var timer = slot.Chest.OpenningTimer!;
        timer.UpdateTimer();
        Assert.Equal(ChestSlotType.Chest_Openable, slot.SlotType);
        slot.Clear();
        // Polling the old timer after the slot is cleared must not bring the chest back.
        timer.UpdateTimer();
        Assert.True(slot is { SlotType: ChestSlotType.Chest_Empty, Chest: { Id: "", OpenningStarted: false } });
    }

    [Fact]
    public void AnAdLongerThanTheUpgradeFinishesItExactlyOnce()
    {
        var hq = Buildings.GetBuilding(BuildingType.HQ)!;
        var level = hq.Level;
        hq.AddDuration(-1000);
        hq.StartTimer();
        // Takes off one second more than the whole duration, so the upgrade ends with time to
        // spare.
        hq.AddDuration(-hq.Duration - 1000);
        Clock.Advance(1);
        Buildings.Tick();
        // The second tick finds the duration at 0 and must not add another level.
        Buildings.Tick();
        Assert.Equal((level + 1, 0, false), (hq.Level, hq.Duration, hq.HasSeenUpgradeDone));
    }

    [Fact]
    public void TheHeadquartersEarnUpToTheirLimitAndLoseNothingWhenTheClockGoesBack()
    {
        var period = Buildings.HCGenerationSpeed / 1000.0;
        // The steps add up. One and a half periods give 1, going back a day takes nothing away,
        // one further period gives 2, and ten years stop at the maximum.
        foreach (
            var (seconds, amount) in ((double, int)[])
                [(0, 0), (1.5 * period, 1), (-Day, 1), (period, 2), (3650.0 * Day, Buildings.HCMaxAmount)]
        )
        {
            Clock.Advance(seconds);
            Buildings.Tick();
            Assert.Equal(amount, Buildings.HCAmount);
        }
    }

    /// <summary>
    /// Each craft takes 100 seconds and they run one after another. After 40 seconds 60, 160 and
    /// 260 are left; removing the second moves the third up to 160, and removing the first starts
    /// the second whole at 100. At 250 the finished first craft still holds up the queue, so its
    /// surplus time is not passed on.
    /// </summary>
    [Theory]
    [InlineData(40, 2, new[] { 60, 160 })]
    [InlineData(40, 1, new[] { 60, 160 })]
    [InlineData(40, 0, new[] { 100, 200 })]
    [InlineData(250, 0, new[] { 100, 200 })]
    [InlineData(140, 1, new[] { 0, 100 })]
    public void TakingACraftOutCostsTheOthersNoProgressAndGivesThemNone(int elapsed, int removed, int[] secondsLeft)
    {
        QueueThreeCrafts();
        Clock.Advance(elapsed);
        Buildings.RemoveCraft(Crafts[removed]);
        Buildings.Tick();
        Assert.Equal(secondsLeft, Crafts.Select(craft => craft.RemainingTimeInSCeil));
    }

    [Fact]
    public void ACraftPaidFromInsideItsOwnEventIsPaidOnceAndTheNextStartsWhole()
    {
        QueueThreeCrafts();
        Buildings.AddCraft(CurrencyType.CHEST_KEY, 1, 100_000);
        // Each craft is credited from its own over event, so the queue shrinks while Tick is still
        // running.
        Crafts.ForEach(craft => craft.OnTimerOver += () => Buildings.CreditCraft(craft));
        Clock.Advance(399);
        Buildings.Tick();
        Buildings.Tick();
        // The last add names the first key again, and the expected values fit its joining the
        // first craft: a single credit of 2 units, then two crafts left.
        Assert.Equal([2, 0, 0], User.Currency.GetCategoryList(CurrencyType.CHEST_KEY).Select(key => key.Amount));
        Assert.Equal([100, 200], Crafts.Select(craft => craft.RemainingTimeInSCeil));
    }

    [Fact]
    public void FasterCraftingShortensOnlyTheWorkStillToDo()
    {
        QueueThreeCrafts();
        Clock.Advance(50);
        var boon = Buildings.GetBoon(BoonType.CraftingSpeed)!;
        boon.Upgrade(boon.Level + 1);
        var percent = (long)Buildings.GetBoonValue(BoonType.CraftingSpeed);
        // After 50 seconds 50,000, 150,000 and 250,000 ms remain, and each is scaled by the
        // percentage. At 80 percent, for example, the first would drop to 40,000.
        Assert.Equal([500 * percent, 1500 * percent, 2500 * percent], Crafts.Select(craft => craft.RemainingTime));
    }

    [Fact]
    public void EachModeKeepsItsBestStarsAndCountsTriesUntilTheFirstWin()
    {
        var map = User.LDProgression;
        map.FailLevel(5);
        map.FailLevel(5);
        map.CompleteLevel(5, 2);
        map.CompleteLevel(5, 1);
        // A failure after the first win no longer counts, so the tries stay at 2. The weaker
        // second win likewise leaves the best at 2 stars.
        map.FailLevel(5);
        map.CurrentLevel = 6;
        map.LastMatchPlayedScore = (3, 1);
        map.CurrentDifficultyMode = LevelDifficultyMode.Hard;
        Reload();

        map = User.LDProgression;
        // The mode is now Hard, where level 5 has no stars; the 2 stars and 2 tries belong to
        // Normal.
        Assert.Equal(
            (0, 2, 2),
            (
                map.GetStarsByLevel(5),
                map.GetStarsByLevelAllDifficulties(5),
                map.GetNbTriesForLevel(5, LevelDifficultyMode.Normal)
            )
        );
        Assert.Equal((1, 6, (3, 1)), (map.CurrentLevel, map.GetMaxLevelReached(), map.LastMatchPlayedScore));
    }

    /// <summary>
    /// The old expiry is day 7, so day 37 is one 30-day period later and day 97 three. A trial's
    /// first period is not counted, a period of zero still counts a moved expiry as one renewal,
    /// and an unchanged expiry counts none.
    /// </summary>
    [Theory]
    [InlineData(37, 30, false, 1)]
    [InlineData(97, 30, false, 3)]
    [InlineData(37, 30, true, 0)]
    [InlineData(37, 0, true, 1)]
    [InlineData(7, 30, false, 0)]
    public void ASubscriptionCountsThePeriodsPaid(int expiryDay, int periodDays, bool isTrial, int renewals)
    {
        const long day = Day * 1000L;
        var record = new UserPurchasesInventorySubGSHData("VIP", PurchaseType.Subscription, 0)
        {
            m_ExpireDate = 7 * day,
        };
        var purchase = new UserPurchasesInventorySubGSH(record, m_Save.Context, m_Save);
        purchase.UpdateSubscriptionInfos(0, true, isTrial, false, false, periodDays * day, expiryDay * day);
        Assert.Equal(renewals, purchase.Renewals);
    }

    [Fact]
    public void PlayTimeKeepsItsPaceAfterHundredsOfHours()
    {
        // At 720,000 seconds a single-precision float moves in steps of 1/16, so adding 1/60 each
        // frame would change nothing. The 120 frames must still add 2 seconds.
        m_Device.TotalTimePlayed = 200 * Hour;
        for (var frame = 0; frame < 120; frame++)
        {
            Tick();
            m_Device.RecordUpTime();
        }
        Assert.Equal(200 * Hour + 2, m_Device.TotalTimePlayed, tolerance: 0.1);
    }

    [Fact]
    public void TheGiftStreakNeedsConsecutiveDaysAndTheAdHistorySpansAnHour()
    {
        // The first gift gives 0, the next day 1, a second gift that day changes nothing, the day
        // after gives 2, and a three-day gap returns to 0.
        foreach (var (daysLater, streak) in ((int, int)[])[(0, 0), (1, 1), (0, 1), (1, 2), (3, 0)])
        {
            Clock.Advance(daysLater * Day);
            m_Device.DailyGiftCollected();
            Assert.Equal(streak, m_Device.NbDaysDailyGiftCollectedInARow);
        }
        foreach (var played in (int[])[1300, 1400, 5000])
        {
            m_Device.TotalTimePlayed = played;
            m_Device.AdWatchedWithSuccess();
        }
        // At 5000 the hour reaches back to 1400, which is kept at the exact boundary, while 1300
        // is dropped.
        Assert.Equal([1400f, 5000f], m_Device.AdsWatchedHistory);
    }

    [Fact]
    public void SkillDrawsGiveNoDisabledSkillAndNoLevelZero()
    {
        var player = NewPlayer();
        var config = player.PlayerConfig;
        var allowed = player
            .GetSkillsIds_Position(SkillType.Passive)
            .First(id => config.GetPlayerSkillById(id)!.Enabled);
        config.m_PlayerSkillsHandler.ForEach(skill => skill.Data.m_Enabled = skill.Id == allowed);
        var levelWeights = config.RequireRank(player.Rank).SkillsLevelFactors;
        // With each level weight at zero the draw has nothing to choose from, and the skill must
        // still get level 1.
        config.RequireRank(player.Rank).Data.m_SkillsLevelFactors = [.. new float[levelWeights.Count]];

        player.GenerateSkills(PlayerRecruitmentSource.TransferMarket);
        // Asks for far more skills than the single enabled one, which must be neither repeated nor
        // joined by disabled ones.
        player.SelectPassiveSkills(PlayerRecruitmentSource.TransferMarket, nbSkillsOverride: 99);
        Assert.Equal((allowed, 1), Assert.Single(player.Skills.Select(skill => (skill.Id, skill.Level))));
    }

    [Fact]
    public void PassiveSkillsAddUpByPlaceAndAPriceNeverFallsBelowNothing()
    {
        const EffectType effect = EffectType.UpgradeCostReduction;
        var player = NewPlayer();
        var row = player.PlayerConfig.m_PlayerSkillsHandler[0].Data;
        row.m_GameplayParameters = [new() { m_EffectType = effect, m_ValuePerLevel = [50, 60] }];
        row.m_CumulativeEffectWeights = [1, 0.5f];
        player.GenerateSkills([
            new(),
            new(),
            new() { m_Id = row.m_Id, m_Level = 1 },
            new() { m_Id = row.m_Id, m_Level = 2 },
        ]);

        // Levels 1 and 2 give 50 and 60, so place 0 has 110. Place 1 has weight 0.5 and gives 55,
        // and place 2 lies past the weights and gives 0.
        Assert.Equal(
            [110f, 55f, 0f],
            Enumerable.Range(0, 3).Select(place => player.GetRawPassiveSKillMultiplier(effect, place))
        );
        // A reduction of 110 percent stops at factor 0 instead of going negative, and an effect
        // that no skill has leaves the factor at 1.
        Assert.Equal(
            (0f, 1f),
            (player.GetPassiveSkillReductionFactor(effect), player.GetPassiveSkillMultiplier(EffectType.ScIncomeBoost))
        );
    }

    [Fact]
    public void ASignedPlayerFollowsTheClubsKitAndTheOneHeReplacedDoesNot()
    {
        var club = m_Save.GenerateClub(1).Built();
        var (leaving, signed) = (NewPlayer(), NewPlayer());
        club.AddPlayerHandler(leaving);
        club.AddMarketPlayerHandler(signed, TransferMarketMode.Normal);
        // Both players have the same position, so the signed one takes the other's place.
        club.AddAndReplacePlayer(signed);
        club.ClearMarkets();
        club.ChangeClubDetails(club.Appearance with { m_TeamKitKey = "New" }, increaseUpdatesDone: false);

        Assert.Equal([signed.Data], club.Data.m_AvailablePlayers);
        Assert.Equal(
            ["", "New"],
            new[] { leaving, signed }.Select(player => player.PlayerAppearance.m_ClubAppearance.m_TeamKitKey)
        );
    }

    private PlayerSubGSH NewPlayer() =>
        new(new("A", "B", new(), 20, PlayerPotential.Legendary, PlayerPosition.AttackerLeft), m_Save.Context, m_Save);

    private void QueueThreeCrafts()
    {
        // At 100 percent speed the durations below are used unscaled, which the expected seconds
        // in the craft tests rely on.
        Assert.Equal(100, Buildings.GetBoonValue(BoonType.CraftingSpeed));
        for (var key = 1; key <= 3; key++)
            Buildings.AddCraft(CurrencyType.CHEST_KEY, key, 100_000);
    }

    /// <summary>
    /// Imitates a restart: the text is taken first, the data is replaced by an empty record, the
    /// text is applied and the handlers are rebuilt over the result. Callers should fetch
    /// sub-handlers again afterwards.
    /// </summary>
    private void Reload()
    {
        var text = m_Save.ToString();
        m_Save.Data = new();
        m_Save.ApplySave(text);
        m_Save.BuildSubHandlers();
    }
}
