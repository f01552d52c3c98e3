/*
 * Mounts a player card, or the skill cells shown with it, alone on an easel instead of opening a
 * whole home screen. The constructor builds the easel from the running game. The tests load a
 * sub-controller onto it, then change the model or drive the pointer, and read the outcome from
 * the view, the wallet, the save or the open screens. Taps and swipes aim at the middle of the
 * screen, so the piece under test has to be loaded before them.
 */
using Fiveside.Workbench.Galleries;

namespace Fiveside.Tests.Game.Ui.Screens.Home.Card;

public sealed class PlayerCardTests : SquadTest
{
    private static readonly Vector2 s_Middle = Camera.ScreenSize / 2;

    private readonly Easel m_Easel;

    public PlayerCardTests() => m_Easel = new(Game, Palette.Grass);

    /// <summary>
    /// The first two rows differ only in the swipe's length, 0.4 and 4 seconds, and both collect.
    /// The last two each change one other condition, the lock or the state, and that alone stops
    /// the collecting.
    /// </summary>
    [Theory]
    [InlineData(PlayerCardState.none, true, 0.4, true)]
    [InlineData(PlayerCardState.none, true, 4, true)]
    [InlineData(PlayerCardState.none, false, 0.4, false)]
    [InlineData(PlayerCardState.postMatch, true, 0.4, false)]
    public void A_swipe_collects_from_a_live_unlocked_card_and_opens_nothing(
        PlayerCardState state,
        bool unlocked,
        double seconds,
        bool collects
    )
    {
        var card = new PlayerCardSubController(Striker, state);
        m_Easel.Load(card);
        card.EnableIncomeCollect(unlocked);
        (Coins, Striker.AvailableAmount) = (0, 500);
        var screens = Game.Screens;

        Game.Drag(s_Middle - new Vector2(100, 0), s_Middle + new Vector2(100, 0), seconds);
        Game.Wait(0.2);

        // The striker holds 500 and the wallet starts at 0, so reaching 500 means his whole amount
        // came over. Coins beyond that do not matter.
        Assert.Equal(collects, Coins >= 500);
        Assert.Equal(screens, Game.Screens);
        Assert.Equal(collects, Save.UserInfos.NbSwipteToCollect > 0);
    }

    [Fact]
    public void A_tap_chooses_the_player_during_position_selection_and_opens_him_afterwards()
    {
        var card = new PlayerCardSubController(Striker);
        m_Easel.Load(card);
        List<PlayerSubGSH> chosen = [];
        Players.OnPlayerClicked = chosen.Add;
        card.View.GameMediator.m_PlayerPositionSelectionLayerName = GenericGlobals.TopLayer;

        card.SetPositionSelectionState(true);
        Game.Tap(s_Middle);
        card.SetPositionSelectionState(false);
        Game.Tap(s_Middle);
        Game.Wait(0.2);

        // Two taps but one entry: the second tap, made after selection has ended, must not reach
        // the callback.
        Assert.Equal([Striker], chosen);
        // The sheet is handed all five players, not just the one tapped.
        Assert.Equal(5, Game.Screen<PlayerDetailsController>()!.m_PlayerSubGSHes.Count);
    }

    [Fact]
    public void A_card_follows_only_its_current_player_and_welcomes_him_once()
    {
        var (card, keeper) = (
            new PlayerCardSubController(Striker),
            Club.GetCurrentPlayerAtPosition(PlayerPosition.GoalKeeper)!
        );
        // Has to be set before the load, because loading the card is what clears it.
        Striker.IsNewStarter = true;
        m_Easel.Load(card);
        Assert.False(Striker.IsNewStarter);

        // Both amounts change after the swap, to different numbers, so a 77 on the card can only
        // have come from the keeper.
        card.UpdateData(keeper);
        (keeper.AvailableAmount, Striker.AvailableAmount) = (77, 55);
        Assert.Contains(card.View.Node.FindAll<Label>(), label => label.Text == "77");

        // Nothing is asserted after this: the test fails if a change to either player or to the
        // wallet throws through a listener that outlived the card.
        card.Destroy();
        (keeper.AvailableAmount, Striker.AvailableAmount, Coins) = (1, 1, 1);
        keeper.Xp++;
    }

