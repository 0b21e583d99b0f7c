using Gunwall.Runtime.Objects;

namespace Gunwall.Player;

/// <summary>A marker type that scene data may carry; it has no state and no behaviour.</summary>
public sealed class ArcherInformation : Behaviour
{
}
