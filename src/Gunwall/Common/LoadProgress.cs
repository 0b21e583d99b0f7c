using System.Collections;
using System.Globalization;
using Gunwall.Camera;
using Gunwall.Runtime;
using Gunwall.Runtime.UI;

namespace Gunwall.Common;

/// <summary>Loads a scene in the background and shows its progress on a bar and a percent label until the switch.</summary>
public static class LoadProgress
{
    // "0%" to "100%", made once, so the loading loop writes no new text each frame.
    static readonly string[] PercentTexts = MakePercentTexts();

    /// <summary>A routine for the caller to start; progress 0..0.9 reads as 0..100 %.</summary>
    public static IEnumerator Follow(GameHost host, string scene, ProgressBar? bar, Label? percent)
    {
        var load = host.Scenes.LoadInBackground(scene);
        while (!load.IsDone)
        {
            float p = Math.Clamp(load.Progress / 0.9f, 0f, 1f);
            if (bar is not null) bar.Value = p;
            if (percent is not null) percent.Text = PercentText(p);
            yield return null;
        }
    }

    /// <summary>The whole-number percent of a 0..1 share followed by "%".</summary>
    public static string PercentText(float share) => PercentTexts[Math.Clamp((int)(share * 100), 0, 100)];

    static string[] MakePercentTexts()
    {
        var texts = new string[101];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture) + "%";
        return texts;
    }
}
