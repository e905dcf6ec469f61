using System.Runtime;

namespace FutsalLima.Platform.Services;

/// <summary>What a burst of making leaves behind, handed back to the system at once.</summary>
public static class Leftovers
{
    /// <summary>
    /// A full, compacting collection, the large-object heap included: play makes no garbage, so
    /// no collection might ever come by itself for memory freed by content made at start-up.
    /// </summary>
    public static void HandBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
