namespace Fiveside.Game.Rules.Narration;

/// <summary>Tells the club's story through posts on a social network: which screen an event opens, and what is on it.</summary>
public sealed partial class NarrationManagementMC : MediatorController
{
    private const int NoScreen = -1;
    private const int FirstLevel = 1;
    private const int FirstClubPromotion = 2;
    private const float SecondsAfterWhatWasInFront = 1f;

    private readonly GlobalGSH m_GlobalGSH;
    private readonly NarrationCH m_Stories;
    private readonly LDProgressionCH m_Levels;
    private int m_FeedsWaiting;
    private int m_WelcomesComing;
    private int m_GUILevel = 1;
    private int m_GUIScreen = 1;
    private bool m_GUIBefore;

    public NarrationManagementMC(ContextMC context)
        : base(context)
    {
        GUIName = "Narration";
        ExecutionOrder = (int)MCExecutionOrderType.narration;
        m_GlobalGSH = GameSave.GetGSH<GlobalGSH>();
        m_Stories = Config.GetCH<NarrationCH>();
        m_Levels = Config.GetCH<LDProgressionCH>();
    }

    /// <summary>A feed is open, on its way, or waiting for its turn.</summary>
    public bool IsTelling => m_FeedsWaiting > 0 || RouterAccess.Screens.Any(screen => screen is NarrationController);

    private UserInfosSubGSH UserInfos => m_GlobalGSH.UserInfos;
    private ClubSubGSH UserClub => m_GlobalGSH.UserClub;
    private ClubManagementMC ClubMC => Mediators.GetMC<ClubManagementMC>();

    /// <param name="parameters">For a skill upgrade, the skill's id and new level; for a rank upgrade, the new rank.</param>
    public void CheckNarrationScreen(NarrationEventType eventType, List<int>? parameters = null)
    {
        int? screenId = (eventType, parameters) switch
        {
            (NarrationEventType.ClubCreation, _) => m_Stories.ClubCreationScreenId,
            (NarrationEventType.PlayerSkillUpgrade, [var skill, var level]) => SkillUpgradeScreen(skill, level),
            (NarrationEventType.PlayerRankUpgrade, [var rank]) => TakeRankScreen(rank),
            (NarrationEventType.MaxPlayerRankUpgrade, _) => m_Stories.GetScreenForMPRU(
                UserInfos.NbMaxPlayerRankUpgradeDone++
            ),
            (NarrationEventType.PULU, _) => m_Stories.GetScreenForPULU(UserClub.Rank - FirstClubPromotion),
            (NarrationEventType.ClubDetailsUpdate, _) => m_Stories.GetScreenForClubDetailsUpdate(
                UserInfos.NbClubDetailsEdited
            ),
            (NarrationEventType.FirstHQUpgraded, _) => m_Stories.FirstHQUpgradeId,
            (NarrationEventType.HQUpgraded, _) => m_Stories.HQUpgradeId,
            (NarrationEventType.AllBuildingUpgradedOnce, _) => m_Stories.AllUpgradeDoneOnceID,
            (NarrationEventType.BuildingUpgradedMax, _) => m_Stories.OneBuildingMaxId,
            (NarrationEventType.AllBuildingUpgradedMax, _) => m_Stories.AllBuildingMaxId,
            _ => null,
        };
        if (screenId is { } id)
            CallNarrationScreenById(id, eventType == NarrationEventType.ClubCreation ? CongratulateNewClub : null);
    }

    public void CheckNarrationScreenOnRecruit(PlayerSubGSH newPlayer, PlayerSubGSH? oldPlayer)
    {
        var value = newPlayer.GetPlayerTeamValue();
        RecruitementEventType? story = newPlayer.Potential switch
        {
            PlayerPotential.Common => null,
            _ when !UserInfos.FirstPlayerNonCommonRecuited => RecruitementEventType.OnlyFirst,
            PlayerPotential.Legendary => RecruitementEventType.Everytime,
            PlayerPotential.Epic when value >= (oldPlayer?.GetPlayerTeamValue() ?? 0) =>
                RecruitementEventType.OnlySameOrBetter,
            PlayerPotential.Rare
                when UserClub.m_AvailablePlayers.TrueForAll(other => value >= other.GetPlayerTeamValue()) =>
                RecruitementEventType.OnlyNewBestPlayer,
            _ => null,
        };
        if (story is null)
            return;
        UserInfos.FirstPlayerNonCommonRecuited = true;
        CallNarrationScreenById(m_Stories.RecruitementScreendIds[(int)story]);
    }

    /// <summary>Shows a level's screens one after the other, from <paramref name="step"/> on.</summary>
    public void CallNarrationScreenViaLevel(
        int level,
        NarrationEventLevelContext context,
        int step,
        Action? onSocialPostLevelBasedFlowDone
    )
    {
        if (m_Stories.GetSocialScreenByEvent(level, context, step) is not { } screen)
        {
            onSocialPostLevelBasedFlowDone?.Invoke();
            return;
        }
        OpenNarrationPopup(screen.Type, GetPostDatas(screen.PostsIDs, level), () =>
            CallNarrationScreenViaLevel(level, context, step + 1, onSocialPostLevelBasedFlowDone)
        );
    }

