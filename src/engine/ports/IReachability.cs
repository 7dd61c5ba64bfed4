namespace Zorbanu.Engine;

public interface IReachability
{
    /// <summary>Whether the device has any network. Asked before every bet, so it must be cheap.</summary>
    bool IsOnline { get; }
}
