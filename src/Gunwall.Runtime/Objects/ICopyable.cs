namespace Gunwall.Runtime.Objects;

/// <summary>A mutable record held by a component that must be copied, not shared, when its object is copied.</summary>
public interface ICopyable
{
    object CopyForClone();
}
