/*
 * Writes health as "current/max" and ammunition as "clip/store" into labels that may be absent.
 * Both methods compare the incoming values with those last written and return early when nothing
 * visible changed. The remembered numbers start at int.MinValue, so the first real values count as
 * a change.
 */
using System.Globalization;
using Gunwall.Player;

namespace Gunwall.GameFlow;

public sealed partial class UI_UI
{
    public const string UnlimitedAmmunition = "-";

    // The texts are rebuilt only when what they show changes, so a steady frame writes nothing new.
    int shownCurrentHealth = int.MinValue;
    int shownMaxHealth = int.MinValue;
    int shownClip = int.MinValue;
    int shownStore = int.MinValue;
    bool shownUnlimited;

    void ShowHealth(int current, int max)
    {
        if (health is null || (current == shownCurrentHealth && max == shownMaxHealth)) return;
        shownCurrentHealth = current;
        shownMaxHealth = max;
        health.Text = string.Create(CultureInfo.InvariantCulture, $"{current}/{max}");
    }

    void ShowAmmunition(PlayerController gunner)
    {
        if (bulletTxt is null) return;
        int clip = gunner.currentBulletInClip;
        int store = gunner.currentBulletRemain;
        bool unlimited = gunner.nolimitedBullet;
        // The store is left out of the comparison while ammunition is unlimited, because the text
        // shows "-" in its place: "12/-" stays put when the store goes from 90 to 80.
        if (clip == shownClip && unlimited == shownUnlimited && (unlimited || store == shownStore)) return;
        shownClip = clip;
        shownStore = store;
        shownUnlimited = unlimited;
        bulletTxt.Text = unlimited
            ? string.Create(CultureInfo.InvariantCulture, $"{clip}/{UnlimitedAmmunition}")
            : string.Create(CultureInfo.InvariantCulture, $"{clip}/{store}");
    }
}
