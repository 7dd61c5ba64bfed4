using System.Net.Http.Headers;
using System.Text;

namespace Zorbanu.Desktop;

/// <summary>Request bodies, spelt as a browser spells them, since server-side parsers are often strict.</summary>
internal static class HttpBodies
{
    public static HttpContent? Of(WebCall call) =>
        call.Form != null ? Form(call.Form)
        : call.JsonBody != null ? Bytes(Encoding.UTF8.GetBytes(call.JsonBody), "application/json")
        : null;

    private static MultipartFormDataContent Form(IReadOnlyList<FormPart> parts)
    {
        var boundary = Guid.NewGuid().ToString("N");
        var form = new MultipartFormDataContent(boundary) { HeaderEncodingSelector = (_, _) => Encoding.UTF8 };
        form.Headers.ContentType = MediaTypeHeaderValue.Parse($"multipart/form-data; boundary={boundary}");
        foreach (var part in parts)
        {
            var isFile = part.FileName != null;
            var content = Bytes(part.Data, part.ContentType ?? (isFile ? "application/octet-stream" : null));
            var fileName = isFile ? $"; filename={Quoted(part.FileName!)}" : "";
            content.Headers.TryAddWithoutValidation("Content-Disposition", $"form-data; name={Quoted(part.Name)}{fileName}");
            ((MultipartContent)form).Add(content);
        }

        return form;
    }

    private static ByteArrayContent Bytes(byte[] data, string? type) =>
        new(data) { Headers = { ContentType = type == null ? null : MediaTypeHeaderValue.Parse(type) } };

    // A picked file's name may hold anything, and must not be able to end the header it stands in.
    private static string Quoted(string text) =>
        $"\"{text.Replace("\"", "%22").Replace("\\", "%5C").Replace("\r", "%0D").Replace("\n", "%0A")}\"";
}
