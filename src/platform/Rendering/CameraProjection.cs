using System.Numerics;
using FutsalLima.Platform.Maths;

namespace FutsalLima.Platform.Rendering;

/// <summary>Where a camera shows a world point in a window, with the same lens the renderer draws through.</summary>
public static class CameraProjection
{
    /// <summary>Window pixel (x right, y down) of a world point; false when it lies behind the camera.</summary>
    public static bool TryWorldToWindow(Camera camera, Vector3 world, Vector2 windowSize, out Vector2 window)
    {
        Vector3 local = Vector3.Transform(world - camera.Transform.Position, Quaternion.Inverse(camera.Transform.Rotation));
        if (local.Z < camera.Near)
        {
            window = default;
            return false;
        }
        float f = 1f / MathF.Tan(camera.FieldOfView * VectorMath.Deg2Rad * 0.5f);
        float aspect = windowSize.Y > 0f ? windowSize.X / windowSize.Y : 1f;
        float x = f / aspect * local.X / local.Z;
        float y = f * local.Y / local.Z - camera.LensShiftY;
        window = new Vector2((x + 1f) * 0.5f * windowSize.X, (1f - y) * 0.5f * windowSize.Y);
        return true;
    }
}
