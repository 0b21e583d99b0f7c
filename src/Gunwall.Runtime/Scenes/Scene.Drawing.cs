using Gunwall.Runtime.Drawing;
using Gunwall.Runtime.Objects;

namespace Gunwall.Runtime;

public sealed partial class Scene
{
    readonly List<IDrawSource> drawSources = [];
    readonly List<ViewCamera> cameras = [];

    /// <summary>The first active camera of this scene, else of the kept objects.</summary>
    public ViewCamera? MainCamera =>
        cameras.Count > 0 ? cameras[0] : Host.KeptObjects != this && Host.KeptObjects.cameras.Count > 0 ? Host.KeptObjects.cameras[0] : null;

    /// <summary>The main camera's view, or a default view centred on the origin.</summary>
    public CameraView CameraView => MainCamera?.View ?? CameraView.Default;

    public int DrawSourceCount => drawSources.Count;

    public void AddDrawSource(IDrawSource source)
    {
        if (!drawSources.Contains(source)) drawSources.Add(source);
    }

    public void RemoveDrawSource(IDrawSource source) => drawSources.Remove(source);

    /// <summary>Fills the list with this frame's items: this scene's sources, then the kept objects', then sorts.</summary>
    public void BuildDrawList(DrawList list)
    {
        list.Begin(CameraView, MainCamera?.Background ?? ViewCamera.DefaultBackground);
        SubmitSources(list);
        if (Host.KeptObjects != this) Host.KeptObjects.SubmitSources(list);
        list.Finish();
    }

    internal void AddCamera(ViewCamera camera)
    {
        if (!cameras.Contains(camera)) cameras.Add(camera);
    }

    internal void RemoveCamera(ViewCamera camera) => cameras.Remove(camera);

    void SubmitSources(DrawList list)
    {
        for (int i = 0; i < drawSources.Count; i++)
        {
            list.Screen.Reset();
            list.Overlay.Reset();
            drawSources[i].Submit(list);
        }
    }

    /// <summary>Registrations follow a tree that moves to another scene without being deactivated.</summary>
    void MoveDrawingTo(SceneObject obj, Scene other)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawSource source && drawSources.Remove(source)) other.drawSources.Add(source);
            if (components[i] is ViewCamera camera && cameras.Remove(camera)) other.cameras.Add(camera);
        }
        for (int i = 0; i < obj.ChildCount; i++) MoveDrawingTo(obj.GetChild(i), other);
    }
}
