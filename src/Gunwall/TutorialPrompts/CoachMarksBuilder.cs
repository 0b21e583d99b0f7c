using Gunwall.Controls;
using Gunwall.Runtime;
using Gunwall.Runtime.Objects;

namespace Gunwall.TutorialPrompts;

/// <summary>
/// The level's hints in one queue, so only one is on screen at a time. Hints over the field leave by themselves
/// after a few seconds; the touch hint stays until the field is pressed, which is what it asks for.
/// </summary>
public static class CoachMarksBuilder
{
    public const float CoinHintSeconds = 6;
    public const float SpeedHintSeconds = 6;
    public const float SwipeHintSeconds = 8;

    public static CoachMarks Build(Scene scene, HudObjects hud, IncreaseGameSpeed speed, SwipeHint swipe)
    {
        var queue = scene.Add(new SceneObject("CoachMarks")).Add(new CoachMarks());
        if (hud.Hud.helperTouch is { } touch) queue.Add(touch);
        if (hud.Hud.helperGetCoin is { } coin) queue.Add(coin, CoinHintSeconds);
        if (speed.helperObj is { } fast) queue.Add(fast, SpeedHintSeconds);
        if (swipe.helperObj is { } look) queue.Add(look, SwipeHintSeconds);
        return queue;
    }
}
