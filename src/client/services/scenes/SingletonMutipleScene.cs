/// <summary>A manager that outlives scene loads, and removes itself if another is already in use.</summary>
public abstract class SingletonMutipleScene<T> : Singleton<T> where T : Component
{
    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false } && instance != this)
            Node.Destroy();
        else
            Node.KeepAcrossScenes();
    }
}
