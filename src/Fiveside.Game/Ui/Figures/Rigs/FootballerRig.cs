namespace Fiveside.Game.Ui.Figures.Rigs;

/// <summary>The footballer, keeper included: he faces right, with the rig's origin on the ground between his feet.</summary>
public sealed partial class FootballerRig
{
    /// <summary>From the ground to the top of the tallest hair, in rig units like every length here.</summary>
    public const float Height = 424;

    /// <summary>Seconds into each of the four shots at which it meets the ball.</summary>
    public const float ShotContactSeconds = 0.6f;

    /// <summary>Seconds into a dive at which the keeper is at full stretch.</summary>
    public const float DiveSeconds = 0.4f;

    /// <summary>The speed of the ground, a second, at which the run does not slide.</summary>
    public const float RunPace = Stride / (RunSeconds * StrideShare);

    private static readonly Color s_FarSide = new(0.84f, 0.84f, 0.92f);
    private readonly Rig m_Rig = new();
    private readonly Bone m_Root,
        m_Shadow,
        m_Hips,
        m_Trunk,
        m_Head,
        m_Hair,
        m_Tail,
        m_Eyes,
        m_NearBrow,
        m_FarBrow,
        m_Mouth,
        m_Ball,
        m_BallSpin;
    private readonly Limb m_NearArm,
        m_FarArm,
        m_NearLeg,
        m_FarLeg;
    private readonly Slot m_EyesSlot,
        m_MouthSlot;
    private readonly Slot[] m_NearHand,
        m_FarHand,
        m_BallSlots;

    private FootballerRig()
    {
        m_Root = m_Rig.AddBone();
        m_Shadow = m_Rig.AddBone(m_Root, 6, 2);
        m_Hips = m_Rig.AddBone(m_Root, 0, Stance.HipHeight);
        m_Trunk = m_Rig.AddBone(m_Hips, 0, 4);
        m_Head = m_Rig.AddBone(m_Trunk, 2, 92);
        m_Hair = m_Rig.AddBone(m_Head);
        m_Tail = m_Rig.AddBone(m_Head, -52, 116);
        m_Eyes = m_Rig.AddBone(m_Head, 23, 62);
        m_NearBrow = m_Rig.AddBone(m_Head, 1, 88);
        m_FarBrow = m_Rig.AddBone(m_Head, 46, 87);
        m_Rig.Rest(m_FarBrow.ScaleX, -0.82f);
        m_Mouth = m_Rig.AddBone(m_Head, 24, 17);
        m_Ball = m_Rig.AddBone(m_Root);
        m_BallSpin = m_Rig.AddBone(m_Ball);
        (m_NearArm, m_FarArm) = (AddLimb(m_Trunk, -34, 72, 44, 36), AddLimb(m_Trunk, 32, 72, 44, 36));
        m_NearLeg = AddLimb(m_Hips, -Stance.HipSpread, 0, Stance.LegSegment, Stance.LegSegment);
        m_FarLeg = AddLimb(m_Hips, Stance.HipSpread, 0, Stance.LegSegment, Stance.LegSegment);

        m_Rig.AddSlot("Shadow", m_Shadow, "Figure_", "Shadow", depth: Motes.Behind);
        Worn("Tail", m_Tail);
        Worn("HairBack", m_Hair);
        m_FarHand = AddArm("Far", m_FarArm, s_FarSide);
        AddLeg("Far", m_FarLeg, s_FarSide);
        Fixed("Pelvis", m_Hips);
        AddLeg("Near", m_NearLeg, Color.White);
        Worn("Shirt", m_Trunk, "TeamKit_000");
        Fixed("Head", m_Head);
        Worn("Beard", m_Head, art: "");
        m_MouthSlot = Worn("Mouth", m_Mouth, "Mouth_001", "");
        Worn("Moustache", m_Head);
        m_EyesSlot = Worn("Eyes", m_Eyes, "Eye_001", "");
        Worn("Nose", m_Head, "Nose_001", "");
        Worn("Hair", m_Hair);
        Worn("NearEyebrow", m_NearBrow, "Eyebrow_001", "");
        Worn("FarEyebrow", m_FarBrow, "Eyebrow_001", "");
        Worn("Ear", m_Head, "Ear_001", "");
        Worn("Earring", m_Head, art: "");
        m_NearHand = AddArm("Near", m_NearArm, Color.White);
        m_BallSlots = [Fixed("Ball", m_BallSpin), Fixed("BallShade", m_Ball)];

        foreach (var (channel, value) in Solve(_ => s_Stand, 0))
            m_Rig.Rest(channel, value);
        AddMovement();
        AddShots();
        AddDuels();
        AddKeeping();
        AddFeelings();
        AddEffects();
    }

