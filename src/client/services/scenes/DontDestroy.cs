/// <summary>
/// Makes its node outlive scene loads, from its start on.
/// </summary>
public sealed class DontDestroy : Component
{
    protected override void OnStart() => Node.KeepAcrossScenes();
}
