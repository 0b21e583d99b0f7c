/*
 * Runs the inherited preferences contract against a new in-memory store.
 */
using Gunwall.Runtime.Storage;

namespace Gunwall.Runtime.Tests.Storage;

public sealed class MemoryPreferencesTests : PreferencesContractTests
{
    protected override IPreferences Create() => new MemoryPreferences();
}
