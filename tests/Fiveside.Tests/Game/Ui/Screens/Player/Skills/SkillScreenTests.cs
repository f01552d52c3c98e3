/*
 * Drives the skill detail screen with taps and waits in a running game, then checks the skill's
 * level, the token balance and the list of open screens. Most tests set the balance before opening
 * a SkillDetailController, because that amount decides whether UpgradeSkill leads to the cut-scene
 * or to the popup for missing tokens. Skill, Config and Tokens look their values up on every use,
 * so a test must store the old level or price before it upgrades. A few tests leave the upgrade
 * aside and check the tooltip, the rounding or the wording.
 */
using System.Text.RegularExpressions;

namespace Fiveside.Tests.Game.Ui.Screens.Player.Skills;

/// <summary>A skill's details, its upgrade through the cut-scene, and its boosts.</summary>
public sealed class SkillScreenTests : SquadTest
{
    private SkillSubGSH Skill => Striker.AttackSkill!;
    private PlayerSkillsSubCH Config => Skill.SkillConfig!;

    /// <summary>
    /// Tokens are held per skill, under the skill's own id, and the setter replaces the balance
    /// rather than adding to it.
    /// </summary>
    private double Tokens
    {
        get => Wallet.GetAmount(CurrencyType.SKILL, Skill.Id);
        set => Wallet.SetAmount(CurrencyType.SKILL, value, Skill.Id);
    }

    [Fact]
    public void AnUpgradeIsPaidOnceThroughItsCutsceneAndTheDetailsThenShowTheNewLevel()
    {
        // Both are taken before the upgrade, because the price depends on the level and the same
        // call would afterwards give the next level's price.
        var (level, price) = (Skill.Level, Config.GetUpgradeCostByLevel(Skill.Level));
        // Enough for two payments at this price, so a double charge would go through and show: one
        // payment leaves price, two would leave 0.
        Tokens = 2 * price;
        var details = Game.Open(
            new SkillDetailController(Skill, Striker, canUpgrade: true, closeAfterUpgrade: false),
            0.5
        );

        var button = Game.PointOn("UpgradeSkill");
        // Two presses at the same point, which must count as a single upgrade.
        Game.Jab(button, button);
        Game.WaitFor(nameof(SkillCutsceneController), 1);
        Assert.Equal((level + 1, price), (Skill.Level, Tokens));
        // The flag stays up for as long as the cut-scene covers the details, and must be down
        // again once it has closed.
        Assert.True(details.LaunchingUpgradePopup);

        Game.WaitFor("Continue", 5);
        Game.Tap("Continue");
        Game.Wait(1);
        Assert.DoesNotContain(nameof(SkillCutsceneController), Game.Screens);
        Assert.False(details.LaunchingUpgradePopup);
        // The skill now stands at level + 1, so the button offers the level after that: starting
        // from 1, it names 3.
        Game.WaitFor($"\"{"SkillDetail_CurrencyButton_Upgrade".Translate(level + 2)}\"", 1);
        Assert.Equal(1, Save.UserInfos.NbSkillsUpgraded);
    }

    // The first upgrade's pointer is a hand of the one guide, on the button it is for and on nothing else.
    [Fact]
    public void TheFirstUpgradeIsPointedOutOnItsButton()
    {
        Tokens = Config.GetUpgradeCostByLevel(Skill.Level);
        Game.Open(new SkillDetailController(Skill, Striker, true, false), 1);

        Assert.Empty(HintCheck.Faults(Game.Stage));
        // With no hand shown, or a hand without a target, the chain yields null and the comparison
        // fails.
        Assert.Equal("UpgradeSkill", HintGuide.Current.Holder(HintKind.Hand)?.Target?.Name);
    }

