namespace Fiveside.Game.Services.Popups;

/// <summary>A popup that wants showing. Its test is made again when its turn comes.</summary>
public sealed record PopupRequest(PopupDisplayPrioritiesSubCH Rule, Func<bool> CanBeShown, Func<MainController> Take);

/// <summary>Shows popups one after another, the lowest priority number first, while the moment is right for them.</summary>
public sealed class PopupQueue(RouterManipulator router, DesktopTP desktop, Func<bool> isGoodMoment)
{
    private readonly Queue<PopupRequest> m_Requests = [];
    private MainController? m_Shown;

    public bool IsBusy => m_Requests.Count > 0 || (m_Shown is not null && router.Screens.Contains(m_Shown));

    /// <summary>Ignored while a series is under way: closing one popup must not start another series.</summary>
    public void Offer(IEnumerable<PopupRequest> candidates)
    {
        if (IsBusy || !isGoodMoment())
            return;
        var room = int.MaxValue;
        foreach (
            var request in candidates
                .Where(request => request.CanBeShown())
                .OrderBy(request => request.Rule.PriorityPopup)
        )
        {
            if (m_Requests.Count >= room)
                break;
            if (m_Requests.Count(queued => queued.Rule == request.Rule) >= Math.Max(1, request.Rule.MaxPopupOfType))
                continue;
            m_Requests.Enqueue(request);
            if (request.Rule.MaxPopupsToDisplay > 0)
                room = Math.Min(room, request.Rule.MaxPopupsToDisplay);
        }
        RoutineApparingPopup();
    }

    private void RoutineApparingPopup()
    {
        while (m_Requests.TryDequeue(out var request))
        {
            if (!isGoodMoment() || !request.CanBeShown())
                continue;
            var controller = request.Take();
            if (controller is not IAutoTriggerPopupController popup)
                Log.Error(
                    $"RoutineApparingPopup Error - {controller.GetType()} should implement IAutoTriggerPopupController interface"
                );
            else if (router.GoTo(m_Shown = controller))
            {
                popup.OnClosePopup += () => desktop.Later(RoutineApparingPopup);
                return;
            }
        }
    }
}
