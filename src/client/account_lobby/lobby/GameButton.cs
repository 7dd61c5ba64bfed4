/// <summary>The base of a game's tile: it pops the tile in and routes its click to <see cref="OnClick"/>.</summary>
public class GameButton : Component
{
    public Button? button { get; set; }

    public PlaneTweener? planeTweener { get; set; }

    /// <summary>Takes the button and the animator of the tile's own node, whatever was wired before.</summary>
    public virtual void Reset() => (planeTweener, button) = (Node.Get<PlaneTweener>(), (Button)Node);

    public virtual void OnClick()
    {
    }

    protected override void OnStart()
    {
        planeTweener ??= Node.Get<PlaneTweener>();
        button ??= (Button)Node;
        planeTweener!.OpenPanel();
        button.Clicked += OnClick;
    }
}
