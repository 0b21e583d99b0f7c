using Gunwall.Battlefield;
using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Camera;

/// <summary>The level camera as built: its object, the camera, the drag panning and the backdrop it carries.</summary>
public sealed record CameraRig(SceneObject Root, ViewCamera Camera, CameraController Controller, Backdrop Backdrop);
