using System.Globalization;
using Gunwall.Economy;
using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Map;

/// <summary>
/// The level map's chest: the stars earned against those that open the next chest, and a button that opens the chests earned,
/// each once, for their coins.
/// </summary>
public sealed class StarChest : Behaviour
{
    public Label? progressTxt;
    public Button? openButton;
    public Label? openTxt;

    StarChestContent Chest => Services.Find<GameMode>()?.starChest ?? Fallback;
    static readonly StarChestContent Fallback = new();

    int Levels => Services.Find<GameLevelSetup>()?.GetTotalLevels() ?? 0;

    protected override void OnActivate() => Refresh();

    protected override void OnFirstFrame() => Refresh();

    /// <summary>For the open button.</summary>
    public void Open()
    {
        if (StarChests.ClaimAll(Services.Get<Progress>(), Chest, Levels) > 0 && Services.Find<SoundManager>() is { } sounds) sounds.PlaySfx(sounds.soundPurchased);
        Refresh();
    }

    public void Refresh()
    {
        var chest = Chest;
        int waiting = StarChests.Waiting(Services.Get<Progress>(), chest, Levels);
        if (progressTxt is not null) progressTxt.Text = Number(StarChests.StarsEarned(Services.Get<Progress>(), Levels)) + "/" + Number(StarChests.NextAt(Services.Get<Progress>(), chest, Levels));
        openButton?.Owner.SetActive(waiting > 0);
        if (openTxt is not null) openTxt.Text = "CHEST +" + Number(waiting * chest.coins);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
