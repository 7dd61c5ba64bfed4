/*
 * A two-way answer on push messages whose default value is Available.
 */
namespace Zorbanu.Engine;

public enum PushStatus
{
    Available,
    Unavailable,
}
