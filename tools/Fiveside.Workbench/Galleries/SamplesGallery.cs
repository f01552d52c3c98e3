namespace Fiveside.Workbench.Galleries;

/// <summary>The developers' sample screens.</summary>
public sealed class SamplesGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        // Its sub-view logs, as an error, when it can reach its screen's context.
        studio.Game("Scene", game =>
            game.Provokes(": mediator ").Loaded().Cleared().Open(new SampleSceneController(true))
        );
        studio.Game("Popup", game => game.Loaded().Cleared().Open(new GenericPopupController()));
        studio.Game("Animated", game => game.Loaded().Cleared().Open(new SampleController()));
    }
}
