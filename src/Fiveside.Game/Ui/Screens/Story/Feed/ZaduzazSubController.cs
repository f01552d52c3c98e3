/*
 * Passes the author's certified mark to the view as soon as it is ready, then waits popdelay
 * seconds in a coroutine before it plays ArrivalSound and pops the post in. Subclasses change the
 * sound by overriding that property.
 */
namespace Fiveside.Game.Ui.Screens.Story.Feed;

/// <summary>A text post, which arrives after a delay in seconds.</summary>
public class ZaduzazSubController(
    NarrationPostData post,
    float popdelay,
    NarrationScreenType type = NarrationScreenType.Zaduzaz_Individual
) : NarrationPostSubController<ZaduzazSubView>(post, type)
{
    protected virtual string ArrivalSound => KeySounds.Popup_Appearance;

    public override void OnViewReady()
    {
        m_View.IsCertified = m_Post.Author is { IsCertified: true };
        StartTask(PopIn());
        base.OnViewReady();
    }

    private IEnumerator PopIn()
    {
        yield return Wait.Seconds(popdelay);
        m_View.Sounds?.PlaySfx(ArrivalSound);
        m_View.PopZaduzazPostIn();
    }
}
