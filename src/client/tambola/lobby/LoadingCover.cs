/// <summary>Keeps the loading screen up until the last of the lobby's overlapping queries has ended.</summary>
public sealed class LoadingCover : Component
{
    private int waiting;

    public async Task<T> While<T>(Task<T> query)
    {
        waiting++;
        Loader.Instance!.OpenLoadingScreen();
        try
        {
            return await query;
        }
        finally
        {
            if (--waiting == 0 && !IsDestroyed)
                Loader.Instance.CloseLoadingScreen();
        }
    }
}
