using System.Globalization;
using Gunwall.Levels;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;

namespace Gunwall.Map;

/// <summary>The map's way into the endless siege: locked until level 10 is passed, then it shows the best wave and opens a siege.</summary>
public sealed class EndlessSiegeButton : Behaviour
{
    public Button? button;
    public Label? statusTxt;

    bool IsOpen => EndlessSiege.IsOpen(Services.Get<Progress>().LevelPass);

    protected override void OnActivate() => Refresh();

    protected override void OnFirstFrame() => Refresh();

    /// <summary>For the button: a new siege from a fresh seed each time.</summary>
    public void Open()
    {
        if (!IsOpen || Services.Find<EndlessSiegeStarter>() is not { } starter) return;
        starter.Open(Host, Scene!.Random.Range(1, int.MaxValue));
    }

    public void Refresh()
    {
        bool open = IsOpen;
        if (button is not null) button.Interactable = open;
        int best = Services.Get<Progress>().GetInt(ProgressKeys.EndlessBestWave, 0);
        if (statusTxt is not null)
            statusTxt.Text = open
                ? "Best wave " + best.ToString(CultureInfo.InvariantCulture)
                : "Pass level " + EndlessSiege.UnlockedAfter.ToString(CultureInfo.InvariantCulture);
    }
}
