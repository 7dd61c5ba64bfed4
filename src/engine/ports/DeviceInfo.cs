/*
 * Carries the device's identity and app version as one immutable value.
 */
namespace Zorbanu.Engine;

public sealed record DeviceInfo(string Id, string Model, string System, string AppVersion, DeviceKind Kind);
