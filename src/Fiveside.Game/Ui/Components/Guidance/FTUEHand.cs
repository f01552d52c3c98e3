namespace Fiveside.Game.Ui.Components.Guidance;

/// <summary>What the tutorial's hand is doing. Each is the name of a state of its animator.</summary>
public enum FtueHandState
{
    Hidden,
    TapMe,
    CollectMe,
    CollectMeWithoutTooltip,
}

/// <summary>The tutorial's pointing hand. It is a point, its fingertip, which visits its targets in turn.</summary>
[Asset("FTUEHand")]
public sealed partial class FTUEHand : Widget
{
    private readonly Hint m_Turn = new(HintKind.Hand, HintPriority.Task);
    private Routine? m_HelperCoroutine;
    private bool m_Stopper;
    private int m_Index;

    /// <summary>Once told to stop, it does not wait out the pause that follows its last gesture.</summary>
    public bool SkipsLastPause { get; init; }
    public FtueHandState Gesture { get; private set; }

    /// <summary>How much its pointing matters beside the screen's other hints; its swipe caption goes with it.</summary>
    public int Priority
    {
        get => m_Turn.Priority;
        set => (m_Turn.Priority, m_HintTurn.Priority) = (value, value);
    }

    /// <param name="startTime">Seconds before the first gesture.</param>
    /// <param name="switchTime">Seconds between two gestures.</param>
    /// <param name="refreshArrayMethod">Asked for the targets before every gesture.</param>
    public void PlayHelperPhase(
        float startTime,
        float switchTime,
        FtueHandState state,
        Func<IReadOnlyList<Node>> refreshArrayMethod
    )
    {
        StopCycle();
        m_HelperCoroutine = StartTask(IterateOverPoints(startTime, switchTime, state, refreshArrayMethod));
    }

    /// <summary>Lets the hand finish its gesture, then ends the cycle.</summary>
    public void RemoveHelpers() => m_Stopper = true;

    public void SetTarget(Node target)
    {
        Node.WorldPosition = target.WorldPosition;
        // A mere point stands for what holds it, such as the place of whichever main button a sheet shows.
        m_Turn.Target = m_HintTurn.Target = target.Size == Vector2.Zero ? target.Parent : target;
    }

    public void SetupCanvas(string layer, int order) => m_Canvas.SortAt(layer, order);

    public void DestroyMe() => Node.Destroy();

    private void StopCycle()
    {
        m_Stopper = false;
        StopTask(m_HelperCoroutine);
        Perform(FtueHandState.Hidden);
    }

    private void Perform(FtueHandState state) => Animator.Play((Gesture = state).ToString());

    private IEnumerator IterateOverPoints(
        float startTime,
        float switchTime,
        FtueHandState state,
        Func<IReadOnlyList<Node>> getTargets
    )
    {
        yield return Wait.Seconds(startTime);
        while (!m_Stopper)
        {
            if (getTargets() is { Count: > 0 } targets)
            {
                var target = targets[m_Index % targets.Count];
                if (!target.IsAlive())
                    yield break;
                m_Index++;
                yield return PointAt(target, state);
            }
            if (!(m_Stopper && SkipsLastPause))
                yield return Wait.Seconds(switchTime);
        }
    }

    private IEnumerator PointAt(Node target, FtueHandState state)
    {
        SetTarget(target);
        Perform(state);
        yield return null;
        yield return Wait.Seconds(Animator.LengthOf(state.ToString()));
        Perform(FtueHandState.Hidden);
    }
}
