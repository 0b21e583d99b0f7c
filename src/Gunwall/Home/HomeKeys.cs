using Gunwall.Controls;
using Gunwall.Runtime.Input;
using Gunwall.Shop;

namespace Gunwall.Home;

/// <summary>The home scene's keys: Enter or Space passes the title, and Escape closes the open panel as its close button would.</summary>
public static class HomeKeys
{
    public static void Wire(HomeSceneObjects home)
    {
        home.Start.Owner.Add(new ClicksOnKeys(Key.Enter, Key.Space));
        home.Menu.Root.Add(new FocusScope());
        home.Settings.Root.Add(new ClosesOnEscape(home.Settings.Close.Click));
        home.ResetConfirm.Root.Add(new ClosesOnEscape(home.ResetConfirm.Keep.Click));
        home.Map.Root.Add(new ClosesOnEscape(home.Map.Close.Click));
        if (home.Shop is not { } shop) return;
        shop.Root.Add(new ClosesOnEscape(shop.Close.Click));
        if (shop.NotEnough.Panel is { } notEnough) notEnough.Add(new ClosesOnEscape(shop.NotEnough.Close));
        if (shop.Root.Get<PurchaseGuard>() is { confirmPanel: { } question } guard) question.Add(new ClosesOnEscape(guard.Cancel));
    }
}