    /// <summary>Shows the posts that announce a level's offer, if it has any.</summary>
    public void CheckSpecialOfferNarrationPopup(int level, NarrationEventLevelContext context, Action? callBack)
    {
        var screenId = m_Levels.GetSpecialOfferNarrationScreenId(level, context);
        if (
            screenId != NoScreen
            && Config.GetCH<ShopCH>().GetSpecialOfferConfig(m_Levels.GetSpecialOfferIdByLevel(level, context))
                is { IsActive: true }
        )
            CallNarrationScreenById(screenId, callBack);
        else
            callBack?.Invoke();
    }

    /// <summary>Welcomes the players of a bought offer. It is owed until it has been seen, even across a restart.</summary>
    public void CheckSONarrationFlow()
    {
        if (!UserInfos.DisplaySONarattionFlow)
            return;
        if (
            m_GlobalGSH.User.GetSpecialOffer(UserInfos.SpecialofferIdToDisplay ?? "")
            is not { SOConfig: { } config } offer
        )
        {
            UserInfos.DisplaySONarattionFlow = false;
            return;
        }
        var players = ClubMC.GetSpecialOfferPlayers(config);
        void Sign()
        {
            UserInfos.DisplaySONarattionFlow = false;
            GoTo(
                new SigningController(players, () =>
                    Mediators.GetMC<UserManagementMC>().OnSpecialOfferPlayerRecruited?.Invoke(offer)
                )
            );
        }
        if (config.SocialPostScreenId == NoScreen)
            Sign();
        else
            CallSpecialOfferNarrationScreen(config.SocialPostScreenId, GetSpecialOfferAuthors(offer), Sign);
    }

    public void CallNarrationScreenById(int screenId, Action? OnPopupClosed = null) =>
        CallSpecialOfferNarrationScreen(screenId, null, OnPopupClosed);

    public void CallSpecialOfferNarrationScreen(int screenId, List<NarrationAuthor>? authors, Action? OnPopupClosed)
    {
        if (m_Stories.GetSocialScreenById(screenId) is { } screen)
        {
            OpenNarrationPopup(screen.Type, GetPostDatas(screen.PostsIDs, FirstLevel, authors), OnPopupClosed);
            return;
        }
        Log.Error($"There is no narration screen {screenId}");
        OnPopupClosed?.Invoke();
    }

    public void OpenNarrationPopup(NarrationScreenType type, List<NarrationPostData> data, Action? OnPopupClosed)
    {
        var feed = new NarrationController(type, data, OnPopupClosed);
        if (m_WelcomesComing == 0 && !IsAnythingInFrontOfTheFeed())
            GoTo(feed);
        else
            Corouter.StartTask(OpenInTurn(feed));
    }

    /// <summary>
    /// Signs a player whose welcome the caller opens next, in the same frame: the news of the signing waits for it.
    /// </summary>
    public bool SignAheadOfItsWelcome(Func<bool> signing)
    {
        m_WelcomesComing++;
        try
        {
            return signing();
        }
        finally
        {
            m_WelcomesComing--;
        }
    }

    public override void OnGUI(MediatorControllerGUI infos)
    {
        var panel = new PanelRows(infos);
        panel.Title("trigger event");
        panel.Row(4).Text("level:");
        panel.Number(ref m_GUILevel);
        m_GUIBefore ^= panel.Button(m_GUIBefore ? "before" : "after");
        if (panel.Button("GO"))
            CallNarrationScreenViaLevel(
                m_GUILevel,
                m_GUIBefore ? NarrationEventLevelContext.BeforeLevel : NarrationEventLevelContext.AfterLevel,
                0,
                null
            );
        panel.Row(3).Text("screen:");
        panel.Number(ref m_GUIScreen);
        if (panel.Button("GO"))
            CallNarrationScreenById(m_GUIScreen);
    }

    /// <summary>
    /// News comes after what it tells of: a feed waits for the screens in front of its layer to go (the welcome of the
    /// signing that it announces, a level-up, a popup over everything), so that it is never drawn under one of them.
    /// </summary>
    private IEnumerator OpenInTurn(NarrationController feed)
    {
        m_FeedsWaiting++;
        // A signing's welcome is asked for just after its news.
        yield return null;
        while (IsAnythingInFrontOfTheFeed())
        {
            yield return Wait.While(IsAnythingInFrontOfTheFeed);
            // What went lets its coins land and its last frames fade before the news comes in.
            yield return Wait.Seconds(SecondsAfterWhatWasInFront);
        }
        m_FeedsWaiting--;
        GoTo(feed);
    }

    private bool IsAnythingInFrontOfTheFeed() => RouterAccess.Screens.Any(screen => screen.RouteLayerType > Route.Over);

    private void CongratulateNewClub() =>
        CallNarrationScreenById(m_Stories.ClubCreationCongratsScreenId, () =>
            Mediators.GetMC<FtueManagementMC>().OnTriggerFinaleFtue?.Invoke()
        );

    private int? SkillUpgradeScreen(int skillId, int level) =>
        UserInfos.NbSkillsUpgraded == 1 ? m_Stories.FirstPSUScreenId
        : Config.GetCH<PlayerCH>().GetPlayerSkillById(skillId)?.MaxLevel == level ? m_Stories.FirstSkillMaxPSUScreenId
        : null;

    private int? TakeRankScreen(int rank)
    {
        if (rank <= UserInfos.PlayerRankUpgradeMaxLevelReached || !m_Stories.FirstTimeRankReachedLevels.Contains(rank))
            return null;
        UserInfos.PlayerRankUpgradeMaxLevelReached = rank;
        return m_Stories.GetPRUScreenForLevel(rank);
    }
}
