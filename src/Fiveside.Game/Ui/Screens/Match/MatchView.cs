/*
 * Lays out the match screen and gives its controller two signals: the time of each frame, and the
 * moment to open the post-match screen. TimesUp and EndGame share one banner and one callback
 * slot; each fills in the text and the callback, then sets its own animator parameter. Both
 * animations finish in OnEndCutsceneTriggered, which runs whatever the slot holds.
 */
namespace Fiveside.Game.Ui.Screens.Match;

/// <summary>The field under its header and narrator. It is the match's clock, and announces the end of play.</summary>
public sealed class MatchView : MainView
{
    // Seconds at match speed 1.
    public const float FtuePassingDelayBetweenTriggerAndCutscene = 0.5f;
    public const float GoalThrowBackSequenceWaitingTime = 0.25f;
    public const float PassingSequenceThrowScrollFieldDuration = 0.45f;

    /// <summary>After a stall the match carries on from where it was, rather than leaping ahead.</summary>
    private const float LongestFrame = 0.1f;
    private const string GameEndKey = "GameEnd";
    private const string TimesUpKey = "TimesUp";

    private readonly Label m_BannerText = Text("", Styles.Hero.Sized(140));
    private readonly Image m_Whistle = Picture("Icon_Whistle", 170);
    /// <summary>
    /// Created by Compose and used by Animate, so the layout has to be composed before the animator
    /// is built.
    /// </summary>
    private MatchBanner m_Banner = null!;
    /// <summary>
    /// One slot for both banners: a later call replaces the callback of an earlier one.
    /// </summary>
    private Action? m_TimesUpEnd;

    public MatchHeaderSubView Header { get; } = new();
    public MatchFieldSubView Field { get; } = new();
    public MatchFtueSubView Ftue { get; } = new();

    /// <summary>
    /// Built anew on each read. A position picks the same index in both teams, so it gives a pair
    /// of players.
    /// </summary>
    public MatchViewDebugCapture DebugCapture =>
        new([Header, Ftue, Field.MatchFieldInterface], position =>
            [Field.HomePlayers[(int)position], Field.AwayPlayers[(int)position]]
        );

    /// <summary>Raised after all updates, with the frame's seconds.</summary>
    public event Action<float>? OnRefreshMatchTime;
    public event Action? OnOpenPostMatchNeeded;

    public void TimesUp(Action action)
    {
        (m_BannerText.Text, m_TimesUpEnd) = ("Match_TimesUp".Translate(), action);
        // Set last, so that the sweep starts with its text and callback already in place.
        Animator.SetTrigger(TimesUpKey);
    }

    public void EndGame()
    {
        (m_BannerText.Text, m_TimesUpEnd) = ("Match_EndOfMatch".Translate(), OpenPostMatch);
        Animator.SetBool(GameEndKey, true);
    }

    public void OnEndCutsceneTriggered()
    {
        m_TimesUpEnd?.Invoke();
        // Needed only after EndGame, which raised the flag. After TimesUp it is already down and
        // this changes nothing.
        Animator.SetBool(GameEndKey, false);
    }

    public void OpenPostMatch() => OnOpenPostMatchNeeded?.Invoke();

    public override void DeclareAssetDependencies(AssetDependencyClaim claim) =>
        claim.NeedDictionaries(
            AssetManagerId.ClubLogos,
            AssetManagerId.PrefixSkill,
            "PlayersDictionary",
            "SkillsDictionary",
            "ScriptedMatchNarratorDictionary"
        );

    protected override Node Compose() =>
        Box(
            Field,
            Header,
            m_Banner = new MatchBanner(
                300,
                Palette.Indigo,
                Row(gap: Space.Medium, m_Whistle, m_BannerText.AtMost(780)).On(Anchor.Center)
            )
                .On(Anchor.Center, 0, 90)
                .With(new Canvas("6")),
            Ftue
        );

    protected override Animator Animate() =>
        new(Trigger(TimesUpKey, Whistle(1)), Flag(GameEndKey, Whistle(1.3f), Hide(m_Banner)));

    /// <summary>
    /// A frame of 0.016 s passes unchanged, while a stall of 2 s counts as 0.1 s. Because it comes
    /// in the late update, the controller advances the match after the frame's ordinary updates.
    /// </summary>
    protected override void OnLateUpdate() => OnRefreshMatchTime?.Invoke(MathF.Min(Time.Delta, LongestFrame));

    /// <summary>
    /// Both banners call OnEndCutsceneTriggered once the sweep is over. Without that step the match
    /// would stay frozen after TimesUp, and EndGame would not lead to the post-match screen.
    /// </summary>
    private AnimationClip Whistle(float seconds) =>
        m_Banner
            .Sweep(seconds)
            .Then(OnEndCutsceneTriggered)
            .From(MatchBanner.SweepSeconds, seconds)
            .Wobble(m_Whistle, 20);
}
