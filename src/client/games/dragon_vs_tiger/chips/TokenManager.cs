namespace com.corvanta.DragonVsTiger;

/// <summary>Holds the chosen chip. The values are the scene's own, not the server's.</summary>
public sealed class TokenManager : Component
{
    public required IReadOnlyList<Token> tokenList { get; init; }
    public Token? CurrentToken { get; private set; }
    public int TokenValue => CurrentToken?.TokenValue ?? 0;

    public void IntializeToken() => SetToken(tokenList[0]);

    public void SetToken(Token token) => CurrentToken = token;

    protected override void OnEnable()
    {
        foreach (var token in tokenList)
            Listen(token.tokenValueSelectedAction, SetToken);
    }

    protected override void OnStart() => IntializeToken();
}
