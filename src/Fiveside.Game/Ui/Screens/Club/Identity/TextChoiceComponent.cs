namespace Fiveside.Game.Ui.Screens.Club.Identity;

/// <summary>One word of a drop-down. A tap selects it.</summary>
public sealed class TextChoiceComponent : TextButton
{
    protected override Node Compose() => base.Compose().With(new SnapScrollElement(m_Button));
}
