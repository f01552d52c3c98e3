/*
 * Saves are damaged, removed, refused or cleared here, and the service is then started again to
 * see which record it loads and which SaveRecovery it reports. The tests share one in-memory
 * store, m_Store, which outlives the service: Boot puts a new service over the same records, so
 * calling it again plays a restart. A typical test saves twice with different gem counts, alters
 * the stored text under GameKey or DeviceKey, boots, and reads the gem count as proof of which
 * copy was used. Because the count is the witness, the saves must come before the damage and the
 * damage before Boot.
 */
namespace Fiveside.Tests.Game.Save;

public sealed class SaveServiceTests : StageTest
{
    private const string GameKey = GlobalGSH.PreferencesKey;
    private const string DeviceKey = LocalUserGSH.PreferencesKey;
    /// <summary>
    /// The number 1 marks the first damaged text set aside for a key, so a test appends this to
    /// GameKey or DeviceKey to find what was kept.
    /// </summary>
    private const string FirstAside = LocalGameSaveTPA.AsideSuffix + "1";

    private readonly FallibleStore m_Store = new();
    private GameSaveTP m_Service = null!;

    public SaveServiceTests()
    {
        // The inherited stage is replaced so that the host's preferences are m_Store, the very
        // object through which tests damage and inspect records. Boot comes last because the
        // service has to start on that host.
        Stage.Dispose();
        Stage = new(
            Host = new()
            {
                Clock = Clock,
                Log = Logged,
                Preferences = m_Store,
            }
        );
        Boot();
    }

    /// <summary>
    /// Both this and Device go through m_Service on each read, so after Boot they give the new
    /// service's state. A reference held from before a Boot would still show the old one.
    /// </summary>
    private GlobalGSH Game => m_Service.GameSave.GetGSH<GlobalGSH>();
    private LocalUserGSH Device => m_Service.GameState;
    private double Gems
    {
        get => Game.User.Currency.GetAmount(CurrencyType.HC);
        set => Game.User.Currency.SetAmount(CurrencyType.HC, value);
    }

    [Fact]
    public void ANewSaveIsStoredAtOnceAndReadsBackUnchanged()
    {
        var stored = m_Service.GetGameSaveJSON();
        // The stored text is the state's own text followed by 64 spaces, so code that compares or
        // edits a stored record has to allow for that tail.
        Assert.Equal(Game + new string(' ', 64), stored[GameKey]);
        Assert.Contains("\"m_State\":0", stored[DeviceKey]);
        Assert.Equal(
            m_Service.Config.GetCH<ShopCH>().EnergySystem.TotalEnergy,
            Game.User.Currency.GetAmount(CurrencyType.ENERGY)
        );
        Assert.True(
            Game.User.ChestSlotHandlers[0]
                is { SlotType: ChestSlotType.Free_Chest, FreeChestTimer.IsOver: true, Chest.ChestConfig: not null }
        );

        // A restart and another save must leave the text exactly as it was, which shows that
        // loading neither loses nor alters a field.
        Boot();
        m_Service.SaveAllUnsavedStates();
        Assert.Equal(stored, m_Service.GetGameSaveJSON());
        Assert.Equal(SaveRecovery.None, m_Service.Recovery);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("wrong type")]
    [InlineData("lost inventory")]
    [InlineData("null record")]
    [InlineData("impossible date")]
    public void ADamagedGameIsSetAsideAndTheLastGoodCopyLoaded(string damage)
    {
        SaveWithGems(7);
        SaveWithGems(8);
        var good = m_Store.GetString(GameKey);
        // The Replace arms work only while the save holds an empty m_ActiveClubs list. Without a
        // match the text would stay good, and the boot would give 8 gems instead of 7. The last
        // arm serves "impossible date" by putting 999999 in front of the stored digits.
        var bad = damage switch
        {
            "truncated" => good[..(good.Length / 2)],
            "empty" => "",
            "wrong type" => good.Replace("\"m_ActiveClubs\":[]", "\"m_ActiveClubs\":5"),
            "lost inventory" => """{"m_ActiveClubs":[]}""",
            "null record" => good.Replace("\"m_ActiveClubs\":[]", "\"m_ActiveClubs\":[],\"m_FtueState\":null"),
            _ => good.Replace("\"m_DailyGiftLastCollectDate\":", "\"m_DailyGiftLastCollectDate\":999999"),
        };
        m_Store.SetString(GameKey, bad);

        Boot();
        // The current record held 8 gems and the copy before it 7, so 7 can only come from the
        // copy.
        Assert.Equal((7, SaveRecovery.RestoredCopy), (Gems, m_Service.Recovery));
        // The fallback text matches none of the damaged texts, so a missing aside cannot pass for
        // one that was kept.
        Assert.Equal(bad, m_Store.GetString(GameKey + FirstAside, "not kept"));

        // Read by the player, it is not told again.
        m_Service.AcknowledgeRecovery();
        Boot();
        Assert.Equal((7, SaveRecovery.None), (Gems, m_Service.Recovery));
    }

