/*
 * Registers a route with a path parameter, a form route and a socket event that send back what
 * they were given, so that a test can compare both ends of a transport.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Sandbox;

/// <summary>A feature that only tests add, to reach every corner of the frame and its transports.</summary>
internal sealed class Echo : Feature
{
    public Echo(PracticeServer server) : base(server)
    {
        Get("echo/{word}", call => RestReply.OfText(call.Parameter("word")), Access.Anyone);
        Post("echo", call => RestReply.OfText(string.Join(' ', call.Form("amount", "picture").Select(Describe))));
        On("echo", call =>
        {
            var word = call.Body("word").Text("word");
            Heard.Add(word);
            // This push is queued before the ack is returned, which lets tests show that a client
            // still gets the ack first.
            call.Connection.Push("echoed", word);
            return Replies.Done(word);
        });
    }

    public List<string> Heard { get; } = [];

    private static string Describe(FormField part) =>
        part.FileName == null ? part.Text : $"{part.FileName} {part.ContentType} {Convert.ToHexString(part.Data)}";
}
