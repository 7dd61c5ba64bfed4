/// <summary>Fetches the top players at each press, and opens their panel if that worked.</summary>
public sealed class LeaderBoard : Component
{
    public required Template<LeaderBoardItem> itemObj { get; init; }

    public required Button leaderboardBtn { get; init; }

    public required Node parentTransform { get; init; }

    public required SpriteAtlasData spriteAtlasData { get; init; }

    public required PlaneTweener leaderboardTweener { get; init; }

    /// <summary>Shown while nobody is ranked.</summary>
    public required Node emptyObj { get; init; }

    private static string url => Network.baseUrl + "api/users/leaderboard";

    public async Task OnClickLeaderBoardButton()
    {
        if (await RequestApi() == Code.Success && !IsDestroyed)
            leaderboardTweener.OpenPanel();
    }

    public Task<short> RequestApi() => Request.GetRequest(url, Fill, token: User.authToken);

    protected override void OnStart() => leaderboardBtn.Clicked += () => OnClickLeaderBoardButton().Forget();

    private void Fill(string reply)
    {
        if (IsDestroyed)
            return;
        var (users, rows) = (Request.ObjectOf(reply)["users"], parentTransform.Children);
        while (rows.Count > users.Count)
            rows[^1].Destroy();
        for (var i = 0; i < users.Count; i++)
        {
            var row = i < rows.Count ? rows[i].Get<LeaderBoardItem>()! : itemObj.Copy(parentTransform);
            var picture = spriteAtlasData.GetSprite(users[i][Parameters.image].AsInt);
            row.Show(i + 1, DisplayName.Clean(users[i][Parameters.name].AsText), users[i]["winning"].AsInt, picture);
        }

        emptyObj.Active = users.Count == 0;
    }
}
