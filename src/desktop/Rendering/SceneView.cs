using System.Numerics;
using FutsalLima.Platform.Maths;
using FutsalLima.Platform.Rendering;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// A camera's view of the world for a window of a given size, in OpenGL's mirrored frame:
/// the view and projection matrices (row-vector, as System.Numerics), and world-to-window
/// projection for what is drawn over the picture.
/// </summary>
internal readonly struct SceneView
{
    private SceneView(Matrix4x4 view, Matrix4x4 projection, Vector3 eye, Quaternion rotation, Vector2 windowSize, float near)
    {
        View = view;
        Projection = projection;
        ViewProjection = view * projection;
        Eye = eye;
        Rotation = rotation;
        WindowSize = windowSize;
        Near = near;
    }

    public Matrix4x4 View { get; }
    public Matrix4x4 Projection { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The camera's place and turn in the game's world.</summary>
    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }

    public Vector2 WindowSize { get; }
    public float Near { get; }

    public static SceneView Of(Camera camera, Vector2 windowSize)
    {
        Vector3 eye = camera.Transform.Position;
        Quaternion rotation = camera.Transform.Rotation;
        // Mirrored, the camera's forward (+z in the game) becomes OpenGL's -z: its own view axis.
        Matrix4x4 cameraToWorld = Handedness.Mirror(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(eye));
        Matrix4x4.Invert(cameraToWorld, out Matrix4x4 view);
        float aspect = windowSize.Y > 0f ? windowSize.X / windowSize.Y : 1f;
        Matrix4x4 projection = Perspective(camera.FieldOfView, aspect, camera.Near, camera.Far, camera.LensShiftY);
        return new SceneView(view, projection, eye, rotation, windowSize, camera.Near);
    }

    /// <summary>
    /// OpenGL's perspective (clip z from -w to w) with the picture shifted vertically by
    /// lensShiftY half-heights: a negative shift shows more of what lies below the centre.
    /// </summary>
    public static Matrix4x4 Perspective(float verticalFovDegrees, float aspect, float near, float far, float lensShiftY)
    {
        float f = 1f / MathF.Tan(verticalFovDegrees * VectorMath.Deg2Rad * 0.5f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, lensShiftY, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    /// <summary>Window pixel (x right, y down) of a world point; false when it lies behind the camera.</summary>
    public bool TryProject(Vector3 world, out Vector2 window)
    {
        Vector4 clip = Vector4.Transform(new Vector4(Handedness.Mirror(world), 1f), ViewProjection);
        if (clip.W < Near)
        {
            window = default;
            return false;
        }
        float x = clip.X / clip.W, y = clip.Y / clip.W;
        window = new Vector2((x + 1f) * 0.5f * WindowSize.X, (1f - y) * 0.5f * WindowSize.Y);
        return true;
    }
}
