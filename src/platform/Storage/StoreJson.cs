using System.Text.Json;

namespace FutsalLima.Platform.Storage;

internal static class StoreJson
{
    public static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    /// <summary>A key twice is no file the stores wrote: it reads as damaged.</summary>
    public static readonly JsonDocumentOptions Reading = new() { AllowDuplicateProperties = false };
}
