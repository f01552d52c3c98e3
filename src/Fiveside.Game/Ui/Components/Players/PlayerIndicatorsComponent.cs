/*
 * Turns an indicator state into an icon, and a separate flag into a glow behind it. The two public
 * methods only write animator parameters; the rules in Animate do the visible work. A Choice picks
 * the sprite and its motion, a When brings the icon in for states other than None, and a Flag
 * pulses the glow.
 */
namespace Fiveside.Game.Ui.Components.Players;

/// <summary>The hint on a card of what its player can do next: train, rank up, or make way for a better one.</summary>
public sealed class PlayerIndicatorsComponent : Widget
{
    private const string IndicatorsStateKey = "IndicatorsState";
    private const string FtueStateKey = "FtueState";
    private const float Size = 84;

    /// <summary>
    /// At 2.2 times the icon, about 185 units, the glow spills well past the 84-unit box that
    /// Compose gives the widget.
    /// </summary>
    private readonly Image m_Glow = Kit.Glow(Palette.Lemon, Size * 2.2f).Hidden();
    private readonly Image m_Icon = Picture(null, Size).On(Anchor.Center).Hidden();

    public void UpdateState(IndicatorsState state) => Animator.SetInteger(IndicatorsStateKey, (int)state);

    public void SetFtueState(bool ftue) => Animator.SetBool(FtueStateKey, ftue);

    protected override Node Compose() => Box(m_Glow, m_Icon).Sized(Size);

    /// <summary>
    /// None has no case of its own, and the When condition leaves it out too, so nothing here shows
    /// the icon for it. A new state needs a case here, or the icon would appear without a sprite
    /// chosen for it.
    /// </summary>
    protected override Animator Animate() =>
        new(
            Choice(
                IndicatorsStateKey,
                Case(IndicatorsState.BasicUpgrade_OneArrow, Urging("Indicator_Train_1")),
                Case(IndicatorsState.BasicUpgrade_TwoArrow, Urging("Indicator_Train_2")),
                Case(IndicatorsState.BasicUpgrade_ThreeArrow, Urging("Indicator_Train_3")),
                Case(IndicatorsState.PlayerRankUpgrade, Urging("Indicator_RankUp")),
                Case(IndicatorsState.PlayerRankUpgradeNotEnoughSC, Resting("Indicator_RankUp_Short")),
                Case(IndicatorsState.CanBeReplaced, Urging("Indicator_Replace")),
                Case(IndicatorsState.CanBeReplacedNotEnoughSC, Resting("Indicator_Replace_Short")),
                Case(IndicatorsState.MaxRank, Resting("Icon_Crown"))
            ),
            When(
                animator => animator.GetInteger(IndicatorsStateKey) != (int)IndicatorsState.None,
                Clip(0.25f).Show(m_Icon).PopIn(m_Icon)
            ),
            Flag(FtueStateKey, Clip(0.8f).Show(m_Glow).Pulse(m_Glow, 0.3f).Loop())
        );

    private AnimationClip Resting(string sprite) => Set(() => m_Icon.SetSprite(sprite));

    /// <summary>
    /// Begins with the clip from Resting, so the sprite is set before the looping bob starts.
    /// </summary>
    private AnimationClip Urging(string sprite) => Resting(sprite).Next(0.9f).Bob(m_Icon, 0, 12).Loop();
}
