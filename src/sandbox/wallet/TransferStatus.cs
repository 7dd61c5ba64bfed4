/*
 * Clients receive these numbers as txn_status, so they must not change.
 */
namespace Zorbanu.Sandbox;

public enum TransferStatus
{
    Pending = 0,
    Failed = 1,
    Success = 2,
}
