/*
 * Plays clips by name on the tracks of one skeleton and passes the skeleton's events on. A
 * subclass maps each name to a track in GetTrackOfAnimation, so methods that take a name act on
 * whatever holds that track, even another clip. SetAnimation checks the skeleton, starts the clip
 * and hands its playhead to SetTrackSpeed. Events go from the skeleton through CheckEvents to
 * OnSpineEvent, and are hooked by the first SetAnimation at the latest.
 */
namespace Fiveside.Game.Ui.Figures;

/// <summary>A figure whose clips are asked for by name. It draws in tree order, unless its node is given a <see cref="Canvas"/>.</summary>
public abstract class SpineAppearanceView(Rig rig) : Widget
{
    private const float FadeOutSeconds = 1;
    /// <summary>
    /// Set once CheckEvents is hooked, so that repeated setup does not deliver each event several
    /// times.
    /// </summary>
    private bool m_IsListening;

    /// <summary>Called with the name of every event of its clips.</summary>
    public Action<string>? OnSpineEvent { get; set; }
    public SkeletonGraphic Graphic { get; } = new(rig);
    public Skeleton Skeleton => Graphic.Skeleton;
    /// <summary>
    /// Goes by the widget's own lifetime; the skeleton itself is not inspected.
    /// </summary>
    public bool IsSkeletonValid => !IsDestroyed;
    public float AnimationSpeed { get; private set; } = 1;

    /// <summary>Faces left.</summary>
    public bool Mirrored
    {
        get => Graphic.Mirrored;
        set => Graphic.Mirrored = value;
    }
    protected Canvas? SortingGroup => Node.Get<Canvas>();

    public virtual void Initialization(string layer, int order)
    {
        UpdateLayering(layer, order);
        SetupSkeletonAnimation();
    }

    public void UpdateLayering(string layer, int order)
    {
        // Without a Canvas on the node both arguments are ignored, and the figure keeps its tree
        // order.
        if (SortingGroup is { } group)
            (group.SortingLayer, group.SortingOrder, group.Enabled) = (layer, order, true);
    }

    public void SetupSkeletonAnimation()
    {
        if (!m_IsListening)
            Skeleton.EventRaised += CheckEvents;
        m_IsListening = true;
    }

    public bool CheckSkeletonAnimation()
    {
        SetupSkeletonAnimation();
        if (!IsSkeletonValid)
            Log.Error("Error: Can't launch animation: Missing animation state component");
        return IsSkeletonValid;
    }

    public abstract int GetTrackOfAnimation(string animationName);

    public virtual void SetAnimation(string animationName, bool loop, float startingTime = 0)
    {
        // A destroyed widget stops at the first test, so Play is not reached; when Play returns
        // null there is no playhead to give a speed.
        if (
            CheckSkeletonAnimation()
            && Skeleton.Play(GetTrackOfAnimation(animationName), animationName, loop, startingTime) is { } entry
        )
            SetTrackSpeed(entry);
    }

    /// <summary>Scrubs whatever plays on that animation's track; progress runs from 0 to 1.</summary>
    public void SetAnimationProgress(string animationName, float progress)
    {
        // Progress 0.25 on a clip of length 2 sets the time to 0.5. An empty track is left alone.
        if (Skeleton.OnTrack(GetTrackOfAnimation(animationName)) is { } entry)
            entry.Time = progress * entry.Clip.Length;
    }

    /// <summary>
    /// An empty track reads as "", which ScreenFxAppearanceView tests to learn whether an effect is
    /// running.
    /// </summary>
    public string GetCurrentAnimation(int track) => Skeleton.OnTrack(track)?.Clip.Name ?? "";

    public string GetCurrentAnimationInTrack(string animationName) =>
        GetCurrentAnimation(GetTrackOfAnimation(animationName));

    public bool IsSameAnimation(string animation) =>
        Skeleton.OnTrack(GetTrackOfAnimation(animation))?.Clip.Name == animation;

    public bool IsLooping(int track) => Skeleton.OnTrack(track) is { Loop: true };

    public void ClearTrack(string animationName) => ClearTrack(GetTrackOfAnimation(animationName));

    public void ClearTrack(int trackId) => Skeleton.Clear(trackId);

    /// <summary>
    /// Passes a fade time to the skeleton, where ClearTrack passes none.
    /// </summary>
    public void SetEmptyAnimation(string animationName) =>
        Skeleton.Clear(GetTrackOfAnimation(animationName), FadeOutSeconds);

    public virtual void SetAnimationSpeed(float speed)
    {
        // Must be stored before the refresh, because SetTrackSpeed reads it. Clips started later
        // pick it up in SetAnimation.
        AnimationSpeed = speed;
        RefreshTrackSpeeds();
    }

    /// <summary>
    /// New clips and speed changes both pass through here, so an override can give some tracks a
    /// pace of their own.
    /// </summary>
    public virtual void SetTrackSpeed(Playhead entry) => entry.Speed = AnimationSpeed;

    protected override Node Compose() => new Node().With(Graphic);

    protected void RefreshTrackSpeeds()
    {
        for (var track = 0; track < Skeleton.TrackCount; track++)
        {
            if (Skeleton.OnTrack(track) is { } entry)
                SetTrackSpeed(entry);
        }
    }

    private void CheckEvents(Playhead entry, string eventName) => OnSpineEvent?.Invoke(eventName);
}
