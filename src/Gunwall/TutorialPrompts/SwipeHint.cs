using Gunwall.Play;
using Gunwall.Progression;
using Gunwall.Runtime.Objects;

namespace Gunwall.TutorialPrompts;

/// <summary>
/// The swipe hint: shown once per scene when the camera has stayed still for a while during play, hidden as
/// soon as it moves or play stops, and gone from every scene once the player presses its dismiss button.
/// </summary>
public sealed class SwipeHint : Behaviour
{
    const float FirstCheckDelay = 5;
    const float CheckInterval = 0.1f;

    public float cameraLastPos;
    public float showHelperIfCameraIdle = 5;
    public SceneObject? cameraMain;
    public float lastMoveTime;
    public SceneObject? helperObj;
    public bool isShown;

    protected override void OnCreate()
    {
        if (Host.Prefs.GetInt(ProgressKeys.DontShowAgain, 0) != 1) return;
        CoachMark.Show(helperObj, false);
        Remove();
    }

    protected override void OnFirstFrame()
    {
        cameraMain = Scene!.MainCamera?.Owner;
        cameraLastPos = CameraX();
        CallRepeating(nameof(CheckingIdle), FirstCheckDelay, CheckInterval);
        lastMoveTime = Time.Time;
        CoachMark.Show(helperObj, false);
    }

    public void CheckingIdle()
    {
        if (Services.Find<GameManager>() is not { State: GameManager.GameState.Playing })
        {
            CoachMark.Show(helperObj, false);
            return;
        }
        float x = CameraX();
        if (x == cameraLastPos)
        {
            if (Time.Time - lastMoveTime <= showHelperIfCameraIdle) return;
            if (!isShown) CoachMark.Show(helperObj, true);
            isShown = true;
            return;
        }
        cameraLastPos = x;
        lastMoveTime = Time.Time;
        CoachMark.Show(helperObj, false);
    }

    /// <summary>The hint's dismiss button.</summary>
    public void DontShowAgain()
    {
        Host.Prefs.SetInt(ProgressKeys.DontShowAgain, 1);
        CoachMark.Show(helperObj, false);
        Remove();
    }

    float CameraX() => cameraMain?.Position.X ?? 0;

    // Components stay on their object for its life: a removed hint cancels its checks and switches itself off.
    void Remove()
    {
        CancelAllCalls();
        Enabled = false;
    }
}
