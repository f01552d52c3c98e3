using System.Text.Json.Nodes;

namespace Fiveside.Tests.Game.Services;

public sealed class CloudSaveTests : IDisposable
{
    private readonly string m_Root = Directory.CreateTempSubdirectory("fiveside").FullName;
    private readonly MemoryLog m_Log = new();
    private GameSession m_Game = null!;

    private CloudSaveTP Cloud => m_Game.Router.Services.Get<CloudSaveTP>();
    private CurrencyContainerSubGSH Wallet => m_Game.GetGSH<GlobalGSH>().User.Currency;
    private string RecordPath => Path.Combine(m_Root, "drive", $"{CloudSaveRecord.SaveName}.json");

    [Fact]
    public void ASaveMadeInOneFolderIsRestoredInAnother()
    {
        PlayAndUpload("desk");
        SignInAt("laptop");
        var record = File.ReadAllText(RecordPath);
        m_Game.GetMC<UserManagementMC>().Save(true);
        m_Game.GetMC<ServicesMC>().m_HomeOppenned = true;
        m_Game.Wait(1);
        Assert.Equal(record, File.ReadAllText(RecordPath));
        Assert.Contains(nameof(CloudSaveMoreAdvancedController), m_Game.Screens);

        Cloud.ReplaceLocalByCloudSave();
        m_Game.GetMC<UserManagementMC>().Save(true);
        m_Game.Tick(3);
        m_Game.Loaded().Cleared().Wait(0.2);
        Assert.Equal(777, Wallet.GetAmount(CurrencyType.HC));
        Assert.True(Cloud.IsCloudSaveLinked);
        Assert.Single(Directory.GetFiles(Path.Combine(m_Root, "laptop", "saves"), "before-cloud*"));
    }

