/// <summary>The deposit offers, fetched once for each visit.</summary>
public sealed class MoneyOffer : Singleton<MoneyOffer>
{
    public required Template<CashOfferItem> offerItemObj { get; init; }
    public required Node parentTransform { get; init; }
    public required Sprite sprite100 { get; init; }
    public required Sprite sprite500 { get; init; }
    public required Sprite sprite1000 { get; init; }
    public required Sprite sprite5000 { get; init; }
    public required Sprite sprite10000 { get; init; }
    public required Node loaderObj { get; init; }

    public Task GetOfferObject() => Request.GetRequest(Network.baseUrl + "api/amountoption", AddTiles, token: User.authToken);

    protected override void OnStart() => GetOfferObject().Forget();

    private void AddTiles(string reply)
    {
        // The reply may arrive after the player has left the scene, when there is nothing left to
        // fill.
        if (IsDestroyed)
            return;
        // Hidden before the reply is parsed, so a malformed reply does not leave the loader
        // showing.
        loaderObj.Active = false;
        // Offers whose status is false get no tile; the rest keep the server's order.
        foreach (var offer in Json.Parse(reply)["amounts"].Where(offer => offer[Parameters.status].AsBool))
        {
            // The copy is filled before it is made active, so it never appears without its
            // amounts.
            var tile = offerItemObj.Copy(parentTransform);
            tile.SetOfferAmount(offer["cashback"].AsInt, offer[Parameters.name].AsInt);
            tile.Node.Active = true;
        }
    }
}
