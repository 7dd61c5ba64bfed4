namespace Zorbanu.Tests.Whole;

/// <summary>Gives every message of every errand each kind of damage. A fixed seed says which keys are hit, and when.</summary>
public abstract class BadReplyTests(params Damage[] kinds)
{
    private const int KeysTried = 3;

    public static TheoryData<string> Errands => [.. Errand.All.Select(errand => errand.Name)];

    [Theory]
    [MemberData(nameof(Errands))]
    public void NothingBreaksNothingIsMadeUpAndThePlayerCanLeave(string errand)
    {
        var sound = Trial.Sound(Errand.Named(errand));
        foreach (var kind in kinds)
        {
            // Several are tried in one run. One that bars the way to others leaves those for the next.
            for (var waiting = Plan(sound, kind); waiting.Count > 0;)
            {
                var trial = sound.With(waiting);
                Assert.True(trial.Faults.Count == 0, string.Join('\n', [.. trial.Faults, "after", .. trial.Met]));
                Assert.NotEqual(0, waiting.RemoveAll(trial.Met.Contains));
            }
        }
    }

    private static List<BadReply> Plan(Trial sound, Damage kind)
    {
        var random = new Random((int)kind);
        return [.. sound.Heard.GroupBy(heard => heard.Message).SelectMany(same => same
            .SelectMany((heard, earlier) => BadReply.KeysOf(heard.Text, kind)
                .Select(key => new BadReply(same.Key, kind, key, earlier, Lasts: random.Next(2) == 0)))
            .OrderBy(_ => random.Next()).DistinctBy(bad => bad.Key).Take(KeysTried))];
    }

    public sealed class Blank() : BadReplyTests(Damage.Empty, Damage.Null);

    public sealed class NotJson() : BadReplyTests(Damage.Html, Damage.CutShort);

    public sealed class Misshapen() : BadReplyTests(Damage.KeyMissing, Damage.WrongType);

    public sealed class Oversized() : BadReplyTests(Damage.HugeNumber, Damage.VastNumber);
}
