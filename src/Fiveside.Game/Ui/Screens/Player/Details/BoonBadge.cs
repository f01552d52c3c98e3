namespace Fiveside.Game.Ui.Screens.Player.Details;

/// <summary>Marks a figure that a club boon has raised, and says by how much when it is pressed.</summary>
public sealed class BoonBadge(TooltipPositions side) : Widget
{
    private const string IsActiveKey = "IsActive";

    private readonly BoonTooltip m_Tooltip = new(side);
    private readonly Button m_Button = Kit.Pressable(
        Box(Layers(Picture("Icon_House", 40)).Sized(64).With(Plates.Pill(Palette.Green))).Sized(Space.SmallButtonHeight)
    );

    /// <summary>What its bubble stays inside; the screen by default.</summary>
    public Node? Within
    {
        set => m_Tooltip.Within = value;
    }

    public void Setup(BoonSubGSH boon, float baseValue, float bonus)
    {
        var isActive = boon.Level > boon.UpgradeConfig.MinLevel;
        if (isActive)
            m_Tooltip.SetValue(boon.Type, boon.Level, baseValue, bonus);
        else
            m_Tooltip.HideTooltip();
        m_Tooltip.CanBeDisplayed(isActive);
        Animator.SetBool(IsActiveKey, isActive);
    }

    protected override Node Compose()
    {
        m_Tooltip.SetupButton(m_Button);
        return Box(m_Button.Hidden(), m_Tooltip.On(side == TooltipPositions.Top ? Anchor.Top : Anchor.Bottom))
            .Sized(64);
    }

    protected override Animator Animate() => new(Flag(IsActiveKey, Clip(0.25f).Show(m_Button).PopIn(m_Button)));
}
