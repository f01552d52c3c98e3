namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>Where a reply stands among the replies of its thread. An only reply is the last.</summary>
public enum ZaduzazResponsePlacement
{
    First,
    Middle,
    Last,
}

/// <summary>A reply in a thread, to the account that began it.</summary>
public sealed class ZaduzazResponseSubController : ZaduzazSubController
{
    private readonly ZaduzazResponsePlacement m_Placement;
    private readonly string m_MainPostAuthor;

    public ZaduzazResponseSubController(
        NarrationPostData post,
        float popdelay,
        ZaduzazResponsePlacement placement,
        string mainPostAuthor
    )
        : base(post, popdelay, NarrationScreenType.Zaduzaz_Thread) =>
        (m_Placement, m_MainPostAuthor, ViewID) = (placement, mainPostAuthor, nameof(ZaduzazResponseSubView));

    protected override string ArrivalSound => KeySounds.Tooltip_Appearance;

    public override void OnViewReady()
    {
        ((ZaduzazResponseSubView)m_View).InitReply(m_MainPostAuthor, m_Placement);
        base.OnViewReady();
    }
}
