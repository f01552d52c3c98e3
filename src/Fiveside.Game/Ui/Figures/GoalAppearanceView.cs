namespace Fiveside.Game.Ui.Figures;

/// <summary>A goalkeeper: the same figure as any footballer, told apart by his appearance alone.</summary>
public sealed class GoalAppearanceView : PlayerAppearanceView;
