/*
 * Shoots shared interface parts one at a time. A part that has to be set going gets a second
 * delegate, which calls Launch or Point on the widget the first delegate built. Choices and
 * Customized have no such delegate, so they schedule their changes on the current stage's tasks
 * while they compose. The currency header and the skill light are sub-controllers that need a
 * host, so they are loaded into an opened confirmation popup.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>The shared parts that wait for the screens that will use them: each alone, doing what it is for.</summary>
public sealed class LibraryGallery : Gallery
{
    /// <summary>
    /// Shared by the three choices, which therefore differ only in their logo and in whether they
    /// are selected.
    /// </summary>
    private static readonly Color[] s_Colours = [Palette.Gold, Palette.Ink, Color.White];

    public override void Shoot(Studio studio)
    {
        studio.Strip("Glide", Glide, glide => glide.Launch(), seconds: 1.2, frames: 8);
        studio.Widget("Choices", Choices);
        studio.Widget("Customized", Customized);
        studio.Widget("Hand", Hand, hand => hand.Point(), seconds: 0.6);
        studio.Game("CurrencyHeaderAndSkill", game =>
        {
            game.Loaded().Cleared();
            var host = game.Open(new GenericConfirmationPopUpController("Confirmation_YouWillKeep", null), 0.5);
            // Looked up after Open, because the popup's view is the parent that both
            // sub-controllers below are placed in. A missing view would fail at view.Node.
            var view = game.Stage.Root.Find<GenericConfirmationPopupView>()!;
            game.Stage.Run(() =>
            {
                host.LoadDataViewSubController(new CurrencyHeaderSubController(), view.Node, header =>
                    header.Node.FillWidth().Tall(160).At(Anchor.Top, 0, 40)
                );
                // Takes the first skill the handler holds, whichever it is, so the shot depends on
                // the configuration having at least one.
                var skill = game.GetCH<PlayerCH>().m_PlayerSkillsHandler[0];
                host.LoadDataViewSubController(
                    new MatchSkillLightSubController(skill, SkillFavourableContext.Leader),
                    view.Node,
                    card => card.Node.At(Anchor.Bottom, 0, 180)
                );
            });
            game.Wait(1);
        });
    }

    private static GlidingCoin Glide() => new();

    private static Node Choices()
    {
        // ToList builds the three choices once, so the row below works on finished objects and
        // does not create new ones if it is enumerated again.
        var choices = Enumerable
            .Range(0, 3)
            .Select(index =>
            {
                var choice = new ClubItemColorSelection(new LogoChoiceComponent(220));
                return (choice, index);
            })
            .ToList();
        var menu = new SimpleButton(Kit.Button(Tone.Go, "Generic_Claim"));
        var rows = new ListView(
            Column(gap: Space.Small, Kit.Body("Confirmation_YouWillKeep"), Kit.Body("Generic_Claim"))
                .Padded(Space.Medium)
                .With(Plates.Well())
        );
        return Column(
            gap: Space.Large,
            Row(gap: Space.Medium, choices.Select(entry => entry.choice.Also(c => Dress(c, entry.index)))),
            menu,
            rows
        );

        // Schedules the looks 0.1 after composing instead of applying them at once. Of the indices
        // 0, 1 and 2 only 1 is selected, so the shot has a selected choice between two unselected
        // ones.
        static void Dress(ClubItemColorSelection choice, int index) =>
            Stage.Current.Tasks.After(
                0.1f,
                () =>
                {
                    choice.ApplyAppearance(s_Colours, BuiltInClub.Logo(index));
                    choice.ToggleSelect(index == 1);
                },
                choice
            );
    }

    private static Node Customized()
    {
        // Builds a separate picture and element for each request, so one recolouring does not
        // touch the others. The name Badge ties the parts together: the node carries it, the link
        // lists it, and a recolour request has it between the slashes, so rename them together.
        IElement Badge(string request)
        {
            var badge = Picture("Icon_Ball", 200).Named("Badge");
            var element = new CustomizableElement(
                Box(badge).Sized(220),
                new CustomizableLink(["Badge"], m_AssetPath: new("Badge"))
            );
            Stage.Current.Tasks.After(0.1f, () => element.Customize(request), element);
            return element;
        }
        return Row(gap: Space.Large, Badge(""), Badge("Recolor/Badge/#3fd16a"), Badge("Recolor/Badge/#ffc83d"));
    }

    private static PointingHand Hand() => new();

    /// <summary>A coin that pops up, glides to the counter and shrinks away on it.</summary>
    private sealed class GlidingCoin : Widget
    {
        private readonly MovingUIElement m_Coin = new(Picture("CurrencyIcon_SC", 120));
        private readonly Node m_Counter = Picture("CurrencyIcon_SC", 80).At(Anchor.TopRight, -120, -200).Node;

        /// <summary>
        /// The starting position is set before the animation is launched towards the counter. The
        /// counter is the same node that Compose lays out, so the target is one that stands on the
        /// stage.
        /// </summary>
        public void Launch()
        {
            m_Coin.SetPosition(new(200, 400));
            m_Coin.LaunchAnimation(m_Counter, null);
        }

        protected override Node Compose() => Box(m_Counter, m_Coin);
    }

    /// <summary>The tutorial's hand, pointing at a button.</summary>
    private sealed class PointingHand : Widget
    {
        private readonly FtueHelpersSubView m_Helper = new();
        private readonly KitButton m_Button = Kit.Button(Tone.Play, "Generic_Claim");

        /// <summary>
        /// The helper gets its target through a function that returns the very button Compose
        /// places, so the hand and the button belong to one layout.
        /// </summary>
        public void Point() => m_Helper.PlayHelperPhase(0, 1, FtueHandState.TapMe, () => [m_Button.Node]);

        protected override Node Compose() => Box(m_Button.On(Anchor.Center), m_Helper);
    }
}
