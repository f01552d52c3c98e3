namespace Fiveside.Game.Ui.Screens.Samples;

/// <summary>Logs, at each turn of its life, whether a sub-view can reach its screen's context yet.</summary>
public sealed class SampleFindContextIssue : SubView
{
    public string ViewName { get; set; } = "";

    protected override Node Compose() => Picture("Icon_Whistle", 200);

    protected override void OnCreate() => Report(nameof(OnCreate));

    protected override void OnStart() => Report(nameof(OnStart));

    protected override void OnEnable() => Report(nameof(OnEnable));

    protected override void OnDisable() => Report(nameof(OnDisable));

    protected override void OnDestroy() => Report(nameof(OnDestroy));

    private void Report(string moment) =>
        Log.Error($"{ViewName} {moment}: mediator {GlobalMediator}, assets {AssetBank}");
}
