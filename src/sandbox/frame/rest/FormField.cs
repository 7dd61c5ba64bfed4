using System.Text;

namespace Zorbanu.Sandbox;

/// <summary>One part of a multipart form; a file when it has a file name.</summary>
public sealed record FormField(string Name, byte[] Data, string? FileName = null, string? ContentType = null)
{
    public string Text => Encoding.UTF8.GetString(Data);
}
