namespace Fiveside.Game.Ui.Figures;

/// <summary>A footballer, idling until told otherwise. Make one with <see cref="Figure"/>, <see cref="Portrait"/> or <see cref="OnPitch"/>.</summary>
public partial class PlayerAppearanceView : SpineAppearanceView
{
    private const float PortraitCut = 156;
    private static readonly Rect s_FigureFrame = new(-125, -14, 250, FootballerRig.Height + 14);
    private static readonly Rect s_PortraitFrame = new(-116, PortraitCut, 220, FootballerRig.Height - PortraitCut);
    private float m_RunSpeed = 1;

    public PlayerAppearanceView()
        : base(FootballerRig.Rig)
    {
        Graphic.Frame = s_FigureFrame;
        SetAnimation(SpineSoccerPlayerAnimations.IdleCards, loop: true);
    }

    /// <summary>The whole player, standing on the bottom of a box this tall.</summary>
    public static PlayerAppearanceView Figure(float height) => Framed(s_FigureFrame, height);

    /// <summary>From the hair to the chest, cut off at the bottom of a box this tall.</summary>
    public static PlayerAppearanceView Portrait(float height)
    {
        var view = Framed(s_PortraitFrame, height);
        view.Graphic.CutsBelow = true;
        return view;
    }

    /// <summary>A player this tall whose node is the point on the ground between his feet.</summary>
    public static PlayerAppearanceView OnPitch(float height)
    {
        var view = new PlayerAppearanceView { Graphic = { Frame = null, Zoom = height / FootballerRig.Height } };
        return view.Sized(0, 0);
    }

    /// <summary>Where one of <see cref="FootballerRig"/>'s points is, in canvas units from the node's pivot.</summary>
    public Vector2 PointOf(Vector2 rigPoint) => Vector2.Transform(rigPoint, Graphic.RigToLocal);

    public void SetCanvasEnable(bool enable) => SortingGroup?.Enabled = enable;

    public void SetLayerOrder(int layerOrder) => SortingGroup?.SortingOrder = layerOrder;

    public override int GetTrackOfAnimation(string animationName)
    {
        var track = SpineSoccerPlayerAnimations.TrackOf(animationName);
        if (track == SpineSoccerPlayerAnimationTrack.DefaultTrack)
            Log.Warning("PlayerAppearance> Animation> issue: track of animation not handled: " + animationName);
        return (int)track;
    }

    public bool CompareTracksOfanimations(string animationRef, string animationToCompare) =>
        GetTrackOfAnimation(animationRef) == GetTrackOfAnimation(animationToCompare);

    public void SetRunSpeed(float speed)
    {
        if (speed == m_RunSpeed)
            return;
        m_RunSpeed = speed;
        RefreshTrackSpeeds();
    }

    public bool UseRunSpeed(string animationName) => animationName == SpineSoccerPlayerAnimations.MATCH_Run;

    public override void SetTrackSpeed(Playhead entry) =>
        entry.Speed = AnimationSpeed * (UseRunSpeed(entry.Clip.Name) ? m_RunSpeed : 1);

    private static PlayerAppearanceView Framed(Rect frame, float height) =>
        new PlayerAppearanceView { Graphic = { Frame = frame } }.Sized(height * frame.Width / frame.Height, height);
}
