namespace Fiveside.Game.Data.Config.BuiltIn.Stories;

/// <summary>Who can write a post. The first six are the regulars, numbered as their names and portraits.</summary>
internal enum Voice
{
    Pundit = 1,
    Coach,
    Paper,
    Gran,
    Groundsman,
    Pigeon,
    Club,
    Keeper,
    Signing,
    RankedUp,
    Upgraded,
    Unlimited,
    OfferStar,
    Rival,
    Boss,
    Villain,
}
