/*
 * Carries out the cheats that the panel offers, on the live save data. Text typed in the panel is
 * parsed here, and the wallet, the tutorial state, the club and the clock offset are changed
 * through their own owners. Cheats that alter progress are run by RestartAfter, which restarts the
 * routing once they are done. The wallet and the other data are fetched anew at each use, so no
 * reference to them is kept across a restart.
 */
using System.Globalization;

namespace Fiveside.Game.Developer;

/// <summary>The cheats of a test device: currencies, time, the tutorial and skill tokens.</summary>
public sealed partial class CheatMC : MediatorController
{
    private const int SkippedTutorialRank = 11;
    /// <summary>
    /// One generated player for each position listed; SkipAllFTUE adds them in this order.
    /// </summary>
    private static readonly PlayerPosition[] s_SquadOrder =
    [
        PlayerPosition.GoalKeeper,
        PlayerPosition.AttackerRight,
        PlayerPosition.AttackerLeft,
        PlayerPosition.DefenderRight,
        PlayerPosition.DefenderLeft,
    ];

    /// <summary>
    /// Raw text, read through Amount with the invariant culture, so the decimal separator is a
    /// point on every device.
    /// </summary>
    private string m_AmountToAdd = "0";
    private string m_CurrencySubId = "0";
    private CurrencyType m_SelectedCurrency;

    public CheatMC(ContextMC context)
        : base(context) => (GUIName, ExecutionOrder) = ("Cheat", (int)MCExecutionOrderType.cheat);

    public event Action? OnDebugInfosVisibilityChanged;

    private GlobalGSH GlobalData => GameSave.GetGSH<GlobalGSH>();
    private CurrencyContainerSubGSH Wallet => GlobalData.User.Currency;
    private UserManagementMC User => Mediators.GetMC<UserManagementMC>();

    /// <summary>Anything but a finite number counts as 0, so that a slip of the finger cannot spoil the save.</summary>
    private double Amount =>
        double.TryParse(m_AmountToAdd, CultureInfo.InvariantCulture, out var amount) && double.IsFinite(amount)
            ? amount
            : 0;

    /// <summary>
    /// With forceDisable the hidden flag ends up false whatever it was; without it the flag flips.
    /// The event is raised in both cases, even when nothing changed.
    /// </summary>
    public void ToggleDebugInfos(bool forceDisable)
    {
        MediatorControllerGroup.m_GUIButtonHidden = !forceDisable && !MediatorControllerGroup.m_GUIButtonHidden;
        OnDebugInfosVisibilityChanged?.Invoke();
    }

    /// <summary>Leaves the club as it would be after the tutorial: one match won, and a full squad.</summary>
    public void SkipAllFTUE()
    {
        GlobalData.Ftue.SkipFullTutorial();
        GlobalData.User.LDProgression.CurrentLevel++;
        GlobalData.UserInfos.RegisterMatchFinished(MatchResult.Win);
        // Without a selected club there is nobody to give players to; the tutorial, level and
        // match changes above still stand.
        if (GlobalData.SelectedClub is not { } club)
            return;
        var clubs = Mediators.GetMC<ClubManagementMC>();
        foreach (var position in s_SquadOrder)
        {
            var player = clubs.GeneratePlayer(
                club,
                club.CountryTag,
                SkippedTutorialRank,
                PlayerPotential.Common,
                position,
                PlayerRecruitmentSource.None,
                -1
            );
            player.GenerateSkills(PlayerRecruitmentSource.None);
            clubs.AddAndReplacePlayer(player, false, true);
        }
    }

    private void GetCurrency()
    {
        // Experience has one way in, which also stops it at the next level.
        if (m_SelectedCurrency == CurrencyType.XP)
        {
            // Only whole points are passed on: 12.7 becomes 12.
            User.AddXp(Math.Truncate(Amount));
            return;
        }
        // Unlike XP, this does not return: the amount also goes on to the wallet below.
        if (m_SelectedCurrency == CurrencyType.TP)
            User.AddTimePlayed((int)Amount);
        // Add throws for a kind without a record, so a mistyped SubID is caught here and logged
        // instead.
        if (
            int.TryParse(m_CurrencySubId, CultureInfo.InvariantCulture, out var subId)
            && Wallet.Get(m_SelectedCurrency, subId) is not null
        )
            Wallet.Add(m_SelectedCurrency, Amount, subId);
        else
            Log.Warning($"The wallet has no {m_SelectedCurrency} of kind {m_CurrencySubId}");
    }

    private void ClearCurrency()
    {
        if (m_SelectedCurrency == CurrencyType.TP)
            User.ClearTimePlayed();
        Wallet.Get(m_SelectedCurrency)?.SetAmount(0);
    }

    private void AddSkillTokens(PlayerSkillsSubCH skill) => Wallet.Add(CurrencyType.SKILL, Amount, skill.Id);

    /// <summary>
    /// Takes a function of the old offset, so one method serves both adding and clearing. The
    /// offset is in milliseconds: one minute on top of 0 stores 60,000. It is saved at once.
    /// </summary>
    private void ShiftClock(Func<long, long> change)
    {
        var device = GameSave.GetGSH<LocalUserGSH>();
        device.DeltaCheatTime = change(device.DeltaCheatTime);
        User.Save(true);
    }

    private void SkipTutorial()
    {
        GlobalData.Ftue.SkipTutorial();
        // Does nothing when there is no selected club or it has no available player.
        GlobalData.SelectedClub?.m_AvailablePlayers.FirstOrDefault()?.Rank = SkippedTutorialRank;
    }

    private void ResetTutorial()
    {
        GlobalData.Ftue.ResetTutorial();
        GlobalData.UserInfos.ResetNbMatches();
    }

    /// <summary>
    /// The cheat must come first, so that the restarted routing begins from the changed data.
    /// </summary>
    private void RestartAfter(Action cheat)
    {
        cheat();
        User.RestartRouting(true);
    }
}
