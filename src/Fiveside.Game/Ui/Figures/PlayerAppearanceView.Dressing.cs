/*
 * Dresses a player by giving named skeleton slots the colours and part names held in a
 * PlayerAppearance. SoccerPlayerInitialization strips the skeleton, remembers the look, then
 * paints body and kit, attaches parts and shifts the idle clip. The public setters and the private
 * painters alike end in FindSlot, which logs a name the skeleton lacks and lets the rest go on.
 * Colour and attachment are set separately, so a kit can be repainted without touching its
 * pattern. WearOtherJersey relies on the look remembered by the last initialization.
 */
namespace Fiveside.Game.Ui.Figures;

// Which slots take which of a player's colours and parts. His right side is the near one.
public partial class PlayerAppearanceView
{
    private static readonly string[] s_LightSkinSlots =
    [
        "NearUpperArm",
        "NearForearm",
        "NearHand",
        "NearThigh",
        "NearShin",
        "FarHand",
    ];
    private static readonly string[] s_DarkSkinSlots = ["FarUpperArm", "FarForearm", "FarThigh", "FarShin"];
    /// <summary>
    /// These take both shades at once, as first and second colour, where the other skin slots take
    /// one shade each.
    /// </summary>
    private static readonly string[] s_BiColorsSkinSlots = ["Head", "Ear", "Nose"];
    private static readonly string[] s_LightHairSlots = ["Hair", "Tail"];
    private static readonly string[] s_DarkHairSlots = ["HairBack"];
    /// <summary>
    /// Static fields initialise from top to bottom, so this must stay below the two lists it
    /// spreads, as s_KitSlots must stay below s_JerseySlots.
    /// </summary>
    private static readonly string[] s_HaircutSlots = [.. s_LightHairSlots, .. s_DarkHairSlots];
    private static readonly string[] s_EyebrowSlots = BothSides("Eyebrow");
    private static readonly string[] s_ShoesSlots = BothSides("Boot");
    private static readonly string[] s_GloveSlots = BothSides("Glove");
    private static readonly string[] s_JerseySlots = ["Shirt", .. BothSides("Sleeve")];
    private static readonly string[] s_KitSlots =
    [
        .. s_JerseySlots,
        "Pelvis",
        .. BothSides("Shorts"),
        .. BothSides("Sock"),
    ];

    /// <summary>The appearance last applied: the caller's object, not a copy.</summary>
    public PlayerAppearance? DefaultPlayerAppearance { get; private set; }

    /// <summary>
    /// Can be called again with another look, since it undresses the skeleton first. The object is
    /// kept by reference, and a later WearOtherJersey reads it as it is then.
    /// </summary>
    public void SoccerPlayerInitialization(PlayerAppearance playerAppearance, string layer = "", int order = 0)
    {
        Skeleton.Undress();
        Initialization(layer, order);
        DefaultPlayerAppearance = playerAppearance;
        PaintBody(playerAppearance);
        PaintKit(playerAppearance);
        AttachParts(playerAppearance);
        StaggerIdling(playerAppearance);
    }

    /// <summary>
    /// Lasts until the next initialization, which attaches the look's own m_TeamKitKey to the same
    /// jersey slots.
    /// </summary>
    public void SetSkin0() => SetSkin("TeamKit_000");

    /// <summary>A skin is a team kit: it changes the shirt's pattern and nothing else.</summary>
    public void SetSkin(string skin) => SetSlotsAttachment(s_JerseySlots, skin);

    public void SetSlotAttachment(string slotName, string? attachment) => FindSlot(slotName)?.Attach(attachment);

    public void SetSlotColor(string slotName, Color color1, Color? color2 = null) =>
        FindSlot(slotName)?.Paint(color1, color2);

    public void SetSlotsAttachment(IEnumerable<string> slotNames, string? attachment)
    {
        foreach (var name in slotNames)
            SetSlotAttachment(name, attachment);
    }

    public void SetSlotsColor(IEnumerable<string> slotNames, Color color1, Color? color2 = null)
    {
        foreach (var name in slotNames)
            SetSlotColor(name, color1, color2);
    }

    private static string[] BothSides(string part) => ["Near" + part, "Far" + part];

    /// <summary>Generation leaves a list empty when its configuration is faulty; that player is grey, not a crash.</summary>
    private static (Color Light, Color Dark) Shades(IReadOnlyList<Color>? colors) =>
        colors is [var light, ..] ? (light, colors.Count > 1 ? colors[1] : light) : (Color.Grey, Color.Grey);

