namespace FutsalLima.Tests.Desktop;

/// <summary>raylib has one window per process: tests that open it take turns.</summary>
[CollectionDefinition(Name)]
public sealed class WindowTests
{
    public const string Name = "window";
}
