namespace Fiveside.Game.Ui.Screens.Player.MaxRank;

/// <summary>Celebrates ranks of maximum rank that have been bought and saved already. It changes nothing.</summary>
public sealed class MPRUCutsceneController : BasicBehaviourController<MPRUCutsceneView>
{
    private readonly PlayerSubGSH m_Player;
    private readonly int m_OldRank;
    private readonly int m_NewRank;
    private bool m_Switched;

    /// <param name="onClosingCutscene">Called with true once it closes.</param>
    public MPRUCutsceneController(PlayerSubGSH player, int oldRank, int newRank, Action<bool>? onClosingCutscene)
    {
        (m_Player, m_OldRank, m_NewRank, OnClosingCutscene) = (player, oldRank, newRank, onClosingCutscene);
        RouteLayerType = Route.OverHidden;
        // The drum roll has the stage to itself until the new rank shows.
        SoundManagerView.Instance?.StopLooping(KeySounds.Main_Loop, immediate: true);
        SoundManagerView.Instance?.PlaySfx(KeySounds.MPRU_Cutscene_Drumroll);
    }

    public Action<bool>? OnClosingCutscene { get; }

    public override void OnViewReady()
    {
        m_View.PlayerPotentialMode = m_Player.Potential;
        m_View.SetPlayerAppearance(m_Player.PlayerAppearance);
        m_View.SetupRankAnimationTexts(m_OldRank, m_NewRank);
        m_View.OnTriggerEvolution = TriggerLevelSwitch;
        m_View.OnButtonCloseClicked.AddListener(Close);
        base.OnViewReady();
    }

    /// <summary>The back key closes it at any moment.</summary>
    public override void OnClose() => Close();

    public override void Destroy()
    {
        Mediators.GetMC<NarrationManagementMC>().CheckNarrationScreen(NarrationEventType.MaxPlayerRankUpgrade);
        // Closed before its climax, it must still give the music back and end the drum roll.
        if (!m_Switched)
            RestoreSound();
        m_View?.OnTriggerEvolution = null;
        base.Destroy();
    }

    public void TriggerLevelSwitch()
    {
        if (m_Switched)
            return;
        SoundManagerView.Instance?.PlaySfx(KeySounds.MPRU_Cutscene_Rankup);
        RestoreSound();
    }

    public void Close()
    {
        if (!HasFocus)
            return;
        OnClosingCutscene?.Invoke(true);
        Close(this);
    }

    private void RestoreSound()
    {
        m_Switched = true;
        var sounds = SoundManagerView.Instance;
        sounds?.PlaySfx(KeySounds.Main_Loop);
        sounds?.StopLooping(KeySounds.MPRU_Cutscene_Drumroll, immediate: true);
        sounds?.StopSfx(KeySounds.MPRU_Cutscene_Drumroll, immediate: true);
    }
}