    private void PaintBody(PlayerAppearance look)
    {
        // A list with one colour gives the same shade twice, so the Dark picks below still have a
        // value; an empty or null list gives grey.
        var (skin, hair, beard) = (Shades(look.m_SkinColors), Shades(look.m_HairColors), Shades(look.m_BeardColors));
        SetSlotsColor(s_LightSkinSlots, skin.Light);
        SetSlotsColor(s_DarkSkinSlots, skin.Dark);
        SetSlotsColor(s_BiColorsSkinSlots, skin.Light, skin.Dark);
        SetSlotsColor(s_LightHairSlots, hair.Light);
        SetSlotsColor(s_DarkHairSlots, hair.Dark);
        // The beard's two shades go to different slots: the first to the beard, the second to the
        // moustache. Eyebrows use their second shade only.
        SetSlotColor("Beard", beard.Light);
        SetSlotColor("Moustache", beard.Dark);
        SetSlotsColor(s_EyebrowSlots, Shades(look.m_EyebrowColors).Dark);
        SetSlotColor("Eyes", look.m_EyesColor);
        SetSlotsColor(s_ShoesSlots, look.m_ShoesColor);
        SetSlotsColor(BothSides("Tattoo"), Color.Black);
    }

    /// <summary>Repaints his kit in his club's other jersey, the one it does not display.</summary>
    public void WearOtherJersey()
    {
        // Does nothing before the first initialization. The choice is worked out from
        // m_HomeJerseyDisplayed and not stored, so a second call paints the same other jersey and
        // does not switch back.
        if (DefaultPlayerAppearance is { } look)
            PaintKit(look, !look.m_ClubAppearance.m_HomeJerseyDisplayed);
    }

    private void PaintKit(PlayerAppearance look) => PaintKit(look, look.m_ClubAppearance.m_HomeJerseyDisplayed);

    private void PaintKit(PlayerAppearance look, bool homeJersey)
    {
        var club = look.m_ClubAppearance;
        var (first, second) = homeJersey
            ? (club.PrimaryColor, club.SecondaryColor)
            : (club.SecondaryColor, club.PrimaryColor);
        // The right side is read before either name is assigned, so second receives the old first.
        // A keeper in the home jersey gets tertiary and primary; in the away one, tertiary and
        // secondary.
        if (look.m_IsGoalKeeper)
            (first, second) = (club.TertiaryColor, first);
        SetSlotsColor(s_KitSlots, first, second);
        // Gloves are outside s_KitSlots because they take one colour, and outfield players have
        // theirs painted clear.
        SetSlotsColor(s_GloveSlots, look.m_IsGoalKeeper ? club.TertiaryColor : Color.Clear);
    }

    private void AttachParts(PlayerAppearance look)
    {
        SetSlotsAttachment(s_HaircutSlots, look.m_HaircutKey);
        SetSlotsAttachment(["Beard", "Moustache"], look.m_BeardKey);
        SetSlotsAttachment(s_EyebrowSlots, look.m_EyebrowsKey);
        SetSlotAttachment("Nose", look.m_NoseTypeKey);
        SetSlotAttachment("Mouth", look.m_MouthTypeKey);
        SetSlotAttachment("Ear", look.m_EarTypeKey);
        SetSlotAttachment("Eyes", look.m_EyeTypeKey);
        SetSlotsAttachment(s_JerseySlots, look.m_ClubAppearance.m_TeamKitKey);
        SetSlotAttachment("Earring", look.m_EarringsKey);
        SetSlotAttachment("NearTattoo", look.m_RightArmTattooKey);
        SetSlotAttachment("FarTattoo", look.m_LeftArmTattooKey);
        SetSlotAttachment("NearWristband", look.m_RightWristBandKey);
        SetSlotAttachment("FarWristband", look.m_LeftWristBandKey);
        // One pair is given the empty name: the hands for a keeper, the gloves for anyone else.
        SetSlotsAttachment(look.m_IsGoalKeeper ? BothSides("Hand") : s_GloveSlots, "");
    }

    /// <summary>Keeps a row of cards from breathing and blinking as one. It stops short of the blink, for still portraits.</summary>
    private void StaggerIdling(PlayerAppearance look)
    {
        const int Phases = 11;
        // Moves only an IdleCards clip still at time 0, so one already under way does not jump.
        // The phase depends on the look alone: haircut 2, eyes 3 and nose 4 give 31 % 11 = 9,
        // hence 9 * 0.7 / 11, about 0.57 of the clip. The largest phase, 10, gives about 0.64.
        if (
            Skeleton.OnTrack((int)SpineSoccerPlayerAnimationTrack.MainMovement) is
            { Clip.Name: SpineSoccerPlayerAnimations.IdleCards, Time: 0 } idle
        )
            idle.Time =
                (look.m_Haircut + 3 * look.m_EyeType + 5 * look.m_NoseType) % Phases * idle.Clip.Length * 0.7f / Phases;
    }

    /// <summary>
    /// Callers use the result with ?., so a missing slot costs a log entry and is skipped.
    /// </summary>
    private DressedSlot? FindSlot(string name)
    {
        var slot = Skeleton.FindSlot(name);
        if (slot is null)
            Log.Error("PlayerAppearance> issue: " + name + " does not exists");
        return slot;
    }
}
