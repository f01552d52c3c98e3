namespace Fiveside.Game.Ui.Screens.SystemScreens.SaveNotices;

/// <summary>Tells the player, before anything else opens, what became of a damaged save, and offers the cloud copy of a lost club.</summary>
public sealed class SaveRecoveryController : BasicBehaviourController<SaveRecoveryView>
{
    private readonly Action m_OnClosed;
    private bool m_HasAnswered;

    public SaveRecoveryController(Action onClosed) => (m_OnClosed, RouteLayerType) = (onClosed, Route.CoverAll);

    private GameSaveTP Saves => Services.Get<GameSaveTP>();
    private CloudSaveTP Cloud => Services.Get<CloudSaveTP>();

    public override void OnViewReady()
    {
        base.OnViewReady();
        var recovery = Saves.Recovery;
        m_View.Recovery = recovery;
        if (recovery != SaveRecovery.LostProgress && GameSave.GetGSH<GlobalGSH>() is { SelectedClub: { } club } game)
            m_View.ShowKept(club.ClubFullName, game.User.Level, game.User.Currency.GetAmount(CurrencyType.SC));
        m_View.KeptCopies = Saves.KeptCopies;
        m_View.OnContinueClicked.AddListener(Continue);
        m_View.OnCloudClicked.AddListener(TakeCloudCopy);
        Cloud.OnCloudSaveLoaded += OfferCloudCopy;
        OfferCloudCopy();
    }

    // Only its buttons answer it: closed any other way, by the routing or the game ending, it has not been read, and the
    // next start tells it again.
    public override void OnClose() => Close(this);

    public override void Destroy()
    {
        Cloud.OnCloudSaveLoaded -= OfferCloudCopy;
        base.Destroy();
    }

    private void OfferCloudCopy()
    {
        if (Saves.Recovery == SaveRecovery.LostProgress && Cloud is { m_CloudSaveState: CloudSaveState.LOADED } cloud)
            m_View.CloudCopy = cloud.CloudSave is { Roots.Count: > 0 } record ? record : null;
    }

    private void Continue()
    {
        if (m_HasAnswered)
            return;
        m_HasAnswered = true;
        Saves.AcknowledgeRecovery();

        // The cloud's copy was kept waiting for this answer; it now goes the way of any other.
        if (Cloud.m_CloudSaveState == CloudSaveState.LOADED)
            Mediators.GetMC<ServicesMC>().FollowLoadedCloudSave();
        Close(this);
        m_OnClosed();
    }

    private void TakeCloudCopy()
    {
        if (m_HasAnswered)
            return;
        m_HasAnswered = true;
        Saves.AcknowledgeRecovery();

        // On success the routing starts again on the cloud's save; otherwise the new club goes on.
        Cloud.ReplaceLocalByCloudSave();
        Close(this);
        m_OnClosed();
    }
}
