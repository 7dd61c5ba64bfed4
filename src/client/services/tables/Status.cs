/// <summary>The "status" of replies and acknowledgements.</summary>
public static class Status
{
    public const int statusSuccess = 1;
    public const int statusFailed = 0;
}
