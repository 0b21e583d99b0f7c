using System.Numerics;
using Gunwall.Economy;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;

namespace Gunwall.Play;

/// <summary>
/// Settings that outlive every scene: the prices of paid actions inside a level, the frame rate, the
/// camera's reference resolution and the testing switches (test panel, developer keys, frame-time line).
/// </summary>
public sealed partial class GameMode : Behaviour
{
    /// <summary>The in-game menu shows its test panel exactly when true.</summary>
    public bool showTestOption;

    public int upgradeFortressPrice = 1000;
    public int upgradeDoublePistolPrice = 250;
    public int upgradeSubmachineGunPrice = 300;
    public int upgradeShotgunPrice = 400;
    public int upgradeMachineGunPrice = 500;
    public int grenadePrice = 50;
    public int rocketPrice = 100;
    public int dualPistolPrice = 50;
    public int submachineGunPrice = 200;
    public int shotgunPrice = 300;
    public int machinegunPrice = 400;

    /// <summary>The coin chests stars open on the level map.</summary>
    public StarChestContent starChest = new();

    /// <summary>Draws the frame-time line.</summary>
    public bool showInfor = true;

    /// <summary>The fixed camera's reference aspect.</summary>
    public Vector2 resolution = new(1280, 720);

    public int setFPS = 60;

    /// <summary>Smoothed frame time in seconds.</summary>
    public float deltaTime;

    protected override void OnCreate() => KeepOwnerAlive();

    protected override void OnFirstFrame()
    {
        KeepOwnerAlive();
        ApplyFrameRate();
    }

    protected override void OnFrame()
    {
        deltaTime += (Time.UnscaledDeltaTime - deltaTime) * 0.1f;
        if (DeveloperMode.IsOn(Services)) CheckDeveloperKeys();
        if (showInfor) DrawFrameTime();
    }

    /// <summary>Erases all progress and starts the game again from its first scene.</summary>
    public void ResetDATA()
    {
        Services.Get<Progress>().EraseAll();
        Host.Scenes.Load(0);
    }

    void KeepOwnerAlive()
    {
        if (Owner.Parent is null) Scene!.KeepAlive(Owner);
    }
}
