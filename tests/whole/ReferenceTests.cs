/*
 * Guards the layers of the source by inspecting the repository and the built assemblies instead of
 * running the app. Project files are checked for what they reference, assemblies for the libraries
 * they use, and the source of the games and the engine for words that belong to another game. The
 * last check is driven by GameNames, so a new game's folder needs an entry there.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zorbanu.Tests.Whole;

/// <summary>References point one way, and the games know nothing of each other.</summary>
public partial class ReferenceTests
{
    private const string Family = "timer_family";

    // By folder: what its namespace, its types and its id are called.
    private static readonly Dictionary<string, string> GameNames = new()
    {
        ["triple_chance"] = "triple_?chance",
        ["roulette"] = "roulette",
        ["teen_patti"] = "teen_?patti",
        ["dragon_vs_tiger"] = "dragon|tiger",
        ["lucky_card"] = "lucky_?(card|game)",
        ["spin2win"] = "spin(2|to)win",
        ["pelori_timer"] = "pelori",
        ["jhandi_munda"] = "jhandi",
        ["tambola"] = "tambola",
    };

    [Theory]
    [InlineData("engine", "")]
    [InlineData("sandbox", "")]
    [InlineData("client", "Zorbanu.Engine")]
    [InlineData("desktop", "Zorbanu.Client Zorbanu.Sandbox")]
    public void AProjectSeesOnlyThoseBelowIt(string folder, string allowed)
    {
        var project = XDocument.Load(Directory.GetFiles(Repo.PathOf("src", folder), "*.csproj").Single());

        // A borrowed source file or a built library is a reference too.
        var borrowed = project.Descendants().Where(item => item.Name.LocalName is "ProjectReference" or "Reference" or "Compile");
        var names = borrowed.Select(item => Path.GetFileNameWithoutExtension((string?)item.Attribute("Include")));
        // The match is exact, so a reference that is listed here but gone from the project fails
        // as well.
        Assert.Equal(allowed, string.Join(' ', names.Order()));
    }

    /// <summary>
    /// The test above does not look at package references; they show up here, once the assembly's
    /// code uses them.
    /// </summary>
    [Theory]
    [InlineData("Zorbanu.Engine")]
    [InlineData("Zorbanu.Client")]
    public void OnlyTheDesktopKnowsTheWindowAndTheWire(string assembly) => Assert.DoesNotContain(
        Assembly.Load(assembly).GetReferencedAssemblies(),
        used => Regex.IsMatch(used.Name!, @"SDL|Socket|Http|AspNetCore|DBus|Sandbox|Desktop", RegexOptions.IgnoreCase));

    [Fact]
    public void NoGameIsNamedByAnotherOrByWhatTheyShare()
    {
        var client = Repo.PathOf("src", "client");
        // Tambola lies outside the games folder and is added by hand.
        string[] games = [.. Directory.GetDirectories(Path.Combine(client, "games")), Path.Combine(client, "tambola")];
        Assert.All(games, folder => Assert.Contains(Path.GetFileName(folder), GameNames.Keys.Append(Family)));

        // A game is searched for the patterns of all the others. The shared family and the engine
        // have no entry of their own, so they are searched for every game's. Comments are removed
        // first; quoted words and the server's names are removed only for games, so the shared
        // code may not even quote one. The pattern takes in the whole word around a match, to make
        // the report readable.
        var mentions =
            from folder in games.Append(Repo.PathOf("src", "engine"))
            let own = Path.GetFileName(folder)
            let others = string.Join('|', GameNames.Where(game => game.Key != own).Select(game => game.Value))
            from file in Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories)
            let code = Comment().Replace(File.ReadAllText(file), "")
            let names = GameNames.ContainsKey(own) ? ServersName().Replace(code, "") : code
            from mention in Regex.Matches(names, $@"\w*({others})\w*", RegexOptions.IgnoreCase)
            select $"{Path.GetRelativePath(Repo.Root, file)}: {mention.Value}";
        Assert.Empty(mentions.Distinct());
    }

    /// <summary>
    /// The lookbehind spares the two slashes after a colon in an address, so the code behind it on
    /// that line is still searched.
    /// </summary>
    [GeneratedRegex(@"(?<!:)//.*")]
    private static partial Regex Comment();

    // Two games may share a server's event or id. Jhandi Munda's own namespaces, its toast's too, only sound like Pelori's.
    [GeneratedRegex("""
        "\w+"|\bGames\.\w+|\bcom\.pelori\.\w+|\bpeloriTimer\.Message\b
        """)]
    private static partial Regex ServersName();
}
