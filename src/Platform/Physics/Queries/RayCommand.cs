namespace Gloamhall.Platform.Physics;

/// <summary>A ray written down for later, so that a batch of them can be cast on worker threads.</summary>
public readonly record struct RayCommand(Vector3 Origin, Vector3 Direction, float MaxDistance, RayQuery Query);
