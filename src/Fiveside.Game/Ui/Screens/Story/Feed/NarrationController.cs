/*
 * Fills the phone with the posts of one screen type and closes it on a tap or the back button.
 * OnViewReady loads a sub controller per post, or just one for a photo, adds the regulars' chatter
 * below, and only then starts the view's wait for taps. Close runs the caller's callback before it
 * closes the screen.
 */
namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>One screen of the social feed: separate posts, a thread, or a photo. A tap goes on once all have arrived.</summary>
public sealed class NarrationController : BasicBehaviourController<NarrationView>
{
    private const float SecondsPerPost = 0.7f;

    private readonly NarrationScreenType m_ScreenType;
    private readonly List<NarrationPostData> m_Posts;
    private readonly Action? m_OnClose;

    private GlobalGSH Save => GameSave.GetGSH<GlobalGSH>();

    public NarrationController(NarrationScreenType screenType, List<NarrationPostData> posts, Action? onClose)
    {
        (m_ScreenType, m_Posts, m_OnClose, RouteLayerType) = (screenType, posts, onClose, Route.Over);
        // Picks the view that NarrationView.PhotoApp makes under this key.
        if (screenType == NarrationScreenType.Zuvoziraz)
            ViewID = NarrationView.PhotoAppKey;
    }

    public override void OnViewReady()
    {
        if (m_ScreenType == NarrationScreenType.Zuvoziraz)
            InitZuvozirazPost();
        else
            InitZaduzazPosts();
        ShowTheRegulars();
        // Has to follow the posts: it starts the wait that reads m_TimeToWaitBeforeTapping, which
        // InitZaduzazPosts sets. A photo keeps the view's default of 0.4 s.
        m_View.InitSocialMedia(m_ScreenType, Close);
        m_View.AddListenerOnBackButtonPressed(Close);
        base.OnViewReady();
    }

    public void Close()
    {
        if (!HasFocus)
            return;
        m_OnClose?.Invoke();
        Close(this);
    }

    // The regulars go round their lines without repeating one until they have said them all, across runs of the game,
    // and do not speak again when they wrote the news.
    private void ShowTheRegulars()
    {
        // About is lazy and writes into FeedLinesSaid as it is enumerated, so ToList runs it
        // exactly once. Wins are the highest level reached less one: level 4 means 3 wins.
        var chatter = FeedChatter
            .About(
                Save.UserClub,
                Save.User.LDProgression.GetMaxLevelReached() - 1,
                FeedChatter.TurnOf(Save.UserInfos),
                Save.UserInfos.FeedLinesSaid,
                m_Posts
                    .Select(post => post.Author)
                    .Where(author => author?.DisplayType == NarrationAuthorDisplayType.sprite)
                    .Select(author => AuthorNumber(author!.AvatarKey))
                    .ToHashSet()
            )
            .ToList();
        m_View.ShowEarlierPosts(chatter);
    }

    /// <summary>
    /// The number after the last underscore: "Author_Avatar_4" gives 4. A key that does not end in
    /// a number gives -1, which is no regular.
    /// </summary>
    private static int AuthorNumber(string avatarKey) =>
        int.TryParse(avatarKey.AsSpan(avatarKey.LastIndexOf('_') + 1), out var number) ? number : -1;

    private void InitZaduzazPosts()
    {
        foreach (var (index, post) in m_Posts.Index())
        {
            // Three posts arrive at 0, 0.7 and 1.4 s, and taps are taken from 2.1 s on.
            var delay = index * SecondsPerPost;
            // Even in a thread the first post is a full one; those after it are replies to its
            // author.
            var isReply = index > 0 && m_ScreenType == NarrationScreenType.Zaduzaz_Thread;
            if (isReply)
                LoadDataViewSubController(
                    new ZaduzazResponseSubController(
                        post,
                        delay,
                        PlacementOf(index),
                        m_Posts[0].Author?.AccountName ?? ""
                    ),
                    m_View.Content
                );
            else
                LoadDataViewSubController(new ZaduzazSubController(post, delay), m_View.Content);
        }
        m_View.m_TimeToWaitBeforeTapping = m_Posts.Count * SecondsPerPost;
    }

    private void InitZuvozirazPost()
    {
        // Only the first post is shown; an empty list loads nothing.
        if (m_Posts is [var photo, ..])
            LoadDataViewSubController(new ZuvozirazSubController(photo), m_View.Content);
    }

    /// <summary>
    /// Last is tested before First, so with two posts index 1 is Last. With four, indexes 1, 2 and
    /// 3 are First, Middle and Last.
    /// </summary>
    private ZaduzazResponsePlacement PlacementOf(int index) =>
        index == m_Posts.Count - 1 ? ZaduzazResponsePlacement.Last
        : index == 1 ? ZaduzazResponsePlacement.First
        : ZaduzazResponsePlacement.Middle;
}
