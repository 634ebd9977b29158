/*
 * Compares vectors by the distance between them, so the tolerance bounds the whole difference and
 * not each component.
 */
global using static Gloamhall.Tests.VectorAssertions;

namespace Gloamhall.Tests;

/// <summary>Shared with every test project.</summary>
internal static class VectorAssertions
{
    public static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} within {within}, but found {actual}.");
}
