namespace Zorbanu.Tests.Whole;

/// <summary>A short visit to one area. Whatever the server sends during <see cref="Play"/> is a message to be damaged.</summary>
internal sealed record Errand(string Name, Action<Walker> Play)
{
    public static IReadOnlyList<Errand> All { get; } =
        [.. AccountErrands.All, .. WalletErrands.All, .. TambolaErrands.All, .. TeenPattiErrands.All, .. TimerErrands.All];

    /// <summary>Sets the server up and leads to where the errand begins, over a sound line.</summary>
    public Action<Walker> Arrive { get; init; } = walker => walker.EnterLobby();

    /// <summary>The most that the player's own chips take off a balance that the server has reported.</summary>
    public int Stake { get; init; }

    public static Errand Named(string name) => All.Single(errand => errand.Name == name);
}
