namespace Fiveside.Game.Ui.Screens.Home.Map.Regions;

/// <summary>A region's map under its name, its stars and the arrows to its neighbours.</summary>
[Asset("WorldMapRegion")]
public sealed partial class WorldMapRegionView : MapView
{
    /// <summary>How long a finished region is cheered.</summary>
    public const float CutsceneSeconds = 1.4f;
    private const string PlayCutsceneKey = "PlayCutscene";
    private const string ChangeRegionKey = "ChangeRegion";
    private const string PreviousMapKey = "GameNarratorPreviousMap";

    public Signal OnPrevButtonClicked => m_PrevButton.Clicked;
    public Signal OnNextButtonClicked => m_NextButton.Clicked;
    public Signal OnWorldMapReturnButtonClicked => m_WorldMapReturnButton.Clicked;

    public ArrowState LeftArrowState
    {
        set => m_PrevButton.State = value;
    }

    public ArrowState RightArrowState
    {
        set => m_NextButton.State = value;
    }

    public bool GameNarratorPreviousMatch
    {
        set => Animator.SetBool(PreviousMapKey, value);
    }

    /// <summary>A region with no stars to win shows no count.</summary>
    public void SetStars(int current, int max)
    {
        m_StarsText.Text = "Generic_Portion".Translate(current, max);
        m_StarsChip.SetActive(max > 0);
    }

    public void SetRegionInformation(int regionNumber)
    {
        m_RegionLand.Text = "WorldMapRegion_Number".Translate(regionNumber + 1);
        m_RegionTitle.Text = $"WorldMapRegion_Title_{regionNumber}".Translate();
    }

    public void ChangeRegion() => Animator.SetTrigger(ChangeRegionKey);

    public void PlayCutscene() => Animator.SetTrigger(PlayCutsceneKey);
}
