namespace FutsalLima.Platform.Services;

/// <summary>Remembers what it was asked to open; for the headless host, as a phone's store or as a machine without one.</summary>
public sealed class RecordingStorePageOpener : IStorePageOpener
{
    public RecordingStorePageOpener(bool hasStorePage = true) => HasStorePage = hasStorePage;

    public bool HasStorePage { get; }
    public List<string> Opened { get; } = new();
    public void Open(string address) => Opened.Add(address);
}
