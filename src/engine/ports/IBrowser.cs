namespace Zorbanu.Engine;

public interface IBrowser
{
    /// <summary>
    /// Shows a page in the system browser. Call it through <see cref="Platform.OpenLink"/>, which vets the link.
    /// </summary>
    /// <returns>False when the machine has no browser to show it in.</returns>
    bool Open(Uri link);
}
