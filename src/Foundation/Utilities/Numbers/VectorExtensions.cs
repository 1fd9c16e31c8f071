/*
 * Copies a vector with one component replaced. The vectors are structs passed by value, so the
 * caller's variable stays as it was and only the result carries the change. Calls can be chained:
 * (1, 2, 3) with WithX(9) and WithZ(0) gives (9, 2, 0).
 */
namespace CountingHouse.Foundation.Utilities.Numbers;

public static class VectorExtensions
{
    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector4 WithX(this Vector4 vector, float x) => vector with { X = x };

    public static Vector4 WithY(this Vector4 vector, float y) => vector with { Y = y };

    public static Vector4 WithZ(this Vector4 vector, float z) => vector with { Z = z };

    public static Vector4 WithW(this Vector4 vector, float w) => vector with { W = w };
}
