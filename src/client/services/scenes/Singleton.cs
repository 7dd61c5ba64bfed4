/// <summary>The base of a manager of which a scene has one.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    private protected static T? instance;

    /// <summary>The first active one in the loaded scenes, or null. It is never created here.</summary>
    public static T? Instance => instance is { IsDestroyed: false } ? instance : instance = Stage.Find<T>();
}
