namespace Fiveside.Game.Ui.Screens.Player.Details;

public sealed partial class PlayerInformationView
{
    /// <summary>Long enough for the sheet to have come to rest under the hand.</summary>
    private const float HandDelay = 0.3f;

    /// <summary>How long a block that takes the train button's place waits before it takes presses.</summary>
    private const float ArrivalSeconds = 0.5f;

    private FTUEHand? m_ActionHand;

    protected override Animator Animate() =>
        new(
            Choice(
                ModeKey,
                Case(
                    PlayerDetailsMode.DETAILS,
                    Show(m_Actions, m_Progress, m_Purse, m_Bullets, m_PreviousPlayer, m_NextPlayer)
                ),
                Case(PlayerDetailsMode.TRANSFERT_MARKET, Show(m_Signing))
            ),
            Choice(PotentialKey, potential => m_Frame.Coloured(Rarity.Of((PlayerPotential)potential).Darker(0.12f))),
            Choice(PositionKey, position =>
                m_PlayerPositionIcon.SetSprite($"Players_Position_{(PlayerPosition)position}")
            ),
            Number(IndicatorStateKey),
            When(_ => IndicatorState <= IndicatorsState.BasicUpgrade_ThreeArrow, Show(m_Training)),
            When(
                _ =>
                    IndicatorState is IndicatorsState.PlayerRankUpgrade or IndicatorsState.PlayerRankUpgradeNotEnoughSC,
                Arriving(m_RankUp)
            ),
            When(
                _ => IndicatorState is IndicatorsState.CanBeReplaced or IndicatorsState.CanBeReplacedNotEnoughSC,
                Arriving(m_Limit)
            ),
            When(_ => IndicatorState is IndicatorsState.MaxRank, Arriving(m_Summit)),
            When(
                _ => IndicatorState is IndicatorsState.PlayerRankUpgrade,
                Clip(0.9f).Pulse(PlayerRankUpgradeButton, 0.025f).Loop()
            ),
            Flag(FullyTrainedKey, Clip(0.3f).Show(m_FullBar).FadeIn(m_FullBar).Punch(Stars, 0.25f)),
            Flag(HasRequirementTokenKey, Show(m_RequirementTokenGrid)),
            Flag(ReplacementAvailableKey, available => ReplacePlayerButton.Tone = available ? Tone.Go : Tone.Secondary),
            Flag(MaxRankAvailableKey, LightMaxRankButton),
            Choice(FtueTypeKey, helper => PointAtMainButton(helper != (int)SheetHelper.None)),
            Trigger(RankMaxUpgradedKey, Clip(0.5f).Punch(PlayerRank, 0.4f)),
            Trigger(AttributeUpdateKey, Clip(0.25f).Punch(PlayerAttributes, 0.08f)),
            Trigger(
                TrainedKey,
                Clip(0.35f)
                    .Fade(m_Aura, 0.8f, 0)
                    .Punch(m_Purse, 0.1f)
                    .Punch(m_Progress, 0.025f)
                    .From(0, 0.12f)
                    .MoveTo(m_PlayerAppearance, 0, 36)
                    .From(0.12f, 0.13f)
                    .MoveTo(m_PlayerAppearance, 0, 0, Ease.In)
            ),
            Trigger(NewStarKey, Clip(0.5f).Scale(m_Shockwave, 0.2f, 1.3f).FadeOut(m_Shockwave))
        );

    // A block that takes the place of the train button waits before it takes presses, lest one tap too many buy a
    // rank-up. Meanwhile it keeps the taps that land on it, and fades in as it waits, so that it never looks ready
    // to be pressed before it is.
    private static AnimationClip Arriving(Node block) =>
        Clip(0.3f)
            .Show(block)
            .Disable(block)
            .Scale(block, 0.6f, 1, Ease.OutBack)
            .From(0, ArrivalSeconds)
            .Fade(block, 0.5f, 1)
            .From(ArrivalSeconds, 0.01f)
            .Enable(block);

    private void LightMaxRankButton(bool isAvailable)
    {
        m_IncreaseMaxRankButton.Tone = isAvailable ? Tone.Special : Tone.Unavailable;
        m_MaxRankIcon.SetSprite(isAvailable ? "Icon_Crown" : "Icon_Lock");
    }

    private void PointAtMainButton(bool shown)
    {
        m_ActionHand?.DestroyMe();
        m_ActionHand = shown ? PointAt(m_HandSpot) : null;
    }

    private FTUEHand PointAt(Node target)
    {
        var hand = m_Frame.Sheet.Add(new FTUEHand());
        hand.PlayHelperPhase(HandDelay, 0, FtueHandState.TapMe, () => [target]);
        return hand;
    }
}
