namespace Fiveside.Game.Data.Config.Narration;

/// <summary>One of the narrator's lines.</summary>
public sealed class NarratorDialogSubCH(
    NarratorDialogSubCHData data,
    GlobalDataManager.DataContext context,
    NarrationCH main
) : ModelSubCH<NarratorDialogSubCHData, NarrationCH>(data, context, main)
{
    public NarratorPopupStep Step => Data.m_Step;
    public string NarratorExpressionKey => Data.m_NarratorExpressionKey;
}

/// <summary>The record behind <see cref="NarratorDialogSubCH"/>.</summary>
public sealed class NarratorDialogSubCHData
{
    public NarratorPopupStep m_Step;
    public string m_NarratorExpressionKey = "";
}

/// <summary>The moments of the tutorial at which the narrator speaks. Stored as numbers.</summary>
public enum NarratorPopupStep
{
    FtueScriptableMatch = -1,
    none,
    FtueChoosePlayers,
    FtueFinishTutorial,
    FtueFinishFirstMatch,
}
