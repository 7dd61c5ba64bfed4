using com.corvanta.timerFamily;

/// <summary>The game's tile in the lobby.</summary>
public sealed class DragonTigerButton() : LauncherBase(Games.DragonVsTiger, TimingKeys.WithPrefix("DRAGON_VS_TIGER"))
{
    public void OnClick() => ButtonClick();

    // The sides are found by their place in this list, so a shorter one could not be bet on.
    protected override List<BettingTypes> ReadBetKinds(Json kinds) => kinds.Count < 3
        ? throw Wire.Unreadable(Parameters.bettingTypes)
        : [.. kinds.Select(kind =>
            LaunchRequests.ReadBetKind(kind) with { maxbetAmount = kind.RequireWhole(Parameters.max_amount) })];
}
