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
        ["lucky_card"] = "lucky",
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
        Assert.Equal(allowed, string.Join(' ', borrowed.Select(item => Path.GetFileNameWithoutExtension((string?)item.Attribute("Include"))).Order()));
    }

    [Theory]
    [InlineData("Zorbanu.Engine")]
    [InlineData("Zorbanu.Client")]
    public void OnlyTheDesktopKnowsTheWindowAndTheWire(string assembly) => Assert.DoesNotContain(
        Assembly.Load(assembly).GetReferencedAssemblies(),
        used => Regex.IsMatch(used.Name!, @"SDL|Socket|Http|AspNetCore|DBus|Sandbox|Desktop", RegexOptions.IgnoreCase));

    [Fact]
    public void NoGameIsNamedByAnotherOrByWhatTheyShare()
    {
        string[] games = [.. Directory.GetDirectories(Repo.PathOf("src", "client", "games")), Repo.PathOf("src", "client", "tambola")];
        Assert.All(games, folder => Assert.Contains(Path.GetFileName(folder), GameNames.Keys.Append(Family)));

        var mentions =
            from folder in games.Append(Repo.PathOf("src", "engine"))
            let isGame = GameNames.ContainsKey(Path.GetFileName(folder))
            let others = string.Join('|', GameNames.Where(game => game.Key != Path.GetFileName(folder)).Select(game => game.Value))
            from file in Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories)
            let code = Comment().Replace(File.ReadAllText(file), "")
            from mention in Regex.Matches(isGame ? ServersName().Replace(code, "") : code, $@"\w*({others})\w*", RegexOptions.IgnoreCase)
            select $"{Path.GetRelativePath(Repo.Root, file)}: {mention.Value}";
        Assert.Empty(mentions.Distinct());
    }

    [GeneratedRegex(@"(?<!:)//.*")]
    private static partial Regex Comment();

    // Two games may share the name of a server's event, an id, or the publisher's part of a namespace.
    [GeneratedRegex("""
        "\w+"|\bGames\.\w+|\bcom\.\w+\.
        """)]
    private static partial Regex ServersName();
}
