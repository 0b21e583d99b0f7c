using Gunwall.Play;
using Gunwall.Runtime.Objects;

namespace Gunwall.Common;

/// <summary>A constant spin by a fixed angle each frame (not scaled by time), for wheels and fans.</summary>
public sealed partial class RotateAround : Behaviour, IListener
{
    public Type rotateType;
    public float speed = 0.5f;
    public bool isStop;

    protected override void OnFrame()
    {
        if (isStop) return;
        float step = MathF.Abs(speed);
        Owner.LocalRotation += rotateType == Type.CClk ? step : -step;
    }

    public void OnStopMovingOn()
    {
        Host.Log.Info("OnStopMovingOn");
        isStop = true;
    }

    public void OnStopMovingOff() => isStop = false;
}
