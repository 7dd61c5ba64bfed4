/// <summary>
/// Covers the lobby's page until the last of its overlapping queries has ended. The way back stays open: it is no part
/// of the page.
/// </summary>
public sealed class LoadingCover : Component
{
    private int waiting;

    public required Node cover { get; init; }

    public async Task<T> While<T>(Task<T> query)
    {
        waiting++;
        cover.Active = true;
        try
        {
            return await query;
        }
        finally
        {
            if (--waiting == 0 && !IsDestroyed)
                cover.Active = false;
        }
    }
}
