namespace Fiveside.Workbench.Galleries;

/// <summary>The developers' sample screens.</summary>
public sealed class SamplesGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        studio.Game("Scene", game => game.Loaded().Cleared().Open(new SampleSceneController(true)));
        // Its sub-view logs, as an error, at each turn of its life, whether it can reach its screen's context.
        studio.Game("Popup", game =>
            game.Provokes(": mediator ").Loaded().Cleared().Open(new GenericPopupController())
        );
        studio.Game("Animated", game => game.Loaded().Cleared().Open(new SampleController()));
    }
}
