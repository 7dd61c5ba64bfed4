/*
 * A three-way answer whose default, Unknown, claims nothing about an update.
 */
namespace Zorbanu.Engine;

public enum UpdateAvailability
{
    Unknown,
    UpdateNotAvailable,
    UpdateAvailable,
}
