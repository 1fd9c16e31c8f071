/*
 * Tests for references that are null or point to a destroyed node or component; objects of other
 * types count as alive.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Foundation.Utilities.Scenes;

public static class EngineObjectExtensions
{
    public static bool IsNullOrDestroyed([NotNullWhen(false)] this object? target) =>
        target is null or Node { IsDestroyed: true } or Component { IsDestroyed: true };
}
