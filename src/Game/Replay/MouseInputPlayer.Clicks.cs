/*
 * Works out from a recording's button edges where a click falls and which object receives it.
 * Replay calls SimulateMouseEvents once per record, and SimulateButton uses the was...Down fields
 * to let one press make one click. A left click on a widget ends in ClickWidget; a click that hits
 * no widget goes through a camera ray to Deliver. Rewind clears the held state between rounds, and
 * LogsClicks decides whether Trace writes anything.
 */
using System.Reflection;

namespace Gloamhall.Game.Replay;

// Turning recorded presses into clicks: on a widget if one is there, otherwise on the scene.
public sealed partial class MouseInputPlayer
{
    /// <summary>
    /// NonPublic lets Deliver find a private handler too, though reflection does not return private
    /// methods inherited from a base class.
    /// </summary>
    private const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private bool LogsClicks => enableUIDebugging || mouseData is { debugPlayback: true };

    /// <summary>A click is made on the press. A release makes none.</summary>
    public void SimulateMouseEvents(MouseInputFrame frame, Vector2 screenPosition)
    {
        SimulateButton(0, frame.leftMouseDown, frame.leftMouseUp, ref wasLeftMouseDown, screenPosition);
        SimulateButton(1, frame.rightMouseDown, frame.rightMouseUp, ref wasRightMouseDown, screenPosition);
        SimulateButton(2, frame.middleMouseDown, frame.middleMouseUp, ref wasMiddleMouseDown, screenPosition);
        if (!frame.scrollDelta.IsNearlyZero())
            SimulateScrollWheel(frame.scrollDelta);
    }

    public void SimulateMouseClick(int button, Vector2 screenPosition)
    {
        Trace($"Simulating mouse click {button} at screen position: {screenPosition}");
        // Replay passes the scaled position unfiltered, so a record with a NaN or infinite
        // coordinate is dropped here instead of reaching a hit test.
        if (IsFinite(screenPosition) && !SimulateUIClick(button, screenPosition))
            ClickScene(button, screenPosition);
    }

    /// <summary>Whether a widget is in the way, whatever it makes of the click. Widgets act on the left button only.</summary>
    public bool SimulateUIClick(int button, Vector2 screenPosition)
    {
        if (EventSystem.Current is not { } events)
        {
            Trace("There is no event system in the scene, so UI clicks cannot work", LogLevel.Warning);
            return false;
        }

        if (events.HitAt(screenPosition) is not { } hit)
        {
            Trace("No UI elements hit at this position");
            return false;
        }

        string types = string.Join(", ", hit.Components.Select(component => component.GetType().Name));
        Trace($"UI Hit: {hit.Name} with component types: {types}");
        if (button == 0)
            ClickWidget(hit, screenPosition);
        return true;
    }

    public void SimulateScrollWheel(Vector2 scrollDelta)
    {
        // Only debugPlayback brings this line; enableUIDebugging alone does not. The scroll itself
        // is in the frame that Show hands to MouseInputWrapper.
        if (mouseData is { debugPlayback: true })
            Log.Info($"Simulating scroll wheel: {scrollDelta}");
    }

    private static bool IsFinite(Vector2 point) => float.IsFinite(point.X) && float.IsFinite(point.Y);

    private static Camera? FindCamera() => Camera.FindMain() ?? SceneLoader.FindAll<Camera>().FirstOrDefault();

    /// <summary>The handler that takes a click on a widget, by precedence, and what the log calls that.</summary>
    private static (IClickHandler Handler, string Deed)? HandlerFor(SceneObject hit)
    {
        // The first usable match wins: an object with both a Button and a Toggle gives its click
        // to the Button.
        if (hit.Find<Button>() is { IsUsable: true } button)
            return (button, $"Successfully clicking button: {hit.Name}");
        if (hit.Find<Toggle>() is { IsUsable: true } toggle)
            return (toggle, $"Successfully clicking toggle: {hit.Name}");
        if (hit.Find<Dropdown>() is { IsUsable: true } dropdown)
            return (dropdown, $"Successfully clicking dropdown: {hit.Name}");
        if (hit.Find<Slider>() is { IsUsable: true } slider)
            return (slider, $"Successfully clicking slider: {hit.Name}");
        if (hit.Find<IClickHandler>() is { } handler)
            return (handler, $"Executing generic pointer click on: {hit.Name}");
        // Serves a hit on a button's inner part, such as its label, when that part has no handler
        // of its own.
        if (hit.FindInParents<Button>() is { IsUsable: true } parent)
            return (parent, $"Successfully clicking parent button: {parent.Owner.Name}");
        return null;
    }

    /// <summary>Without the interface, any component that has a method of this name for the button's number is told.</summary>
    private static void Deliver(int button, RayHit hit)
    {
        if (hit.Collider.Owner.Find<IMouseClickable>() is { } clickable)
        {
            clickable.OnMouseClick(button, hit.Point);
            return;
        }

        // The copy lets a called method add or remove components without breaking the loop.
        foreach (var component in hit.Collider.Owner.Components.ToArray())
        {
            // Only an overload taking exactly one int matches, and it is not told the hit point. A
            // component without one yields null and is skipped.
            var receiver = component.GetType().GetMethod(nameof(IMouseClickable.OnMouseClick), AnyMethod, [typeof(int)]);
            receiver?.Invoke(component, [button]);
        }
    }

    private void SimulateButton(int button, bool wentDown, bool wentUp, ref bool wasDown, Vector2 screenPosition)
    {
        // Tested before wasDown changes. Records of down, down, up make one click, on the first. A
        // record with both down and up clicks and leaves wasDown false, so the next down clicks
        // again.
        bool clicks = wentDown && !wasDown;
        wasDown = (wasDown || wentDown) && !wentUp;
        if (clicks)
            SimulateMouseClick(button, screenPosition);
    }

    private void ClickWidget(SceneObject hit, Vector2 screenPosition)
    {
        // The pattern fails only on null, so handler and deed are both set below this block.
        if (HandlerFor(hit) is not var (handler, deed))
        {
            Trace($"UI element {hit.Name} was hit but has no clickable components or they are not interactable",
                LogLevel.Warning);
            return;
        }

        Trace(deed);
        handler.OnClick(screenPosition);
    }

    private void ClickScene(int button, Vector2 screenPosition)
    {
        // The player outlives every scene, and so every camera.
        if (!mainCamera.IsLive())
            mainCamera = FindCamera();
        // With no camera to be found, the click is dropped.
        if (mainCamera?.ScreenPointToRay(screenPosition) is not { } ray)
            return;

        if (PhysicsWorld.Main.Raycast(ray, mainCamera.Far, LayerMask.Everything, out var hit))
        {
            Trace($"Hit 3D object: {hit.Collider.Owner.Name}");
            Deliver(button, hit);
        }
    }

    private void Trace(string message, LogLevel level = LogLevel.Info)
    {
        if (!LogsClicks)
            return;

        if (level == LogLevel.Warning)
            Log.Warning(message);
        else
            Log.Info(message);
    }
}
