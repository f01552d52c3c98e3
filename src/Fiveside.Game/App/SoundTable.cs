/*
 * Builds the sound manager from the names of the KeySounds fields. The keys are split by s_Generic
 * into two tables, and ConfigFor decides for each key whether it plays as music, as a countdown,
 * with a cool-down, as a loop or as a plain one-shot. A field added to KeySounds therefore gets a
 * configuration without any entry here, in the game's own table.
 */
namespace Fiveside.Game.App;

/// <summary>How each sound key plays. A key that is not listed is a plain one-shot.</summary>
public static class SoundTable
{
    private const int VoicesPerKey = 4;
    private const float MusicVolume = 0.55f;

    /// <summary>
    /// Yields the names of the public fields, while s_Generic and ConfigFor compare with the
    /// constants' values. A key is recognised only if its name and value are spelt alike.
    /// </summary>
    public static IEnumerable<string> Keys => typeof(KeySounds).GetFields().Select(key => key.Name);

    // The framework's own sounds; the rest are the game's.
    private static readonly HashSet<string> s_Generic =
    [
        KeySounds.Tap_Open,
        KeySounds.Tap_Close,
        KeySounds.Tap_Back,
        KeySounds.Selection_Tab,
        KeySounds.Popup_Appearance,
        KeySounds.Tooltip_Appearance,
        KeySounds.Main_Loop,
        KeySounds.CountDown_Tic,
        KeySounds.CountDown_Beep,
        KeySounds.Cash_Collection,
        KeySounds.Cash_Register,
        KeySounds.UserLevelUp_PopupAppear,
        KeySounds.UserLevelUp_ButtonState,
    ];

    /// <summary>
    /// The two tests are opposites, so each key lands in exactly one of the two tables.
    /// </summary>
    [Asset("SoundManager")]
    public static SoundManagerView CreateManager() =>
        new(Table(s_Generic.Contains), Table(key => !s_Generic.Contains(key)), VoicesPerKey);

    /// <summary>
    /// Folds the configurations into one table, carrying on with what Add returns each time. If no
    /// key passes the test, the result is an empty ConfigSfx.
    /// </summary>
    private static ConfigSfx Table(Func<string, bool> holds) =>
        Keys.Where(holds).Select(ConfigFor).Aggregate(new ConfigSfx(), (table, config) => table.Add(config));

    /// <summary>
    /// The first arm that fits wins, so the order matters. Match_Loop is caught by the music arm;
    /// below the "_Loop" suffix test it would become an ordinary loop without the music volume. The
    /// suffix tests are case-sensitive, and a key such as "Rain_Ambiance" would loop with no entry
    /// of its own. The four tap keys carry the same ID, "Tap", which is what ties their 0.05
    /// cool-down together.
    /// </summary>
    private static ConfigSimpleSfx ConfigFor(string key) =>
        key switch
        {
            KeySounds.Main_Loop or KeySounds.Match_Loop => new ConfigMusic(key)
            {
                m_IsLooping = true,
                m_MaxVolume = MusicVolume,
            },
            KeySounds.CountDown_Tic => new ConfigFrenzy(key) { m_TimeRemainingFrenzy = 10 },
            KeySounds.CountDown_Beep => new ConfigFrenzy(key) { m_TimeRemainingFrenzy = 3 },
            // These come in bursts, so they are thinned out and varied.
            KeySounds.Cash_Collection
            or KeySounds.Swipe_Collect
            or KeySounds.Match_BallKick_SmallTouch
            or KeySounds.PRU_UpdateValue => new ConfigCoolDownSfx(key)
            {
                m_MinCoolDown = 0.04f,
                m_MaxCoolDown = 0.07f,
                m_MinPitch = 0.94f,
                m_MaxPitch = 1.1f,
            },
            // A button clicks by itself, and its screen may ask for a click as well: one is heard.
            KeySounds.Tap_Open or KeySounds.Tap_Close or KeySounds.Tap_Back or KeySounds.Selection_Tab =>
                new ConfigCoolDownSfx(key)
                {
                    m_PersonnalIDConfig = "Tap",
                    m_MinCoolDown = 0.05f,
                    m_MaxCoolDown = 0.05f,
                },
            _ when key is KeySounds.Match_Overtime_Crowd or KeySounds.MPRU_Cutscene_Drumroll
                    || key.EndsWith("_Loop", StringComparison.Ordinal)
                    || key.EndsWith("_Ambiance", StringComparison.Ordinal) => new(key)
            {
                m_IsLooping = true,
                m_Duration = 0.4f,
            },
            _ => new(key),
        };
}