    // Baking every clip takes the main thread a tenth of home's first frame; see BuildAhead.
    private static readonly Lazy<Rig> s_Rig = new(() => new FootballerRig().m_Rig);

    public static Rig Rig => s_Rig.Value;

    /// <summary>
    /// Bakes the rig on another thread, for the first figure shown to find it made, or to wait only for the rest of
    /// it. Should that fail, the figure meets the same fault as it asks.
    /// </summary>
    public static void BuildAhead() => Task.Run(() => s_Rig.Value);

    /// <summary>The centre of a ball on the ground, about to be kicked.</summary>
    public static Vector2 BallAtFeet => new(92, BallRig.Radius);

    /// <summary>The centre of the ball when a shot, a header, a volley and a bicycle kick meet it.</summary>
    public static IReadOnlyList<Vector2> ShotPoints { get; } = [BallAtFeet, new(190, 376), new(152, 204), new(40, 395)];

    /// <summary>The centre of a ball that the keeper has caught.</summary>
    public static Vector2 HandPoint => new(80, 186);

    /// <summary>The centre of the ball as the keeper lets go of his throw.</summary>
    public static Vector2 ReleasePoint => new(132, 186);

    /// <summary>The centre of the ball that a high dive, and a low one, reaches.</summary>
    public static (Vector2 High, Vector2 Low) DivePoints => (new(160, 350), new(186, 96));
    public static Vector2 TackleFoot => new(135, 36);

    private Limb AddLimb(Bone parent, float x, float y, float upperLength, float lowerLength)
    {
        var upper = m_Rig.AddBone(parent, x, y);
        var lower = m_Rig.AddBone(upper, 0, -upperLength);
        return new(upper, lower, m_Rig.AddBone(lower, 0, -lowerLength));
    }

    /// <returns>The hand and its glove, which change shape together.</returns>
    private Slot[] AddArm(string side, Limb arm, Color shade)
    {
        Fixed("UpperArm", arm.Upper, side);
        m_Rig.AddSlot(side + "Sleeve", arm.Upper, "Figure_Sleeve_", "TeamKit_000", shade);
        Fixed("Forearm", arm.Lower, side);
        Worn(side + "Tattoo", arm.Lower, art: "");
        var hand = Fixed("Hand", arm.End, side);
        Worn(side + "Wristband", arm.Lower, art: "");
        return [hand, Fixed("Glove", arm.End, side, shade)];
    }

    private void AddLeg(string side, Limb leg, Color shade)
    {
        Fixed("Thigh", leg.Upper, side);
        Fixed("Shin", leg.Lower, side);
        Fixed("Sock", leg.Lower, side, shade);
        Fixed("Boot", leg.End, side, shade);
        Fixed("Shorts", leg.Upper, side, shade);
    }

    private Slot Fixed(string part, Bone bone, string side = "", Color? shade = null) =>
        m_Rig.AddSlot(side + part, bone, "Figure_", part, shade);

    /// <summary>A slot that dressing fills. Unless told otherwise, its sprites carry its name.</summary>
    private Slot Worn(string name, Bone bone, string? attachment = null, string? art = null) =>
        m_Rig.AddSlot(name, bone, $"Figure_{art ?? name + "_"}", attachment);

    private sealed record Limb(Bone Upper, Bone Lower, Bone End);
}