    [Fact]
    public void A_skill_cell_follows_the_tokens_and_level_of_the_skill_it_now_shows()
    {
        SkillSubGSH Skill(int id) =>
            new SkillSubGSH(new(SkillType.Attack, id, 1), Striker.Context, Save).BuildData<SkillSubGSH>();
        // The cell is built with skill 1 and then given skill 2. The changes below touch skill 2
        // alone, so a cell still listening to the first would not move.
        var (cell, skill) = (new SkillSubController(Skill(1), true, BaseStateType.NORMAL, false), Skill(2));
        m_Easel.Load(cell);
        cell.UpdateSkill(skill);
        var price = skill.SkillConfig!.GetUpgradeCostByLevel(1);
        UpgradeStateType State() => (UpgradeStateType)cell.View.Animator.GetInteger("UpgradeState");

        Wallet.SetAmount(CurrencyType.SKILL, price - 1, skill.Id);
        Assert.Equal(UpgradeStateType.NORMAL, State());
        Wallet.SetAmount(CurrencyType.SKILL, price, skill.Id);
        Assert.Equal(UpgradeStateType.UPGRADABLE, State());
        // The tokens for the first upgrade are still in the wallet, so the top level has to win
        // over being able to pay.
        skill.Level = skill.SkillConfig.MaxLevel;
        Assert.Equal(UpgradeStateType.MAXLEVEL, State());
    }

    // A cell that may not open its skill's details, or a match card that explains a skill, is no button at all: a tap
    // on it is for what it stands on.
    [Theory]
    [InlineData("cell", true)]
    [InlineData("cell", false)]
    [InlineData("card", false)]
    public void A_skill_opens_its_details_where_it_may_and_elsewhere_hands_a_tap_to_what_it_is_on(
        string look,
        bool canOpen
    )
    {
        // A button 400 across, added before the skill so that it lies beneath. Its click count
        // tells whether a tap went through.
        var (stand, standClicks) = (new Button().Named("Stand").Sized(400), 0);
        stand.Clicked.AddListener(() => standClicks++);
        Game.Stage.Run(() => m_Easel.Board.Add(stand));
        var skill = new SkillSubGSH(new(SkillType.Attack, 1, 1), Striker.Context, Save).BuildData<SkillSubGSH>();
        var shown =
            look == "cell"
                ? m_Easel.Load(new SkillSubController(skill, canOpen, BaseStateType.NORMAL, false, Striker)).Node
                : m_Easel
                    .Load(new MatchSkillLightSubController(skill.SkillConfig!, SkillFavourableContext.Leader))
                    .Node;
        Game.Wait(0.2);

        Game.Tap(s_Middle);
        Game.Wait(1);

        Assert.Equal(canOpen, Game.Screen<SkillDetailController>() is not null);
        Assert.Equal(canOpen ? 0 : 1, standClicks);
        var sight = new Sight(Game.Stage);
        Assert.Equal(canOpen, sight.Controls.Any(control => control.Node.IsWithin(shown)));
        Assert.Empty(sight.DeadControls);
    }

    // Only the squad's own players' skills are for sale: a rival's, shown on the match's panels, is only read.
    [Theory]
    [InlineData("ours", true)]
    [InlineData("a rival's", false)]
    public void A_skills_details_offer_its_upgrade_only_for_a_player_of_the_club(string whose, bool offered)
    {
        // The rival is picked for having an attack skill, since the cell below is built from it.
        var player =
            whose == "ours"
                ? Striker
                : Game.GetMC<LDProgressionManagementMC>()
                    .GetClub(1)
                    .m_AvailablePlayers.First(p => p.AttackSkill is not null);
        m_Easel.Load(new SkillSubController(player.AttackSkill!, true, BaseStateType.NORMAL, false, player));
        Game.Wait(0.2);

        Game.Tap(s_Middle);
        Game.Wait(1);

        Assert.NotNull(Game.Screen<SkillDetailController>());
        var details = Game.Stage.Root.FindAll<SkillDetailView>().Single();
        Assert.Equal(offered, details.Animator.GetBool("CanBeUpgraded"));
    }
}
