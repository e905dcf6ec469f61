using FutsalLima.Platform.Frame;
using FutsalLima.Platform.Services;

namespace FutsalLima.Tests.Platform;

/// <summary>A runtime over its own data directory, booted on a scene built by the test.</summary>
internal sealed class TestRuntime : IDisposable
{
    public const string Scene = "uji";

    private readonly TempDirectory _data = new();

    public TestRuntime(int seed = 1) => Runtime = new Runtime(RuntimeServices.Create(_data.Path, seed, echoLog: false));

    public Runtime Runtime { get; }

    public void Boot(Action<Runtime> build)
    {
        Runtime.RegisterScene(Scene, build);
        Runtime.LoadSceneNow(Scene);
    }

    public void Frames(int count, float seconds)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(seconds);
    }

    public void Dispose() => _data.Dispose();
}
