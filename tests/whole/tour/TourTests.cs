/*
 * Uses the tour to check every scene it reaches, once for what is left behind and once for
 * painting and assets. The work happens in the callback given to Tour, which runs at each arrival,
 * and the outings only drive it. Checks that need the whole tour, such as visit counts and the
 * list of asset names, come after the last outing.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Zorbanu.Look;

namespace Zorbanu.Tests.Whole;

public class TourTests
{
    [Fact]
    public void NoSceneLeavesAnythingBehindForTheNext()
    {
        using var app = new TestApp();
        var firstSeen = new Dictionary<int, List<string>>();
        var visits = new List<int>();
        var tour = new Tour(app, () =>
        {
            var scene = Scenes.ActiveIndex;
            var census = Census.Listeners();
            // Only the lobby is given time to come to rest, so only there are the routines, tweens
            // and nodes counted too.
            if (scene == SceneIndex.LobbyScene)
            {
                app.Run(4);
                census.AddRange(Census.Activity());
            }

            firstSeen.TryAdd(scene, census);
            // The first visit is its own baseline and cannot differ, so visits has an entry
            // whenever a change is reported. Zip pairs counts by position, which relies on a
            // scene's census having the same order each time.
            var changes = census.Zip(firstSeen[scene]).Where(count => count.First != count.Second).ToList();
            if (changes.Count > 0)
                Assert.Fail($"Scene {scene} after {visits[^1]}, now and at first: {string.Join(", ", changes)}");
            visits.Add(scene);
        });

        foreach (var outing in tour.Outings)
            outing();
        tour.StaysForResults = true;
        foreach (var outing in tour.Outings.Reverse())
            outing();

        // Nothing leads back to the start-up checks.
        Assert.All(Scenes.Indices.Except([SceneIndex.Init]), scene => Assert.True(visits.Count(visit => visit == scene) >= 2));
    }

    [Fact]
    public void EverySceneIsRegisteredAndPaintsAndEveryAssetItNamesExists()
    {
        using var app = new TestApp();
        var named = new HashSet<string>();
        var tour = new Tour(app, () =>
        {
            Painter.Snapshot().Dispose();
            var sprites = Stage.Root.Walk().OfType<Image>().Select(image => image.Sprite);
            named.UnionWith(sprites.OfType<SvgSprite>().Select(art => art.Path));
        });
        foreach (var outing in tour.Outings)
            outing();

        var indices = typeof(SceneIndex).GetFields().Concat(typeof(GameSceneIndex).GetFields());
        // Both sides are sorted and compared in full, so a scene constant without a registration,
        // a registration without a constant or a duplicate on one side fails.
        Assert.Equal(indices.Select(index => (int)index.GetValue(null)!).Order(), Scenes.Indices.Order());

        // What no scene shows at first is named by a shared table, or is spelt out in the code.
        named.UnionWith(typeof(Icons).GetFields().Select(icon => ((SvgSprite)icon.GetValue(null)!).Path));
        named.UnionWith(Census.Hidden<ConcurrentDictionary<string, SoundClip>>(typeof(SoundClip), "Known").Keys);
        named.UnionWith(Spelt("\"((?:art|sounds|fonts)/[\\w/-]+\\.\\w+)\""));
        // Turns Sounds.Clip("win") into sounds/win.ogg, the form in which the other names are
        // held.
        named.UnionWith(Spelt("Sounds\\.Clip\\(\"([\\w/]+)\"").Select(name => $"sounds/{name}.ogg"));
        Assert.All(named, name => Assert.True(File.Exists(Assets.PathOf(name)) && File.Exists(Repo.PathOf("assets", name))));
    }

    /// <summary>
    /// Returns the first capture group, so a pattern must have one. Names put together at run time
    /// do not match.
    /// </summary>
    private static IEnumerable<string> Spelt(string pattern) =>
        Directory.GetFiles(Repo.PathOf("src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern)).Select(match => match.Groups[1].Value);
}
