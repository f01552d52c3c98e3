namespace Fiveside.Game.Ui.Screens.Samples.Lists;

/// <summary>A sample of an element that tells its list when it is pressed.</summary>
public sealed class ListExampleView : SubView
{
    public event Action? OnGetClicked;

    public void OnClick() => OnGetClicked?.Invoke();

    protected override Node Compose() =>
        Kit.Button(Tone.Secondary, "Generic_Confirm").Also(button => button.Clicked.AddListener(OnClick));
}
