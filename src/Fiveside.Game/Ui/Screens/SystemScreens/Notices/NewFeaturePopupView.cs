/*
 * Lays out the popup for a new feature and plays its two sounds, one on display and a fanfare
 * shortly after. The picture can be swapped through GameScreenId, and the button's clicks are left
 * to the controller.
 */
namespace Fiveside.Game.Ui.Screens.SystemScreens.Notices;

/// <summary>A new feature's picture, under confetti.</summary>
public sealed class NewFeaturePopupView : MainView
{
    private const float FanfareDelay = 0.2f;
    private readonly Image m_GameScreen = Picture("Icon_Gift", 280);
    private readonly KitButton m_OkBtn = Kit.Button(Tone.Go, "NewFeature_Ok");

    public Signal OnCloseClicked => m_OkBtn.Clicked;

    public string GameScreenId
    {
        // Replaces the gift icon, which stays if no sprite is ever set.
        set => m_GameScreen.SetSprite(value);
    }

    public override void Display(bool instant)
    {
        Sounds?.PlaySfx(KeySounds.Popup_Appearance);
        // Runs as a task so that the 0.2 second wait before the fanfare does not hold up the
        // display.
        StartTask(DelaySfx());
        base.Display(instant);
    }

    protected override Node Compose() =>
        Kit.Popup(
                "NewFeature_Title",
                Kit.Showcase(m_GameScreen, Palette.Gold, 380),
                Kit.Body("NewFeature_Body"),
                m_OkBtn.Wide(520)
            )
            .Coloured(Palette.Purple)
            .Holding(Kit.Confetti());

    private IEnumerator DelaySfx()
    {
        yield return Wait.Seconds(FanfareDelay);
        Sounds?.PlaySfx(KeySounds.UserLevelUp_PopupAppear);
    }
}
