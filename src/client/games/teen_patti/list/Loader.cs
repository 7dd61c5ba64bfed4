namespace com.corvanta.teenPatti;

/// <summary>The busy indicator of joining and leaving a table.</summary>
public sealed class Loader : Component
{
    public required BoolEventData loaderVisibiltyEvent { get; init; }
    public required Node loaderObj { get; init; }

    protected override void OnEnable() => Listen(loaderVisibiltyEvent.action, busy => loaderObj.Active = busy);
}
