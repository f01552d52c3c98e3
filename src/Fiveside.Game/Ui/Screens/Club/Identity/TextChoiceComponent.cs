namespace Fiveside.Game.Ui.Screens.Club.Identity;

/// <summary>One word of a drop-down. A tap selects it.</summary>
public sealed class TextChoiceComponent : TextButton
{
    // Every word keeps its full size, as a button must; the chosen one stands out by its tone alone.
    protected override Node Compose() =>
        base.Compose()
            .Tall(Space.SmallButtonHeight)
            .With(
                new SnapScrollElement(
                    m_Button,
                    new Animator(
                        Flag("Selected", Clip(0.15f).FadeTo(m_Button.Node, 1), Clip(0.15f).FadeTo(m_Button.Node, 0.8f)),
                        Flag("Initialized")
                    )
                )
            );
}
