/*
 * Turns what it is given through set-only properties and Init and Set methods into label texts,
 * gauge positions and animator parameters. Presses travel the other way: the signals are those of
 * its own buttons, and OnUpdate raises UnselectPlayers for a press outside
 * SelectedPlayerTransform. Display and Dispose bracket its time on screen, the first placing the
 * region energy widget's top layer relative to this sheet and the second withdrawing that.
 */
namespace Fiveside.Game.Ui.Screens.Match.PreMatch;

/// <summary>The sheet shown before a match.</summary>
public sealed partial class PrematchView : MainView
{
    private const string TeamClassKey = "TeamClass";
    private const string HasToTrainKey = "HasToTrain";
    /// <summary>
    /// Carries the collected state, set by AdsAnimatorStatusCollected; availability is a separate
    /// flag, so setting one leaves the other as it was.
    /// </summary>
    private const string AdsKey = "Ads";
    private const string AdsAvailableKey = "AdsAvailable";
    private const string LeagueMatchKey = "IsLeagueMatch";
    private const string IsVipKey = "isVip";
    private const string DifficultyDisplayKey = "DifficultyDisplay";
    private const string DifficultyModeKey = "DifficultyMode";

    /// <summary>Something other than the selected card has been pressed.</summary>
    public event Action? UnselectPlayers;

    public Node? SelectedPlayerTransform { get; set; }
    public Signal OnTrainButtonClick => m_TrainButton.Clicked;
    public Signal OnBackgroundCloseButtonClicked => m_BackgroundCloseButton.Clicked;
    public Signal OnHeaderRankingButtonClick => m_RankingHeaderButton.Clicked;
    public Signal OnClubLogoButtonClick => m_ClubLogoButton.Clicked;

    public int Level
    {
        set => m_LevelText.Text = "Prematch_Level".Translate(value);
    }

    /// <summary>What the ad adds to the team's value.</summary>
    public string BoostText
    {
        set => m_BoostText.Text = value;
    }

    public bool IsVip
    {
        set => Animator.SetBool(IsVipKey, value);
    }

    public bool IsLeagueMatch
    {
        set => Animator.SetBool(LeagueMatchKey, value);
    }

    public bool AdsAnimatorStatusAvailable
    {
        set => Animator.SetBool(AdsAvailableKey, value);
    }

    public bool AdsAnimatorStatusCollected
    {
        set => Animator.SetBool(AdsKey, value);
    }

    public bool DifficultyModeEnabled
    {
        set => Animator.SetBool(DifficultyDisplayKey, value);
    }

    public LevelDifficultyMode DifficultyMode
    {
        // The enum's number is what reaches the animator, so renumbering LevelDifficultyMode
        // changes which look is chosen.
        set => Animator.SetInteger(DifficultyModeKey, (int)value);
    }

    public void InitOpponentInformation(int stars, ClubAppearance appearance, TeamClass teamClass)
    {
        m_Stars.SetStars(stars);
        m_ClubName.Text = appearance.ClubFullName;
        m_ClubLogo.SetClubLogoAppearance(appearance);
        Animator.SetInteger(TeamClassKey, (int)teamClass);
    }

    /// <summary>
    /// Appends without clearing first, so a second call on the same view adds its rewards after the
    /// earlier ones.
    /// </summary>
    public void InitSpecialReward(List<SpecialReward> rewards)
    {
        foreach (var reward in rewards)
            m_SpecialRewards
                .Add(new SpecialRewardSubView { Name = reward.Name }.Grow())
                .Init(reward.SpriteKey, reward.Amount, reward.IsCollected, reward.Stars);
    }

    /// <param name="boosted">The odds as they are.</param>
    /// <param name="plain">Where the gauge would stand without the ad.</param>
    public void SetBalanceOfPower((float Value, int Class) boosted, float plain)
    {
        // The gauge gets both values, the plain one first, while the verdict and the colour follow
        // the boosted class alone. A class of 1 reads Prematch_Odds_1 and is green; -1 reads
        // Prematch_Odds_-1 and is not; 0 counts as green.
        m_Gauge.Show(plain, boosted.Value);
        m_Verdict.Text = $"Prematch_Odds_{boosted.Class}".Translate();
        m_TeamValueComponent.SetGreen(boosted.Class >= 0);
    }

    public void SetTeamValue(float user, float bot) =>
        (m_TeamValueComponent.UserTeamValue, m_TeamValueComponent.OpponentTeamValue) = (user, bot);

    public void SetHasToTrain(bool hasToTrain) => Animator.SetBool(HasToTrainKey, hasToTrain);

    /// <summary>What brings the level within reach; empty, and hidden, when it is.</summary>
    public string Reach
    {
        set
        {
            // The length is read straight after, so the value must not be null; ReachWords gives
            // an empty string when there is no advice.
            m_Reach.Text = value;
            m_Reach.SetActive(value.Length > 0);
        }
    }

    public override void Display(bool instant)
    {
        base.Display(instant);
        // One above this sheet's first sorting order, in the same layer. Dispose has to undo it
        // with the empty layer and -1.
        this.GameMediator.OnRefreshRegionEnergyWidgetTopLayer?.Invoke(SortingLayer, SortingOrderStart + 1);
    }

    public override void Dispose(bool immediate)
    {
        this.GameMediator.OnRefreshRegionEnergyWidgetTopLayer?.Invoke("", -1);
        base.Dispose(immediate);
    }

    public override void DeclareAssetDependencies(AssetDependencyClaim claim) =>
        claim.NeedDictionaries(AssetManagerId.RequirementTokens, AssetManagerId.ChestItems);

    protected override void OnUpdate()
    {
        // With no card selected the comparison is null == false, which is false, so nothing is
        // raised. WentDown limits the event to the start of a press.
        if (Interactive && Pointer.WentDown && SelectedPlayerTransform?.ScreenRect.Contains(Pointer.Position) == false)
            UnselectPlayers?.Invoke();
    }
}
