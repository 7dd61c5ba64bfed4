using System.Text;

namespace Zorbanu.Engine;

/// <summary>One part of a multipart form: a file when it has a file name, otherwise a plain field.</summary>
public sealed record FormPart(string Name, byte[] Data, string? FileName = null, string? ContentType = null)
{
    public static FormPart Field(string name, string value) => new(name, Encoding.UTF8.GetBytes(value));
}
