using FutsalLima.Platform.Rendering;
using Raylib_cs;

namespace FutsalLima.Desktop.Rendering;

/// <summary>
/// Each game mesh uploaded once, on its first draw. Its layout is made on a worker thread when
/// it is prepared ahead (as the first scene's meshes are, while the window opens), else there
/// and then. Game meshes are made once and kept, so they stay until the window closes.
/// </summary>
internal sealed class GpuMeshes : IDisposable
{
    private readonly Dictionary<MeshData, GpuMesh[]> _uploaded = new();
    private readonly Dictionary<MeshData, Task<MeshLayout[]>> _preparing = new();

    public GpuMesh[] Get(MeshData data)
    {
        if (!_uploaded.TryGetValue(data, out GpuMesh[]? pieces))
        {
            MeshLayout[] laidOut = _preparing.Remove(data, out Task<MeshLayout[]>? laying) ? laying.Result : MeshLayout.Of(data);
            pieces = Array.ConvertAll(laidOut, piece => piece.Upload());
            _uploaded[data] = pieces;
        }
        return pieces;
    }

    /// <summary>
    /// Starts laying out a mesh, and its distant version, ahead of the frame that first draws
    /// it. Any thread may call it before the window's thread starts drawing.
    /// </summary>
    public void Prepare(MeshData data)
    {
        if (!_uploaded.ContainsKey(data) && !_preparing.ContainsKey(data)) _preparing[data] = LayOut(data);
        if (data.Distant is { } distant) Prepare(distant);
    }

    // Apart from Prepare: a lambda over its parameter would make its closure on every call.
    private static Task<MeshLayout[]> LayOut(MeshData data) => Task.Run(() => MeshLayout.Of(data));

    public void Dispose()
    {
        foreach (GpuMesh[] pieces in _uploaded.Values)
        foreach (GpuMesh piece in pieces)
            Raylib.UnloadMesh(piece.Mesh);
        _uploaded.Clear();
        _preparing.Clear();
    }
}
