namespace Zorbanu.Sandbox;

/// <summary>A web request as its handler sees it.</summary>
public sealed class RestCall(RestRequest request, IReadOnlyDictionary<string, string> parameters, Player? caller)
{
    public RestRequest Request => request;

    /// <summary>The owner of the request's token.</summary>
    public Player Player => caller ?? throw new InvalidOperationException("A path open to anyone has no player.");

    public string Parameter(string name) => parameters[name];

    /// <inheritdoc cref="Payload.Parse"/>
    public Payload Body(params string[] keys) => Payload.Parse(request.Json, keys);

    /// <summary>The parts of a multipart form that holds exactly these, in this order.</summary>
    public IReadOnlyList<FormField> Form(params string[] names)
    {
        var form = request.Form ?? throw new ViolationException("The body is not a multipart form.");
        var sent = form.Select(part => part.Name).ToList();
        return sent.SequenceEqual(names)
            ? form
            : throw new ViolationException($"Expected the parts [{string.Join(", ", names)}], not [{string.Join(", ", sent)}].");
    }
}
