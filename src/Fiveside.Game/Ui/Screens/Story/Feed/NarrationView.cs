namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>A phone with one of the two social apps open.</summary>
public sealed partial class NarrationView : MainView
{
    public const string PhotoAppKey = "NarrationViewZuvoziraz";
    private const string ScreenTypeKey = "ScreenType";
    private const string CanTapKey = "canTap";

    public float m_TimeToWaitBeforeTapping { get; set; } = 0.4f;
    public Node Content => m_Content;
    public Signal OnScreenClick => m_Button.Clicked;

    [Asset(PhotoAppKey)]
    public static NarrationView PhotoApp() => new();

    public override void DeclareAssetDependencies(AssetDependencyClaim claim) =>
        claim.NeedDictionaries(AssetManagerId.NarrationAuthor);

    /// <summary>The posts under the news, oldest last.</summary>
    public void ShowEarlierPosts(IEnumerable<FeedChatter> posts)
    {
        m_Earlier.DestroyChildren();
        m_Earlier.Holding(posts.Select(EarlierPost));
    }

    public void InitSocialMedia(NarrationScreenType type, Action close)
    {
        var isPhoto = type == NarrationScreenType.Zuvoziraz;
        Animator.SetInteger(ScreenTypeKey, (int)type);
        m_SocialMediaTitle.Text = (isPhoto ? "Narration_Zuvoziraz_Title" : "Narration_Zaduzaz_Title").Translate();
        m_SocialMediaIcon.SetSprite(
            isPhoto ? "Narration_SocialMediaIcon_Zuvoziraz" : "Narration_SocialMediaIcon_Zaduzaz"
        );
        StartTask(LateSetTapToContinue(close));
    }

    // A tap while the posts are still coming in is kept, and leaves the feed as soon as taps are taken.
    private IEnumerator LateSetTapToContinue(Action close)
    {
        var tappedEarly = false;
        void TapEarly() => tappedEarly = true;
        Animator.SetBool(CanTapKey, false);
        OnScreenClick.AddListener(TapEarly);
        yield return Wait.Seconds(m_TimeToWaitBeforeTapping);
        OnScreenClick.RemoveListener(TapEarly);
        Animator.SetBool(CanTapKey, true);
        OnScreenClick.AddListener(close);
        if (tappedEarly)
            close();
    }
}
