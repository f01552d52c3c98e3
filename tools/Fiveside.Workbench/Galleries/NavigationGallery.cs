/*
 * Shoots one popup of navigation parts twice, alone and under a hint overlay. Sampler only
 * composes the parts; Dress then finds them in the node tree and gives them their states, so it
 * has to run on a tree that already holds them.
 */
namespace Fiveside.Workbench.Galleries;

/// <summary>Tabs in each of their states, a snapping list, a requirement and a hint.</summary>
public sealed class NavigationGallery : Gallery
{
    public override void Shoot(Studio studio)
    {
        studio.Widget("Widgets", Sampler, sampler => Dress(sampler.Node));
        studio.Widget(
            "Hint",
            () => Box(Sampler(), new HintRectOverlay(Palette.Night.WithAlpha(0.7f)) { Size = new(300, 260) }),
            screen =>
            {
                Dress(screen);
                // Dress gets the whole box here, as its lookups search beneath the node given. The
                // overlay is told what to look at before it is activated.
                var hint = screen.Find<HintRectOverlay>()!;
                hint.LookAtPointTransform = screen.Find<SnapScrollView>()!;
                hint.Activate(true);
            }
        );
    }

    private static PopupFrame Sampler() =>
        Kit.Popup(
            Text("Navigation", Styles.Title),
            Gap(Space.Huge),
            new NavigationTabs(Tab("Icon_House"), Tab("Icon_Ball"), Tab("Icon_Bag"), Tab("Icon_Hammer")),
            Box(new SnapScrollView(Row(gap: Space.Medium, Palette.Rarities.Select(Card)), new())).FillWidth().Tall(220),
            new BuildingRequirementItem()
        );

    private static QuorvelTabButton Tab(string icon) => new(Picture(icon, 80));

    private static Button Card(Color color) =>
        Kit.Pressable(Layers(Picture("Icon_Boot", 140)).Sized(220, 200).With(Plates.Tile(color)));

    /// <summary>
    /// Tab 0 is made current first, then tabs 1, 2 and 3 each get a different state, so the bar
    /// needs at least four tabs. The requirement's callback moves the bar to tab 3.
    /// </summary>
    private static void Dress(Node sampler)
    {
        var bar = sampler.Find<NavigationTabs>()!;
        bar.SetNavigationState(0);
        (bar.Tabs[1].PointedOut, bar.Tabs[2].Highlight, bar.Tabs[3].Disabled) = (true, true, true);
        bar.Tabs[2].SetBadge(true, 3, BadgeState.Notification);
        sampler.Find<BuildingRequirementItem>()!.Setup(4, Sprites.Get("Icon_House"), () => bar.SetNavigationState(3));
    }
}
