/*
 * Writes each step of a component's life as a line, such as "a enable", into a journal that
 * several components can share, so that a test can read their order. The hooks go through Note.
 */
namespace Zorbanu.Tests.Engine;

/// <summary>A component that writes its life into a shared journal, and does what a test asks at any step of it.</summary>
internal sealed class Witness(string name = "", List<string>? journal = null) : Component
{
    /// <summary>
    /// The keys are steps without the component's name, as "start" or "focus True".
    /// </summary>
    public Dictionary<string, Action> On { get; } = [];

    public Signal? Hears { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable()
    {
        Listen(Hears, () => Note("hear"));
        Note("enable");
    }

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnFocus(bool focused) => Note($"focus {focused}");

    protected override void OnBackground(bool inBackground) => Note($"background {inBackground}");

    protected override void OnQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step)
    {
        // The line is written before the action runs, so steps the action sets off come after
        // their cause. Trim drops the space an empty name leaves.
        journal?.Add($"{name} {step}".Trim());
        On.GetValueOrDefault(step)?.Invoke();
    }
}
