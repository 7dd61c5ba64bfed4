/*
 * Names the states that ISocketClient.State reports, None being the default.
 */
namespace Zorbanu.Engine;

public enum SocketState
{
    None = 0,
    Connecting = 1,
    Connected = 2,
    Disconnected = 3,
}
