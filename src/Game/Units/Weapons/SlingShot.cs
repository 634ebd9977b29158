using FOW;

namespace Gloamhall.Game.Units;

/// <summary>
/// Aims a thrown light. While the pointer is held on the ground, a line runs from the hero to a light that sees the farther
/// the harder it is pulled; letting go hands the aim to the listeners. Its object carries the line, and the light is its
/// first child.
/// </summary>
public sealed class SlingShot : Component
{
    private const float RayLength = 100;
    private const float AfterglowSeconds = 1;

    public static SlingShot? ins;

    /// <summary>The light's sight radius at a full pull.</summary>
    public float maxIndicatorSize = 5;

    public float slingshotRange = 20;
    public LayerMask groundLayer;
    public LayerMask clickableLayer;

    /// <summary>The press that is being held went to a clickable object, and so does not aim.</summary>
    public bool touchingLoot;

    private Camera? cam;
    private SceneObject? player;
    private bool useSlingShot;
    private LineRenderer line => Owner.Get<LineRenderer>();
    private SceneObject lightIndicator => field ??= Owner.Children[0];
    private FogOfWarRevealer3D fogOfWarRevealer3D => lightIndicator.Get<FogOfWarRevealer3D>();
    private bool isDraggin;
    private Vector3 lastPos;

    private event Action<Vector3>? onSlingShotRelease;

    public bool UseSlingSHot
    {
        get => useSlingShot;
        set
        {
            player = SceneLoader.FindTagged("Player");
            useSlingShot = value;
        }
    }

    public Vector3 GetLastPos => lastPos;

    public void SetOnSlingShotRelease(Action<Vector3> listener) => onSlingShotRelease += listener;

    public void RemoveOnSlingShotRelease(Action<Vector3> listener) => onSlingShotRelease -= listener;

    public void DisableDragging(Vector3 position)
    {
        if (!isDraggin)
            return;

        isDraggin = false;
        HideIndicator(false);
        onSlingShotRelease?.Invoke(position);
        StartRoutine(PutOutLater());
    }

    public void HideIndicator(bool hidelight)
    {
        DrawLine(Vector3.Zero, Vector3.Zero);
        if (hidelight)
            lightIndicator.SetActive(false);
    }

    protected override void Wake()
    {
        ins = this;
        touchingLoot = false;
    }

    protected override void Start()
    {
        cam = Camera.Main;
        HideIndicator(true);
    }

    protected override void LateUpdate()
    {
        touchingLoot &= Pointer.IsHeld();
        if (touchingLoot)
            return;

        if (!useSlingShot || !Pointer.IsHeld())
        {
            if (!lastPos.IsNearlyZero())
                DisableDragging(lastPos);
        }
        else if (cam.IsLive())
        {
            Follow(cam.ScreenPointToRay(Pointer.Position));
        }
    }

    private void Follow(Ray pointer)
    {
        if (PhysicsWorld.Main.Raycast(pointer, RayLength, clickableLayer, out var hit))
            Tap(hit.Collider.Owner);
        else if (player.IsLive() && PhysicsWorld.Main.Raycast(pointer, RayLength, groundLayer, out hit))
            Aim(player.Position, hit.Point);
    }

    private void Tap(SceneObject touched)
    {
        if (!Pointer.WentDown() || touched.Find<ClickableSprite>() is not { } clickable)
            return;

        touchingLoot = true;
        clickable.TriggerClick();
    }

    private void Aim(Vector3 hero, Vector3 ground)
    {
        var pull = (ground - hero).AtHeight(0).Limited(slingshotRange);
        isDraggin = true;
        lastPos = hero + pull;
        DrawLine(hero, lastPos);
        lightIndicator.Position = lastPos;
        lightIndicator.SetActive(true);
        fogOfWarRevealer3D.ViewRadius = MathF.Min(1, pull.Length() / slingshotRange) * maxIndicatorSize;
    }

    private void DrawLine(Vector3 from, Vector3 to)
    {
        line.Points.Clear();
        line.Points.Add(from);
        line.Points.Add(to);
    }

    private IEnumerator<Wait> PutOutLater()
    {
        yield return Wait.Seconds(AfterglowSeconds);
        lightIndicator.SetActive(false);
    }
}
