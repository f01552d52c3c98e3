namespace Fiveside.Game.Ui.Screens.Match.Field;

/// <summary>Where a side stands on screen while the scenery moves behind it. Places are the home side's, in world units.</summary>
public static class Formation
{
    /// <summary>Out of sight at every zoom.</summary>
    private const float OffScreen = 10.5f;

    public static readonly Vector2 Stock = new(-OffScreen, Pitch.Lane);

    // By rank in the attacking group.
    public static readonly Vector2[] Midfield =
    [
        new(-1.2f, Pitch.Lane),
        new(-3.2f, Pitch.FarLane),
        new(-3.9f, Pitch.NearLane),
        new(-4.7f, Pitch.Lane + 0.6f),
    ];
    public static readonly Vector2[] Entry = [.. Midfield.Select(place => place with { X = -7.5f })];
    public static readonly Vector2[] Shooting =
    [
        new(-3, Pitch.Lane),
        new(-4.7f, Pitch.FarLane),
        new(-5.2f, Pitch.NearLane - 0.4f),
        new(-5.9f, Pitch.Lane + 0.5f),
    ];

    private static readonly Vector2 s_BallAtFeet = FootballerRig.BallAtFeet * Pitch.RigUnit;

    public static readonly Vector2 DribbleStart = Midfield[0] + s_BallAtFeet;
    public static readonly Vector2 DribbleEnd = DribbleStart + new Vector2(0.95f, 0);

    public static readonly Vector2 KickOffCarrier = new(-s_BallAtFeet.X, Pitch.Lane);
    public static readonly Vector2 KickOffReceiverStart = new(-3.2f, Pitch.FarLane);
    public static readonly Vector2 KickOffReceiverEnd = new(1.4f, Pitch.Lane + 0.5f);
    public static readonly Vector2 KickOffBallEnd = KickOffReceiverEnd + s_BallAtFeet;

    // Where those who tackle this side come from, slow down and slide away to.
    public static readonly Vector2 TackleStartTop = new(OffScreen, Pitch.FarLane);
    public static readonly Vector2 TackleStartBottom = new(OffScreen, Pitch.NearLane);
    public static readonly Vector2 TackleCompute = new(2.2f, Pitch.Lane - 0.05f);
    public static readonly Vector2 TackleEnd = new(-OffScreen, Pitch.Lane - 0.7f);

    /// <summary>Where the keeper's throw leaves the screen.</summary>
    public static readonly Vector2 ThrowTarget = new(8, 3.4f);

    /// <summary>Where a long pass comes back into view; it leaves by the other side's.</summary>
    public static readonly Vector2 PassEntry = new(-7, 0.6f);
}
