namespace Fiveside.Game.Ui.Screens.Samples;

/// <summary>The samples borrow their pictures.</summary>
public sealed class SampleSprites : SpriteFamily
{
    protected override void Define() => Alias("Icon_Whistle", "Tooltip_Sample");
}
