namespace Gloamhall.Game.Creative;

// The hand that follows the pointer, live or replayed. It belongs to its scene, and is found again in each.
public sealed partial class CreativeManager
{
    private const string CursorName = "TouchCursor";
    private const float CursorPopSeconds = 0.05f;

    private static readonly Vector3 CursorOffset = new(15, -20, 0);

    /// <summary>The hand's pictures while the button is up, and while it is down.</summary>
    public Sprite? idlePointer, touchPointer;

    /// <summary>A widget with an image, on a screen canvas.</summary>
    public SceneObject? cursorTutorial;

    /// <summary>Where the hand was when it was found.</summary>
    public Vector3 posCursor;

    public string currentSceneName = "";

    /// <summary>A hand has been found once. It stays set in later scenes.</summary>
    public bool cursorInitiate;

    public void TouchPointer(bool isTouch) => FindCursor()?.Get<Image>().Sprite = isTouch ? touchPointer : idlePointer;

    public void ToggleCursor(bool isShow)
    {
        if (FindCursor() is not { } cursor)
            return;

        cursor.ScaleTo(isShow ? 1 : 0, CursorPopSeconds);
        if (!isShow)
            cursor.Position = posCursor;
    }

    protected override void Update()
    {
        if (SceneLoader.ActiveScene.Name != currentSceneName)
        {
            currentSceneName = SceneLoader.ActiveScene.Name;
            StartRoutine(BringInCursor());
        }

        if (isCursorActive && activateCreative && cursorInitiate)
            FollowPointer();
    }

    private SceneObject? FindCursor()
    {
        if (cursorTutorial.IsLive())
            return cursorTutorial;

        // A restart loads the same scene again, which is no change of name: its new hand has to be brought in from here.
        cursorTutorial = SceneLoader.FindObject(CursorName);
        if (cursorTutorial is not null && cursorInitiate)
            StartRoutine(BringInCursor());
        return cursorTutorial;
    }

    private void FollowPointer()
    {
        if (FindCursor() is not { } cursor)
            return;

        cursor.Position = MouseInputWrapper.mousePosition + CursorOffset;
        if (MouseInputWrapper.GetMouseButtonDown(0))
            TouchPointer(true);
        if (MouseInputWrapper.GetMouseButtonUp(0))
            TouchPointer(false);
    }

    private IEnumerator<Wait> BringInCursor()
    {
        yield return Wait.Seconds(0.1f);

        bool wanted = isCursorActive && currentSceneName is (SceneNames.Mansion or SceneNames.Creative);
        if (!wanted || FindCursor() is not { } cursor)
            yield break;

        (posCursor, cursorInitiate) = (cursor.Position, true);
        yield return Wait.Seconds(0.5f);

        ToggleCursor(isShow: true);
        isCursorActive = true;
    }
}
