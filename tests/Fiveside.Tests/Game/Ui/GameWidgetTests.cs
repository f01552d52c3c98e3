/*
 * Drives single widgets on a test stage. A test adds a widget to Root, calls its methods or feeds
 * it pointer input, lets time pass with Tick or RunFor where the result needs it, and reads the
 * outcome from nodes, labels, the animator or callbacks. Animated widgets are sampled at chosen
 * moments or frame by frame, because their final state would not tell what was seen on the way.
 */
namespace Fiveside.Tests.Game.Ui;

public sealed class GameWidgetTests : StageTest
{
    [Fact]
    public void A_disabled_price_button_reports_each_click_once_and_says_why()
    {
        var button = Root.Add(new CurrencyButton { ErrorMessage = "Generic_Free" });
        List<PriceClick> clicks = [];
        button.OnClicked += clicks.Add;
        button.SetupCurrencyButton(true, false, "Train", "10");
        // The second setup has to replace the state of the first, and must not leave a second
        // click handler behind: that would put two entries in clicks for one tap.
        button.SetupCurrencyButton(false, true, "Train", "10");
        Tick();

        Stage.Input.Press(button.Node.ScreenRect.Center);
        Tick();
        Stage.Input.Release(button.Node.ScreenRect.Center);
        RunFor(0.5);

        Assert.Equal([new PriceClick(IsEnabled: false, HasEnoughCurrency: true)], clicks);
        Assert.Equal(1, button.Node.Find<ErrorMessageDisplayer>()!.Node.Alpha);
    }

    /// <summary>
    /// A slot holds up to five: 12 gives 5, 5 and 2. With empty slots wanted the row is padded with
    /// zeros to five slots, and 25 fills it exactly.
    /// </summary>
    [Theory]
    [InlineData(0, false, new int[0])]
    [InlineData(12, false, new[] { 5, 5, 2 })]
    [InlineData(12, true, new[] { 5, 5, 2, 0, 0 })]
    [InlineData(25, true, new[] { 5, 5, 5, 5, 5 })]
    public void Stars_fill_in_fifths_whether_set_or_earned(int count, bool withEmpty, int[] states)
    {
        var (set, earned) = (Root.Add(new PlayerStarsComponent()), Root.Add(new PlayerStarsComponent()));
        // Twenty fills four slots, so the Init that follows also has to clear a row that was
        // longer than the one it needs.
        set.Init(20, false);
        set.Init(count, withEmpty);
        earned.Init(0, withEmpty);
        // Integer division stops the earned row partway, at 6 on the way to 12 and at 12 on the
        // way to 25, so a star left partly filled has to be topped up by the second call.
        earned.UpdateState(count / 2, withEmpty);
        earned.UpdateState(count, withEmpty);
        Tick(3);

        Assert.All([set, earned], stars => Assert.Equal(states, stars.Slots.Select(slot => slot.State)));
    }

    [Fact]
    public void Income_bonuses_are_shown_one_after_another()
    {
        var income = Root.Add(new CashGenerationComponent());
        income.Initialize(10, null);
        income.UpdateValue(20, incomeBonus: 0.25f, incomeLoopBonus: 2);
        List<(bool, int)> seen = [];
        // One round lasts 1.55 seconds, so the samples fall at 0.8, 2.35 and 3.9 seconds: within
        // the first bonus, within the second, and after both.
        for (var i = 0; i < 3; i++)
        {
            RunFor(0.8);
            seen.Add((income.Animator.GetBool("Update"), income.Animator.GetInteger("CashBonusType")));
            RunFor(0.75);
        }

        // The plain income bonus has type 0 and the loop bonus type 3. In the last sample Update
        // is off, while the type still holds the value of the last bonus shown.
        Assert.Equal([(true, 0), (true, 3), (false, 3)], seen);
    }

