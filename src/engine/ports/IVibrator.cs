namespace Zorbanu.Engine;

public interface IVibrator
{
    /// <summary>One short call for the player's attention.</summary>
    void Vibrate();
}