    [Fact]
    public void AnUpgradeSurvivesAKillTheMomentItIsPaid()
    {
        Tokens = Config.GetUpgradeCostByLevel(Skill.Level);
        var level = Skill.Level;
        Game.Open(new SkillDetailController(Skill, Striker, true, false), 0.5);
        Game.Tap("UpgradeSkill");
        // Copied straight after the tap, with no wait between, so it holds only what had been
        // stored at the moment of payment.
        var written = Game.Save.ToList();
        Game.Close();
        // Putting the copy back discards anything that closing wrote, so Restart loads the state
        // of a game killed at the tap.
        Game.Save.Clear();
        written.ForEach(entry => Game.Save.Add(entry.Key, entry.Value));
        Restart();
        // Level and payment must have been stored together; a level saved without its payment
        // would read (level + 1, price).
        Assert.Equal((level + 1, 0.0), (Skill.Level, Tokens));
    }

    [Fact]
    public void AfterAMatchTheDetailsCloseWithTheCutscene()
    {
        // The amount has to cover the current price, or the tap would open the token popup and
        // Continue would never come.
        Tokens = 100;
        Game.Open(new SkillDetailController(Skill, Striker, true, closeAfterUpgrade: true), 0.5);
        Game.Tap("UpgradeSkill");
        Game.WaitFor("Continue", 5);
        Game.Tap("Continue");
        Game.Wait(1);
        Assert.DoesNotContain(nameof(SkillDetailController), Game.Screens);
    }

    [Fact]
    public void TooFewTokensOfferMoreAndATopSkillOffersNothing()
    {
        // One token short is the highest balance that must still be refused.
        Tokens = Config.GetUpgradeCostByLevel(Skill.Level) - 1;
        Game.Open(new SkillDetailController(Skill, Striker, true, false), 0.5);
        Game.Tap("UpgradeSkill");
        Game.WaitFor(nameof(NotEnoughTokenPopupController), 1);
        Game.Stage.Run(() => Game.Router.Close(Game.Screen<NotEnoughTokenPopupController>()!, immediate: true));
        Game.Wait(0.5);

        Skill.Level = Config.MaxLevel;
        // Plenty of tokens, so that only the top level can be the reason why nothing happens.
        Tokens = 1000;
        Game.Open(new SkillDetailController(Skill, Striker, true, false), 0.5);
        Game.Tap("UpgradeSkill");
        Game.Wait(0.5);
        Assert.Equal(Config.MaxLevel, Skill.Level);
        Assert.DoesNotContain(nameof(SkillCutsceneController), Game.Screens);
        // The first details were never closed, so two are open; the tap has neither closed one nor
        // opened another.
        Assert.Equal(2, Game.Screens.Count(screen => screen == nameof(SkillDetailController)));
        Game.WaitFor($"\"{"SkillDetail_CurrencyButton_MaxLevel".Translate()}\"", 0.1);
    }

    [Fact]
    public void TheDetailsDoNotCloseUnderTheirTooltipAndAskForTheirAdOnClosing()
    {
        Save.User.LDProgression.CurrentLevel = Save.User.LDProgression.LastLevelReachedHome = 30;
        AdPlacement? asked = null;
        // The handler only records the placement, so null means that no ad has been asked for yet.
        Game.GetMC<ServicesMC>().OnAskShowInterstitial += placement => asked = placement;
        var details = Game.Open(new SkillDetailController(Skill, Striker, true, false), 0.5);
        Assert.False(Save.Ftue.FtueFavourableContextTooltipDisplayed);

        Game.Tap("FavourableContext");
        Game.WaitFor(nameof(SkillFavourabletooltipController), 1);
        Game.Wait(0.5);
        Assert.Equal([nameof(SkillDetailController), nameof(SkillFavourabletooltipController)], Game.Screens);
        Assert.False(details.HasFocus);
        // Called directly while the tooltip has the focus: the call must neither close the details
        // nor ask for the ad.
        Game.Stage.Run(details.CloseAndTryInterstitial);
        Game.Wait(0.5);
        Assert.Contains(nameof(SkillDetailController), Game.Screens);
        Assert.Null(asked);

        // The first Back closes the tooltip and the second the details, and only that second
        // closing may ask for the ad.
        Game.Back();
        Game.Wait(0.5);
        Game.Back();
        Game.Wait(0.5);
        Assert.Equal(AdPlacement.INT_SkillDetail, asked);
        Assert.Empty(Game.Screens);
        Assert.True(Save.Ftue.FtueFavourableContextTooltipDisplayed);
    }

