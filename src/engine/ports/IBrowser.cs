namespace Zorbanu.Engine;

public interface IBrowser
{
    /// <summary>
    /// Shows a page in the system browser. Call it through <see cref="Platform.OpenLink"/>, which vets the link.
    /// </summary>
    void Open(Uri link);
}
