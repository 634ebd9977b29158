namespace Gloamhall.Platform.Physics;

/// <summary>
/// A component that hears when a collider of its own object touches another, and at least one of the two is a trigger.
/// Neither needs a rigid body. It must be on the object by the frame in which the collider is enabled.
/// </summary>
public interface ITriggerListener
{
    /// <summary>The first frame of a contact; the only one for something that passed right through within a frame.</summary>
    void OnTriggerBegin(Collider other);

    /// <summary>Every later frame while the contact lasts.</summary>
    void OnTriggerStay(Collider other)
    {
    }
}
