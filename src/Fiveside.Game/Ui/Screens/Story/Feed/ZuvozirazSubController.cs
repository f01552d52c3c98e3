namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>A photo post, whose photo is of the user's own team.</summary>
public sealed class ZuvozirazSubController(NarrationPostData post)
    : NarrationPostSubController<ZuvozirazSubView>(post, NarrationScreenType.Zuvoziraz)
{
    public override void OnViewReady()
    {
        LoadDataViewSubController(
            new ZuvozirazSceneSubController(GameSave.GetGSH<GlobalGSH>().UserClub, m_Post.Post.BigPictureId),
            m_View.SceneContent
        );
        m_View.Sounds?.PlaySfx(KeySounds.Zuvoziraz_Display);
        base.OnViewReady();
    }
}
