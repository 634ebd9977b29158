namespace Gloamhall.Platform.Animation;

/// <summary>One object that a controller moves: its rest pose, and the channels that are laid over it each frame.</summary>
internal sealed class PosedPart
{
    private const int ChannelCount = (int)Channel.Alpha + 1;

    private static readonly float[] RestChannels = [0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1];

    private readonly SceneObject target;
    private readonly SpriteRenderer? renderer;
    private readonly Vector3 restPosition;
    private readonly Quaternion restRotation;
    private readonly Vector3 restScale;
    private readonly Color restColor;
    private readonly Sprite? restSprite;
    private readonly float[] channels = [.. RestChannels];
    private readonly float[] fadingFrom = [.. RestChannels];

    // Only what some clip has touched is written, so tweens and other components keep the rest of the part to themselves.
    private bool moves, turns, scales, tints, swaps;
    private Sprite? sprite;

    public PosedPart(SceneObject target)
    {
        this.target = target;
        renderer = target.Find<SpriteRenderer>();
        (restPosition, restRotation, restScale) = (target.LocalPosition, target.LocalRotation, target.LocalScale);
        restColor = renderer?.Color ?? Color.White;
        restSprite = renderer?.Sprite;
    }

    public static float AtRest(Channel channel) => RestChannels[(int)channel];

    /// <summary>A cross-fade starts from the pose on show, so that one can interrupt another without a jump.</summary>
    public void BeginFade() => channels.CopyTo(fadingFrom, 0);

    public void Relax()
    {
        RestChannels.CopyTo(channels, 0);
        sprite = null;
    }

    public void Set(Channel channel, float value)
    {
        channels[(int)channel] = value;
        moves |= channel <= Channel.Z;
        turns |= channel is >= Channel.Pitch and <= Channel.Roll;
        scales |= channel is >= Channel.ScaleX and <= Channel.ScaleZ;
        tints |= channel >= Channel.Red;
    }

    public void Show(Sprite? picture)
    {
        sprite = picture;
        swaps = true;
    }

    /// <param name="faded">How far the cross-fade has come; 1 when there is none.</param>
    public void Apply(float faded)
    {
        for (int i = 0; faded < 1 && i < ChannelCount; i++)
            channels[i] = float.Lerp(fadingFrom[i], channels[i], faded);

        if (moves)
            target.LocalPosition = restPosition + Three(Channel.X);
        if (turns)
            target.LocalRotation = restRotation * Rotations.Euler(Three(Channel.Pitch));
        if (scales)
            target.LocalScale = restScale * Three(Channel.ScaleX);
        if (tints)
            renderer?.Color = Tinted(Three(Channel.Red), channels[(int)Channel.Alpha]);
        if (swaps)
            renderer?.Sprite = sprite ?? restSprite;
    }

    private Vector3 Three(Channel first) => new(channels.AsSpan((int)first, 3));

    private Color Tinted(Vector3 tint, float alpha) =>
        new(restColor.R * tint.X, restColor.G * tint.Y, restColor.B * tint.Z, restColor.A * alpha);
}
