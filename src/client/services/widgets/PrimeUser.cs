/// <summary>
/// Shows or hides primeObj from User.isPrimeUser, read once at start.
/// </summary>
public sealed class PrimeUser : Component
{
    public required Node primeObj { get; init; }

    protected override void OnStart() => primeObj.Active = User.isPrimeUser;
}
