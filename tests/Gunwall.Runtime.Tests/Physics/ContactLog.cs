/*
 * Keeps the trigger callbacks in the order they arrive, so a test can check a sequence or count
 * one kind of call.
 */
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Physics;

namespace Gunwall.Runtime.Tests.Physics;

/// <summary>Writes every trigger call it receives as "enter:other", "stay:other" or "leave:other".</summary>
public sealed class ContactLog : Behaviour
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Compares the whole text, so "enter:ball" does not count "enter:ball2"; the result is 0 when
    /// nothing matches.
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call);

    protected internal override void OnTriggerEnter(Collider other) => Calls.Add($"enter:{other.Owner.Name}");
    protected internal override void OnTriggerStay(Collider other) => Calls.Add($"stay:{other.Owner.Name}");
    protected internal override void OnTriggerLeave(Collider other) => Calls.Add($"leave:{other.Owner.Name}");
}
