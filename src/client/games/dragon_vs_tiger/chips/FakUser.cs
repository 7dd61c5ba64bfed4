/// <summary>The number of players. It is made up here until the server sends its own, with the next round.</summary>
public sealed class FakUser : Component
{
    private const string gameStartEvent = "dragonvstigergamestart";

    public required Label fakeUserText { get; init; }

    public void SetFakeUserText(string text) => fakeUserText.Text = text;

    protected override void OnStart()
    {
        SetFakeUserText(Runtime.Platform.Random.Next(900, 1300).ToString());
        MySocket.MyOn(gameStartEvent, payload => SetFakeUserText(payload[1][0]["totalUser"].AsText ?? fakeUserText.Text));
    }

    protected override void OnDisable() => MySocket.MyOFF(gameStartEvent);
}
