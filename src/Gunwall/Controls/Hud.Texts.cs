using System.Globalization;
using Gunwall.Player;
using Gunwall.Runtime.Common;

namespace Gunwall.Controls;

public sealed partial class Hud
{
    public const string UnlimitedAmmunition = "no limit";

    // The texts are rebuilt only when what they show changes, so a steady frame writes nothing new.
    // Health runs down through values it never shows twice, so every text of the wall's range is made at the first one;
    // the ammunition is shown from cached number pieces, so a shot makes no text.
    const int LargestCachedMax = 10000;
    string[] healthTexts = [];
    int healthTextsMax = -1;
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
        health.Text = HealthText(current, max);
    }

    string HealthText(int current, int max)
    {
        if (max != healthTextsMax && max is >= 0 and <= LargestCachedMax)
        {
            healthTextsMax = max;
            healthTexts = new string[max + 1];
            for (int i = 0; i <= max; i++) healthTexts[i] = string.Create(CultureInfo.InvariantCulture, $"{i}/{max}");
        }
        return max == healthTextsMax && (uint)current <= (uint)max
            ? healthTexts[current]
            : string.Create(CultureInfo.InvariantCulture, $"{current}/{max}");
    }

    void ShowAmmunition(PlayerController gunner)
    {
        if (bulletTxt is null) return;
        int clip = gunner.currentBulletInClip;
        int store = gunner.currentBulletRemain;
        bool unlimited = gunner.nolimitedBullet;
        if (clip == shownClip && unlimited == shownUnlimited && (unlimited || store == shownStore)) return;
        shownClip = clip;
        shownStore = store;
        shownUnlimited = unlimited;
        bulletTxt.SetParts(NumberTexts.Of(clip), "/", unlimited ? UnlimitedAmmunition : NumberTexts.Of(store));
    }
}
