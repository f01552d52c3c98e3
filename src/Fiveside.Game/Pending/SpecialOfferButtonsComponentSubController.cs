/*
 * Pairs a sub-controller with its view; neither adds behaviour to its base.
 */
namespace Fiveside.Game.Pending;

public sealed class SpecialOfferButtonsComponentSubController : SubController<SpecialOfferButtonsComponentSubView>;

public sealed class SpecialOfferButtonsComponentSubView : SubView;
