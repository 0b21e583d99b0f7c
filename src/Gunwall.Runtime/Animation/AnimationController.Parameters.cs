namespace Gunwall.Runtime.Animation;

/// <summary>
/// Parameters by name. A name the definition lacks, or of another kind, is a fault in the game's data:
/// it is logged and ignored, and reading gives the default, so play goes on.
/// </summary>
public sealed partial class AnimationController
{
    float[] values = [];

    public void SetTrigger(string name) => Set(name, AnimationParameterKind.Trigger, 1);

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string name) => Set(name, AnimationParameterKind.Trigger, 0);

    public void SetBool(string name, bool value) => Set(name, AnimationParameterKind.Bool, value ? 1 : 0);

    public void SetFloat(string name, float value) => Set(name, AnimationParameterKind.Float, value);

    public void SetInt(string name, int value) => Set(name, AnimationParameterKind.Int, value);

    public bool IsTriggerSet(string name) => Get(name, AnimationParameterKind.Trigger) != 0;

    public bool GetBool(string name) => Get(name, AnimationParameterKind.Bool) != 0;

    public float GetFloat(string name) => Get(name, AnimationParameterKind.Float);

    public int GetInt(string name) => (int)Get(name, AnimationParameterKind.Int);

    public bool HasParameter(string name) => definition is not null && definition.IndexOfParameter(name) >= 0;

    void Set(string name, AnimationParameterKind kind, float value)
    {
        int index = Find(name, kind);
        if (index >= 0) values[index] = value;
    }

    float Get(string name, AnimationParameterKind kind)
    {
        int index = Find(name, kind);
        return index >= 0 ? values[index] : 0;
    }

    int Find(string name, AnimationParameterKind kind)
    {
        int index = definition?.IndexOfParameter(name) ?? -1;
        if (index >= 0 && definition!.Parameters[index].Kind == kind) return index;
        string found = index < 0 ? "no such parameter" : $"it is a {definition!.Parameters[index].Kind}";
        Scene?.Host.Log.Warning($"Animation parameter {name} ({kind}) on {Owner} ignored: {found}");
        return -1;
    }
}
