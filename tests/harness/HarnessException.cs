/*
 * Signals a harness failure; TestApp notes it when thrown, so disposal does not mask it.
 */
namespace Zorbanu.Harness;

public sealed class HarnessException(string message) : Exception(message);
