/*
 * Gives the client one clipboard text to read and replace.
 */
namespace Zorbanu.Engine;

public interface IClipboard
{
    string Text { get; set; }
}
