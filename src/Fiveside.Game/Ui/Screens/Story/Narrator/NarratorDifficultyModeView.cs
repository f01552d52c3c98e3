/*
 * Gives the difficulty talk its coach portrait and its pictures, leaving layout and animation to
 * the base class.
 */
namespace Fiveside.Game.Ui.Screens.Story.Narrator;

/// <summary>The looks of the talk about a new difficulty.</summary>
[Asset("NarratorPopup_DifficultyMode")]
public sealed class NarratorDifficultyModeView() : NarratorGenericPopupView(firstStep: 1)
{
    protected override void OnCreate() =>
        m_NarratorImage.SetSprite(AuthorPortraits.CoachKey(NarratorAuthorExpressionType.provocative));

    /// <summary>
    /// The order matters: with firstStep 1, the first entry belongs to step 1 and the sixth to step
    /// 6.
    /// </summary>
    protected override IElement[] Exhibits() =>
        [
            Exhibit("Icon_Speech"),
            Exhibit("Icon_Map", "Icon_Warning"),
            Exhibit("Icon_Boot", "Icon_ArrowUp"),
            Exhibit("Icon_Star", "Icon_Gift"),
            Exhibit("Icon_Shield", "Icon_Check"),
            Exhibit("Icon_Whistle", "Icon_Ball"),
        ];
}
