/// <summary>What a game's launcher is wired to. The launcher is attached to <paramref name="Button"/>.</summary>
/// <param name="Tweener">Pops the tile in; it sits on the button too.</param>
/// <param name="Blocker">A full-screen spinner for the time a launch takes.</param>
/// <param name="NotAvailable">Tells the player that the game cannot be opened.</param>
public sealed record LobbyTile(Button Button, PlaneTweener Tweener, Node Blocker, PlaneTweener NotAvailable);