    /// <summary>A player of the top rank is made with room to grow past it, which the game caps in use.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AHighestRankIsAllowedAsFarAsAPlayerIsMadeWithRoomToGrow(int beyond, bool allowed)
    {
        // The limit is the top rank plus the largest upgrade any potential offers. If those were
        // 100 and 10, an m_MaxRank of 110 would pass and 111 would throw.
        var players = m_Service.Config.GetCH<PlayerCH>();
        var room = players.m_PlayerPotentialsHandlers.Max(potential => potential.MaxRankUpgrade);
        var player = new PlayerSubGSHData { m_Rank = players.MaxRank, m_MaxRank = players.MaxRank + room + beyond };
        var club = new ClubSubGSHData(1, "GB") { m_AvailablePlayers = [player] };
        var save = new GlobalGSHData { m_ActiveClubs = [club] };
        // With repair forbidden, a value out of range has to surface as an InvalidDataException
        // instead of being mended.
        var check = () => GameStateValues.Check(save, m_Service.Config, new SaveMender(mayRepair: false));
        if (allowed)
            check();
        else
            Assert.Throws<InvalidDataException>(check);
    }

    [Fact]
    public void DamagedSettingsBroughtBackFromAnOlderCopyAreToldAsSettingsAlone()
    {
        // The two volumes tell the copies apart: 0.25 goes with the first save and 0.5 with the
        // second. Only the settings record is cut, so the gems stay at 8 while the volume goes
        // back to 0.25.
        Device.MusicVolume = 0.25f;
        SaveWithGems(7);
        Device.MusicVolume = 0.5f;
        SaveWithGems(8);
        m_Store.SetString(DeviceKey, m_Store.GetString(DeviceKey)[..20]);

        Boot();
        Assert.Equal((8, SaveRecovery.RestoredSettings), (Gems, m_Service.Recovery));
        Assert.Equal(0.25f, Device.MusicVolume);
    }

