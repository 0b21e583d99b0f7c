namespace Gunwall.Bot;

/// <summary>What the bot's pointer is doing until the next decision.</summary>
public enum BotAction
{
    /// <summary>Nothing worth doing: the gunner stays where it is.</summary>
    Wait,

    /// <summary>Hold the move area at a threat's height so the gunner's line crosses it.</summary>
    Aim,

    /// <summary>Tap a coin on the field.</summary>
    Collect,

    /// <summary>Tap a HUD button.</summary>
    Press,

    /// <summary>Tap a zone button, then the field where the zone goes.</summary>
    PlaceZone,

    /// <summary>Tap a point of the field: the touch a zone waits for.</summary>
    TouchField,
}
