namespace Fiveside.Game.Pending;

/// <summary>Stands in for a tab of the home screen that is not built yet.</summary>
public abstract class PendingPage(string icon, string titleKey) : SubView
{
    protected override Node Compose() =>
        Box(
            Kit.Backdrop(),
            Column(
                gap: Space.Huge,
                Kit.Banner(Kit.Label(titleKey, Styles.Title)),
                Kit.Showcase(Picture(icon, 260), Palette.Violet, 440),
                Kit.Label("Pending_Body", Styles.LightBody).AtMost(760)
            )
        );
}