    /// <summary>
    /// The last argument says what happens once no good copy is left: true means the value is
    /// mended and the rest of the save kept, false that the progress is lost.
    /// </summary>
    [Theory]
    [InlineData("m_UserInventory.m_Level", "-5", true)]
    [InlineData("m_UserInventory.m_Level", "2147483647", true)]
    [InlineData(
        "m_UserInventory.m_EnergyTimer",
        "{\"m_DateStart\":4611686018427387904,\"m_BaseDurationMilliseconds\":1}",
        true
    )]
    [InlineData("m_UserInventory.m_UserCurrenciesSub.m_Currencies.1.m_Amount", "\"NaN\"", true)]
    [InlineData("m_UserInventory.m_UserCurrenciesSub.m_Currencies.1.m_Amount", "1e308", true)]
    [InlineData("m_UserInventory.m_UserCurrenciesSub.m_Currencies.1.m_Amount", "-1000", true)]
    [InlineData("m_FtueState.m_NextTutorialNarratorNeeded", "1", false)]
    public void AnAbsurdValueFallsBackToAGoodCopyAndIsMendedWhenThereIsNone(string path, string value, bool isMendable)
    {
        SaveWithGems(7);
        SaveWithGems(8);
        var record = System.Text.Json.Nodes.JsonNode.Parse(m_Store.GetString(GameKey).TrimEnd())!;
        var steps = path.Split('.');
        // Walks to the node that holds the last step, taking a numeric step as an array index. For
        // "m_UserInventory.m_UserCurrenciesSub.m_Currencies.1.m_Amount" it stops at element 1 of
        // m_Currencies, whose m_Amount is then overwritten.
        var owner = steps[..^1]
            .Aggregate(record, (node, step) => int.TryParse(step, out var i) ? node[i]! : node[step]!);
        owner[steps[^1]] = System.Text.Json.Nodes.JsonNode.Parse(value);
        var absurd = record.ToJsonString();
        m_Store.SetString(GameKey, absurd);

        Boot();
        Assert.Equal((7, SaveRecovery.RestoredCopy), (Gems, m_Service.Recovery));
        m_Service.AcknowledgeRecovery();

        // The same absurd record is put back, this time without its backup, so the service has to
        // mend it or start afresh.
        m_Store.SetString(GameKey, absurd);
        m_Store.DeleteKey(GameKey + LocalGameSaveTPA.BackupSuffix);
        Boot();
        Assert.Equal(isMendable ? SaveRecovery.Repaired : SaveRecovery.LostProgress, m_Service.Recovery);
        // These bounds must hold on both outcomes, a mended save and a new one.
        Assert.True(Game.User.Level >= 1 && Game.User.EnergyTimer.RemainingTime <= Game.User.EnergyTimer.Duration);
        Assert.All(Game.User.Currency.m_CurrencyHandlers, currency =>
            Assert.InRange(currency.Amount, 0, SaveMender.MaxAmount)
        );
        m_Service.AcknowledgeRecovery();
        // A further start reports nothing, so the outcome was stored and the absurd record is not
        // met again.
        Boot();
        Assert.Equal(SaveRecovery.None, m_Service.Recovery);
    }

    /// <summary>
    /// A null text stands for a record that is gone altogether, in which case there is nothing to
    /// set aside. Losing the game leaves 0 gems, while losing the settings leaves the 8 untouched.
    /// </summary>
    [Theory]
    [InlineData(GameKey, "{", 0, SaveRecovery.LostProgress)]
    [InlineData(DeviceKey, "{", 8, SaveRecovery.LostSettings)]
    [InlineData(DeviceKey, null, 8, SaveRecovery.LostSettings)]
    public void WithoutAGoodCopyTheGameStillStartsAndNothingIsThrownAway(
        string key,
        string? text,
        int gemsLeft,
        SaveRecovery told
    )
    {
        SaveWithGems(8);
        var game = m_Store.GetString(GameKey);
        m_Store.DeleteKey(key + LocalGameSaveTPA.BackupSuffix);
        m_Store.DeleteKey(key);
        if (text is not null)
            m_Store.SetString(key, text);

        Boot();
        Assert.Equal((gemsLeft, told), (Gems, m_Service.Recovery));
        if (text is not null)
            Assert.Equal(text, m_Store.GetString(key + FirstAside));
        // Lost settings must not cause the game record to be rewritten, so its text is compared
        // whole.
        if (key == DeviceKey)
            Assert.Equal(game, m_Store.GetString(GameKey));
    }