    [Fact]
    public void TheBackKeyOnTheMoreAdvancedNoticeLoadsTheCloudSaveOnce()
    {
        PlayAndUpload("desk");
        SignInAt("laptop");
        m_Game.GetMC<ServicesMC>().m_HomeOppenned = true;
        m_Game.Wait(1);
        m_Game.Back();
        m_Game.Back();
        m_Game.Tick(3);
        m_Game.Loaded().Cleared().Wait(0.2);

        Assert.Equal(777, Wallet.GetAmount(CurrencyType.HC));
        Assert.Single(Directory.GetFiles(Path.Combine(m_Root, "laptop", "saves"), "before-cloud*"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AClubLostHereIsOfferedFromTheCloudAndComesBackIfThePlayerTakesIt(bool takesIt, bool filesCutShort)
    {
        PlayAndUpload("desk");
        m_Game.Dispose();

        // Every copy of the game is spoilt: its texts halved, with the settings and the sign-in whole, or both files
        // cut short, which takes the settings too.
        var folder = Path.Combine(m_Root, "desk");
        foreach (var name in (string[])[FilePreferences.FileName, FilePreferences.SpareName])
        {
            var file = Path.Combine(folder, name);
            if (filesCutShort)
            {
                File.WriteAllBytes(file, File.ReadAllBytes(file)[..1000]);
                continue;
            }
            var values = DataFiles.Read<Dictionary<string, string>>(file)!;
            foreach (
                var key in values
                    .Keys.Where(key => key.StartsWith(GlobalGSH.PreferencesKey, StringComparison.Ordinal))
                    .ToList()
            )
                values[key] = values[key][..(values[key].Length / 2)];
            DataFiles.Write(file, values);
        }
        m_Game = new GameSession(m_Log) { DataFolder = folder }.Start();
        m_Game.WaitFor("UseCloud");
        Assert.Equal(SaveRecovery.LostProgress, m_Game.Router.Services.Get<GameSaveTP>().Recovery);
        Assert.NotEqual(777, Wallet.GetAmount(CurrencyType.HC));
        Assert.False(Cloud.IsCloudSaveLinked, "the cloud's copy must wait for the answer");

        // Two taps in one frame on either answer: it is taken once.
        var answer = m_Game.PointOn(takesIt ? "UseCloud" : "Continue");
        m_Game.Jab(answer, answer);
        m_Game.Loaded().Cleared().Wait(0.2);
        if (!takesIt)
        {
            // The new club goes on, and only now may the cloud follow it. With the settings gone too, the new club
            // has no time played, so the cloud's copy is further on: it is offered again at home, and kept till then.
            Assert.NotEqual(777, Wallet.GetAmount(CurrencyType.HC));
            Assert.Equal(!filesCutShort, Cloud.IsCloudSaveLinked);
            Assert.Equal(filesCutShort, Cloud.IsCloudSaveMoreAdvanced);
            if (filesCutShort)
                Assert.Equal(777, DataFiles.Read<CloudSaveRecord>(RecordPath)!.HCAmount);
            Assert.False(Directory.Exists(Path.Combine(folder, "saves")));
            return;
        }
        Assert.Equal(777, Wallet.GetAmount(CurrencyType.HC));
        Assert.Single(Directory.GetFiles(Path.Combine(folder, "saves"), "before-cloud*"));

        // What was taken is stored: a kill now brings the same club back, with nothing more to tell.
        m_Game.Kill(0);
        m_Game.Loaded().Cleared();
        Assert.Equal(777, Wallet.GetAmount(CurrencyType.HC));
        Assert.Equal(SaveRecovery.None, m_Game.Router.Services.Get<GameSaveTP>().Recovery);
    }

    [Fact]
    public void AResetAskedByTheUserOverwritesTheCloud()
    {
        PlayAndUpload("desk");
        SignInAt("laptop", () => m_Game.GetGSH<LocalUserGSH>().ResetAskedByUser = true);
        Assert.True(Cloud.IsCloudSaveLinked);
        Assert.NotEqual(777, DataFiles.Read<CloudSaveRecord>(RecordPath)!.HCAmount);
    }

    [Theory]
    [InlineData("\0\0rubbish")]
    [InlineData("""{"ClubRank":9,"Roots":null}""")]
    public void ARecordThatCannotBeReadIsReportedAndLeftAlone(string record)
    {
        DataFiles.WriteText(RecordPath, record);
        SignInAt("desk");
        m_Game.GetMC<UserManagementMC>().Save(true);
        m_Game.Wait(1);
        Assert.Equal(CloudSaveErrorType.LOAD_ERROR, Cloud.m_LastCloudSaveError?.Code);
        Assert.Contains(nameof(CloudSaveCannotConnectController), m_Game.Screens);
        Assert.Equal(record, File.ReadAllText(RecordPath));
    }

    [Fact]
    public void ACopyThatCannotBeWrittenIsReportedAsAFailureAndTheCloudKeepsTheLastOne()
    {
        PlayAndUpload("desk");
        var errors = new List<CloudSaveError>();
        Cloud.OnCloudSaveError += errors.Add;
        var (record, saved) = (File.ReadAllText(RecordPath), Cloud.GetLastCloudSaveSaveTime);

        // Something stands where the copy is written before it takes the record's place, and cannot be moved aside.
        CloudRecordFileTests.BlockTheDraft(RecordPath);
        Wallet.SetAmount(CurrencyType.HC, 778);
        m_Game.GetMC<UserManagementMC>().Save(true);
        m_Game.Tick(3);
        Settle();

        Assert.Equal(CloudSaveErrorType.SAVE_ERROR, Assert.Single(errors).Code);
        Assert.Equal(CloudSaveState.ERROR, Cloud.m_CloudSaveState);
        Assert.Equal(777, Cloud.CloudSave.HCAmount);
        Assert.Equal(saved, Cloud.GetLastCloudSaveSaveTime);
        Assert.Equal(record, File.ReadAllText(RecordPath));
    }

    [Fact]
    public void ASaveThatAnswersOnceTheGameHasRestartedIsNoFailure()
    {
        PlayAndUpload("desk");
        var (cloud, errors) = (Cloud, new List<CloudSaveError>());
        cloud.OnCloudSaveError += errors.Add;
        m_Game.GetMC<UserManagementMC>().Save(true);
        m_Game.Tick(2);
        cloud.Destroy();
        Host.Current.Preferences.Commit();
        m_Game.Tick(2);

        Assert.Empty(errors);
        Assert.DoesNotContain(m_Log.Errors, error => error.Contains("CloudSaveTP", StringComparison.Ordinal));
    }

    // A closing game waits on the copy on its way only while it writes its own last save: the copy lands then, or the
    // record stays the one before, whole either way, and nothing but a draft is left beside it.
    [Fact]
    public void AGameClosedWithACopyOnItsWayLeavesTheRecordWhole()
    {
        PlayAndUpload("desk");
        Wallet.SetAmount(CurrencyType.HC, 901);
        m_Game.GetMC<UserManagementMC>().Save(true);
        m_Game.Tick(2);
        Host.Current.Preferences.Commit();
        m_Game.Tick(1);
        m_Game.Dispose();

        Assert.Contains(DataFiles.Read<CloudSaveRecord>(RecordPath)!.HCAmount, (double[])[777, 901]);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(RecordPath)!).Except([RecordPath, $"{RecordPath}.new"]));
    }

    // The game plays on while its save is committed, before the copy is made: the copy must say what its own save
    // holds, or the computer that takes it would find it still further on, take it again at every start, and never play.
    [Fact]
    public void ACopySaysHowFarItsOwnSaveHasComeSoThatTakingItEndsTheOffer()
    {
        PlayAndUpload("desk");
        m_Game.GetMC<UserManagementMC>().Save(true);
        m_Game.Tick(2);
        m_Game.GetGSH<LocalUserGSH>().TotalTimePlayed += 30;
        Settle();
        var record = DataFiles.Read<CloudSaveRecord>(RecordPath)!;
        var device = JsonNode.Parse(record.Roots[LocalUserGSH.PreferencesKey].TrimEnd())!;
        Assert.Equal((float)device["m_TotalTimePlayed"]!.GetValue<double>(), record.TimePlayed);
        TakeTheCloudSaveAt("laptop");
    }

    // As an earlier version made them, described a moment after their save was taken.
    [Fact]
    public void ACopyThatClaimsMorePlayThanItsSaveHoldsIsTakenOnce()
    {
        PlayAndUpload("desk");
        var record = DataFiles.Read<CloudSaveRecord>(RecordPath)!;
        record.TimePlayed += 3;
        DataFiles.Write(RecordPath, record);
        TakeTheCloudSaveAt("laptop");
        Assert.Equal(777, Wallet.GetAmount(CurrencyType.HC));
    }

    [Theory]
    [InlineData("other", 2, 1, 1, true)]
    [InlineData("other", 1, 101, 1, true)]
    [InlineData("other", 1, 99, 900, false)]
    [InlineData("other", 1, 100, 61, true)]
    [InlineData("here", 1, 101, 59, false)]
    public void RankThenTeamValueThenTimeSayWhichIsAhead(
        string origin,
        int rank,
        float value,
        float time,
        bool isAhead
    ) =>
        Assert.Equal(
            isAhead,
            new CloudSaveRecord
            {
                Origin = origin,
                ClubRank = rank,
                TeamValue = value,
                TimePlayed = time,
            }.IsAheadOf(
                new()
                {
                    Origin = "here",
                    ClubRank = 1,
                    TeamValue = 100,
                    TimePlayed = 60,
                }
            )
        );

    public void Dispose()
    {
        m_Game?.Dispose();
        Directory.Delete(m_Root, recursive: true);
        Assert.Empty(m_Log.Exceptions);
    }

    private void PlayAndUpload(string computer) => SignInAt(computer, () =>
        {
            Wallet.SetAmount(CurrencyType.HC, 777);
            m_Game.GetGSH<LocalUserGSH>().TotalTimePlayed = 5000;
        });

    private void TakeTheCloudSaveAt(string computer)
    {
        SignInAt(computer);
        m_Game.GetMC<ServicesMC>().m_HomeOppenned = true;
        m_Game.Wait(1);
        m_Game.Back();
        m_Game.Tick(3);
        m_Game.Loaded().Cleared().Wait(1);
        Assert.False(Cloud.IsCloudSaveMoreAdvanced);
        Assert.DoesNotContain(nameof(CloudSaveMoreAdvancedController), m_Game.Screens);
    }

    private void SignInAt(string computer, Action? prepare = null)
    {
        m_Game?.Dispose();
        var folder = Path.Combine(m_Root, computer);
        DataFiles.Write(
            Path.Combine(folder, ServiceSettings.FileName),
            new ServiceSettings { cloudFolder = Path.GetDirectoryName(RecordPath)! }
        );
        m_Game = new GameSession(m_Log) { DataFolder = folder }
            .Start()
            .Loaded()
            .Cleared();
        prepare?.Invoke();
        m_Game.GetMC<ServicesMC>().ManualSignIn();
        m_Game.Tick(5);
        Settle();
    }

    // The save is committed, and then copied, on threads of their own, in real time; each answers at the next frame.
    private void Settle()
    {
        Host.Current.Preferences.Commit();
        m_Game.Tick(2);
        Assert.True(Cloud.FinishCopies(TimeSpan.FromSeconds(10)));
        m_Game.Tick(1);
    }
}
