using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Desktop.Drawing;

/// <summary>
/// Draws a whole frame: the cameras that fill textures, those that fill the screen, and the screen's layers on top.
/// </summary>
internal sealed class FrameDrawer : IDisposable
{
    private static readonly Comparison<Camera> DrawingOrder = (a, b) =>
        (a.Target is null, a.IsOverlay, a.Order).CompareTo((b.Target is null, b.IsOverlay, b.Order));

    /// <summary>
    /// A screen that has kept its size this long is made ready for solid things, which Home has none of, long before a floor
    /// draws them; a window being dragged larger never waits for it.
    /// </summary>
    private const int FramesBeforePreparingScreen = 2;

    private readonly GlDevice device;
    private readonly Painter painter;
    private readonly CameraDrawer cameraDrawer;
    private readonly GpuCache<RenderTexture, Plate> texturePlates = new(idleSweeps: 600);
    private readonly List<Camera> cameras = [];
    private Plate? screen;
    private Scene? scene;
    private Scene? collectedFor;
    private int framesDrawn;
    private int framesOfScreen;

    public FrameDrawer(GlDevice device)
    {
        this.device = device;
        painter = new(device);
        cameraDrawer = new(device, painter);
        SceneLoader.Replacing += ForgetScenery;
    }

    /// <summary>Whether solid things are multisampled.</summary>
    public bool SmoothEdges
    {
        get => cameraDrawer.SmoothEdges;
        set => cameraDrawer.SmoothEdges = value;
    }

    /// <summary>The virtual screen at a size in real pixels. The picture is good until the next call.</summary>
    public RenderTexture Draw(int width, int height)
    {
        if (scene != SceneLoader.ActiveScene)
            ChangeScene();
        else if (collectedFor != scene && SceneLoader.ActiveScene.Entry.AreFirstFramesOver)
            Collect();

        var plate = ScreenPlate(width, height);
        if (++framesOfScreen == FramesBeforePreparingScreen)
            plate.PrepareMultisampling();
        device.Art.ScreenScale = (float)height / Screen.Height;
        device.Art.Receive();
        if (!DrawCameras(plate))
            device.Clear(plate.Color, Color.Black);

        painter.BeginScreen(plate.Color);
        ScreenLayers.Paint(painter);
        plate.Bind();
        painter.Flush(DepthUse.None);

        texturePlates.Sweep();
        device.EndFrame();
        Rehearse();
        return plate.Color;
    }

    public void Dispose()
    {
        SceneLoader.Replacing -= ForgetScenery;
        screen?.Dispose();
        texturePlates.Clear();
        painter.Dispose();
    }

    /// <summary>
    /// Makes room before the new scene is built, so that the two are never in memory together, even when no frame is drawn
    /// between them.
    /// </summary>
    private void ForgetScenery()
    {
        texturePlates.Clear();
        device.ForgetScenery();
        device.Textures.Sweep();
    }

    /// <summary>The scene's first draws may have pushed the driver's code for some listed states out: they are rehearsed again.</summary>
    private void ChangeScene()
    {
        scene = SceneLoader.ActiveScene;
        device.RehearseListAgain();
    }

    /// <summary>The garbage of the loading and the old scene's render textures go, tens of megabytes of them.</summary>
    private void Collect()
    {
        collectedFor = scene;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        device.Textures.Sweep();
    }

    /// <summary>The first frame is shown as soon as it can be; the states to rehearse are read after it.</summary>
    private void Rehearse()
    {
        if (++framesDrawn == 1)
            return;
        if (framesDrawn == 2)
            device.PlanRehearsals();
        device.Rehearse();
    }

    /// <summary>True when one of them has covered the screen.</summary>
    private bool DrawCameras(Plate screenPlate)
    {
        foreach (var camera in Camera.Active)
            cameras.Add(camera);
        cameras.Sort(DrawingOrder);

        bool covered = false;
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
            {
                DrawIntoTexture(camera, target);
                continue;
            }

            if (camera.IsOverlay && !covered)
                device.Clear(screenPlate.Color, Color.Black);
            cameraDrawer.Draw(camera, screenPlate);
            covered = true;
        }

        cameras.Clear();
        return covered;
    }

    private void DrawIntoTexture(Camera camera, RenderTexture target)
    {
        if (target.IsDisposed)
            return;
        if (!texturePlates.TryGet(target, out var plate))
            plate = texturePlates.Add(target, new(device, target.Width, target.Height));

        cameraDrawer.Draw(camera, plate);
        device.Copy(plate.Color, target);
        target.IsPremultiplied = true;
    }

    private Plate ScreenPlate(int width, int height)
    {
        if (screen is not null && (screen.Color.Width, screen.Color.Height) == (width, height))
            return screen;

        // A window being dragged larger asks for a new size in every frame, so the old buffers go at once.
        screen?.Dispose();
        device.Textures.Sweep();
        framesOfScreen = 0;
        return screen = new(device, width, height);
    }
}
