/*
 * Switches the shop between tabs by turning one panel on and giving one of three tab images the
 * active picture. The first frame hides the panels and opens entry 0; a tab press then sends its
 * panel to SwichPanel, which looks up the index and repeats hide, show and highlight. Only that
 * index ties a panel to its button, so the order of shopPanels must match the cases in
 * SetActiveBut.
 */
using Gunwall.Map;
using Gunwall.Play;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.UI;
using Gunwall.Sound;

namespace Gunwall.Shop;

/// <summary>The shop's tabs: each tab button shows its own sub-panel; tab i belongs to panel i.</summary>
public sealed class ShopManager : Behaviour
{
    public SceneObject[] shopPanels = [];
    public Picture? buttonActiveImage;
    public Picture? buttonInActiveImage;
    public Image? upgradeBut;
    public Image? upgradeWallButton;
    public Image? buyCoinBut;

    protected override void OnFirstFrame()
    {
        DisableObj();
        if (shopPanels.Length > 0) ActivePanel(shopPanels[0]);
        SetActiveBut(0);
    }

    /// <summary>For the tab buttons, each bound with its own panel.</summary>
    public void SwichPanel(SceneObject obj)
    {
        for (int k = 0; k < shopPanels.Length; k++)
        {
            // A panel that is not in the array matches nothing, so the open tab stays as it is and
            // only the click sound plays.
            if (shopPanels[k] != obj) continue;
            // Hiding must come first, because DisableObj also turns off the panel about to be
            // shown.
            DisableObj();
            ActivePanel(shopPanels[k]);
            SetActiveBut(k);
            break;
        }
        Services.Find<SoundManager>()?.Click();
    }

    public void ActivePanel(SceneObject obj) => obj.SetActive(true);

    public void SetActiveBut(int i)
    {
        // Resetting all three first leaves at most one lit; an index outside 0 to 2 lights none.
        Look(upgradeBut, buttonInActiveImage);
        Look(upgradeWallButton, buttonInActiveImage);
        Look(buyCoinBut, buttonInActiveImage);
        switch (i)
        {
            case 0: Look(upgradeBut, buttonActiveImage); break;
            case 1: Look(upgradeWallButton, buttonActiveImage); break;
            case 2: Look(buyCoinBut, buttonActiveImage); break;
        }
    }

    public void DisableObj()
    {
        foreach (var panel in shopPanels) panel.SetActive(false);
    }

    static void Look(Image? tab, Picture? picture)
    {
        if (tab is not null) tab.Picture = picture;
    }
}
