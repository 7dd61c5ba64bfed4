namespace Zorbanu.Sandbox;

/// <summary>A game with one kind of bet, on one number. Its board turns a group into a single bet on each member.</summary>
public abstract class SingleSpotRules(string id, string settingPrefix, string counterEvent, string resultEvent)
    : GameRules(id, settingPrefix, counterEvent, resultEvent)
{
    protected override IReadOnlyList<int> ReadNumbers(Payload entry, BetKind kind)
    {
        entry.Expect("betting_type", "amount", "name", "numbers", "tokens", "localid");
        RequireName(entry, kind.Name);
        RequireNoChips(entry);
        var spot = entry.Int("localid");
        Require(Numbers.Contains(spot), "\"localid\" is not on the board", entry);
        Require(entry.Ints("numbers").SequenceEqual([spot]), "\"numbers\" must hold the spot alone", entry);
        return [spot];
    }
}
