/*
 * Runs the chain of screens for the level just finished while the region's path waits.
 * CheckNarrationEventsAtStart raises m_NarrationInProgress, and each later step is handed on as
 * the callback of the one before, down to EndNarration, which lowers it. A step that drops its
 * callback would leave the path waiting.
 */
using static Fiveside.Game.Data.Config.Levels.NarrationEventLevelContext;

namespace Fiveside.Game.Ui.Screens.Home.Map.Regions;

// What follows a finished level, one screen after another: posts, the first-match narrator, then an offer.
public sealed partial class WorldMapRegionController
{
    private NarrationManagementMC Narration => Mediators.GetMC<NarrationManagementMC>();

    private void CheckNarrationEventsAtStart()
    {
        var finished = Progress.GetMaxLevelReached() - 1;
        m_RegionSubController.m_NarrationInProgress = true;
        // Posts come first. With none to tell, a possible offer still goes through AfterPosts, so
        // the narrator can appear there too.
        if (
            Progress.CurrentSocialPostEndLevel < finished
            && Config.GetCH<NarrationCH>().HasSocialPost(finished, AfterLevel)
        )
            Narration.CallNarrationScreenViaLevel(finished, AfterLevel, 0, AfterPosts);
        else if (
            finished != Progress.CurrentSpecialOfferEndLevel
            && UserMC.CheckIfCanDisplayDifficultyModeSO(finished, AfterLevel)
        )
            AfterPosts();
        else
            EndNarration();
    }

    private void AfterPosts()
    {
        const NarratorPopupStep FirstMatch = NarratorPopupStep.FtueFinishFirstMatch;
        Progress.CurrentSocialPostEndLevel = Progress.GetMaxLevelReached() - 1;
        // The narrator takes PresentOffer as its continuation, so the offer follows either way.
        if (Save.Ftue.NextTutorialNarratorNeeded == FirstMatch && !Save.Ftue.GetNarratorTutorialCompletion(FirstMatch))
            GoTo(new NarratorPopupFtueController(FirstMatch, PresentOffer));
        else
            PresentOffer();
    }

    private void PresentOffer()
    {
        // Noted before the popup opens, so the start check does not pick this level's offer again.
        var finished = Progress.CurrentSpecialOfferEndLevel = Progress.CurrentLevel - 1;
        Narration.CheckSpecialOfferNarrationPopup(finished, AfterLevel, () =>
            UserMC.CheckAdvancementSpecialOffer(finished, AfterLevel, EndNarration)
        );
    }

    private void EndNarration() => m_RegionSubController.m_NarrationInProgress = false;
}