    [Fact]
    public void An_income_bonus_and_the_caption_whose_place_it_takes_are_never_drawn_at_once()
    {
        // The labels are told apart by their words, so the texts must be loaded, whichever test ran first.
        var texts = new LocalizationCH();
        texts.BuildSubHandlers();
        texts.InitializeIdealTranslation(null);
        var income = Root.Add(new CashGenerationComponent());
        income.Initialize(10, null);
        income.UpdateValue(20, incomeAFKBonus: 0.09f);
        var caption = income.Node.FindAll<Label>().First(label => label.Text == "PlayerDetails_Income".Translate());
        // The bonus of 0.09 reads as 9 percent, and neither 10 nor 20 has a 9 in it. The label is
        // looked up before any frame runs, so its text must be set by UpdateValue itself.
        var bonus = income.Node.FindAll<Label>().First(label => label.Text.Contains('9'));
        for (var frame = 0; frame < 120; frame++)
        {
            RunFor(1 / 60.0);
            Assert.False(Drawn(caption) && Drawn(bonus), $"both are drawn at frame {frame}");
        }

        // Walks from the label up to the root, since a label that is opaque itself is still unseen
        // inside a faded parent. One node at 0.01 or less is enough to count as not drawn.
        static bool Drawn(Label label)
        {
            for (var node = label.Node; node is not null; node = node.Parent)
                if (node.Alpha <= 0.01f)
                    return false;
            return true;
        }
    }

    // A gain is written whole: one that rounds to nothing must not float as "+0%".
    [Theory]
    [InlineData(0.004f, 0f, new int[0])]
    [InlineData(0.004f, 0.03f, new[] { 1 })]
    [InlineData(0.03f, 0.03f, new[] { 0, 1 })]
    public void Only_income_bonuses_that_are_whole_gains_are_shown(float income, float away, int[] shown)
    {
        // A gain of 0.004 is 0.4 percent and rounds to 0, so it must take no turn at all; 0.03 is
        // 3 percent and does. With both at 0.03 the income bonus, type 0, comes before the one for
        // time away, type 1.
        var widget = Root.Add(new CashGenerationComponent());
        widget.Initialize(10, null);
        widget.UpdateValue(20, incomeBonus: income, incomeAFKBonus: away);
        List<int> seen = [];
        List<string> texts = [];
        for (var i = 0; i < 3; i++)
        {
            RunFor(0.8);
            // Samples with no bonus on show are left out, so the length of seen is the number of
            // bonuses that had a turn.
            if (widget.Animator.GetBool("Update"))
            {
                seen.Add(widget.Animator.GetInteger("CashBonusType"));
                texts.AddRange(widget.Node.FindAll<Label>().Select(label => label.Text));
            }
            RunFor(0.75);
        }

        Assert.Equal(shown, seen);
        Assert.DoesNotContain("+0%", texts);
    }

    [Fact]
    public void A_new_star_fills_the_bar_then_starts_it_again()
    {
        var bar = Root.Add(new PlayerDetailsExperienceBar());
        var (fill, levelUps, fullest) = (bar.Node.Find<ProgressBar>()!, 0, 0f);
        bar.OnLevelUp += () => levelUps++;
        bar.InitExperienceBar(80, 3);
        bar.UpdateExperienceBar(20, 5);
        // The same update is sent twice on purpose: the star it brings must be announced once, not
        // once per call.
        bar.UpdateExperienceBar(20, 5);
        // The highest fill is kept over all the frames because the bar ends at 0.2, which cannot
        // tell whether it filled up first or just dropped from 80 to 20.
        for (var frame = 0; frame < 120; frame++, Tick())
            fullest = MathF.Max(fullest, fill.Value);

        Assert.Equal((1, 0.2f), (levelUps, fill.Value));
        Assert.True(fullest > 0.98f);
    }

