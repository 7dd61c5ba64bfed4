/*
 * Drives the app as a player would and lets the auditor look as time passes. Wait is the only
 * place where time runs and look is called; Until polls through it, and the presses, fills and
 * scene changes build on Until. A step that times out goes into Missed, which Trial counts as a
 * fault only in the undamaged run.
 */
namespace Zorbanu.Tests.Whole;

/// <summary>A player on an errand. What cannot be done is noted and passed over, as a bad reply may bar the way.</summary>
internal sealed class Walker(TestApp app, Action look)
{
    public const int Coins = 10007;

    private const double Glance = 0.3;

    public TestApp App => app;

    public List<string> Missed { get; } = [];

    public void EnterLobby()
    {
        app.SignIn(Coins);
        app.Launch();
        Reaches(SceneIndex.LobbyScene);
    }

    public void Wait(double seconds)
    {
        // One second runs as 0.3, 0.3, 0.3 and 0.1, with a look after each. The small bound drops
        // what rounding leaves over.
        for (var left = seconds; left > 1e-6; left -= Glance)
        {
            app.Run(Math.Min(left, Glance));
            look();
        }
    }

    public bool Until(Func<bool> condition, string what, double seconds = 1.5)
    {
        // The condition is tested before the deadline, so one that already holds costs no time.
        for (var deadline = Clock.Now + seconds; !condition(); Wait(Glance))
        {
            if (Clock.Now < deadline)
                continue;
            Missed.Add(what);
            return false;
        }

        return true;
    }

    public bool Reaches(int scene)
    {
        if (!Until(() => Scenes.ActiveIndex == scene, $"scene {scene}"))
            return false;
        // Gives two more looks, as the auditor judges a balance only once it repeats.
        Wait(0.6);
        return true;
    }

    /// <summary>Presses a control that leads to another scene.</summary>
    public bool Opens(string control, int scene) => Press(control) && Reaches(scene);

    /// <summary>
    /// Stops at the first control that fails; the later ones are neither tried nor noted.
    /// </summary>
    public bool Press(params string[] controls) => Array.TrueForAll(controls, control => Press(control, 1.5));

    public bool Press(string control, double patience)
    {
        if (!Until(() => app.CanReach(control), control, patience))
            return false;
        app.Press(control);
        Wait(Glance);
        return true;
    }

    /// <summary>Presses a control that shares its name with others.</summary>
    public bool Press(Func<Control?> find)
    {
        if (!Until(() => find() is { } control && TestApp.ScrollTo(control), "a control of a list"))
            return false;
        // Searches afresh, since the list may have been rebuilt while waiting.
        app.Press(find()!);
        Wait(Glance);
        return true;
    }

    public void Fill(string field, string text)
    {
        if (Until(() => app.CanReach(field), field))
            app.Fill(field, text);
    }

    public bool PickFromMenu(string entry)
    {
        Press("menu");
        Wait(0.6);
        return Press(entry);
    }
}
