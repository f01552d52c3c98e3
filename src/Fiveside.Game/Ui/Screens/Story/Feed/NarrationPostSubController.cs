namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>One post of the feed, in one of its formats.</summary>
public abstract class NarrationPostSubController<TView>(NarrationPostData post, NarrationScreenType type)
    : SubController<TView>
    where TView : NarrationPostSubView
{
    protected NarrationPostData m_Post => post;

    public override void OnViewReady()
    {
        m_View.InitContent(post, type);
        base.OnViewReady();
    }
}
