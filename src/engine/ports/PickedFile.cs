/*
 * Pairs a chosen file's path with its bytes; equality compares the array by reference.
 */
namespace Zorbanu.Engine;

public sealed record PickedFile(string Path, byte[] Bytes);
