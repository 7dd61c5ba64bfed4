namespace Zorbanu.Sandbox;

public enum Access
{
    /// <summary>Needs the token of a player who is signed in.</summary>
    SignedIn,

    /// <summary>No token is looked at.</summary>
    Anyone,
}