    [Fact]
    public void The_picker_finds_a_colour_marks_its_swatch_and_keeps_the_last_one_between_swatches_and_off_the_board()
    {
        var picker = Root.Add(new ColorPicker());
        picker.SelectedColor = Palette.Blue;
        Tick(2);
        Assert.Equal(Palette.Blue.G, picker.SelectedColor.G, 0.05f);
        var ring = picker.Node.Find<SelectionRing>()!.Node;
        Assert.True(ring.ActiveInHierarchy);
        Assert.True(picker.Node.ScreenRect.Contains(ring.ScreenRect.Center));

        // The board is six swatches across and four down, with a gap around each.
        Vector2 Swatch(int column, int row)
        {
            var board = picker.Node.ScreenRect;
            return new(board.X + (column + 0.5f) * board.Width / 6, board.Top - (row + 0.5f) * board.Height / 4);
        }
        var changes = 0;
        picker.OnColorChanged = () => changes++;
        var palette = Sprites.Get("ColorPicker_Palette_0")!;
        Stage.Input.Press(Swatch(0, 0));
        Tick();
        // The same swatch in the sprite's own range of 0 to 1, again with Y upwards: about (0.083,
        // 0.875).
        Assert.Equal(palette.ReadPixel(new(0.5f / 6, 1 - 0.5f / 4)), picker.SelectedColor);
        Assert.NotEqual(Palette.Blue, picker.SelectedColor);
        Tick(2);
        Assert.Equal(Swatch(0, 0).X, ring.ScreenRect.Center.X, 1f);
        Assert.Equal(Swatch(0, 0).Y, ring.ScreenRect.Center.Y, 1f);

        var red = picker.SelectedColor;
        var board = picker.Node.ScreenRect;
        // With the pointer still down, this moves it to the border between the first two columns,
        // which is gap, and then to a point off the board. Neither may change the colour.
        Stage.Input.Move(new(board.X + board.Width / 6, board.Top - board.Height / 8));
        Tick();
        Stage.Input.Move(new(5, 5));
        Tick();
        Assert.Equal(red, picker.SelectedColor);
        Assert.True(changes >= 1);
    }

    [Fact]
    public void A_toggle_announces_only_changes()
    {
        var toggle = Root.Add(new CustomToggle(isOn: true));
        List<bool> heard = [];
        toggle.OnValueChanged = heard.Add;
        toggle.IsOn = true;
        toggle.Node.Get<Button>()!.OnClick();
        toggle.SetWithoutNotify(true);

        // Setting the value it already has is silent, the click turns it off and is heard, and
        // SetWithoutNotify turns it on again unheard. That leaves a single false.
        Assert.Equal([false], heard);
    }

    [Fact]
    public void A_chest_item_is_hidden_until_displayed_and_can_skip_its_entrance()
    {
        var item = Root.Add(new ChestTokenComponent());
        var card = item.Node.Children[0];
        Tick();
        Assert.Equal(Vector2.Zero, card.PoseScale);

        item.UpdateAnimationState(true, false);
        Tick();
        Assert.InRange(card.PoseScale.X, 0.01f, 0.9f);

        // No Tick follows this call, so skipping the entrance has to set the full scale at once
        // and not on the next frame.
        item.UpdateAnimationState(true, true);
        Assert.Equal(Vector2.One, card.PoseScale);
    }

    // The longest skill names of each language, on the cards of both sizes that a chest's summary deals: the name
    // keeps clear of the rim above it, accent and all, and ends above the skill's ornament.
    [Theory]
    [InlineData(230, "Crowd Favourite")]
    [InlineData(170, "Crowd Favourite")]
    [InlineData(230, "Chouchou du public")]
    [InlineData(170, "Chouchou du public")]
    [InlineData(170, "Ídolo de la grada")]
    [InlineData(170, "Captain's Armband")]
    public void A_chest_items_name_of_two_lines_has_room_on_its_card(float width, string shown)
    {
        var (item, tier) = (Root.Add(new ChestTokenComponent(width, named: true)), Sprites.Get("SkillTier_Ornament_S"));
        item.Init(null, CurrencyType.SKILL, 3, skillTierSprite: tier, name: shown);
        item.UpdateAnimationState(true, true);
        Tick();

        var card = item.Node.Children[0].ScreenRect;
        var label = item.Node.FindAll<Label>().Single(label => label.Text == shown);
        var ink = label.InkRect;
        // InkRect is in the label's own coordinates, so its offset from the label's corner is
        // added to that corner on the screen. This holds because the card is already at full
        // scale, its entrance having been skipped.
        var name = new Rect(label.Node.ScreenRect.Min + ink.Min - label.Node.Rect.Min, ink.Size);
        var ornament = item.Node.FindAll<Image>().Single(image => image.Sprite == tier).Node.ScreenRect;
        // Rectangles here run upwards: a top is the larger y, and Y is the bottom.
        Assert.False(label.Overflows, $"{shown} is squeezed into {label.Node.ScreenRect}");
        Assert.True(card.Top - name.Top >= Space.Medium, $"the name {name} is close under the rim of {card}");
        Assert.True(name.Y >= ornament.Top, $"the name {name} runs onto {ornament}");
    }
}
