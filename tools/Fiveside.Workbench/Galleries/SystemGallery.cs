namespace Fiveside.Workbench.Galleries;

/// <summary>The screens that only start-up, an ad and the developers open.</summary>
public sealed class SystemGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        // The first frames of a start, before the loading bar has filled.
        studio.Game("Loading", game => game.Tick(8));
        studio.Game("AdOverlay", game =>
        {
            HomeScenes.Open(game.Loaded(), level: 6);
            game.Open(new OverlayController(), 0.5);
        });
        studio.Game("CutsceneTool", game =>
            game.Loaded().Cleared().Open(new MatchCutsceneToolController("Cutscene_Shot"), 1.5)
        );
    }
}