    [Fact]
    public void AnOlderSaveGetsDefaultsForTheFieldsItLacks()
    {
        // Only a few fields are given. Those present must survive (levels and ranks 9, 3 and 12),
        // the others take defaults such as four chest slots, and none of this counts as damage.
        m_Store.SetString(
            GameKey,
            """{"m_UserInventory":{"m_Level":9},"m_ActiveClubs":[{"m_Rank":3,"m_AvailablePlayers":[{"m_Rank":12}]}]}"""
        );
        Boot();
        Assert.True(
            Game.User is { Level: 9, HasFreePlayer: true, EnergyTimer.IsOver: false, ChestSlotHandlers.Count: 4 }
        );
        Assert.True(Game.SelectedClub is { Rank: 3, m_AvailablePlayers: [{ Rank: 12, AttackSkill: null }] });
        Assert.Equal(SaveRecovery.None, m_Service.Recovery);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClearingIsCommittedAndOnlyATotalClearForgetsTheSettings(bool total)
    {
        Device.HasMusic = false;
        SaveWithGems(8);
        var commits = m_Store.Commits;
        m_Service.ClearSave(total);
        // Exactly one commit covers the whole clear, whether or not the settings go too.
        Assert.Equal(commits + 1, m_Store.Commits);

        Boot();
        // The flag doubles as the expected HasMusic: a total clear brings the default true back, a
        // partial one keeps the stored false.
        Assert.Equal((0, total, GameSaveStateType.Ok), (Gems, Device.HasMusic, Device.State));
        Assert.Equal(SaveRecovery.None, m_Service.Recovery);
    }

    [Fact]
    public void AnotherSaveIsTakenWholeOrNotAtAll()
    {
        SaveWithGems(7);
        var other = m_Service.GetGameSaveJSON();
        SaveWithGems(8);
        var own = m_Service.GetGameSaveJSON();

        // The game record in this set is good, yet one unreadable settings record makes the
        // service refuse them both.
        Assert.False(m_Service.ReplaceGameSave(new(other) { [DeviceKey] = "nonsense" }));
        // Here the records are good but the commit fails, so the service must put its own save
        // back before it answers false.
        m_Store.IsFull = true;
        Assert.False(m_Service.ReplaceGameSave(other));
        Assert.Equal(own, m_Service.GetGameSaveJSON());

        m_Store.IsFull = false;
        // An unknown key does not spoil the set; it is left out of the store while the known
        // records are taken.
        Assert.True(m_Service.ReplaceGameSave(new(other) { ["SomeSetting"] = "smuggled" }));
        Assert.False(m_Store.HasKey("SomeSetting"));
        Boot();
        Assert.Equal(7, Gems);
    }

    [Fact]
    public void AStoreThatCannotBeWrittenIsReportedWithoutStoppingTheStart()
    {
        m_Store.DeleteAll();
        m_Store.IsFull = true;
        Boot();
        m_Service.SaveAllUnsavedStates();
        // The failing start and the save after it must together leave a single warning, not one
        // per attempt.
        Assert.Single(Logged.At(LogLevel.Warning), line => line.Contains("cannot save", StringComparison.Ordinal));
    }

    [Fact]
    public void TheTestDeviceOverrideCanBeMadeToLastOneStart()
    {
        Stage.Dispose();
        Stage = new(
            Host = new()
            {
                Log = Logged,
                Device = new() { IsTestDevice = true },
            }
        );
        // The first pass uses the override and so expects false. The second flag makes that pass
        // drop it, and the next one sees the host's test device again.
        Device.OverrideNoTestDevice = Device.DestroyOverrideNoTestDevice = true;
        foreach (var expected in (bool[])[false, true])
        {
            var report = new AsyncProcessReport();
            m_Service.TestIfTestDevice(report);
            Assert.Equal(
                (true, expected, expected),
                (report.OK, Device.IsTestDevice, MediatorControllerGroup.m_GUIEnabled)
            );
        }
        // This is static and would otherwise carry over into other tests.
        MediatorControllerGroup.m_GUIEnabled = false;
    }

    /// <summary>
    /// Saving moves the record stored before into the backup, so calls with 7 and then 8 leave 8
    /// current and 7 to fall back on.
    /// </summary>
    private void SaveWithGems(int gems)
    {
        Gems = gems;
        m_Service.SaveAllUnsavedStates();
    }

    /// <summary>
    /// New state objects ensure that whatever a test reads afterwards came from the store or from
    /// defaults. Both initialisation steps must report OK, so each call also checks that the game
    /// starts, whatever the records hold.
    /// </summary>
    private void Boot()
    {
        var data = new GlobalDataManager(Workbench.Sandbox.NewData().Config, new(new GlobalGSH(), new LocalUserGSH()));
        data.InitializeContext();
        m_Service = new ThirdPartyServiceHandler(data).Get<GameSaveTP>();
        var (first, second) = (new AsyncProcessReport(), new AsyncProcessReport());
        m_Service.InitializeGameSaveTP(first);
        m_Service.InitializeGameSave(second);
        Assert.True(first.OK && second.OK);
    }

    /// <summary>
    /// A full store still takes values in memory; only Commit answers false. Failed commits are
    /// counted as well.
    /// </summary>
    private sealed class FallibleStore : MemoryPreferences
    {
        public bool IsFull { get; set; }
        public int Commits { get; private set; }

        public override bool Commit()
        {
            Commits++;
            return !IsFull;
        }
    }
}
