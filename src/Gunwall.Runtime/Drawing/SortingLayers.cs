namespace Gunwall.Runtime.Drawing;

/// <summary>Named sorting layers: world items draw by layer value first, lowest at the back.</summary>
public static class SortingLayers
{
    public const int Background = -100;
    public const int Default = 0;
    public const int Enemy = 100;
    public const int Player = 200;
    public const int Effects = 300;
    public const int UI = 400;

    static readonly Lock Gate = new();
    static readonly Dictionary<string, int> ByName = new(StringComparer.Ordinal)
    {
        [nameof(Background)] = Background,
        [nameof(Default)] = Default,
        [nameof(Enemy)] = Enemy,
        [nameof(Player)] = Player,
        [nameof(Effects)] = Effects,
        [nameof(UI)] = UI,
    };

    public static int Get(string name)
    {
        lock (Gate)
        {
            return ByName.TryGetValue(name, out int value) ? value : throw new KeyNotFoundException($"no sorting layer named '{name}'");
        }
    }

    /// <summary>Adds a layer name; defining an existing name again with the same value is allowed.</summary>
    public static void Define(string name, int value)
    {
        lock (Gate)
        {
            if (ByName.TryGetValue(name, out int existing) && existing != value)
                throw new InvalidOperationException($"sorting layer '{name}' is already {existing}");
            ByName[name] = value;
        }
    }

    /// <summary>The name of a layer value, or the number as text when it has none.</summary>
    public static string NameOf(int value)
    {
        lock (Gate)
        {
            foreach (var (name, v) in ByName) if (v == value) return name;
        }
        return value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
