/*
 * Selects which behaviour method TriggerContacts calls for a queued trigger call.
 */
namespace Gunwall.Runtime.Physics.Native;

internal enum TriggerPhase
{
    Enter,
    Stay,
    Leave,
}
