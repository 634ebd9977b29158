/*
 * Darkens the screen for a tutorial step and places the lit area of a shader material over the
 * step's widget. SetFocus comes before ShowOverlay: it writes the centre and size into the
 * material and reports whether there is anything to light, and the step's caller shows the overlay
 * only if so. Showing and hiding both fade the same image through FadeTo, on unscaled time, so
 * they still run while a step has stopped the game clock.
 */
namespace Gloamhall.Game.Tutorial;

/// <summary>Dims the screen around a spotlight on one widget, on real time.</summary>
public sealed class TutorialOverlay : Component
{
    private static readonly ShaderProperty FocusPosition = "_FocusPosition";
    private static readonly ShaderProperty FocusSize = "_FocusSize";
    private static readonly ShaderProperty UseCircular = "_UseCircular";

    public required SceneObject overlayObject;
    public required Image overlayImage;
    public float overlayAlpha = 0.8f;
    public float animationDuration = 0.3f;
    public float animationDurationClose = 0.01f;

    /// <summary>Without it the overlay dims the whole screen.</summary>
    public Material? focusMaterial;

    public void ShowOverlay()
    {
        overlayObject.SetActive(true);
        overlayImage.Color = Color.Clear;
        FadeTo(overlayAlpha, animationDuration);
    }

    public void HideOverlay() => FadeTo(0, animationDurationClose).OnComplete(() => overlayObject.SetActive(false));

    /// <returns>Whether the step names a widget that is there to be lit.</returns>
    public bool SetFocus(TutorialStep tutorialStep)
    {
        if (string.IsNullOrEmpty(tutorialStep.namaObject))
            return false;

        var target = SceneLoader.FindObject(tutorialStep.namaObject);
        if (target?.Find<Box>() is not { } box || target.FindInParents<Canvas>() is null)
        {
            Log.Warning($"The tutorial's spotlight finds no widget named \"{tutorialStep.namaObject}\".");
            return false;
        }

        var corners = box.WorldCorners;
        var (bottomLeft, topRight) = (corners[0].AsVector2(), corners[2].AsVector2());
        // Corners 0 and 2 lie diagonally opposite: (100, 50) and (300, 150) give the centre (200,
        // 100) and the size (200, 100), to which lebih is added.
        Focus((bottomLeft + topRight) / 2, Vector2.Abs(topRight - bottomLeft) + tutorialStep.lebih);
        return true;
    }

    protected override void Wake()
    {
        if (focusMaterial is null)
            return;

        Focus(Vector2.Zero, Vector2.Zero);
        overlayObject.SetActive(false);
    }

    private void Focus(Vector2 center, Vector2 size)
    {
        if (focusMaterial is null)
            return;

        focusMaterial.SetVector(FocusPosition, new Vector4(center, 0, 0));
        focusMaterial.SetVector(FocusSize, new Vector4(size, 0, 0));
        focusMaterial.SetFloat(UseCircular, 0);
        overlayImage.Material = focusMaterial;
    }

    private Tween FadeTo(float alpha, float seconds)
    {
        // Ends the running fade first; otherwise a hide overtaken by a show could still complete
        // and switch the overlay off.
        Tweens.Kill(overlayImage);
        return overlayImage.FadeTo(alpha, seconds).Unscaled();
    }
}
