/*
 * Builds the features one at a time, as the caller asks for the next. PracticeServer stores each
 * before asking again, which is what lets a constructor find earlier ones; collecting the sequence
 * first would break that. The same order decides who hears first of connections opening and
 * closing.
 */
namespace Zorbanu.Sandbox;

/// <summary>Everything the practice server serves. A feature may look up those listed before it while it is built.</summary>
internal static class Features
{
    public static IEnumerable<Feature> Of(PracticeServer server)
    {
        yield return new AppSettings(server);
        yield return new SignedInUser(server);
        yield return new GameCatalogue(server);
        yield return new ErrorLog(server);
        yield return new PhoneSignIn(server);
        yield return new Profiles(server);
        yield return new LobbyContent(server);
        yield return new PushMessages(server);
        yield return new Deposits(server);
        yield return new Withdrawals(server);
        yield return new Statements(server);
        yield return new PiggyBank(server);
        yield return new TambolaHall(server);
        yield return new TambolaCounter(server);
        yield return new TimerGames(server);
        yield return new BetStream(server);
        yield return new PastResults(server);
        yield return new TeenPattiTables(server);
    }
}
