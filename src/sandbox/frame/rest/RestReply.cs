/*
 * Holds a finished reply as bytes, so that its length is known before it is sent, and lets a
 * handler return bare JSON, which becomes a 200 reply.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

public sealed record RestReply(byte[] Body, string ContentType, int Status = 200)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public static implicit operator RestReply(JsonNode body) => Json(body);

    public static RestReply Json(JsonNode body, int status = 200) => OfText(body.ToJsonString(), "application/json", status);

    public static RestReply OfText(string body, string mediaType = "text/plain", int status = 200) =>
        new(Encoding.UTF8.GetBytes(body), mediaType + "; charset=utf-8", status);
}
