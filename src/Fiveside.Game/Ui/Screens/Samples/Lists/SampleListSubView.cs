namespace Fiveside.Game.Ui.Screens.Samples.Lists;

/// <summary>A numbered row, which waits in the pool while out of sight.</summary>
[Asset("SampleList")]
public sealed class SampleListSubView : SubView
{
    private readonly Label m_ItemId = Text("", Styles.Heading).Wide(110);

    public SampleListSubView() => m_DestroyOnDismiss = false;

    public int ItemId
    {
        get;
        set => m_ItemId.Text = $"{field = value}";
    }

    protected override Node Compose() =>
        Row(gap: Space.Small, Picture("Icon_Boot", 88), m_ItemId).Padded(Space.Medium, Space.Small).With(Plates.Well());
}