    [Fact]
    public void TheBoostsShowEachContextsBonus()
    {
        var match = Game.GetCH<MatchCH>();
        Game.Open(new SkillFavourabletooltipController(Config), 0.5);
        foreach (
            var (context, factor) in new[]
            {
                (SkillFavourableContext.None, 1f),
                (
                    SkillFavourableContext.InAttackGroup,
                    match.GetSkillFavourableContextFactor(SkillFavourableContext.InAttackGroup)
                ),
                (SkillFavourableContext.Leader, match.GetSkillFavourableContextFactor(SkillFavourableContext.Leader)),
            }
        )
        {
            // Single also fails when a context has no block or more than one.
            var block = Game
                .Stage.Root.FindAll<SkillFavourableContextTooltipBlock>()
                .Single(b => b.m_Context == context);
            // A factor is shown as what it adds: 1.25 reads as 25 percent, and the 1 given for
            // None as 0.
            Assert.Equal("Generic_PlusPercent".Translate(Math.Round((factor - 1) * 100, 1)), block.m_ValueText.Text);
        }
    }

    /// <summary>
    /// The differences 0.75 and 0.25 are exact in binary, so they are true halves: 0.75 goes up to
    /// 0.8 and 0.25 down to 0.2, where rounding away from zero would give 0.3.
    /// </summary>
    [Theory]
    [InlineData(12f, 11.25f, 0.8)]
    [InlineData(12f, 11.75f, 0.2)]
    [InlineData(12f, 12f, 0)]
    public void ACooldownSavedIsShownToTheTenthHalvesToEven(float current, float next, double saved) =>
        Assert.Equal(saved, SkillTexts.CooldownSaved(current, next));

    [Theory]
    [InlineData(3, 2, 0, true)]
    [InlineData(2, 2, 0, false)]
    [InlineData(3, 2, 1, false)]
    public void TheFirstUpgradeIsPointedOutWhenTokensAndJokersCoverIt(
        int tokens,
        int jokers,
        int upgradesDone,
        bool pointed
    )
    {
        var price = (int)Config.GetUpgradeCostByLevel(Skill.Level);
        // The column counts from five below the price: 3 leaves the balance 2 short, which two
        // jokers cover, while 2 leaves it 3 short, which they do not.
        Tokens = tokens + price - 5;
        // Jokers are held per tier, so they must be those of this skill's tier to count.
        Wallet.SetAmount(CurrencyType.JOKER_TOKEN, jokers, BuiltInShop.JokerId(Config.Tier));
        Save.UserInfos.NbSkillsUpgraded = upgradesDone;
        Game.Open(new SkillDetailController(Skill, Striker, true, false), 0.5);
        Assert.Equal(pointed, Game.Stage.Root.Find<SkillDetailView>()!.Animator.GetBool("Ftue"));
    }

    [Fact]
    public void ACellOfTheSquadOpensItsDetails()
    {
        Game.Open(PlayerDetailsController.WithSquad(Striker), 0.5);
        Game.Tap($"Skill{Skill.Id}");
        Game.WaitFor(nameof(SkillDetailController), 1);
        // It must be the very same object, not an equal one, so that an upgrade made here changes
        // the squad's own skill.
        Assert.Same(Skill, Game.Screen<SkillDetailController>()!.Skill);
    }

    // Any player may be drawn as a man or as a woman, and a skill's words are read on either.
    [Fact]
    public void NoSkillDescriptionSpeaksOfAPlayerAsHe()
    {
        // The word boundaries keep words such as "the" or "this" from matching.
        var pronoun = new Regex(@"\b(he|his|him|himself)\b", RegexOptions.IgnoreCase);
        var gendered = PlayerConfig
            .m_PlayerSkillsHandler.Select(skill => $"{skill.Name}_Description".Translate())
            .Append("PlayerComparison_BenchPlayer".Translate())
            .Where(text => pronoun.IsMatch(text));
        Assert.Empty(gendered);
    }
}
