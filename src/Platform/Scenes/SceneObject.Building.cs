namespace Gloamhall.Platform.Scenes;

// Builders nest as the objects do. Every pose given here is local.
public sealed partial class SceneObject
{
    /// <summary>Adds components and children, in the order given.</summary>
    public SceneObject With(params IEnumerable<IScenePart> parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneObject child)
                child.SetParent(this, keepWorldPose: false);
            else
                Add((Component)part);
        }

        return this;
    }

    public SceneObject At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public SceneObject At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    public SceneObject Turned(float x, float y, float z)
    {
        LocalRotation = Rotations.Euler(x, y, z);
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale, scale);

    public SceneObject Scaled(float x, float y, float z)
    {
        LocalScale = new(x, y, z);
        return this;
    }

    public SceneObject Named(string name)
    {
        Name = name;
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public SceneObject OnLayer(int layer)
    {
        Layer = layer;
        return this;
    }

    public SceneObject Off()
    {
        SetActive(false);
        return this;
    }

    /// <summary>A live copy with this object's local pose, under a parent or at the top of the active scene.</summary>
    public SceneObject Copy(SceneObject? parent = null) => DeepCopy.Of(this).PlaceUnder(parent).Awaken();

    /// <summary>A live copy that has its parent and its world pose before it wakes.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = DeepCopy.Of(this).PlaceUnder(parent);
        (copy.Position, copy.Rotation) = (position, rotation);
        return copy.Awaken();
    }

    internal SceneObject CopyWithoutParts() => new(Name)
    {
        Tag = Tag,
        Layer = Layer,
        ActiveSelf = ActiveSelf,
        LocalPosition = LocalPosition,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
    };

    private SceneObject PlaceUnder(SceneObject? parent)
    {
        Link(parent, parent is null ? SceneLoader.ActiveScene : parent.Scene);
        return this;
    }

    private SceneObject Awaken()
    {
        RefreshActivity([this]);
        return this;
    }
}
