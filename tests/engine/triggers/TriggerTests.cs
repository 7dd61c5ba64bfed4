/*
 * Turns a wheel of triggers past a fixed probe and records in order whom the probe meets and
 * leaves: a quarter turn carries the top one away and brings the right one from (300, 0) up to (0,
 * 300).
 */
namespace Zorbanu.Tests.Engine;

public class TriggerTests
{
    [Fact]
    public void APointerEntersAndLeavesTheSectorsOfATurningWheel()
    {
        using var app = new TestApp();
        var (heard, wheel, probe) = (new List<string>(), new Node(), new Trigger { IsProbe = true, Radius = 10 });
        probe.Entered += target => heard.Add($"+{target.Node.Name}");
        probe.Exited += target => heard.Add($"-{target.Node.Name}");
        wheel.With(
            new Node("top") { Components = { new Trigger() } }.Sized(60).At(0, 300),
            new Node("right") { Components = { new Trigger { Radius = 30 } } }.At(300, 0),
            new Node("left") { Components = { new Trigger() } }.Sized(60).At(-300, 0));
        app.Show(new Node().With(wheel, new Node { Components = { probe } }.At(0, 320)));

        wheel.RotateTo(90, 1);
        app.Run(2);
        // Destroying the trigger under the probe has to report an exit too, and to empty Touching.
        wheel.Children[1].Destroy();
        app.Frame();
        Assert.Equal(["+top", "-top", "+right", "-right"], heard);
        Assert.Empty(probe.Touching);
    }
}
