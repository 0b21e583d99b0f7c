using Gunwall.Runtime.Objects;
using Gunwall.Settings;

namespace Gunwall.Widgets;

/// <summary>What a button's tooltip says: its name, what it does, what it costs now (below 0: nothing) and the key that presses it.</summary>
public sealed class Tooltip(string title, string text, Func<int>? price = null, GameAction? action = null) : Component
{
    public string Title { get; } = title;
    public string Text { get; } = text;
    public GameAction? Action { get; } = action;

    /// <summary>The price as it stands when the tooltip opens.</summary>
    public int Price => price?.Invoke() ?? -1;
}
