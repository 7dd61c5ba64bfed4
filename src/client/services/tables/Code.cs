/// <summary>Result codes of a REST call. Only <see cref="Success"/> means that it worked.</summary>
public static class Code
{
    public const short NoInternet = 400;
    public const short Logout = 403;
    public const short UrlWrong = 404;
    public const short ServerOffline = 420;
    public const short Success = 200;
    public const short RequestTimeOut = 408;
    public const short curldatarewind = 65;
    public const short OtherError = 101;
    public const short UnknownError = 0;
}
