/*
 * Compares vectors by straight-line distance, so one tolerance covers all three axes together; a
 * distance equal to it passes.
 */
using System.Numerics;

namespace FutsalLima.Tests.Platform;

internal static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        if (Vector3.Distance(expected, actual) > tolerance)
            Assert.Fail($"Expected {expected} within {tolerance}, got {actual}.");
    }
}
