namespace FOW;

/// <summary>The plane the fog lies on. Plane angles are degrees, counter-clockwise from the first axis of its name.</summary>
public enum GamePlane { XZ, XY, ZY }

/// <summary>Maps between world space and the fog plane. The height axis is the one that the plane drops.</summary>
public static class GamePlaneMapping
{
    public static Vector2 Project(this GamePlane plane, Vector3 vector) => plane switch
    {
        GamePlane.XZ => new(vector.X, vector.Z),
        GamePlane.XY => new(vector.X, vector.Y),
        _ => new(vector.Z, vector.Y),
    };

    public static float HeightOf(this GamePlane plane, Vector3 vector) => plane switch
    {
        GamePlane.XZ => vector.Y,
        GamePlane.XY => vector.Z,
        _ => vector.X,
    };

    public static Vector3 Lift(this GamePlane plane, Vector2 point, float height) => plane switch
    {
        GamePlane.XZ => new(point.X, height, point.Y),
        GamePlane.XY => new(point.X, point.Y, height),
        _ => new(height, point.Y, point.X),
    };

    public static Vector3 AtHeightOf(this GamePlane plane, Vector3 point, Vector3 other) =>
        plane.Lift(plane.Project(point), plane.HeightOf(other));

    public static Vector3 Direction(this GamePlane plane, float degrees) => plane.Lift(SightGeometry.Direction(degrees), 0);

    /// <summary>The side from which the plane is looked at.</summary>
    public static Vector3 Up(this GamePlane plane) => plane.Lift(Vector2.Zero, plane == GamePlane.XY ? -1 : 1);
}
