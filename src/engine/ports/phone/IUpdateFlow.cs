namespace Zorbanu.Engine;

public interface IUpdateFlow
{
    /// <summary>The store's name for how far it has come.</summary>
    string Status { get; }

    bool IsDone { get; }
}
