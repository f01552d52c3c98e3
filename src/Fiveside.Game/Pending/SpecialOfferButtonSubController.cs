namespace Fiveside.Game.Pending;

public sealed class SpecialOfferButtonSubController(SpecialOfferSubGSH offer, SpecialOfferTriggerSource trigger)
    : SubController<SpecialOfferButtonSubView>
{
    public override void OnViewReady()
    {
        base.OnViewReady();
        m_View.Button.Clicked.AddListener(() => GoTo(new SpecialOfferPopupController(offer, trigger, null)));
    }
}

public sealed class SpecialOfferButtonSubView : SubView
{
    public KitButton Button { get; } = Kit.IconButton(Tone.Special, "Icon_Gift", 140);

    protected override Node Compose() => Button;
}
