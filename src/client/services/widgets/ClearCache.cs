/// <summary>
/// Clears the web layer's cookies each time it is enabled.
/// </summary>
public sealed class ClearCache : Component
{
    public void ClearCacheMethod() => Runtime.Platform.Web.ClearCookies();

    protected override void OnEnable() => ClearCacheMethod();
}
