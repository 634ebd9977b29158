namespace Gloamhall.Platform.Physics;

/// <summary>A component that hears when the pointer goes down on a collider of its object.</summary>
public interface IPressable
{
    void OnPressed();
}
