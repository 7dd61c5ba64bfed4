using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>Replaces the chips of a grid with one chip on each of a number of cells chosen at random.</summary>
public sealed class RandomNumberBetButton : Component
{
    public required Button button { get; init; }

    public required BetButtonType buttonType { get; init; }

    public required int count { get; init; }

    public required StaticData staticData { get; init; }

    public required ChipManagerBase chips { get; init; }

    protected override void OnStart() => button.Clicked += Pick;

    private void Pick()
    {
        if (!chips.IsOpen)
            return;
        var grid = staticData.GridOf(buttonType);
        var replaced = chips.book.GetBets().Where(bet => grid.Contains(bet.spot)).ToList();
        if (!chips.Affords(((long)count * chips.values.CurrentTokenValue) - replaced.Sum(bet => bet.amount)))
            return;
        replaced.ForEach(bet => chips.RightClick([bet.spot]));

        // Each cell is checked on its own: one that is refused does not stop the others.
        var picked = count >= grid.Count ? grid : StaticData.GetRandomNumber().Take(count).Select(index => grid[index]);
        foreach (var cell in picked)
            chips.LeftClick([cell]);
    }
}
