/*
 * Shares one JSON options instance, with which SaveStore writes indented save files.
 */
using System.Text.Json;

namespace FutsalLima.Platform.Storage;

internal static class StoreJson
{
    public static readonly JsonSerializerOptions Options = new() { WriteIndented = true };
}
