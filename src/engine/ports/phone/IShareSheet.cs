namespace Zorbanu.Engine;

/// <summary>Lets the player pass a text and a link on to somebody.</summary>
public interface IShareSheet
{
    void Share(ShareRequest request);
}
