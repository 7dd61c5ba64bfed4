/*
 * Bundles three non-null strings as one value, compared by content.
 */
namespace Zorbanu.Engine;

public sealed record ShareRequest(string Text, string Subject, string Link);
