/*
 * Lets the player rebind keys from the settings panel. A click on an action's button starts the
 * wait, ListenForKey tries a pressed key through KeyBindings.Rebind, and StopListening ends the
 * wait; ShowKeys writes the button captions. The listening field holds the action that waits, and
 * shownKeys remembers what each button shows, so clearing it forces a redraw.
 */
using Gunwall.Controls;
using Gunwall.Runtime.Input;
using Gunwall.Widgets;

namespace Gunwall.Settings;

public sealed partial class SettingsPanel
{
    public const string PressAKey = "Press a key...";

    readonly KeyPair?[] shownKeys = new KeyPair?[KeyBindings.Actions.Count];
    GameAction? listening;
    int listeningSince = -1;

    /// <summary>The action waiting for its new key, if any.</summary>
    public GameAction? Listening => listening;

    void WireKeys()
    {
        for (int i = 0; i < controls.Keys.Length; i++)
        {
            var action = KeyBindings.Actions[i];
            controls.Keys[i].Clicked += () => StartListening(action);
        }
        controls.RestoreDefaults.Clicked += RestoreDefaults;
    }

    void StartListening(GameAction action)
    {
        Services.Find<Sound.SoundManager>()?.Click();
        listening = action;
        listeningSince = Time.FrameCount;
        controls.Message.Text = "";
        controls.Keys[(int)action].Label!.Text = PressAKey;
        // Makes ShowKeys rewrite the other buttons, so one that was waiting before loses its
        // prompt and gold colour.
        Array.Fill(shownKeys, null);
        // Escape while waiting keeps the old key rather than closing the panel.
        Scene?.Services.Find<PanelStack>()?.Open(this, () => StopListening("Kept " + KeyNames.Of(new KeyBindings(Host.Prefs).Of(action))));
    }

    void StopListening(string? message = null)
    {
        // RestoreDefaults calls this whether or not an action is waiting; when none is, the panel
        // stack and the message stay untouched.
        if (listening is null) return;
        listening = null;
        Scene?.Services.Find<PanelStack>()?.Closed(this);
        Array.Fill(shownKeys, null);
        if (message is not null) controls.Message.Text = message;
    }

    void ListenForKey()
    {
        // Skips the frame on which the wait began, so a key that counts as pressed on that frame
        // is not taken as the new binding.
        if (listening is not { } action || Time.FrameCount == listeningSince) return;
        var input = Host.Input;
        for (var key = Key.A; key <= Key.F12; key++)
        {
            // Escape is left to the handler given to the panel stack, which ends the wait and
            // keeps the old key.
            if (key == Key.Escape || !input.IsKeyPressed(key)) continue;
            var result = new KeyBindings(Host.Prefs).Rebind(action, key);
            if (result.Outcome == RebindOutcome.Bound)
            {
                Services.Find<Sound.SoundManager>()?.Click();
                StopListening(KeyNames.Of(action) + ": " + KeyNames.Of(key));
            }
            else
            {
                // A refused key leaves the action waiting, so the player can try another at once.
                controls.Message.Text = Refusal(key, result);
            }
            return;
        }
    }

    /// <summary>Why a key was refused, in the words the panel shows.</summary>
    public static string Refusal(Key key, Rebinding result) => result.Outcome switch
    {
        RebindOutcome.Taken => KeyNames.Of(key) + " is already used for " + KeyNames.Of(result.Action),
        _ => key switch
        {
            Key.Enter => "Enter is kept for placing zones",
            Key.F11 => "F11 is kept for fullscreen",
            _ => KeyNames.Of(key) + " cannot be bound",
        },
    };

    void RestoreDefaults()
    {
        Services.Find<Sound.SoundManager>()?.Click();
        StopListening();
        new KeyBindings(Host.Prefs).RestoreDefaults();
        controls.Message.Text = "Every key is back to its default";
        Array.Fill(shownKeys, null);
    }

    // Key names are rebuilt only when a binding changes: building them every frame would allocate.
    void ShowKeys()
    {
        var bindings = new KeyBindings(Host.Prefs);
        for (int i = 0; i < controls.Keys.Length; i++)
        {
            var action = KeyBindings.Actions[i];
            // Leaves the prompt on the button that waits.
            if (action == listening) continue;
            var keys = bindings.Of(action);
            if (shownKeys[i] == keys) continue;
            shownKeys[i] = keys;
            string text = KeyNames.Of(keys);
            // Escape is never a stored binding, so its fixed job is added to the caption here.
            controls.Keys[i].Label!.Text = action == GameAction.Pause ? text + " / Esc" : text;
            controls.Keys[i].Owner.Get<Runtime.UI.Image>()!.Color = UiStyle.PanelInner;
        }
        if (listening is { } waiting) controls.Keys[(int)waiting].Owner.Get<Runtime.UI.Image>()!.Color = UiStyle.GoldDark;
    }
}
